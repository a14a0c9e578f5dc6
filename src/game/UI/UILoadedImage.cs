using Corvane.Resource;

/// <summary>Loads the sprite of the image beside it, and holds that load for as long as the sprite is shown.</summary>
public sealed class UILoadedImage : Component
{
    AssetOperationHandle _handle;
    Action<UIImage>? _loaded;
    bool _created;

    /// <summary>What is shown or on its way; empty for nothing.</summary>
    public string Location { get; private set; } = "";

    UIImage Image => Owner.Get<UIImage>();

    /// <summary>The image is blank until the sprite is there. The callback is dropped if something else is asked for first.</summary>
    public void Show(string location, Action<UIImage>? loaded = null)
    {
        // Released last, so that asking again for the same sprite neither reloads it nor blinks.
        var previous = Detach();
        (Location, _loaded) = (location, loaded);

        // An object that is never activated hears nothing of its destruction, so it must not hold a load yet.
        if (_created) Load();
        previous.Release();
    }

    public void Clear() => Show("");

    protected override void OnCreate()
    {
        _created = true;
        Load();
    }

    protected override void OnDestroy() => Clear();

    AssetOperationHandle Detach()
    {
        var previous = _handle;
        if (previous.IsValid) previous.Completed -= OnLoaded;
        _handle = default;
        Image.Enabled = false;
        Image.Sprite = null;
        return previous;
    }

    void Load()
    {
        if (Location == "") return;
        _handle = ResourceManager.Instance.LoadAssetAsync<Sprite>(Location);
        _handle.Completed += OnLoaded;
    }

    void OnLoaded(AssetOperationHandle handle)
    {
        if (handle.AssetObject is not Sprite sprite) return;
        Image.Sprite = sprite;
        Image.Enabled = true;
        _loaded?.Invoke(Image);
    }
}

public static class LoadedImages
{
    /// <summary>Where the icons of finds and trophies are.</summary>
    public const string IconFolder = "UITexture/IconSeafood/";

    extension(UIImage image)
    {
        /// <inheritdoc cref="UILoadedImage.Show"/>
        public void Load(string location, Action<UIImage>? loaded = null) => image.Owner.GetOrAdd<UILoadedImage>().Show(location, loaded);

        public void LoadIcon(string name, Action<UIImage>? loaded = null) => image.Load(IconFolder + name, loaded);

        public void Unload() => image.Load("");
    }
}
