/*
 * Collects fills and text as quads until Flush draws them together. Each place is flipped to the
 * bottom-left origin on its way into the UIPainter, which is started by the first paint after a
 * flush. Clip affects only what is painted after it is set.
 */
namespace LowTide.Engine;

/// <summary>Paints the immediate-mode GUI, whose places count from the top left, in a pass of its own.</summary>
sealed class GuiPainter
{
    readonly UIPainter _quads = new();
    readonly TextLayout _text = new();
    bool _hasPainted;

    public Rect Clip { get; set; }

    public Vector2 Measure(string text, GuiStyle style) => Arrange(text, style).Size;

    public void Fill(Rect place, Color color, Texture? texture = null) =>
        Quads().Add(texture, Upright(place), new(0, 0, 1, 1), color.Premultiplied());

    public void Write(Vector2 corner, string text, GuiStyle style)
    {
        var layout = Arrange(text, style);
        layout.Paint(Quads(), Upright(new(corner, layout.Size)), TextAlign.TopLeft, new(Color.White));
    }

    public void Flush(IRenderer renderer)
    {
        if (!_hasPainted) return;
        _hasPainted = false;
        // Scales before it translates: on a screen 1080 wide, X 0 becomes -1 and 1080 becomes 1.
        var screenToClip = Matrix4x4.CreateScale((new Vector2(2) / Device.Screen).WithZ(1)) * Matrix4x4.CreateTranslation(-1, -1, 0);
        renderer.BeginPass(new(screenToClip, -Vector3.UnitZ));
        _quads.Finish(renderer);
        renderer.EndPass();
    }

    /// <summary>
    /// On a screen 1920 high, a place at Y 100 and 50 high gets its lower edge at 1770.
    /// </summary>
    static Rect Upright(Rect place) => new(new(place.Min.X, Device.Screen.Y - place.Max.Y), place.Size);

    TextLayout Arrange(string text, GuiStyle style) =>
        _text.Arrange(new(Font.Main, text, style.FontSize, Vector2.Zero, Wraps: false, style.RichText));

    UIPainter Quads()
    {
        if (!_hasPainted) _quads.Start(new(Vector2.Zero, Device.Screen));
        _hasPainted = true;
        _quads.Place(Matrix4x4.Identity, Color.White, clip: Upright(Clip));
        return _quads;
    }
}
