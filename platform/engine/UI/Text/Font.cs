namespace LowTide.Engine;

/// <summary>One character's picture. Lengths are in ems, from the pen on the baseline.</summary>
/// <param name="Box">What <paramref name="Uv"/> covers: the shape, and <see cref="Font.Spread"/> around it. Empty for a space.</param>
public record struct Glyph(int Code, float Advance, Rect Box, Rect Uv);

/// <summary>A typeface as a distance field and its measures, all in ems.</summary>
public sealed class Font : Asset
{
    public const string MainLocation = "Fonts/Main";

    /// <summary>How far from an outline the distance field reaches, inward and outward.</summary>
    public const float Spread = 0.2f;

    public Texture Texture = null!;
    public float Ascent, Descent;

    /// <summary>In rising order of their codes.</summary>
    public Glyph[] Glyphs = [];

    /// <summary>In rising order; see <see cref="Pair"/>.</summary>
    public int[] KerningPairs = [];
    public float[] KerningAmounts = [];

    /// <summary>The font of every label that names none.</summary>
    public static Font Main
    {
        get => Stage.Current.Service<MainFont>().Font ??= LoadMain();
        set => Stage.Current.Service<MainFont>().Font = value;
    }

    public static int Pair(int left, int right) => left << 16 | right;

    /// <summary>The texture value that lies so many ems outside the outline.</summary>
    public static float ValueAt(float distance) => 0.5f - distance / (2 * Spread);

    /// <summary>A character that the font lacks shows as a question mark.</summary>
    public Glyph GlyphOf(int code)
    {
        var index = Glyphs.AsSpan().BinarySearch(new CodeSearch(code));
        return index >= 0 ? Glyphs[index] : code == '?' ? default : GlyphOf('?');
    }

    public float Kerning(int left, int right) =>
        (left | right) <= char.MaxValue && KerningPairs.AsSpan().BinarySearch(Pair(left, right)) is >= 0 and var i ? KerningAmounts[i] : 0;

    // It is held for the whole run. Without it texts are blank, and one complaint is enough.
    static Font LoadMain()
    {
        var font = Package.BuiltIn<Font>(MainLocation);
        if (font is null) EngineLog.Error($"{Package.StartFile} does not hold the font {MainLocation}.");
        return font ?? new();
    }

    readonly struct CodeSearch(int code) : IComparable<Glyph>
    {
        public int CompareTo(Glyph other) => code - other.Code;
    }

    sealed class MainFont
    {
        public Font? Font { get; set; }
    }
}
