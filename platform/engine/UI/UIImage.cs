namespace LowTide.Engine;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,

    /// <summary>The sprite repeats at its own size, from the top left.</summary>
    Tiled,

    /// <summary>Sliced, with the middle left out.</summary>
    Frame,
}

/// <summary>The way an image grows as its fill amount rises. The round ways start at the top.</summary>
public enum ImageFill { Rightward, Leftward, Upward, Downward, Clockwise, Anticlockwise }

/// <summary>Shows a sprite, or without one its plain colour.</summary>
public sealed class UIImage : UIGraphic
{
    public Sprite? Sprite;
    public ImageMode Mode;

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepAspect;
    public ImageFill Fill;

    /// <summary>The share that is shown. A sliced image shrinks and keeps both its ends; any other is cut off.</summary>
    [field: Saved] public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public override float PreferredWidth => Sprite?.Size.X ?? 0;

    public override float PreferredHeight => Sprite?.Size.Y ?? 0;

    protected override void Paint(UIPainter painter)
    {
        var area = ShownArea();
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0) return;

        var color = painter.Pack(Color);
        if (Fill >= ImageFill.Clockwise && FillAmount < 1) PaintSector(painter, area, color);
        else if (Mode is ImageMode.Sliced or ImageMode.Frame && Sprite is not null) PaintSliced(painter, Sprite, Filled(area), color);
        else if (Mode == ImageMode.Tiled && Sprite is { Size: { X: >= 1, Y: >= 1 } }) PaintTiled(painter, Sprite.Size, area, color);
        else PaintPart(painter, area, Filled(area), color);
    }

    Rect ShownArea()
    {
        var area = UIRect.Area;
        if (!KeepAspect || Sprite is null) return area;
        var size = Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return new(-size * UIRect.Pivot, size);
    }

    Rect Filled(Rect area) => Fill switch
    {
        ImageFill.Rightward => Rect.Between(area.Min, area.At(new(FillAmount, 1))),
        ImageFill.Leftward => Rect.Between(area.At(new(1 - FillAmount, 0)), area.Max),
        ImageFill.Upward => Rect.Between(area.Min, area.At(new(1, FillAmount))),
        ImageFill.Downward => Rect.Between(area.At(new(0, 1 - FillAmount)), area.Max),
        _ => area,
    };

    /// <summary>Fractions count from the bottom left, and texture rows from the top.</summary>
    Vector2 UvAt(Vector2 fraction) => (Sprite?.Uv ?? new(0, 0, 1, 1)).At(new(fraction.X, 1 - fraction.Y));

    Rect UvBetween(Vector2 min, Vector2 max) => Rect.Between(UvAt(new(min.X, max.Y)), UvAt(new(max.X, min.Y)));

    void PaintPart(UIPainter painter, Rect whole, Rect part, PackedColor color) =>
        PaintPiece(painter, part, (part.Min - whole.Min) / whole.Size, (part.Max - whole.Min) / whole.Size, color);

    /// <summary>
    /// The sprite between those fractions, in that area. Blending costs the most of all that is drawn here, so whatever falls in the
    /// sprite's opaque middle goes without, and only the strips around it are blended.
    /// </summary>
    void PaintPiece(UIPainter painter, Rect area, Vector2 from, Vector2 to, PackedColor color)
    {
        var middle = Sprite?.OpaqueMiddle ?? default;
        var (low, high) = (Vector2.Max(from, middle.Min), Vector2.Min(to, middle.Max));
        if (Sprite is not { Texture: { } texture } sprite || color.A < byte.MaxValue || low.X >= high.X || low.Y >= high.Y
            || !painter.DrawsApart(area.Size, (to - from) * sprite.Uv.Size * new Vector2(texture.Width, texture.Height),
                (high - low) / (to - from)))
        {
            painter.Add(Sprite?.Texture, area, UvBetween(from, to), color);
            return;
        }

        // The same fractions give the same corners, so the pieces meet without a seam.
        ReadOnlySpan<Vector2> fractions = [from, low, high, to];
        Span<Vector2> points = [area.Min, area.At((low - from) / (to - from)), area.At((high - from) / (to - from)), area.Max];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                var cell = Rect.Between(new(points[x].X, points[y].Y), new(points[x + 1].X, points[y + 1].Y));
                if (cell.Width <= 0 || cell.Height <= 0) continue;
                var uv = UvBetween(new(fractions[x].X, fractions[y].Y), new(fractions[x + 1].X, fractions[y + 1].Y));
                if (x == 1 && y == 1) painter.AddOpaque(texture, cell, uv, color);
                else painter.Add(texture, cell, uv, color);
            }
    }

    void PaintTiled(UIPainter painter, Vector2 size, Rect area, PackedColor color)
    {
        var shown = Filled(area);
        for (var top = area.Max.Y; top > area.Min.Y; top -= size.Y)
            for (var left = area.Min.X; left < area.Max.X; left += size.X)
            {
                var tile = new Rect(new(left, top - size.Y), size);
                if (tile.Overlaps(shown)) PaintPart(painter, tile, tile.Intersect(shown), color);
            }
    }

    void PaintSliced(UIPainter painter, Sprite sprite, Rect area, PackedColor color)
    {
        var (low, high) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));

        // Borders shrink alike both ways to fit the object, so that round corners stay round. Only a short fill squeezes them further.
        var borders = Vector2.Max(low + high, new(1e-3f));
        var room = UIRect.Size / borders;
        var shrink = Vector2.Min(new(Math.Min(1, Math.Min(room.X, room.Y))), area.Size / borders);
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + low * shrink, area.Max - high * shrink, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                var cell = Rect.Between(new(points[x].X, points[y].Y), new(points[x + 1].X, points[y + 1].Y));
                if (cell.Width < 1e-3f || cell.Height < 1e-3f || (Mode == ImageMode.Frame && x == 1 && y == 1)) continue;
                PaintPiece(painter, cell, new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y), color);
            }
    }

    // One quad a quarter: the centre, the start of the quarter, its corner (or the end, if that comes first) and the end.
    void PaintSector(UIPainter painter, Rect area, PackedColor color)
    {
        for (var start = 0f; start < FillAmount; start += 0.25f)
        {
            var end = Math.Min(start + 0.25f, FillAmount);
            painter.Add(Sprite?.Texture, [Corner(new(0.5f)), Rim(start), Rim(Math.Min(start + 0.125f, end)), Rim(end)]);
        }

        QuadVertex Corner(Vector2 fraction) => new(area.At(fraction).WithZ(), UvAt(fraction), color);

        QuadVertex Rim(float turns)
        {
            var (x, y) = float.SinCosPi(2 * (Fill == ImageFill.Clockwise ? turns : -turns));
            return Corner(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
