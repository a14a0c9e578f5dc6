/*
 * Turns a glyph's straight edges into one byte per pixel, signed by whether the pixel lies inside
 * the outline. The constructor does all the work: it sizes the box, then lets each edge lower the
 * squared distances near it and add to the crossing counts. Only after the last edge are the two
 * arrays joined into Pixels. A glyph without edges, such as a space, keeps a size of zero and no
 * pixels.
 */
namespace LowTide.Bake;

/// <summary>The exact distance from each pixel's centre to a glyph's outline, rows from the top down.</summary>
sealed class DistanceField
{
    readonly float[] _nearestSquared = [];
    readonly int[] _crossings = [];

    public DistanceField(GlyphShape shape)
    {
        Shape = shape;
        if (shape.Edges.Count == 0) return;

        var reach = Font.Spread + shape.Weight;
        // Contours are closed, so each edge's end is another edge's start, and the starts alone
        // give the bounds.
        var min = shape.Edges.Select(edge => edge.From).Aggregate(Vector2.Min) - new Vector2(reach);
        var max = shape.Edges.Select(edge => edge.From).Aggregate(Vector2.Max) + new Vector2(reach);
        (Width, Height) = ((int)MathF.Ceiling((max - min).X * shape.PixelsPerEm), (int)MathF.Ceiling((max - min).Y * shape.PixelsPerEm));
        // The far corner follows the rounded-up pixel count, not max, so a pixel stays exactly 1 /
        // PixelsPerEm wide: at 88 per em, 0.51 em becomes 45 pixels, or 0.511 em. ToPixels reads
        // Box, so this must precede the loop.
        Box = new(min, new Vector2(Width, Height) / shape.PixelsPerEm);
        (_nearestSquared, _crossings) = (new float[Width * Height], new int[Width * Height]);
        Array.Fill(_nearestSquared, float.MaxValue);

        foreach (var (from, to) in shape.Edges)
        {
            Approach(ToPixels(from), ToPixels(to), reach * shape.PixelsPerEm);
            CountCrossings(ToPixels(from), ToPixels(to));
        }
        Pixels = [.. _nearestSquared.Zip(_crossings, Encode)];
    }

    public GlyphShape Shape { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What the pixels cover, in ems.</summary>
    public Rect Box { get; }

    public byte[] Pixels { get; } = [];

    /// <summary>Whole numbers are the centres of pixels.</summary>
    Vector2 ToPixels(Vector2 ems) => new Vector2(ems.X - Box.Min.X, Box.Max.Y - ems.Y) * Shape.PixelsPerEm - new Vector2(0.5f);

    void Approach(Vector2 from, Vector2 to, float reach)
    {
        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new(Width - 1, Height - 1));
        var along = to - from;
        // The floor keeps an edge of no length from dividing by zero; it then counts as the point
        // from.
        var perLength = along / Math.Max(along.LengthSquared(), 1e-12f);
        for (var y = (int)min.Y; y <= max.Y; y++)
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var offset = new Vector2(x, y) - from;
                // Clamping the projection to 0..1 measures past an end from that end: for (0,0) to
                // (4,0), pixel (6,3) projects to 1.5, is held at (4,0) and gives 4 + 9 = 13.
                var squared = (offset - along * Math.Clamp(Vector2.Dot(offset, perLength), 0, 1)).LengthSquared();
                if (squared < _nearestSquared[y * Width + x]) _nearestSquared[y * Width + x] = squared;
            }
    }

    // A pixel is inside when an odd number of edges lie to its left.
    void CountCrossings(Vector2 from, Vector2 to)
    {
        // The upper end is left out, so a corner shared by two edges on one row is not counted
        // twice: Y from 2 to 5 covers rows 2, 3 and 4. A level edge covers no row, so the division
        // below never meets zero.
        for (var y = (int)MathF.Ceiling(Math.Min(from.Y, to.Y)); y < Math.Max(from.Y, to.Y); y++)
        {
            var crossing = float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y));
            for (var x = (int)MathF.Ceiling(crossing); x < Width; x++) _crossings[y * Width + x]++;
        }
    }

    byte Encode(float nearestSquared, int crossings)
    {
        // Subtracting the weight moves the outline outward: with 0.01, a pixel 0.005 em outside
        // counts as 0.005 em inside.
        var outside = MathF.Sqrt(nearestSquared) / Shape.PixelsPerEm * (crossings % 2 == 0 ? 1 : -1);
        return (byte)(Math.Clamp(Font.ValueAt(outside - Shape.Weight), 0, 1) * 255 + 0.5f);
    }
}
