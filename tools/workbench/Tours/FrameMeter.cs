using System.Diagnostics;
using LowTide.Desktop;

namespace LowTide.Workbench;

sealed record SceneCost(string Name, string Kind, double FrameMs, double LogicMsP99, int DrawCalls, int Triangles, long BytesPerFrame);

/// <summary>Times frames, and between them the floor, so that a busy machine slows both alike.</summary>
sealed class FrameMeter(GlRenderer renderer, Vector2 pixels)
{
    public const int Frames = WarmUpFrames + TimedFrames;

    const int WarmUpFrames = 40, TimedFrames = 200;

    readonly Texture _floorPicture = Noise((int)pixels.X, (int)pixels.Y);

    /// <summary>The cost of a frame that draws one full-screen texture, during the last measurement.</summary>
    public double FloorMs { get; private set; }

    public SceneCost Measure(Rig rig, string name, string kind)
    {
        for (var i = 0; i < WarmUpFrames; i++) TimeFrame(rig);

        var frames = new Frame[TimedFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++) frames[i] = TimeFrame(rig);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedFrames;

        FloorMs = Percentile(frames.Select(frame => frame.FloorMs), 50);
        return new(
            name,
            kind,
            Percentile(frames.Select(frame => frame.WholeMs), 50),
            Percentile(frames.Select(frame => frame.LogicMs), 99),
            frames.Max(frame => frame.DrawCalls),
            frames.Max(frame => frame.Triangles),
            bytesPerFrame);
    }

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

    Frame TimeFrame(Rig rig)
    {
        var floorMs = TimeFloor();
        var start = Stopwatch.GetTimestamp();
        rig.Step();
        var logicMs = Since(start);
        rig.Stage.Draw();
        renderer.Finish();
        return new(floorMs, logicMs, Since(start), renderer.DrawCalls, renderer.Triangles);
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

    readonly record struct Frame(double FloorMs, double LogicMs, double WholeMs, int DrawCalls, int Triangles);
}
