using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>
/// Lets what has just left the screen fade away. It repaints the quads of the last frame, so the objects themselves can be
/// hidden or destroyed at once, and nothing that fades can be tapped.
/// </summary>
public sealed class Afterimages
{
    public const float Seconds = 0.2f;

    // The frame in which a new screen first draws is a long one, and must not use up the fade.
    const float LongestStep = 1 / 30f;

    readonly List<Stroke> _lastFrame = [];
    readonly List<Fading> _fading = [];
    UIPainter? _painter;
    Camera? _camera;
    long _drawnFrame;
    int _painted;

    bool IsStale => GameTime.Frame - _drawnFrame > 1;

    /// <summary>Fades out whatever the last frame showed at or below that object.</summary>
    /// <param name="lowestOrder">Lifts the picture above what takes its place.</param>
    public static void Leave(SceneObject root, int lowestOrder = int.MinValue) =>
        Stage.Current.Service<Afterimages>().Take(root, lowestOrder);

    internal void Begin(Camera camera, UIPainter painter)
    {
        if (IsStale || camera != _camera) _fading.Clear();
        foreach (ref var fading in CollectionsMarshal.AsSpan(_fading)) fading.Age += Math.Min(GameTime.UnscaledDelta, LongestStep);
        _fading.RemoveAll(static fading => fading.Age >= Seconds);
        _lastFrame.Clear();
        (_camera, _painter, _drawnFrame, _painted) = (camera, painter, GameTime.Frame, 0);
    }

    /// <summary>Notes that the painter's runs from <paramref name="firstRun"/> on show that graphic.</summary>
    internal void Note(UIGraphic graphic, int order, int firstRun)
    {
        // A material may not heed the opacity of its vertices.
        if (graphic.Material is not null) return;
        foreach (var run in _painter!.Runs[firstRun..]) _lastFrame.Add(new(graphic.Owner, order, run));
    }

    /// <summary>Paints those not painted yet that lie below the order.</summary>
    internal void PaintBelow(int order)
    {
        for (; _painted < _fading.Count && _fading[_painted].Order < order; _painted++) Paint(_fading[_painted]);
    }

    void Take(SceneObject root, int lowestOrder)
    {
        if (IsStale) return;
        foreach (ref var stroke in CollectionsMarshal.AsSpan(_lastFrame))
        {
            if (stroke.Owner?.IsUnder(root) != true) continue;
            var corners = _painter!.CornersOf(stroke.Run).ToArray();
            _fading.InsertInOrder(new(Math.Max(stroke.Order, lowestOrder), stroke.Run, corners), static fading => fading.Order);
            stroke.Owner = null;
        }
    }

    void Paint(in Fading fading)
    {
        var opacity = 1 - Ease.OutQuad.At(fading.Age / Seconds);
        Span<QuadVertex> quad = stackalloc QuadVertex[4];
        _painter!.Place(Matrix4x4.Identity, Color.White, clip: fading.Run.Clip);
        for (var i = 0; i < fading.Corners.Length; i++)
        {
            quad[i % 4] = fading.Corners[i] with { Color = Faded(fading.Corners[i].Color, opacity) };
            if (i % 4 == 3) _painter.Add(fading.Run.Texture, quad);
        }
    }

    static PackedColor Faded(PackedColor color, float opacity) =>
        new((byte)(color.R * opacity), (byte)(color.G * opacity), (byte)(color.B * opacity), (byte)(color.A * opacity));

    /// <param name="Owner">Null once it has been taken.</param>
    record struct Stroke(SceneObject? Owner, int Order, QuadRun Run);

    record struct Fading(int Order, QuadRun Run, QuadVertex[] Corners, float Age = 0);
}
