/// <summary>Chooses the sprite of the image beside it by name.</summary>
public sealed class UISprite : Component
{
    public SpriteAtlas? Atlas;

    public UIImage Image => Owner.Get<UIImage>();

    /// <summary>An empty name, or one that the atlas lacks, leaves the image without a sprite.</summary>
    public string SpriteName
    {
        get => Image.Sprite?.Name ?? "";
        set
        {
            if (string.IsNullOrEmpty(value)) Image.Sprite = null;
            else if (Atlas is not null) Image.Sprite = Atlas.Find(value);
        }
    }

    protected override void OnCreate()
    {
        if (Atlas is not null) SpriteName = SpriteName;
    }
}
