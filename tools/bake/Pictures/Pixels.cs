using SkiaSharp;

namespace LowTide.Bake;

/// <summary>Between textures and the drawing library's pictures.</summary>
public static class Pixels
{
    public static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static bool AreOpaque(Texture texture)
    {
        if (texture.Format != PixelFormat.Rgba || texture.Pixels is []) return false;
        for (var i = 3; i < texture.Pixels.Length; i += 4)
            if (texture.Pixels[i] != byte.MaxValue) return false;
        return true;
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
