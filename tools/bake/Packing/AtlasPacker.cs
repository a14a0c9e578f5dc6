/*
 * Copies small sprites' pictures onto shared pages and points the sprites there. Place gives each
 * fitting sprite a cell without touching pixels, then Paint draws one page from its cells and
 * rewrites each sprite's Texture and Uv. Sprites that do not fit are stored unchanged, with their
 * own texture.
 */
using System.Runtime.InteropServices;

namespace LowTide.Bake;

/// <summary>Moves the pictures of sprites onto shared pages, in rows of like height.</summary>
static class AtlasPacker
{
    const int PageSize = 2048;

    // A picture's rim is repeated this far, and cells lie on a grid of twice that, so three mipmap levels stay unmixed.
    const int Padding = 4;
    const int Grid = 2 * Padding;

    /// <summary>The sprites, and after them the pages.</summary>
    public static StoredAsset[] Pack(string folder, Sprite[] sprites)
    {
        var cells = Place(sprites.Where(Fits).OrderByDescending(sprite => sprite.Texture.Height));
        // The array forces all painting to finish before the next line stores the sprites, which
        // would otherwise still carry their old textures.
        Texture[] pages = [.. cells.GroupBy(cell => cell.Page).Select(page => Paint($"{folder}/{Bundler.Generated}{page.Key}", [.. page]))];
        return [.. sprites.Concat<Asset>(pages).Select(asset => StoredAsset.From(asset.Location!, asset))];
    }

    static bool Fits(Sprite sprite) =>
        sprite.Texture is { Format: PixelFormat.Rgba, Repeats: false, Width: > 0, Height: > 0 } texture
        && Padded(Math.Max(texture.Width, texture.Height)) <= PageSize;

    /// <summary>
    /// Adds both rims and rounds up to the grid: 100 becomes 112. A side of 2040 gives 2048 and
    /// just fits a page, while 2041 gives 2056 and does not.
    /// </summary>
    static int Padded(int length) => (length + 2 * Padding + Grid - 1) / Grid * Grid;

    static List<Cell> Place(IEnumerable<Sprite> tallestFirst)
    {
        var cells = new List<Cell>();
        int page = 0, x = 0, y = 0, rowHeight = 0;
        foreach (var sprite in tallestFirst)
        {
            var (width, height) = (Padded(sprite.Texture.Width), Padded(sprite.Texture.Height));
            // A new row starts below the tallest cell of the last one. This comes before the page
            // test because only the new y shows whether the row still fits on the page.
            if (x + width > PageSize) (x, y, rowHeight) = (0, y + rowHeight, 0);
            if (y + height > PageSize) (page, x, y, rowHeight) = (page + 1, 0, 0, 0);
            cells.Add(new(sprite, page, x, y, width, height));
            x += width;
            rowHeight = Math.Max(rowHeight, height);
        }
        return cells;
    }

    static Texture Paint(string location, Cell[] cells)
    {
        // A page is only as large as its cells reach, so a few sprites do not cost a full page.
        var (width, height) = (cells.Max(cell => cell.X + cell.Width), cells.Max(cell => cell.Y + cell.Height));
        var page = new Texture { Location = location, Width = width, Height = height, Pixels = new byte[width * height * 4] };
        var pageSize = new Vector2(width, height);
        foreach (var cell in cells)
        {
            var (sprite, picture) = (cell.Sprite, cell.Sprite.Texture);
            Copy(picture, page, cell);
            var corner = new Vector2(cell.X + Padding, cell.Y + Padding);
            var area = new Rect(corner / pageSize, new Vector2(picture.Width, picture.Height) / pageSize);
            // Uv was in fractions of the sprite's own picture and becomes the same part of the
            // picture's area on the page, rims left out.
            sprite.Uv = Rect.Between(area.At(sprite.Uv.Min), area.At(sprite.Uv.Max));
            sprite.Texture = page;
        }
        return page;
    }

    static void Copy(Texture picture, Texture page, Cell cell)
    {
        // As uint, one element is one pixel, so the slices below count pixels. This relies on Fits
        // admitting only four-byte Rgba.
        var from = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        for (var y = 0; y < cell.Height; y++)
        {
            // Clamping repeats the outer rows: for a height of 100 in a cell of 112, rows 0 to 3
            // take the picture's row 0, and rows 104 to 111 its row 99.
            var source = from.Slice(Math.Clamp(y - Padding, 0, picture.Height - 1) * picture.Width, picture.Width);
            var row = to.Slice((cell.Y + y) * page.Width + cell.X, cell.Width);
            row[..Padding].Fill(source[0]);
            source.CopyTo(row[Padding..]);
            // The right rim also takes what rounding added, so it can be wider than Padding: 8
            // pixels for a width of 100.
            row[(Padding + picture.Width)..].Fill(source[^1]);
        }
    }

    sealed record Cell(Sprite Sprite, int Page, int X, int Y, int Width, int Height);
}
