/*
 * Draws the SVG of a recipe into a bitmap and returns it as a sprite. Ingredients lists the asset
 * names that the text links to, and Make looks each of them up in its dictionary by the same
 * pattern, so the two must keep agreeing. Make reads size, scale and border from the root element,
 * puts the linked sprites into the text as PNG data, and leaves the drawing to Draw, which takes
 * its typefaces from InterFaces.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using LowTide.Content;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace LowTide.Bake;

/// <summary>Draws SVG into a sprite.</summary>
sealed partial class SvgMaker : IComposer<SvgRecipe>
{
    const int LargestSide = 4096;

    /// <summary>
    /// The lookbehind keeps href and its quote out of the match, so Replace leaves them standing.
    /// In href="asset:fish" the match is asset:fish and group 1 is fish.
    /// </summary>
    [GeneratedRegex("""(?<=href=["'])asset:([^"']+)""")]
    static partial Regex Embedded { get; }

    public IEnumerable<string> Ingredients(SvgRecipe recipe) => Embedded.Matches(recipe.Svg()).Select(match => match.Groups[1].Value);

    public Asset Make(SvgRecipe recipe, IReadOnlyDictionary<string, Asset> ingredients)
    {
        var text = recipe.Svg();
        var root = XElement.Parse(text);
        var size = new Vector2(Numbers(root, "width", 1)?[0] ?? 0, Numbers(root, "height", 1)?[0] ?? 0);
        // A width of 100 with a data-scale of 1.5 gives 150 pixels. A missing width or height
        // counts as 0 and so fails the check below.
        var pixels = Vector2.Round(size * (Numbers(root, "data-scale", 1)?[0] ?? 1));
        if (pixels is not { X: >= 1 and <= LargestSide, Y: >= 1 and <= LargestSide })
            throw new InvalidDataException($"The svg element needs a width and a height that give 1 to {LargestSide} pixels.");

        // The border is in the units of width and height, not in pixels, so it is held against
        // size.
        var border = Numbers(root, "data-border", 4) is { } sides ? new Insets(sides[0], sides[1], sides[2], sides[3]) : default;
        if (border.Left + border.Right > size.X || border.Bottom + border.Top > size.Y)
            throw new InvalidDataException("The border is larger than the picture.");

        var whole = Embedded.Replace(text, match => DataAddress(ingredients[match.Groups[1].Value]));
        return new Sprite { Texture = Draw(whole, size, (int)pixels.X, (int)pixels.Y), Size = size, Border = border };
    }

    /// <summary>
    /// Gives null for a missing attribute, so that the caller can choose a default, but throws if
    /// the words are too few, too many or no numbers.
    /// </summary>
    static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words) return null;
        return words.Length == count && words.All(word => float.TryParse(word, out _))
            ? Array.ConvertAll(words, float.Parse)
            : throw new InvalidDataException($"{attribute} takes {count} plain number{(count == 1 ? "" : "s")}.");
    }

    static string DataAddress(Asset asset) => asset is Sprite sprite
        ? $"data:image/png;base64,{Convert.ToBase64String(Pixels.ToPng(sprite))}"
        : throw new InvalidDataException($"{asset.Location} is no sprite.");

    static Texture Draw(string text, Vector2 size, int width, int height)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new InterFaces()];
        var picture = svg.FromSvg(text) ?? throw new InvalidDataException("The SVG draws nothing.");

        using var bitmap = new SKBitmap(Pixels.Layout(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // Rounding can change the two sides by different ratios, so each axis has its own factor:
        // 10.4 units on 10 pixels are scaled by about 0.96.
        canvas.Scale(width / size.X, height / size.Y);
        canvas.DrawPicture(picture);
        return new() { Width = width, Height = height, Pixels = bitmap.Bytes };
    }

    /// <summary>Whatever family a text names, so that the picture does not depend on the fonts of the machine.</summary>
    sealed class InterFaces : ITypefaceProvider
    {
        /// <summary>
        /// Each font is opened on first use and then shared by later drawings, so no caller may
        /// dispose it.
        /// </summary>
        static readonly Lazy<SKTypeface> Regular = new(() => Open("Regular")), Bold = new(() => Open("Bold"));

        /// <summary>
        /// Width and slant are ignored as well, so italic text comes out upright.
        /// </summary>
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            weight >= SKFontStyleWeight.SemiBold ? Bold.Value : Regular.Value;

        static SKTypeface Open(string style)
        {
            var address = new Uri($"avares://Avalonia.Fonts.Inter/Assets/Inter-{style}.ttf");
            using var file = new Avalonia.Platform.StandardAssetLoader().Open(address);
            using var data = SKData.Create(file);
            return SKTypeface.FromData(data);
        }
    }
}
