/// <summary>Scales a picture, without distorting it, to the height of the screen, to its width, or to cover both.</summary>
public sealed class UIFullScreenAdpter : Component
{
    public const float DesignWidth = 1080, DesignHeight = 1920;

    public ScaleMode FullMode;

    /// <summary>Applies the fit as the object's scale, so that its children grow with it, rather than as its size.</summary>
    public bool useScale;

    Vector2 _textureSize = new(100);

    public enum ScaleMode { Height, Width, Expand }

    public void Adpter()
    {
        var screen = Device.Screen;
        var designBox = screen.X / screen.Y > DesignWidth / DesignHeight
            ? new Vector2(DesignHeight * screen.X / screen.Y, DesignHeight)
            : new Vector2(DesignWidth, DesignWidth * screen.Y / screen.X);
        var fit = designBox / _textureSize;
        var scale = FullMode switch
        {
            ScaleMode.Height => fit.Y,
            ScaleMode.Width => fit.X,
            _ => Math.Max(fit.X, fit.Y),
        };
        if (useScale) Owner.LocalScale = new(scale);
        else if (Owner is UIRect rect) rect.SizeDelta = new(MathF.Ceiling(scale * _textureSize.X), MathF.Ceiling(scale * _textureSize.Y));
    }

    protected override void OnCreate()
    {
        if (Owner is UIRect rect) rect.AnchorMin = rect.AnchorMax = new(0.5f);
    }

    protected override void OnEnable()
    {
        // The sprite's own size, because its texture may be a shared sheet or baked at a lower resolution.
        if (Owner.Find<UIImage>() is { } image) _textureSize = image.Sprite?.Size ?? _textureSize;
        else if (Owner.Find<UIRawImage>()?.Texture is { } texture) _textureSize = new(texture.Width, texture.Height);
        Adpter();
    }
}
