namespace LowTide.Engine;

/// <summary>Something that a canvas draws, and that the pointer can hit within its object's rectangle.</summary>
public abstract class UIGraphic : Component
{
    /// <summary>A fully transparent graphic is not drawn, but is still hit.</summary>
    public Color Color = Color.White;
    public bool RaycastTarget = true;

    /// <summary>Whether the masks above clip it.</summary>
    public bool Maskable = true;

    /// <summary>Null for the renderer's own shading.</summary>
    public Material? Material;

    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    /// <summary>The width that shows the content as it is meant to be seen.</summary>
    public virtual float PreferredWidth => 0;

    public virtual float PreferredHeight => 0;

    /// <summary>Gives the object the preferred size, and stops it from stretching with its parent.</summary>
    public void SetNativeSize()
    {
        UIRect.AnchorMax = UIRect.AnchorMin;
        UIRect.SizeDelta = UIRect.SizeDelta with { X = PreferredWidth };
        UIRect.SizeDelta = UIRect.SizeDelta with { Y = PreferredHeight };
    }

    /// <summary>Adds the graphic's quads, in its object's space. Applying <see cref="Color"/> is up to the graphic.</summary>
    protected abstract void Paint(UIPainter painter);

    internal void PaintSafely(UIPainter painter)
    {
        try
        {
            Paint(painter);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }
    }

    internal bool Covers(Vector2 screen, Camera camera) =>
        Owner is UIRect rect
        && Matrix4x4.Invert(rect.ToWorld, out _)
        && rect.Area.Contains(rect.ScreenToLocal(screen, camera));
}

/// <summary>Shows a whole texture, or without one its plain colour.</summary>
public sealed class UIRawImage : UIGraphic
{
    public Texture? Texture;

    /// <summary><see cref="Rect.Min"/> is shown at the top left corner.</summary>
    public Rect Uv = new(0, 0, 1, 1);

    public override float PreferredWidth => Texture?.Width ?? 0;

    public override float PreferredHeight => Texture?.Height ?? 0;

    protected override void Paint(UIPainter painter) => painter.Add(Texture, UIRect.Area, Uv, painter.Pack(Color));
}
