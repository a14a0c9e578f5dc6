namespace LowTide.Workbench;

public partial class GameRig
{
    /// <summary>Prepares the save of a player who has solved the earlier legends, and goes into this one's pit.</summary>
    /// <param name="firstVisit">The clue board then opens by itself.</param>
    public UIPuzzle EnterPit(int legendId, bool firstVisit = false)
    {
        Records.Level.LevelId = Math.Max(Records.Level.LevelId, Tables.Unlock[(int)UnlockType.PumpWater].UnlockLevel);
        foreach (var trophy in Tables.Trophy.GetValues().Where(trophy => trophy.BelongLegend < legendId))
            Records.Puzzle.ReqStoreTrophy(trophy.Id);
        if (!firstVisit) Records.Puzzle.ScanLegendIds.Add(legendId);
        Records.Puzzle.ReqEnterPuzzle(legendId);
        return RunUntil<UIPuzzle>();
    }

    /// <summary>Hands the player the items for that many pumps of the legend's pit.</summary>
    public static void GivePumps(int legendId, int pumps)
    {
        foreach (var cost in Tables.Legendlist[legendId].Costs())
            RewardManager.Instance.ClaimReward(cost with { Num = cost.Num * pumps }, "", "");
    }
}
