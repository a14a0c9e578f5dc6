/*
 * Measures tours against fixed budgets, in two modes. Without --only, the verb runs the start,
 * each timed tour and the walk as child runs and merges their results; with --only, it plays one
 * tour in this process and reports a Result of the same shape. Each check goes through Hold, which
 * prints a breach and counts it in _problems. The run succeeds only if that count, with those of
 * the children added, is zero.
 */
namespace LowTide.Workbench;

sealed class BenchVerb : Verb
{
    public const float Scale = 0.5f;

    /// <summary>
    /// The first two are multiples of the meter's floor time, the rest plain amounts. With a floor
    /// of 0.5 ms, a 2d frame may take 2 ms and a 3d frame 5 ms.
    /// </summary>
    const int FloorsFor2D = 4, FloorsFor3D = 10, MostDrawCalls = 60, MostTriangles = 60_000, MostBytesPerFrame = 255;
    const int MostLogicMs = 1, MostMegabytes = 400, MostStartSeconds = 4;

    int _problems;

    public override string Usage => "[--only TOUR]";

    public override string Summary => "holds every screen against the budgets, at 540 x 960";

    public override int Run(Arguments arguments)
    {
        var result = arguments.Text("--only") is { } name ? Measure(Roll.Named<Tour>(name)) : MeasureAll();
        return Finish(result, result.Problems == 0);
    }

    Result MeasureAll()
    {
        using var display = new VirtualDisplay();
        var startSeconds = ChildRun.Of<StartVerb.Result>("start")?.Seconds;
        if (startSeconds is null) _problems++;
        else Hold("start", "seconds", startSeconds.Value, MostStartSeconds);

        // A child without a result stands in as one problem with no scenes, so the other tours
        // still run. ToList makes the children run here, before the walk.
        var tours = Roll.Of<Tour>().Where(tour => tour.Value.IsTimed)
            .Select(tour => ChildRun.Of<Result>("bench", "--only", tour.Key) ?? new(0, null, 0, [], 1)).ToList();

        var walkMb = ChildRun.Of<WalkVerb.Result>("walk")?.PeakMb;
        if (walkMb is null) _problems++;
        else Hold("the walk", "MB at the peak", walkMb.Value, MostMegabytes);

        // The floor is the median over tours that measured a scene; the others are left out, since
        // the zero of a failed child would drag it down.
        return new(
            FrameMeter.Percentile(tours.Where(tour => tour.Scenes.Count > 0).Select(tour => tour.FloorMs), 50),
            startSeconds,
            Math.Max(walkMb ?? 0, tours.Max(tour => tour.PeakMb)),
            [.. tours.SelectMany(tour => tour.Scenes)],
            _problems + tours.Sum(tour => tour.Problems));
    }

    Result Measure(Tour tour)
    {
        using var studio = new Studio(Studio.UsualScreen, Scale);
        var meter = new FrameMeter(studio.Renderer, Studio.UsualScreen * Scale);
        var scenes = new List<SceneCost>();
        tour.Setup = studio.Setup;
        // Set before TryPlay, because the tour reads it while playing. Each scene is judged as
        // soon as it is measured, so its figures are printed even if the tour fails later.
        tour.Timekeeper = (rig, name, kind) =>
        {
            scenes.Add(meter.Measure(rig, name, kind));
            Judge(scenes[^1], meter.FloorMs);
        };
        if (!tour.TryPlay()) _problems++;

        var peakMb = WalkVerb.PeakMb;
        Hold(tour.GetType().Name, "MB at the peak", peakMb, MostMegabytes);
        return new(meter.FloorMs, null, peakMb, scenes, _problems);
    }

    void Judge(SceneCost cost, double floorMs)
    {
        Console.WriteLine(
            $"{cost.Name,-20} {cost.Kind} {cost.FrameMs,6:F2} ms = {cost.FrameMs / floorMs,4:F1} floors, logic {cost.LogicMsP99:F2} ms, "
            + $"{cost.DrawCalls} calls, {cost.Triangles} triangles, {cost.BytesPerFrame} bytes");
        Hold(cost.Name, "floors a frame", cost.FrameMs / floorMs, cost.Kind == "3d" ? FloorsFor3D : FloorsFor2D);
        Hold(cost.Name, "ms of logic", cost.LogicMsP99, MostLogicMs);
        Hold(cost.Name, "draw calls", cost.DrawCalls, MostDrawCalls);
        Hold(cost.Name, "triangles", cost.Triangles, MostTriangles);
        Hold(cost.Name, "bytes a frame", cost.BytesPerFrame, MostBytesPerFrame);
    }

    /// <summary>
    /// A value equal to its budget passes: 60 draw calls are fine and 61 count as one problem.
    /// </summary>
    void Hold(string name, string unit, double measured, double budget)
    {
        if (measured <= budget) return;
        Console.WriteLine($"Over budget: {name} takes {measured:0.##} {unit}, of {budget}.");
        _problems++;
    }

    sealed record Result(double FloorMs, double? StartSeconds, long PeakMb, List<SceneCost> Scenes, int Problems);
}
