namespace LowTide.Engine;

/// <summary>An open file of baked assets. Those of other bundles that they refer to load only while those are open too.</summary>
public sealed class Bundle
{
    readonly AssetLibrary _library = AssetLibrary.Current;
    readonly List<AssetLibrary.Entry> _entries;

    Bundle(StoredAsset[] assets) => _entries = [.. assets.Select(_library.List)];

    /// <summary>The requests that hold an asset in memory.</summary>
    internal List<AssetRequest> Holders { get; } = [];

    /// <exception cref="BundleException">The file is missing or damaged.</exception>
    public static Bundle Open(string path, ulong offset = 0) => new(StoredAsset.Unpack(path, long.CreateSaturating(offset)));

    public static BundleRequest BeginOpen(string path, ulong offset = 0) => new(() => Open(path, offset));

    public static BundleRequest BeginOpen(byte[] bytes) => new(() => new(StoredAsset.Unpack(bytes)));

    /// <param name="name">The asset's name, or its whole location.</param>
    /// <param name="type">Null for any class.</param>
    public AssetRequest BeginLoad(string name, Type? type = null) => new(this, Find(name, type ?? typeof(Asset)), type);

    /// <summary>The asset together with the assets that it is made of, as far as they are of the class.</summary>
    public AssetRequest BeginLoadWithParts(string name, Type? type = null) => new(this, Find(name, typeof(Asset)), type);

    /// <summary>Null if the bundle has no such scene, or if the scene cannot be read.</summary>
    public SceneLoad? BeginLoadScene(string name, bool additive)
    {
        var request = BeginLoad(name, typeof(SceneTemplate));
        if (request.Asset is null) return null;

        // A scene outlives its bundle: it stays on the screen until another replaces it.
        Holders.Remove(request);
        return new(request, additive);
    }

    /// <param name="unloadAssets">False leaves what was loaded in memory, until each request is unloaded.</param>
    public void Close(bool unloadAssets = true)
    {
        if (unloadAssets)
            foreach (var request in Holders.ToArray()) request.Unload();
        _entries.ForEach(_library.Unlist);
        _entries.Clear();
    }

    internal bool Lists(AssetLibrary.Entry entry) => _entries.Contains(entry);

    AssetLibrary.Entry? Find(string name, Type type) =>
        _entries.Find(entry => (entry.Stored.Location == name || entry.Stored.Name == name) && _library.Is(entry, type));
}
