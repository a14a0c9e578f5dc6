using Corvane;
using Corvane.Patch;
using Corvane.Resource;

namespace LowTide.Workbench;

/// <summary>The baked assets, as the game finds them.</summary>
public sealed class BakedContent
{
    readonly SortedSet<string> _locations;

    public BakedContent()
    {
        var file = AssetPathHelper.MakeStreamingLoadPath(PatchDefine.PatchManifestFileName);
        var manifest = PatchManifest.Deserialize(File.ReadAllText(file));
        var paths = manifest.BundleList.SelectMany(bundle => bundle.CollectAssets);
        _locations = new(paths.Select(path => path[(GameDefine.AssetRootPath.Length + 1)..].RemoveExtension()), StringComparer.Ordinal);
    }

    /// <summary>The location may carry an extension.</summary>
    public bool Has(string location) => _locations.Contains(location.RemoveExtension());

    public IEnumerable<string> Under(string prefix) => _locations.Where(location => location.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Null where there is no such asset.</summary>
    public T? Load<T>(string location) where T : Asset =>
        Has(location) ? ResourceManager.Instance.LoadAssetSync<T>(location).AssetObject as T : null;
}

static class ObjectRows
{
    public static bool IsBagFind(this CfgObjectTable row) => row.InBag == (int)RewardState.InBag;

    /// <summary>Whether it is what a task asks for. A size or an id of 0 stands for any.</summary>
    public static bool Matches(this CfgObjectTable row, int size, int id) => (size == 0 || size == row.Size) && (id == 0 || id == row.Id);
}
