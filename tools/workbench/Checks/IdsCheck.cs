/*
 * Demands that ids in one table point at rows, groups or pools that exist. Run goes through the
 * beach, town and legend tables, and each line there hands Link a table, a function that reads ids
 * from a row, the ids that are known and a word for the message. A new reference between tables
 * needs one more Link line.
 */
namespace LowTide.Workbench;

/// <summary>Every id in a table names something that exists.</summary>
sealed class IdsCheck : Check
{
    protected override void Run()
    {
        CheckBeach();
        CheckTown();
        CheckLegends();
    }

    /// <summary>
    /// Built anew on each read from the runtime records, so these must be filled before the check
    /// runs.
    /// </summary>
    static List<int> Groups => [.. Records.Runtime.GroupObjectDic.Keys];

    // Where an id is optional, 0 or less stands for none.
    static int[] IfAny(int id) => id > 0 ? [id] : [];

    // A spawn point may name a pool with no rows: it then stays empty.
    void CheckBeach()
    {
        Link(Tables.Chapter, row => IfAny(row.UnlockItem), Tables.Item.GetKeys(), "item");
        Link(Tables.Level, row => [row.ChapterId], Tables.Chapter.GetKeys(), "chapter");
        Link(Tables.Level, row => row.SceneIds, Tables.Scene.GetKeys(), "scene");
        // Targets name groups, not single objects, so they are looked up among the group keys.
        Link(Tables.Level, row => [.. row.Target1, .. row.Target2], Groups, "group");
        Link(Tables.Spawn, row => [row.Scene], Tables.Scene.GetKeys(), "scene");
        Link(Tables.Eventpool, row => [row.Objectid], Tables.Object.GetKeys(), "object");
        Link(Tables.Objectdes, row => row.ObjectID, Groups, "group");
    }

    void CheckTown()
    {
        Link(Tables.Task, row => IfAny(row.NextTask), Tables.Task.GetKeys(), "task");
        Link(Tables.Goodsbox, row => IfAny(row.BeforeUnlock), Tables.Goodsbox.GetKeys(), "box");
        Link(Tables.Hall, row => [.. row.ExhibitionPool, .. IfAny(row.UnlockHall)], Tables.Exhibition.GetKeys(), "exhibition");
        Link(Tables.Exhibition, row => [row.Area_id], Tables.Arealist.GetKeys(), "area");
        Link(Tables.Exhibition, row => row.TrophyPool, Tables.Trophy.GetKeys(), "trophy");
        Link(Tables.Exhibition, row => row.ItemPool, Tables.Item.GetKeys(), "item");
        Link(Tables.Exhibition, row => row.ChatPool, Tables.Chatlist.GetKeys(), "line");
    }

    void CheckLegends()
    {
        Link(Tables.Trophy, row => [row.BelongLegend], Tables.Legendlist.GetKeys(), "legend");
        Link(Tables.Arealist, row => row.LegendList, Tables.Legendlist.GetKeys(), "legend");
        Link(Tables.Legendlist, row => IfAny(row.Next), Tables.Legendlist.GetKeys(), "legend");
        Link(Tables.Legendlist, row => row.TrophyPool, Tables.Trophy.GetKeys(), "trophy");
        // OtherPool holds a Poolid, which is a column of Otherpool, so the row keys of that table
        // would be the wrong list.
        Link(Tables.Legendlist, row => [row.OtherPool], Tables.Otherpool.GetValues().ConvertAll(entry => entry.Poolid), "pool");
        // An ItemId points into a different table for each ItemType, so the costs are split by
        // kind before the lookup.
        Link(Tables.Legendlist, row => Costs(row, ItemType.Res), Tables.Item.GetKeys(), "item");
        Link(Tables.Legendlist, row => Costs(row, ItemType.Object), Tables.Object.GetKeys(), "object");
        Link(Tables.Legendlist, row => Costs(row, ItemType.Group), Groups, "group");
        Link(Tables.Otherpool, row => [row.ObjectID], Tables.Object.GetKeys(), "object");

        static IEnumerable<int> Costs(CfgLegendlistTable row, ItemType kind) =>
            row.Costs().Where(cost => cost.ItemType == kind).Select(cost => cost.ItemId);
    }

    /// <summary>
    /// A row whose function yields nothing passes: an UnlockItem of 0 becomes an empty list through
    /// IfAny, while 7 without an Item row is reported as "there is no item 7".
    /// </summary>
    void Link<TRow>(Table<TRow> table, Func<TRow, IEnumerable<int>> named, List<int> known, string what) where TRow : TableRow, new()
    {
        foreach (var row in table.GetValues())
            foreach (var id in named(row)) Demand(known.Contains(id), row, $"there is no {what} {id}");
    }
}
