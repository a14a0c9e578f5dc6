/*
 * Tests the tables behind the pits and the scenes they open, reporting what fails through Demand.
 * Run first asks that the first legend's pump yields something, then sends each legend to
 * CheckPump, tests the pool of other finds, and hands each distinct scene that the content has to
 * CheckScene. The checks keep no state, so their order only sets the order of the reports.
 */
namespace LowTide.Workbench;

/// <summary>Each pump can be paid for, yields what the pit has room for, and runs in a scene that has all its parts.</summary>
sealed class PitsCheck : Check
{
    const int MostPumpsForATrophy = 5;
    const float LeastGap = 0.4f;

    protected override void Run()
    {
        Demand(Tables.Legendlist.Find(DataPuzzle.FirstLegendId)?.RandomNum is [> 0, _], "Legendlist: the first legend must yield a find");
        Tables.Legendlist.GetValues().ForEach(CheckPump);
        foreach (var entry in Tables.Otherpool.GetValues())
        {
            // An object with no row passes here, since null matches the pattern. One with a row
            // needs both a price above 0 and a GoodsRes.
            var canBeSold = Tables.Object.Find(entry.ObjectID) is null or { Price: > 0, GoodsRes: not "" };
            Demand(entry.Weight > 0 && canBeSold, entry, "it is never drawn, or cannot be sold");
        }
        foreach (var location in Tables.Legendlist.GetValues().Select(legend => $"Scene/{legend.SiteRes}").Distinct().Where(Content.Has))
            CheckScene(location);
    }

    void CheckPump(CfgLegendlistTable legend)
    {
        // The most stays below MostFinds, so a spawn point is left over even when a pump yields
        // its fullest. Null or a list of any length but two fails.
        Demand(legend.RandomNum is [>= 0 and var least, < PuzzleDefine.MostFinds and var most] && least <= most, legend,
            "RandomNum is not a least and a most that leave room for a trophy");
        Demand(legend.Guarantee <= MostPumpsForATrophy, legend, $"a trophy may take more than {MostPumpsForATrophy} pumps");

        // A pump that costs nothing is not counted, and so would never reach the guarantee.
        Demand(legend.Costs().Any(cost => cost.ItemType > ItemType.None), legend, "its pump has no price");
        foreach (var cost in legend.Costs().Where(cost => cost.ItemType == ItemType.Object))
            Demand(Tables.Object.Find(cost.ItemId) is null or { PitValue: > 0 }, legend, $"object {cost.ItemId} has no PitValue");
    }

    void CheckScene(string location)
    {
        var roots = Content.Load<SceneTemplate>(location)!.Roots;
        var camera = roots.SingleOrDefault(root => root.Tag == Camera.MainTag);
        Demand(camera?.LocalPosition == PuzzleDefine.DefaultCameraPosition, $"{location}: there is no camera in the usual place");

        var pit = roots.SingleOrDefault(root => root.Name == PuzzleDefine.PitName);
        string[] spawns = [.. Enumerable.Range(0, PuzzleDefine.MostFinds).Select(i => $"Spawns/Spawn{i}")];
        foreach (var path in spawns.Concat(["water", $"{PuzzleDefine.PumpName}/PumpEffect"]))
            Demand(pit?.Child(path) is not null, $"{location}: the pit has no {path}");

        Vector3[] points = [.. spawns.Select(path => pit?.Child(path)).OfType<SceneObject>().Select(point => point.Position)];
        // Each point counts itself at distance 0, so a count of 1 means no neighbour within the
        // gap. Missing points were dropped above.
        Demand(points.All(point => points.Count(other => Vector3.Distance(point, other) < LeastGap) == 1),
            $"{location}: two spawn points are closer than {LeastGap}");
    }
}
