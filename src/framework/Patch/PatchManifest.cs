/*
 * Reads and writes the JSON list of bundles, and answers lookups by bundle name, asset path and
 * variant. The dictionaries are not stored: Deserialize fills them from the lists, along with the
 * Depends and IsEncrypted of each bundle. In the file a dependency is a position in BundleList, in
 * memory it is a name, and Deserialize and Serialize convert between the two. Reordering
 * BundleList therefore makes stored DependIDs point at other bundles until Serialize works them
 * out again.
 */
using Newtonsoft.Json;

namespace Corvane.Patch;

/// <summary>Lists every bundle of the package, with the assets it holds and the bundles it needs.</summary>
public class PatchManifest
{
    public int ResourceVersion;
    public List<PatchBundle> BundleList = [];
    public List<PatchVariant> VariantList = [];

    [JsonIgnore] public readonly Dictionary<string, PatchBundle> Bundles = [];
    [JsonIgnore] public readonly Dictionary<string, PatchVariant> Variants = [];

    /// <summary>By asset path, with and without its extension.</summary>
    [JsonIgnore] public readonly Dictionary<string, PatchBundle> AssetsMapping = [];

    public static PatchManifest Deserialize(string jsonData)
    {
        var manifest = JsonConvert.DeserializeObject<PatchManifest>(jsonData) ?? throw new JsonException("The patch manifest is empty.");
        foreach (var bundle in manifest.BundleList)
        {
            // Add throws on a second bundle of the same name, so a duplicate stops the whole load.
            manifest.Bundles.Add(bundle.BundleName, bundle);
            PatchBundle.ParseFlags(bundle.Flags, out bundle.IsEncrypted);
            // Names are taken from BundleList and not from Bundles, which is only partly filled
            // here, so a bundle may depend on one further down the list.
            bundle.Depends = GetDepends(manifest, bundle);
            UpdateAssetMap(manifest, bundle);
        }
        foreach (var variant in manifest.VariantList) manifest.Variants.Add(variant.BundleName, variant);
        return manifest;
    }

    public static void Serialize(string savePath, PatchManifest manifest)
    {
        // DependIDs is overwritten from Depends, so Depends has to be filled in beforehand; IDs
        // set by hand are lost.
        foreach (var bundle in manifest.BundleList) bundle.DependIDs = GetPatchDpendIDs(manifest, bundle);
        FileUtility.CreateFile(savePath, JsonConvert.SerializeObject(manifest));
    }

    public static string[] GetDepends(PatchManifest manifest, PatchBundle bundle) => Array.ConvertAll(bundle.DependIDs, id =>
        id >= 0 && id < manifest.BundleList.Count
            ? manifest.BundleList[id].BundleName
            : throw new InvalidDataException($"Invalid depend id : {id} : {bundle.BundleName}"));

    public static int[] GetPatchDpendIDs(PatchManifest manifest, PatchBundle bundle) =>
        Array.ConvertAll(bundle.Depends, name => GetPatchDependID(manifest, name));

    public static int GetPatchDependID(PatchManifest manifest, string bundleName)
    {
        // A linear search by exact name; FindIndex gives -1 for an unknown name, which becomes an
        // exception so that no bad position is written.
        var id = manifest.BundleList.FindIndex(bundle => bundle.BundleName == bundleName);
        return id >= 0 ? id : throw new InvalidDataException($"Not found bundle {bundleName}");
    }

    public static void UpdateAssetMap(PatchManifest manifest, PatchBundle bundle)
    {
        foreach (var path in bundle.CollectAssets)
        {
            // A full path may belong to one bundle only, and a repeat throws.
            if (!manifest.AssetsMapping.TryAdd(path, bundle)) throw new InvalidDataException($"Asset path have existed : {path}");
            if (!Path.HasExtension(path)) continue;

            var shortPath = path.RemoveExtension();
            // The first holder keeps a short path: after a/icon.png, a/icon.jpg only logs a
            // warning, and a/icon still leads to the bundle of the png.
            if (!manifest.AssetsMapping.TryAdd(shortPath, bundle)) CorvaneLog.Warning($"Asset path have existed : {shortPath}");
        }
    }

    public string GetAssetBundleName(string assetPath)
    {
        if (AssetsMapping.TryGetValue(assetPath, out var bundle)) return bundle.BundleName;
        CorvaneLog.Error($"Not found asset in patch manifest : {assetPath}");
        return "";
    }

    /// <summary>
    /// An unknown bundle gives an empty array, just like a bundle without dependencies.
    /// </summary>
    public string[] GetDirectDependencies(string bundleName) => Bundles.GetValueOrDefault(bundleName)?.Depends ?? [];

    public string[] GetAllDependencies(string bundleName) => throw new NotImplementedException();

    public bool HasVariant(string bundleName) => Variants.ContainsKey(bundleName);

    /// <summary>
    /// Empty both for a bundle without an entry and for an entry whose list is empty.
    /// </summary>
    public string GetFirstVariant(string bundleName) => Variants.GetValueOrDefault(bundleName)?.Variants.FirstOrDefault() ?? "";
}
