/*
 * Holds the constants and several town tables to fixed shapes. Run goes through the constants,
 * then the warehouse levels and market shelves by way of CountsFromOne, then the visitors' lines,
 * and last gives each exhibition room to CheckBooths, which compares the places of its trophies
 * with the booths in its panel.
 */
namespace LowTide.Workbench;

/// <summary>The constants, the market, the warehouse and the hall hold what the rules take for granted.</summary>
sealed class TownCheck : Check
{
    protected override void Run()
    {
        var constants = UITools.GetConstant();
        Demand(constants.RefreshTime is [>= 0 and < 24, >= 0 and < 60, >= 0 and < 60], constants, "RefreshTime is not a time of day");
        Demand(constants.PopUpTime is [var least, var most] && least <= most, constants, "PopUpTime is not a least and a most");
        Demand(constants.RestoreTime > 0, constants, "RestoreTime is not above 0");

        var boxes = Tables.Goodsbox.GetValues();
        Demand(CountsFromOne(Tables.Warehouse.GetKeys()), "Warehouse: the levels do not count up from 1");
        Demand(CountsFromOne(boxes.Select(box => box.Shelf)), "Goodsbox: the shelves do not count up from 1");
        // Currency finds are exempt, while each other bag find needs a box of exactly its own
        // size.
        foreach (var find in Tables.Object.GetValues().Where(row => row.IsBagFind() && row.IsCurrency != 1))
            Demand(boxes.Exists(box => box.BoxSize == find.Size), find, $"no market box takes size {find.Size}");

        var lines = Tables.Exhibition.GetValues().SelectMany(row => row.ChatPool).Select(Tables.Chatlist.Find).OfType<CfgChatlistTable>();
        foreach (var line in lines)
            Demand(!Tables.Legendlist.ContainsKey(line.Param), line, "a visitor's line is in a legend's conversation");
        foreach (var room in Tables.Exhibition.GetValues()) CheckBooths(room);
    }

    void CheckBooths(CfgExhibitionTable room)
    {
        var area = Content.Load<Template>(UIHallPage.PanelFolder + room.Exhibition_res)?.Root.Find<UIExhibitionArea>();
        var places = room.TrophyPool.Select(Tables.Trophy.Find).OfType<CfgTrophyTable>().Select(trophy => trophy.ShowPos).ToList();
        Demand(places.Distinct().Count() == places.Count, room, "two trophies share a booth");
        // When area is null, each place in the room fails.
        foreach (var place in places) Demand(area?.boothsContent.Child($"Booth_{place}") is not null, room, $"there is no booth {place}");
    }

    /// <summary>
    /// Repeats are dropped first, so 1, 2, 2, 3 passes, while 1, 3 fails because two distinct
    /// numbers must be 1 and 2. An empty sequence fails too.
    /// </summary>
    static bool CountsFromOne(IEnumerable<int> numbers) =>
        numbers.ToHashSet() is { Count: > 0 } distinct && distinct.SetEquals(Enumerable.Range(1, distinct.Count));
}
