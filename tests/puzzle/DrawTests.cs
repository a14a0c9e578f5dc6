/*
 * Checks what PuzzleWorld.Roll draws for a legend: how many finds, in what shares, and where a
 * trophy may lie. Two tests roll many times on the small tables of SmallPits and compare shares or
 * places; the third plays whole legends on the rig's own tables, recording pumps and trophies
 * between rolls.
 */
namespace LowTide.Tests.Puzzle;

public class DrawTests
{
    const int Rolls = 20000;

    [Fact]
    public void FindsAndTrophiesFollowTheirWeights() => Sandbox.Run(() =>
    {
        using var rig = SmallPits();
        var pumps = RollMany(legendId: 2);

        Assert.Equal([2, 3, 4], pumps.Select(finds => finds.Count(find => !find.IsTrophy)).Distinct().Order());
        AssertShares(pumps.SelectMany(finds => finds).Where(find => !find.IsTrophy).Select(find => find.TabObject!.Id), (1001, .25),
            (1003, .75));
        AssertShares(pumps.Select(TrophyOf), (0, .6), (2, .1), (3, .3));
        Assert.DoesNotContain(pumps, finds => finds[^1].IsTrophy);
    });

    [Fact]
    public void TheGuaranteeNeverFailsAndNoTrophyComesTwice() => Sandbox.Run(() =>
    {
        using var rig = new ModuleRig();
        var record = Records.Puzzle;
        foreach (var legend in Tables.Legendlist.GetValues())
        {
            var longestWait = 0;
            for (var visit = 0; visit < 300; visit++)
            {
                record.RewardTrophyIds.Clear();
                while (!record.HasCompleteLegend(legend.Id))
                {
                    var trophy = TrophyOf(PuzzleWorld.Roll(legend));
                    record.ReqFreePump();
                    longestWait = Math.Max(longestWait, record.LotteryBaseTimes);
                    // Has to come before the trophy is stored, or it would find itself; the 0 for
                    // no trophy is not an id in the list.
                    Assert.DoesNotContain(trophy, record.RewardTrophyIds);
                    if (trophy != 0) record.ReqStoreTrophy(trophy);
                }
                Assert.Equal(0, TrophyOf(PuzzleWorld.Roll(legend)));
            }
            // Equal, not just at most: over the 300 visits the guarantee must have been needed at
            // least once and not overrun.
            Assert.Equal(legend.Guarantee, longestWait);
        }
    });

    [Theory]
    [InlineData(1, 1, "0")] // The first legend, which puts its trophy second, with an empty pool
    [InlineData(3, 10, "0 1 2 3 4 5 6 7 8")] // More finds asked for than the pit has room for
    public void OddRowsStillGiveASoundList(int legendId, int count, string trophyPlaces) => Sandbox.Run(() =>
    {
        using var rig = SmallPits();
        var pumps = RollMany(legendId);

        Assert.All(pumps, finds => Assert.Equal(count, finds.Count));
        Assert.Equal(trophyPlaces, string.Join(' ', pumps.Select(finds => finds.FindIndex(find => find.IsTrophy)).Distinct().Order()));
    });

    /// <summary>
    /// For legend 2 the weights are 60 for no trophy, 10 for trophy 2 and 30 for trophy 3, which
    /// gives .6, .1 and .3. In pool 7, weights 1, 0 and 3 give .25, nothing and .75.
    /// </summary>
    static ModuleRig SmallPits() => new(tables: new()
    {
        [EConfigType.Legendlist] = """
            Id,TrophyPool,NoTrophyWeight,Guarantee,RandomNum,OtherPool
            1,1,0,1,2;3,99
            2,2;3,60,3,2;4,7
            3,1,0,1,10;14,7
            """,
        [EConfigType.Otherpool] = "Id,Poolid,ObjectID,Weight\n1,7,1001,1\n2,7,1002,0\n3,7,1003,3\n4,8,1004,50",
        [EConfigType.Trophy] = "Id,Weight\n1,1\n2,10\n3,30",
    });

    static List<PuzzleWorld.SpawnPuzzleInfo>[] RollMany(int legendId) =>
        [.. Enumerable.Range(0, Rolls).Select(_ => PuzzleWorld.Roll(Tables.Legendlist[legendId]))];

    /// <summary>
    /// Gives 0 when there is no trophy, and throws when one pump holds two.
    /// </summary>
    static int TrophyOf(List<PuzzleWorld.SpawnPuzzleInfo> finds) => finds.SingleOrDefault(find => find.IsTrophy)?.TabTrophy!.Id ?? 0;

    static void AssertShares(IEnumerable<int> draws, params (int Id, double Share)[] expected)
    {
        var counts = draws.CountBy(id => id).ToDictionary();
        Assert.Equal(expected.Select(entry => entry.Id), counts.Keys.Order());
        // For a share of .6 over 20000 rolls the standard deviation is about .0035, so the
        // tolerance allows more than three of them.
        foreach (var (id, share) in expected) Assert.Equal(share, (double)counts[id] / counts.Values.Sum(), tolerance: .012);
    }
}
