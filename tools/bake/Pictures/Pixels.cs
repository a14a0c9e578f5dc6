using SkiaSharp;

namespace LowTide.Bake;

/// <summary>Between textures and the drawing library's pictures.</summary>
public static class Pixels
{
    /// <summary>
    /// Texels between an opaque middle and the nearest pixel that is not opaque. Filtering reaches about one and a half texels of the
    /// level it reads, so this keeps the middle opaque down to the level of an eighth of the size, with room for uneven halving.
    /// </summary>
    public const int OpaqueMargin = 16;

    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static bool AreOpaque(Texture texture)
    {
        if (texture.Format != PixelFormat.Rgba || texture.Pixels is []) return false;
        for (var i = 3; i < texture.Pixels.Length; i += 4)
            if (texture.Pixels[i] != byte.MaxValue) return false;
        return true;
    }

    /// <summary>
    /// The largest rectangle of wholly opaque pixels, less a margin that keeps it clear of the soft edge in the smaller mip levels,
    /// in fractions of the texture from its bottom left. Empty when it would be too small to be worth drawing apart.
    /// </summary>
    public static Rect OpaqueMiddle(Texture texture, int margin = OpaqueMargin, int leastSide = 64)
    {
        if (texture.Format != PixelFormat.Rgba || texture.Pixels is []) return default;
        var (width, height, pixels) = (texture.Width, texture.Height, texture.Pixels);

        // Row by row, how many opaque pixels stand in each column down to this row; the widest rectangle under that skyline is the
        // largest that ends on this row.
        var heights = new int[width + 1];
        var stack = new Stack<int>();
        var (bestArea, best) = (0L, (Left: 0, Top: 0, Right: 0, Bottom: 0));
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) heights[x] = pixels[(y * width + x) * 4 + 3] == byte.MaxValue ? heights[x] + 1 : 0;
            stack.Clear();
            for (var x = 0; x <= width; x++)
            {
                while (stack.Count > 0 && heights[stack.Peek()] >= heights[x])
                {
                    var tall = heights[stack.Pop()];
                    var left = stack.Count > 0 ? stack.Peek() + 1 : 0;
                    if ((long)tall * (x - left) > bestArea) (bestArea, best) = ((long)tall * (x - left), (left, y + 1 - tall, x, y + 1));
                }
                stack.Push(x);
            }
        }

        var (l, t, r, b) = (best.Left + margin, best.Top + margin, best.Right - margin, best.Bottom - margin);
        if (r - l < leastSide || b - t < leastSide) return default;
        var size = new Vector2(width, height);
        return Rect.Between(new Vector2(l, height - b) / size, new Vector2(r, height - t) / size);
    }

    /// <summary>The sprite's part of its texture.</summary>
    public static byte[] ToPng(Sprite sprite)
    {
        var texture = sprite.Texture;
        var size = new Vector2(texture.Width, texture.Height);
        var (min, max) = (Vector2.Round(sprite.Uv.Min * size), Vector2.Round(sprite.Uv.Max * size));
        using var whole = SKImage.FromPixelCopy(Layout(texture.Width, texture.Height), texture.Pixels);
        using var part = whole.Subset(new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y));
        using var png = part.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
