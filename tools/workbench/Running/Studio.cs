using LowTide.Desktop;
using SkiaSharp;

namespace LowTide.Workbench;

/// <summary>The real renderer, drawing off screen for a rig.</summary>
public sealed class Studio : IDisposable
{
    readonly VirtualDisplay _display = new();
    readonly GameWindow _window;
    readonly SKImageInfo _picture;

    /// <param name="scale">The picture's pixels to one of the screen.</param>
    public Studio(Vector2 screen, float scale = 1)
    {
        _window = new(screen);
        _picture = new((int)(screen.X * scale), (int)(screen.Y * scale), SKColorType.Rgba8888, SKAlphaType.Opaque);
        Renderer.DrawOffscreen(_picture.Width, _picture.Height);
        Setup = new() { Renderer = Renderer, DrawsFrames = false, Device = new RigSetup().Device with { Screen = screen } };
    }

    public static Vector2 UsualScreen => new DeviceFacts().Screen;

    public GlRenderer Renderer => _window.Renderer;

    /// <summary>For a rig that draws only when it is asked to.</summary>
    public RigSetup Setup { get; }

    /// <summary>Draws the current stage into a PNG file.</summary>
    public void Photograph(string path)
    {
        Stage.Current.Draw();
        var rows = Renderer.ReadPixels().Chunk(_picture.RowBytes).Reverse();
        using var image = SKImage.FromPixelCopy(_picture, [.. rows.SelectMany(row => row)]);
        using var pixels = image.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose()
    {
        _window.Dispose();
        _display.Dispose();
    }
}
