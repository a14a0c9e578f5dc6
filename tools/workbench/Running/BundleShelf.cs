/*
 * Looks up an asset's bundle in the patch manifest, opens it after its dependencies, and loads the
 * asset from it by name.
 */
using Corvane.Patch;

namespace LowTide.Workbench;

/// <summary>Baked assets, without the game or its resource manager. They stay in memory for the rest of the run.</summary>
sealed class BundleShelf
{
    readonly Dictionary<string, Bundle> _bundles = [];
    PatchManifest? _manifest;

    public T Load<T>(string location) where T : Asset
    {
        // Read on the first load, so a current Stage must exist by then. Open relies on it being
        // set.
        _manifest ??= PatchManifest.Deserialize(File.ReadAllText(PackagePath(PatchDefine.PatchManifestFileName)));
        var home = _manifest.AssetsMapping.GetValueOrDefault($"{GameLauncher.LocationRoot}/{location}")
            ?? throw new BundleException($"Nothing is baked at {location}.");
        var request = Open(home).BeginLoad(Asset.NameOf(location), typeof(T));
        return (T?)request.Asset ?? throw new BundleException($"{location} does not load as a {typeof(T).Name}. {request.Error}");
    }

    static string PackagePath(string file) => Path.Combine(Stage.Current.Host.Device.PackageFolder, file);

    Bundle Open(PatchBundle listed)
    {
        if (_bundles.TryGetValue(listed.BundleName, out var open)) return open;
        // A bundle is recorded only after its dependencies, so a cycle among them would recurse
        // without end.
        foreach (var name in listed.Depends) Open(_manifest!.Bundles[name]);
        // Keyed by bundle name, though the file on disk is named by its hash.
        return _bundles[listed.BundleName] =
            Bundle.Open(PackagePath(listed.Hash), listed.IsEncrypted ? OffsetDecrypterServices.Offset : 0ul);
    }
}
