using Corvane.Config;

namespace LowTide.Workbench;

/// <summary>One group of demands on the content. Every subclass is found by itself and run with the game's modules up.</summary>
public abstract class Check
{
    readonly List<string> _problems = [];

    protected BakedContent Content { get; private set; } = null!;

    /// <summary>One line for each problem. Whatever was logged while the content loaded counts too.</summary>
    public static List<string> RunAll(Rig rig, BakedContent content) =>
        [.. Roll.Of<Check>().Values.SelectMany(check => check.RunOn(content)).ToList().Concat(rig.TakeProblems()).Distinct()];

    protected abstract void Run();

    protected void Demand(bool holds, string problem)
    {
        if (!holds) _problems.Add(problem);
    }

    protected void Demand(bool holds, ConfigTable row, string problem) =>
        Demand(holds, $"{row.GetType().Name["Cfg".Length..^"Table".Length]} {row.Id}: {problem}");

    List<string> RunOn(BakedContent content)
    {
        Content = content;
        try
        {
            Run();
        }
        catch (Exception error)
        {
            // Broken content can trip a check up. The others still have their say, and one of them usually names the cause.
            _problems.Add($"{GetType().Name} stopped: {error.Message}");
        }
        return _problems;
    }
}
