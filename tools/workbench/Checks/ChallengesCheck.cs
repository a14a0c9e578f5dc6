namespace LowTide.Workbench;

/// <summary>Every tapping challenge can be won, and by a person with a mouse.</summary>
public sealed class ChallengesCheck : Check
{
    /// <summary>To notice a round that has just begun, and to hit an area that one sees coming.</summary>
    const float ShortestWarning = 0.5f, ShortestArea = 0.2f;

    /// <param name="cooldown">The seconds that the button needs between taps.</param>
    public static IEnumerable<string> ProblemsOf(QTEAreaTapSO challenge, float cooldown)
    {
        var areas = challenge.Rounds.Sum(round => round.Areas.Length);
        if (challenge.PerfectLimit < 1 || challenge.PerfectLimit > areas)
            yield return $"it asks for {challenge.PerfectLimit} hits in {areas} areas";

        foreach (var (index, round) in challenge.Rounds.Index())
            if (ProblemOf(round, cooldown) is { } problem) yield return $"round {index + 1} {problem}";
    }

    protected override void Run()
    {
        foreach (var location in Content.Under(QTEAreaTapSO.Folder))
            foreach (var problem in ProblemsOf(Content.Load<QTEAreaTapSO>(location)!, UITools.GetConstant().ButtonCD / 1000f))
                Demand(false, $"{location}: {problem}");
    }

    static string? ProblemOf(QTEAreaTap.Round round, float cooldown)
    {
        if (round.CursorSpeed <= 0) return "never ends";
        if (round.Areas.Any(area => area.Start <= 0 || area.End >= 100)) return "has an area that touches an end of the bar";

        var spans = Array.ConvertAll(round.Areas, area => SpanOf(area, round));
        var neighbours = spans.Zip(spans.Skip(1)).ToArray();
        if (neighbours.Any(pair => pair.Second.Enters <= pair.First.Leaves))
            return "does not list its areas in the order the cursor meets them";
        if (spans.Any(span => span.Leaves - span.Enters < ShortestArea)) return "has an area that is too brief to hit";
        if (spans.Any(span => span.Enters < ShortestWarning)) return "has an area that comes without warning";

        // However late a hit is, the button must be back for at least half of the next area.
        return neighbours.Any(pair => pair.First.Leaves + cooldown > (pair.Second.Enters + pair.Second.Leaves) / 2)
            ? "has areas too close together for the button"
            : null;
    }

    /// <summary>In seconds from the round's start.</summary>
    static (float Enters, float Leaves) SpanOf(QTEAreaTap.TapArea area, QTEAreaTap.Round round) => round.IsReversed
        ? ((100 - area.End) / round.CursorSpeed, (100 - area.Start) / round.CursorSpeed)
        : (area.Start / round.CursorSpeed, area.End / round.CursorSpeed);
}
