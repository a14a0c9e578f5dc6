using System.Text;
using SkiaSharp;

namespace LowTide.Bake;

/// <summary>A character's outline as straight edges, in ems with y up.</summary>
/// <param name="Weight">How far the outline is pushed outward.</param>
sealed record GlyphShape(int Code, float Advance, List<(Vector2 From, Vector2 To)> Edges, int PixelsPerEm, float Weight);

/// <summary>Reads the outlines of a typeface.</summary>
sealed class Typeface(SKTypeface face, int pixelsPerEm, float weight) : IDisposable
{
    const float ReadingSize = 256;
    const int EdgesPerCurve = 10;

    readonly SKFont _font = new(face, ReadingSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    public void Dispose() => _font.Dispose();

    /// <summary>Null for a character that the face lacks.</summary>
    public GlyphShape? Shape(Rune character)
    {
        var glyph = _font.GetGlyph(character.Value);
        if (glyph == 0) return null;

        // Strokes may overlap, and an edge inside the shape would show as a seam.
        using var outline = _font.GetGlyphPath(glyph) ?? new SKPath();
        using var merged = outline.Simplify();
        return new(character.Value, _font.GetGlyphWidths([glyph])[0] / ReadingSize, Flatten(merged ?? outline), pixelsPerEm, weight);
    }

    static List<(Vector2, Vector2)> Flatten(SKPath path)
    {
        var edges = new List<(Vector2, Vector2)>();
        var points = new SKPoint[4];
        using var steps = path.CreateIterator(forceClose: true);
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            var count = verb switch { SKPathVerb.Line => 2, SKPathVerb.Quad or SKPathVerb.Conic => 3, SKPathVerb.Cubic => 4, _ => 0 };
            Vector2[] controls = [.. points.Take(count).Select(point => new Vector2(point.X, -point.Y) / ReadingSize)];
            var parts = count > 2 ? EdgesPerCurve : count / 2;
            for (var i = 0; i < parts; i++) edges.Add((Along(controls, (float)i / parts), Along(controls, (i + 1f) / parts)));
        }
        return edges;
    }

    static Vector2 Along(ReadOnlySpan<Vector2> controls, float t) =>
        controls is [var only] ? only : Vector2.Lerp(Along(controls[..^1], t), Along(controls[1..], t), t);
}
