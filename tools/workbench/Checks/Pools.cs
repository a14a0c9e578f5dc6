namespace LowTide.Workbench;

/// <summary>What the spawn points of a scene can draw.</summary>
static class Pools
{
    /// <summary>For each point that is not left empty, the objects that may lie there.</summary>
    public static List<CfgObjectTable[]> Of(int sceneId, bool firstVisit)
    {
        var pools = Tables.Eventpool.GetValues()
            .Where(entry => entry.Weight > 0 && Tables.Object.ContainsKey(entry.Objectid))
            .ToLookup(entry => entry.Poolid, entry => Tables.Object[entry.Objectid]);
        return
        [
            .. Tables.Spawn.GetValues().Where(point => point.Scene == sceneId)
                .Select(point => pools[firstVisit ? point.FirstPool : point.EventPool].ToArray()).Where(pool => pool.Length > 0),
        ];
    }

    /// <summary>Everything that can turn up for the bag of a level that has been played before.</summary>
    public static IEnumerable<CfgObjectTable> FindsOf(CfgLevelTable level) =>
        level.SceneIds.SelectMany(sceneId => Of(sceneId, firstVisit: false)).SelectMany(pool => pool).Where(ObjectRows.IsBagFind);
}
