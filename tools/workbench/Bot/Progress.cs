namespace LowTide.Workbench;

/// <summary>How far the player has come.</summary>
public readonly record struct Progress(int Levels, int Trophies, int Exhibitions, int Tasks, int Guides)
{
    /// <summary>An exhibition counts once it is open, has all its trophies and has given its reward.</summary>
    public static Progress Now => new(
        Tables.Level.GetKeys().Count(LevelHelper.LevelFinished),
        Records.Puzzle.RewardTrophyIds.Count,
        Records.Hall.GetUnlockedAreaID().Intersect(Records.Hall.GetGainedRewardExhibitions()).Count(),
        Tables.Task.GetKeys().IndexOf(Records.Player.TaskId),
        Bot.GuidesFinished);

    public static Progress End =>
        new(Tables.Level.Count, Tables.Trophy.Count, Tables.Exhibition.Count, Tables.Task.Count - 1, GuideManager.Instance.Guides.Count);
}
