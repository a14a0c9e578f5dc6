using System.Text;
using LowTide.Content;
using SkiaSharp;

namespace LowTide.Bake;

/// <summary>Draws each character from the first typeface that has it, and packs the distance fields into one texture.</summary>
sealed class FontMaker : IMaker<FontRecipe>
{
    const int AtlasWidth = 2048;

    // With these, capitals and digits sit in the middle of their line.
    const float Ascent = 0.965f, Descent = 0.235f;

    static readonly Uri LatinFile = new("avares://Avalonia.Fonts.Inter/Assets/Inter-Bold.ttf");
    static readonly string[] ChineseFamilies = ["Droid Sans Fallback", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    public Asset Make(FontRecipe recipe)
    {
        using var latinFile = new Avalonia.Platform.StandardAssetLoader().Open(LatinFile);
        using var latinData = SKData.Create(latinFile);
        using var latin = new Typeface(SKTypeface.FromData(latinData), pixelsPerEm: 88, weight: 0);

        // The Chinese faces come in a regular weight only, which looks starved beside the bold Latin one.
        using var chinese = new Typeface(FindChinese(), pixelsPerEm: 56, weight: 0.01f);

        var shapes = recipe.Characters.EnumerateRunes().Order()
            .Select(character => latin.Shape(character) ?? chinese.Shape(character)).OfType<GlyphShape>().ToArray();
        var font = Pack([.. shapes.AsParallel().AsOrdered().Select(shape => new DistanceField(shape))]);

        var kerning = Kerning.Read(latinData, [.. recipe.Characters.Where(IsKerned).Order()]);
        (font.KerningPairs, font.KerningAmounts) = ([.. kerning.Keys], [.. kerning.Values]);
        return font;
    }

    static bool IsKerned(char character) => Ascii.IsValid(character) || "‘’“”".Contains(character);

    static SKTypeface FindChinese() =>
        ChineseFamilies.Select(family => SKTypeface.FromFamilyName(family))
            .FirstOrDefault(face => ChineseFamilies.Contains(face?.FamilyName))
        ?? throw new InvalidOperationException($"No Chinese typeface is installed. Install one of: {string.Join(", ", ChineseFamilies)}.");

    // Tallest first, in shelves. A field fades to nothing at its rim, so neighbours need no gap.
    static Font Pack(DistanceField[] fields)
    {
        var places = new Dictionary<DistanceField, (int X, int Y)>();
        var (x, y, height) = (0, 0, 0);
        foreach (var field in fields.OrderByDescending(field => field.Height))
        {
            if (x + field.Width > AtlasWidth) (x, y) = (0, height);
            places[field] = (x, y);
            (x, height) = (x + field.Width, Math.Max(height, y + field.Height));
        }

        var texture = new Texture { Width = AtlasWidth, Height = height, Format = PixelFormat.Distance };
        texture.Pixels = new byte[AtlasWidth * height];
        Glyph[] glyphs = [.. fields.Select(field => Stamp(field, texture, places[field].X, places[field].Y))];
        return new() { Texture = texture, Glyphs = glyphs, Ascent = Ascent, Descent = Descent };
    }

    static Glyph Stamp(DistanceField field, Texture texture, int x, int y)
    {
        for (var row = 0; row < field.Height; row++)
            Array.Copy(field.Pixels, row * field.Width, texture.Pixels, (y + row) * texture.Width + x, field.Width);

        var size = new Vector2(texture.Width, texture.Height);
        var uv = new Rect(new Vector2(x, y) / size, new Vector2(field.Width, field.Height) / size);
        return new(field.Shape.Code, field.Shape.Advance, field.Box, uv);
    }
}
