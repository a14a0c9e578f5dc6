/*
 * Steps a rig frame by frame and sums up what its logic and drawing cost. `Measure` calls `Time`
 * twice and drops the first result as warm-up. `Time` steps the rig on every frame and draws on
 * every second one, with a floor drawing right before each. `FloorMs` is overwritten by each
 * measurement, so read it before the next.
 */
using System.Diagnostics;
using LowTide.Desktop;

namespace LowTide.Workbench;

/// <summary>
/// `FrameMs` is the average logic time plus the quick drawing time. Calls and triangles are the
/// highest of any timed drawing, while the bytes add the averages of a step and a drawing.
/// </summary>
sealed record SceneCost(string Name, string Kind, double FrameMs, double LogicMsP99, int DrawCalls, int Triangles, long BytesPerFrame);

/// <summary>
/// Times frames, and between them the floor, so that a busy machine slows both alike. Other programs can only ever add to
/// a time, so drawing is judged by its quicker frames, and logic by the time for which its thread really ran.
/// </summary>
sealed class FrameMeter(GlRenderer renderer, Vector2 pixels)
{
    /// <summary>
    /// The steps that one measurement moves the rig on: 240, or 4 seconds of game time.
    /// </summary>
    public const int Frames = WarmUpFrames + TimedFrames;

    const int WarmUpFrames = 40, TimedFrames = 200, FramesPerDrawing = 2, QuietPercentile = 10;

    readonly Texture _floorPicture = Noise((int)pixels.X, (int)pixels.Y);

    /// <summary>The cost of a frame that draws one full-screen texture, during the last measurement.</summary>
    public double FloorMs { get; private set; }

    public SceneCost Measure(Rig rig, string name, string kind)
    {
        Time(rig, WarmUpFrames);
        var (steps, drawings) = Time(rig, TimedFrames);

        // Of 100 drawings this picks the tenth quickest.
        FloorMs = Percentile(drawings.Select(drawing => drawing.FloorMs), QuietPercentile);
        var drawingMs = Percentile(drawings.Select(drawing => drawing.Ms), QuietPercentile);
        return new(
            name,
            kind,
            Math.Round(steps.Average(step => step.Ms) + drawingMs, 3),
            Percentile(steps.Select(step => step.Ms), 99),
            drawings.Max(drawing => drawing.Calls),
            drawings.Max(drawing => drawing.Triangles),
            (long)(steps.Average(step => step.Bytes) + drawings.Average(drawing => drawing.Bytes)));
    }

    /// <summary>
    /// Picks a measured value without interpolating, and rounds the index down: the 99th percentile
    /// of 200 values is index 197, the third highest. An empty list gives 0.
    /// </summary>
    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : Math.Round(sorted[(sorted.Length - 1) * percent / 100], 3);
    }

    static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    static Texture Noise(int width, int height)
    {
        var texture = new Texture { Width = width, Height = height, Pixels = new byte[width * height * 4] };
        new Random(1).NextBytes(texture.Pixels);
        return texture;
    }

    static Step TimeStep(Rig rig)
    {
        // Only this thread's time and allocations count; work the step hands to other threads is
        // left out.
        var (start, allocated) = (ThreadClock.Milliseconds, GC.GetAllocatedBytesForCurrentThread());
        rig.Step();
        return new(ThreadClock.Milliseconds - start, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    (List<Step>, List<Drawing>) Time(Rig rig, int frames)
    {
        (List<Step> steps, List<Drawing> drawings) = ([], []);
        for (var i = 0; i < frames; i++)
        {
            steps.Add(TimeStep(rig));
            if (i % FramesPerDrawing == 0) drawings.Add(TimeDrawing(rig));
        }
        return (steps, drawings);
    }

    Drawing TimeDrawing(Rig rig)
    {
        // Timed before the clock and the byte count below are read, so the floor adds nothing to
        // the drawing's own figures.
        var floorMs = TimeFloor();
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        rig.Stage.Draw();
        // Inside the timed span here as in `TimeFloor`, so that the two times compare.
        renderer.Finish();
        return new(floorMs, Since(start), renderer.DrawCalls, renderer.Triangles, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    double TimeFloor()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.BeginFrame();
        renderer.BeginPass(new(Matrix4x4.Identity, Vector3.Zero));
        renderer.DrawQuads(GlRenderer.WholeView, [new(0, 1, _floorPicture)]);
        renderer.EndPass();
        renderer.Finish();
        return Since(start);
    }

    /// <summary>
    /// `Ms` is thread time here but elapsed time in `Drawing`.
    /// </summary>
    readonly record struct Step(double Ms, long Bytes);

    readonly record struct Drawing(double FloorMs, double Ms, int Calls, int Triangles, long Bytes);
}
