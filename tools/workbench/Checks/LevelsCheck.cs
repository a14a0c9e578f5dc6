/*
 * Checks the numbering of chapters and levels, the bag and energy limits of a level, and the data
 * an object needs to be found, picked up and sold. Run first demands the fixed rows, then goes
 * through the spawn pools, objects, chapters and levels. A failed demand only records a problem,
 * so the later steps still run on data that an earlier one rejected.
 */
namespace LowTide.Workbench;

/// <summary>The levels follow each other without a gap, and what lies on their beaches can be picked up.</summary>
sealed class LevelsCheck : Check
{
    /// <summary>
    /// Object rows 101 to 104 belong to the player, and CheckObject uses the same range to leave
    /// them out of the rules for finds.
    /// </summary>
    const int PlayerId = 101, LastToolId = 104, DescriptionGate = 107;

    protected override void Run()
    {
        for (var id = PlayerId; id <= LastToolId; id++) Demand(Tables.Object.ContainsKey(id), $"Object: the player needs row {id}");
        Demand(Tables.Unlock.ContainsKey(DescriptionGate), $"Unlock: the descriptions need row {DescriptionGate}");
        Demand(Tables.Chapter.GetKeys().SequenceEqual(Enumerable.Range(1, Tables.Chapter.Count)), "Chapter: the ids have a gap");

        CheckPools();
        Tables.Object.GetValues().ForEach(CheckObject);
        Tables.Chapter.GetValues().ForEach(CheckChapter);
        Tables.Level.GetValues().ForEach(CheckLevel);
    }

    void CheckChapter(CfgChapterTable chapter)
    {
        // The order of the rows counts: with a NumLevel of 3, serials 1, 2, 3 pass, while 1, 3, 2
        // or 1, 2 fail.
        var levels = Tables.Level.GetValues().Where(level => level.ChapterId == chapter.Id).Select(level => level.LevelSerial);
        Demand(levels.SequenceEqual(Enumerable.Range(1, chapter.NumLevel)), chapter, $"its levels are not 1 to {chapter.NumLevel}");
        Demand(chapter.Id == 1 || chapter.UnlockItem > 0, chapter, "it has no item to be unlocked with");
    }

    void CheckLevel(CfgLevelTable level)
    {
        var cells = level.BagGridDim.x * level.BagGridDim.y;
        Demand(level.Id == level.ChapterId * LevelHelper.IdsPerChapter + level.LevelSerial, level, "its id is not its chapter and serial");
        Demand(level.SceneIds.Count > 0, level, "it has no scene");
        Demand(level.ChanceTaken <= UITools.GetConstant().MaxChance, level, "it costs more energy than a player can save up");
        // Both lines are counted in cells: a bag of 5 by 4 has 20, so a PerfectLine of 21 could
        // not be reached and fails.
        Demand(level.GoodLine <= level.PerfectLine && level.PerfectLine <= cells, level, "its grades do not fit its bag");
    }

    void CheckObject(CfgObjectTable row)
    {
        Demand(row.Res != "" && row.Scale.x > 0, row, "it has no model to be seen");
        if (row.Id is >= PlayerId and <= LastToolId) return;

        Demand(row.Performance != "" && (RewardState)row.InBag is RewardState.InBag or RewardState.Destroy, row, "it cannot be picked up");
        Demand(Tables.Eventpool.GetValues().Exists(entry => entry.Objectid == row.Id), row, "it turns up on no beach");
        // The price, icon and sale rules below hold only for finds that go into the bag, not for
        // those destroyed on pickup.
        if (!row.IsBagFind()) return;

        Demand(row.Price > 0 && row.GoodsRes != "", row, "a bag find needs a price and an icon");
        Demand(row.IsCurrency == 1 ? row.PitValue > 0 : row.SellTime > 0, row, "a currency needs a PitValue, any other find a SellTime");
    }

    // A point may name a pool with no rows, and then stays empty. But a slip in either id must not leave a visit bare.
    void CheckPools()
    {
        var (points, entries) = (Tables.Spawn.GetValues(), Tables.Eventpool.GetValues());
        var named = points.SelectMany(point => new[] { point.FirstPool, point.EventPool }).ToHashSet();
        var filled = entries.Select(entry => entry.Poolid).ToHashSet();
        foreach (var entry in entries) Demand(named.Contains(entry.Poolid), entry, $"no spawn point draws from pool {entry.Poolid}");
        // Both filled and both empty pass. With rows for pool 5 but none for pool 6, a point that
        // names 5 and 6 fails.
        foreach (var point in points)
            Demand(filled.Contains(point.FirstPool) == filled.Contains(point.EventPool), point, "only one of its pools exists");
    }
}
