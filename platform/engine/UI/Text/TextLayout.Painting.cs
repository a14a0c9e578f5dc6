namespace LowTide.Engine;

public sealed partial class TextLayout
{
    // In ems: how much bold thickens a stroke on each side, and the room that a quad leaves for its soft edge.
    const float BoldGrowth = 0.016f, SoftEdge = 0.035f;

    /// <summary>Paints the arranged text, aligned within the area.</summary>
    public void Paint(UIPainter painter, Rect area, TextAlign align, in TextLook look)
    {
        var anchor = new Vector2((int)align % 3, (int)align / 3) / 2;
        var outline = look.OutlineColor.A > 0 ? look.OutlineWidth * Scale : 0;

        // Outlines are wider than the gaps between letters, so all of them go down before any face. They fade sooner than
        // the faces, or they would show through and muddy a fading text.
        var fade = new Color(1, 1, 1, look.Color.A * look.Color.A * painter.Opacity);
        var shadowArea = area with { Min = area.Min + look.ShadowOffset * Scale };
        if (look.ShadowColor.A > 0) PaintLayer(painter, shadowArea, anchor, look, outline, look.ShadowColor * fade * fade);
        if (outline > 0) PaintLayer(painter, area, anchor, look, outline, look.OutlineColor * fade);
        PaintLayer(painter, area, anchor, look, 0, null);
    }

    // The strokes of an ideograph lie so close that they would run together.
    static float BoldGrowthOf(int code) => IsIdeographic(code) ? BoldGrowth / 4 : BoldGrowth;

    /// <param name="ink">Null for each character's own colour.</param>
    void PaintLayer(UIPainter painter, Rect area, Vector2 anchor, in TextLook look, float outline, Color? ink)
    {
        var top = area.Max.Y - (area.Height - Size.Y) * anchor.Y;
        var plain = painter.Pack(ink ?? look.Color);
        foreach (var line in _lines)
        {
            var left = area.Min.X + (area.Width - line.Width) * anchor.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var (character, letter) = (_characters[i], _letters[i]);
                var size = character.Size * Scale;
                var pen = new Vector2(left + (letter.Left - _letters[line.Start].Left) * Scale, top - line.Baseline);
                var color = ink is null && character.Color is { } own ? painter.Pack(own with { A = own.A * look.Color.A }) : plain;
                var growth = Math.Max(outline / size, look.Bold || character.Bold ? BoldGrowthOf(character.Code) : 0);
                PaintGlyph(painter, letter.Glyph, pen, size, Math.Min(growth, Font.Spread - SoftEdge), color);
            }
        }
    }

    // Every fragment costs, so the quad leaves out the part of the distance field that this layer does not reach.
    void PaintGlyph(UIPainter painter, in Glyph glyph, Vector2 pen, float size, float growth, PackedColor color)
    {
        if (glyph.Box.Width == 0) return;
        var unused = new Vector2(Font.Spread - SoftEdge - growth) / glyph.Box.Size;
        var box = Rect.Between(pen + glyph.Box.At(unused) * size, pen + glyph.Box.At(Vector2.One - unused) * size);
        var uv = Rect.Between(glyph.Uv.At(unused), glyph.Uv.At(Vector2.One - unused));
        var texture = _request.Font.Texture;
        var fallPerTexel = glyph.Box.Width / (glyph.Uv.Width * texture.Width) / (2 * Font.Spread);
        painter.Add(texture, box, uv, color, new(Font.ValueAt(growth), fallPerTexel));
    }
}
