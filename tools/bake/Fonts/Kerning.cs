/*
 * Measures kerning by shaping every ordered pair of characters and comparing the first glyph's
 * advance with its advance alone. One buffer and one shaper serve all pairs, and only noticeable
 * differences are returned.
 */
using HarfBuzzSharp;
using SkiaSharp;
using Font = LowTide.Engine.Font;

namespace LowTide.Bake;

/// <summary>Finds a typeface's kerning by setting every pair: modern faces keep it in tables that only a shaper reads.</summary>
static class Kerning
{
    /// <summary>
    /// In ems: at 2048 units per em, 8 units (0.0039) are dropped and 9 (0.0044) are kept.
    /// </summary>
    const float Negligible = 0.004f;

    /// <summary>
    /// A ligature would merge the pair into one glyph, whose advance says nothing about kerning.
    /// </summary>
    static readonly Feature[] NoSubstitutes = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    /// <summary>In ems, by <see cref="Font.Pair"/>.</summary>
    public static SortedDictionary<int, float> Read(SKData file, char[] characters)
    {
        // The blob reads the file's memory in place, so the file must outlive the shaper.
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        using var shaper = new HarfBuzzSharp.Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();

        var amounts = new SortedDictionary<int, float>();
        foreach (var left in characters)
            foreach (var right in characters)
            {
                buffer.ClearContents();
                buffer.AddUtf16($"{left}{right}");
                buffer.GuessSegmentProperties();
                shaper.Shape(buffer, NoSubstitutes);
                // After shaping, Codepoint holds a glyph index, no longer a character.
                var unkerned = shaper.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
                var ems = (float)(buffer.GetGlyphPositionSpan()[0].XAdvance - unkerned) / face.UnitsPerEm;
                if (Math.Abs(ems) > Negligible) amounts[Font.Pair(left, right)] = ems;
            }
        return amounts;
    }
}
