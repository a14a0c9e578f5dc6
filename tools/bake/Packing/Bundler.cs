namespace LowTide.Bake;

sealed record BundlePlan(string Name, StoredAsset[] Assets, bool IsEncrypted = false);

/// <summary>
/// Decides what shares a bundle. The tables do, the sound effects, and the small sprites of a folder with their atlas pages.
/// Any other asset has its own, so that it is in memory only while it is used.
/// </summary>
sealed class Bundler(Cache cache, Fingerprinter fingerprints, SavedTypes types)
{
    /// <summary>Starts the names that the bake makes up.</summary>
    public const char Generated = '#';

    const string TablesFolder = "Config", SoundsFolder = "Audio/UI";
    const int LargestSmallSprite = 400 * 400 * 4;

    public BundlePlan[] Arrange(StoredAsset[] assets)
    {
        var taken = assets.Select(asset => asset.Location).ToHashSet();
        var folders = assets.OrderBy(asset => asset.Location, StringComparer.Ordinal).GroupBy(FolderOf).ToArray();
        return [.. folders.AsParallel().AsOrdered().SelectMany(folder => Arrange(folder.Key, [.. folder], taken))];
    }

    static string FolderOf(StoredAsset asset) => asset.Location[..Math.Max(0, asset.Location.LastIndexOf('/'))];

    static bool IsSprite(StoredAsset asset) => asset.Classes[0].Name == typeof(Sprite).FullName;

    static BundlePlan Alone(StoredAsset asset) => new($"{asset.Location}.bundle", [asset]);

    IEnumerable<BundlePlan> Arrange(string folder, StoredAsset[] assets, HashSet<string> taken)
    {
        if (folder == TablesFolder) return [new($"{folder}/{Generated}tables.bundle", assets, IsEncrypted: true)];
        if (folder == SoundsFolder) return [new($"{folder}/{Generated}sounds.bundle", assets)];

        var sprites = Array.FindAll(assets, IsSprite);
        var small = Array.FindAll(sprites, sprite => sprite is { References: [], Length: <= LargestSmallSprite });
        if (small.Length < 2 || folder == "") small = [];

        var bundles = assets.Except(small).Select(Alone).ToList();
        if (small.Length > 0) bundles.Add(new($"{folder}/{Generated}sprites.bundle", Pack(folder, small)));
        if (sprites.Length > 0 && folder != "" && !taken.Contains(folder))
        {
            var atlas = new SpriteAtlas { Sprites = Array.ConvertAll(sprites, sprite => Asset.At<Sprite>(sprite.Location)) };
            bundles.Add(Alone(StoredAsset.From(folder, atlas)));
        }
        return bundles;
    }

    StoredAsset[] Pack(string folder, StoredAsset[] sprites)
    {
        var pack = AtlasPacker.Pack;
        return cache.Get(fingerprints.Of(pack), sprites, () =>
            pack(folder, Array.ConvertAll(sprites, stored => (Sprite)stored.Restore(types, [])[0])));
    }
}
