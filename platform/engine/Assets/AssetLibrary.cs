namespace LowTide.Engine;

/// <summary>
/// The assets of all open bundles, by location. An asset is in memory for as long as a request, a loaded scene or
/// another asset in memory holds it, even if its bundle closes meanwhile.
/// </summary>
sealed class AssetLibrary
{
    readonly Dictionary<string, Entry> _entries = [];
    readonly SavedTypes _types = new(Stage.Current.Host.Code);

    public static AssetLibrary Current => Stage.Current.Service<AssetLibrary>();

    public Entry List(StoredAsset stored)
    {
        if (!_entries.TryGetValue(stored.Location, out var entry)) _entries[stored.Location] = entry = new(stored);
        entry.Listings++;
        return entry;
    }

    public void Unlist(Entry entry)
    {
        entry.Listings--;
        ForgetIfIdle(entry);
    }

    public bool Is(Entry entry, Type type) =>
        entry.Stored.Classes is [var own, ..] && _types.Find(own)?.IsAssignableTo(type) == true;

    public Asset Hold(Entry entry)
    {
        if (entry.Holds == 0) Load(entry);
        entry.Holds++;
        return entry.Assets[0];
    }

    public void Release(Entry entry)
    {
        if (--entry.Holds == 0) Empty(entry);
        ForgetIfIdle(entry);
    }

    void Load(Entry entry)
    {
        if (entry.IsLoading) throw new BundleException($"{entry.Stored.Location} depends on itself.");
        entry.IsLoading = true;
        try
        {
            foreach (var reference in entry.Stored.References)
            {
                var referred = _entries.GetValueOrDefault(reference.Location)
                    ?? throw new BundleException($"{reference.Location} is in no open bundle.");
                Hold(referred);
                entry.Referred.Add(referred);
            }
            entry.Assets = entry.Stored.Restore(_types, entry.Referred.ConvertAll(referred => referred.Assets[0]));
        }
        catch
        {
            Empty(entry);
            throw;
        }
        finally
        {
            entry.IsLoading = false;
        }
    }

    void Empty(Entry entry)
    {
        foreach (var asset in entry.Assets) asset.Unload();
        foreach (var graphic in entry.Assets.OfType<GraphicsAsset>()) graphic.IsStray = true;
        Stage.Current.Service<StrayUploads>().Sweep();
        entry.Assets = [];
        entry.Referred.ForEach(Release);
        entry.Referred.Clear();
    }

    void ForgetIfIdle(Entry entry)
    {
        if (entry is { Listings: 0, Holds: 0 }) _entries.Remove(entry.Stored.Location);
    }

    public sealed class Entry(StoredAsset stored)
    {
        public StoredAsset Stored => stored;

        /// <summary>The asset and those stored inside it; empty while nothing holds it.</summary>
        public Asset[] Assets { get; set; } = [];

        public List<Entry> Referred { get; } = [];

        /// <summary>How many open bundles have it.</summary>
        public int Listings { get; set; }

        public int Holds { get; set; }

        public bool IsLoading { get; set; }
    }
}

/// <summary>What the renderer made of assets that were drawn after their release. Each goes once nothing refers to its asset.</summary>
sealed class StrayUploads
{
    readonly List<(WeakReference Asset, IDisposable Upload)> _watched = [];

    public void Watch(GraphicsAsset asset, IDisposable upload) => _watched.Add((new(asset), upload));

    public void Sweep()
    {
        for (var i = _watched.Count - 1; i >= 0; i--)
        {
            if (_watched[i].Asset.IsAlive) continue;
            _watched[i].Upload.Dispose();
            _watched.RemoveAt(i);
        }
    }
}
