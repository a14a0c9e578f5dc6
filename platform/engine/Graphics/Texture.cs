namespace LowTide.Engine;

/// <summary>An asset of which the renderer keeps its own form, made when it is first drawn.</summary>
public abstract class GraphicsAsset : Asset
{
    /// <summary>Belongs to the renderer.</summary>
    public IDisposable? Uploaded
    {
        get;
        set
        {
            field = value;
            if (IsStray && value is not null) Stage.Current.Service<StrayUploads>().Watch(this, value);
        }
    }

    /// <summary>Every hold on it is gone. An object that still shows it goes on doing so.</summary>
    internal bool IsStray { get; set; }

    public override void Unload()
    {
        Uploaded?.Dispose();
        Uploaded = null;
    }
}

public enum PixelFormat
{
    /// <summary>Four bytes, the colour multiplied by the opacity.</summary>
    Rgba,

    /// <summary>One byte of distance to an outline: 128 on it, more inside.</summary>
    Distance,
}

/// <summary>The rows run from the top down, and so does the v coordinate.</summary>
public class Texture : GraphicsAsset
{
    public int Width, Height;
    public PixelFormat Format;
    public bool Repeats;

    /// <summary>Nothing shows through any pixel, so it can be drawn without blending. The bake finds this out.</summary>
    public bool IsOpaque;
    public Bulk StoredPixels = new([]);

    /// <summary>Reading them keeps them expanded in memory, which drawing does not.</summary>
    public byte[] Pixels
    {
        get => StoredPixels.Bytes;
        set => StoredPixels = new(value);
    }
}

/// <summary>A texture that a camera draws into. Its rows run from the bottom up, like the screen's. Unload it when done.</summary>
public sealed class RenderTexture : Texture
{
    public int DepthBits = 16;

    /// <summary>For each pixel. A renderer for which they are too dear takes fewer.</summary>
    public int Samples = 1;
}

/// <summary>A picture within a texture.</summary>
public sealed class Sprite : Asset
{
    public Texture Texture = null!;

    /// <summary>In texture coordinates; <see cref="Rect.Min"/> is the picture's top left corner.</summary>
    public Rect Uv = new(0, 0, 1, 1);

    /// <summary>In screen pixels, whatever the texture's resolution.</summary>
    public Vector2 Size;

    /// <summary>The edges that keep their size when the picture is drawn sliced, in screen pixels.</summary>
    public Insets Border;

    /// <summary>
    /// A part that hides whatever is behind it, in fractions of the picture from its bottom left, so that it can be drawn without
    /// blending when it is not shown much smaller than its texture. Empty if the bake found none worth the trouble.
    /// </summary>
    public Rect OpaqueMiddle;
}

/// <summary>Sprites that are chosen by name.</summary>
public sealed class SpriteAtlas : Asset
{
    public Sprite[] Sprites = [];

    public Sprite? Find(string name) => Array.Find(Sprites, sprite => sprite.Name == name);
}
