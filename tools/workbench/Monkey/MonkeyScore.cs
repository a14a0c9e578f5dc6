namespace LowTide.Workbench;

/// <summary>What the monkey did, and what came of it.</summary>
sealed class MonkeyScore
{
    public int Actions { get; set; }

    public int Errors { get; set; }

    public int Stuck { get; set; }

    public int WindowsSeen => Windows.Count;

    public int Starts { get; set; }

    public int ClockJumps { get; set; }

    /// <summary>How often the bot found its way home from where the monkey had left the game.</summary>
    public int WaysHome { get; set; }

    public SortedSet<string> Windows { get; init; } = [];

    internal bool IsClean => Errors + Stuck == 0;

    public static MonkeyScore operator +(MonkeyScore a, MonkeyScore b) => new()
    {
        Actions = a.Actions + b.Actions,
        Errors = a.Errors + b.Errors,
        Stuck = a.Stuck + b.Stuck,
        Starts = a.Starts + b.Starts,
        ClockJumps = a.ClockJumps + b.ClockJumps,
        WaysHome = a.WaysHome + b.WaysHome,
        Windows = [.. a.Windows, .. b.Windows],
    };
}
