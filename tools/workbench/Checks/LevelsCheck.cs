namespace LowTide.Workbench;

/// <summary>The levels follow each other without a gap, and each can be won whatever its pools draw.</summary>
sealed class LevelsCheck : Check
{
    const int PlayerId = 101, LastToolId = 104, DescriptionGate = 107;

    ILookup<int, CfgObjectTable> _pools = null!;

    protected override void Run()
    {
        _pools = Tables.Eventpool.GetValues()
            .Where(entry => entry.Weight > 0 && Tables.Object.ContainsKey(entry.Objectid))
            .ToLookup(entry => entry.Poolid, entry => Tables.Object[entry.Objectid]);

        for (var id = PlayerId; id <= LastToolId; id++) Demand(Tables.Object.ContainsKey(id), $"Object: the player needs row {id}");
        Demand(Tables.Unlock.ContainsKey(DescriptionGate), $"Unlock: the descriptions need row {DescriptionGate}");
        Demand(Tables.Chapter.GetKeys().SequenceEqual(Enumerable.Range(1, Tables.Chapter.Count)), "Chapter: the ids have a gap");

        foreach (var find in Tables.Object.GetValues().Where(ObjectRows.IsBagFind))
            Demand(find.Price > 0, find, "a bag find needs a price");
        Tables.Chapter.GetValues().ForEach(CheckChapter);
        Tables.Level.GetValues().ForEach(CheckLevel);
    }

    void CheckChapter(CfgChapterTable chapter)
    {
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
        Demand(level.GoodLine <= level.PerfectLine && level.PerfectLine <= cells, level, "its grades do not fit its bag");

        foreach (var sceneId in level.SceneIds)
        {
            var points = Tables.Spawn.GetValues().FindAll(point => point.Scene == sceneId);
            var firstVisit = points.ConvertAll(point => point.FirstPool);
            Demand(SureCount(firstVisit, find => find.IsCurrency == 1) > 0, level, $"scene {sceneId} may offer no currency at first");
            CheckTargets(level, sceneId, firstVisit);
            CheckTargets(level, sceneId, points.ConvertAll(point => point.EventPool));
        }
    }

    void CheckTargets(CfgLevelTable level, int sceneId, List<int> pools)
    {
        foreach (var (groups, wanted) in new[] { (level.Target1, level.TargetNum1), (level.Target2, level.TargetNum2) })
            Demand(SureCount(pools, find => groups.Contains(find.Group)) >= wanted, level,
                $"scene {sceneId} may hold fewer than {wanted} of group {string.Join(" or ", groups)}");
    }

    // The pools that can draw nothing else.
    int SureCount(List<int> pools, Func<CfgObjectTable, bool> wanted) =>
        pools.Count(pool => _pools[pool].Any() && _pools[pool].All(wanted));
}
