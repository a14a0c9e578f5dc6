/*
 * Makes the recipes whose location matches the pattern and keeps those that yield a picture or a
 * mesh as tiles. Arrange gives each tile a corner and settles the sheet's height, which is needed
 * before the bitmap can be created. Draw then paints the tiles in turn onto one canvas, which is
 * saved as a PNG. Write returns 0 when done, and 1 when there is nothing to show.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Avalonia.Platform;
using LowTide.Content;
using SkiaSharp;

namespace LowTide.Bake;

/// <summary>Lays clay pictures and models side by side in one PNG, for a quick look without a bake or a window.</summary>
static class ContactSheet
{
    const int Width = 1800, Gap = 12, Caption = 22, ModelSide = 280;

    static readonly SKColor Paper = new(0xFFFFF3DC), Sand = new(0xFFF3D9A4), BagCell = new(0xFFB98B5A);

    /// <param name="pattern">A regular expression for the locations to show.</param>
    public static int Write(string file, string pattern)
    {
        // Catalogues are found by reflection and need a parameterless constructor. The tiles are
        // made in parallel, but AsOrdered keeps them in catalogue order, and OfType drops the
        // nulls that Make returns for other assets.
        var tiles = typeof(ICatalog).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ICatalog)) && !type.IsAbstract)
            .SelectMany(type => ((ICatalog)Activator.CreateInstance(type)!).Recipes())
            .Where(recipe => Regex.IsMatch(recipe.Location, pattern))
            .AsParallel().AsOrdered().Select(Make).OfType<Tile>().ToList();
        // Leaves before the file is created, so an existing sheet survives a pattern without a
        // match.
        if (tiles.Count == 0)
        {
            Console.Error.WriteLine($"No clay picture or model matches {pattern}.");
            return 1;
        }

        var corners = Arrange(tiles, out var height);
        using var sheet = new SKBitmap(Width, height);
        using var canvas = new SKCanvas(sheet);
        using var face = SKTypeface.FromStream(new StandardAssetLoader()
            .Open(new Uri("avares://Avalonia.Fonts.Inter/Assets/Inter-Bold.ttf")));
        canvas.Clear(Paper);
        foreach (var (tile, corner) in tiles.Zip(corners)) Draw(canvas, tile, corner, face);
        using var png = File.Create(file);
        sheet.Encode(png, SKEncodedImageFormat.Png, 100);
        // Processor time is summed over all threads, so it can exceed the time waited.
        Console.WriteLine($"{tiles.Count} assets in {Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds:0.0} CPU seconds.");
        return 0;
    }

    static Tile? Make(Recipe recipe)
    {
        var name = Path.GetFileName(recipe.Location);
        // A picture without cells gets an empty list, because null marks a model.
        if (recipe is ClayPicture picture) return new(name, ((Sprite)new ClayPictureMaker().Make(picture)).Texture, picture.Cells ?? []);
        // A template counts only if a mesh view with vertices is found below its root; that one
        // view stands for the whole.
        var mesh = (recipe as AssetRecipe)?.Make() switch
        {
            Mesh plain => plain,
            Template template when template.Root.FindBelow<MeshView>() is { Mesh.Vertices.Length: > 0 } view => MeshPreview.AtRest(view),
            _ => null,
        };
        return mesh is null ? null : new($"{name} ({mesh.Indices.Length / 3})", MeshPreview.Draw(mesh, ModelSide), null);
    }

    /// <summary>
    /// Fills rows from the left. Two pictures of 1000 by 500 land at (12, 12) and (12, 546): the
    /// second would pass 1800, so it starts at the height reached, 12 + 500 + 22 + 12.
    /// </summary>
    static List<SKPoint> Arrange(List<Tile> tiles, out int height)
    {
        var (corners, x, y) = (new List<SKPoint>(), Gap, Gap);
        height = 0;
        foreach (var tile in tiles)
        {
            if (x + tile.Picture.Width > Width) (x, y) = (Gap, height);
            corners.Add(new(x, y));
            x += tile.Picture.Width + Gap;
            height = Math.Max(height, y + tile.Picture.Height + Caption + Gap);
        }
        return corners;
    }

    /// <summary>
    /// The backing goes first, since the picture is see-through around its figure: bag cells for a
    /// picture, a plain sand panel for a model.
    /// </summary>
    static void Draw(SKCanvas canvas, Tile tile, SKPoint at, SKTypeface face)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = tile.Cells is null ? Sand : BagCell };
        if (tile.Cells is null) canvas.DrawRect(at.X, at.Y, tile.Picture.Width, tile.Picture.Height, paint);
        foreach (var (y, row) in (tile.Cells ?? []).Index())
        {
            // Cells are squares as wide as the picture divided by the row's length, each drawn 2
            // pixels in from its sides.
            var side = tile.Picture.Width / row.Length;
            foreach (var (x, _) in row.Index().Where(cell => cell.Item == '#'))
                canvas.DrawRoundRect(at.X + x * side + 2, at.Y + y * side + 2, side - 4, side - 4, 12, 12, paint);
        }

        // Premul matches the canvas, whose colours are already multiplied by their opacity.
        var format = new SKImageInfo(tile.Picture.Width, tile.Picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, tile.Picture.Pixels);
        using var font = new SKFont(face, 15);
        canvas.DrawImage(image, at, SKSamplingOptions.Default);
        paint.Color = SKColors.Black;
        canvas.DrawText(tile.Name, at.X, at.Y + tile.Picture.Height + Caption - 4, SKTextAlign.Left, font, paint);
    }

    /// <param name="Cells">Null for a model.</param>
    sealed record Tile(string Name, Texture Picture, string[]? Cells);
}
