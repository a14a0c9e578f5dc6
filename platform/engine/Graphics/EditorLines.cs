/*
 * Turns the lines a subclass adds in OnDrawLines into thin quads facing the camera, afresh for
 * each camera that draws them.
 */
namespace LowTide.Engine;

/// <summary>A component that draws helping lines in the world, in harness scenes only.</summary>
public abstract class EditorLines : Component, IWorldQuads
{
    /// <summary>
    /// Widening with distance keeps a line's thickness steady in perspective: 10 units away it is
    /// 0.03 wide.
    /// </summary>
    const float HalfWidthPerDistance = 0.0015f;

    readonly List<(Vector3 From, Vector3 To, Color Color)> _lines = [];

    protected Color LineColor { get; set; } = Color.White;

    void IWorldQuads.AddQuads(WorldQuads quads, Camera camera)
    {
        _lines.Clear();
        OnDrawLines();
        foreach (var (from, to, color) in _lines)
        {
            var (middle, half) = ((from + to) / 2, (to - from) / 2);
            var sight = middle - camera.Owner.Position;
            // Square to both line and sight; a line seen end-on gets zero width.
            var across = Vector3.Cross(half, sight).NormalizedOrZero() * sight.Length() * HalfWidthPerDistance;
            quads.Add(null, middle, half, across, color.Premultiplied());
        }
    }

    protected abstract void OnDrawLines();

    /// <summary>
    /// Lines added outside OnDrawLines are cleared before they are drawn.
    /// </summary>
    protected void Line(Vector3 from, Vector3 to) => _lines.Add((from, to, LineColor));

    protected override void OnEnable()
    {
        if (Device.Facts.IsEditor) WorldQuads.Sources.Add(this);
    }

    protected override void OnDisable() => WorldQuads.Sources.Remove(this);
}
