/*
 * Chooses which variant of a bundle to use. Rules are registered first, each mapping the variants
 * of a group to one target; RemapVariantName then takes the first variant the manifest lists for a
 * bundle, finds its target and swaps the extension of the bundle name. Results are cached by
 * bundle name, so a rule added later does not change a name that was already remapped.
 */
namespace Corvane.Patch;

/// <summary>Every variant of the group is to be replaced by the target.</summary>
public class VariantRule
{
    public const string DefaultTag = "default";

    public List<string> VariantGroup = [];
    public string TargetVariant = "";
}

/// <summary>Turns the name of a bundle into the name of the variant that the rules choose.</summary>
public class VariantCollector
{
    readonly Dictionary<string, string> _variantRuleCollection = new(1000);
    readonly Dictionary<string, string> _cacheNames = new(1000);

    public void RegisterVariantRule(List<string>? variantGroup, string? targetVariant)
    {
        if (variantGroup is null or []) throw new ArgumentException("VariantGroup is null or empty.");
        if (string.IsNullOrEmpty(targetVariant)) throw new ArgumentException("TargetVariant is null or empty.");

        var group = variantGroup.ConvertAll(Normalise);
        var target = Normalise(targetVariant);
        // The default tag need not be in its group, because it stands for the default extension
        // and not for a listed variant.
        if (target != VariantRule.DefaultTag && !group.Contains(target))
            throw new ArgumentException($"Variant group not contains target variant : {target} ");

        // The first rule for a variant wins. The group .HD and sd with target SD stores hd to sd
        // and sd to sd.
        foreach (var variant in group)
            if (!_variantRuleCollection.TryAdd(variant, target)) CorvaneLog.Warning($"Variant key {variant} is already existed.");
    }

    public string RemapVariantName(PatchManifest manifest, string bundleName) =>
        manifest.HasVariant(bundleName) ? GetCachedVariantBundleName(bundleName, manifest.GetFirstVariant(bundleName)) : bundleName;

    static string Normalise(string variant) => (variant.StartsWith('.') ? variant[1..] : variant).ToLowerInvariant();

    string GetCachedVariantBundleName(string bundleName, string variant)
    {
        if (_cacheNames.TryGetValue(bundleName, out var cached)) return cached;
        // The manifest's variant is not normalised here, so it matches only in lower case and
        // without a leading dot.
        if (!_variantRuleCollection.TryGetValue(variant, out var target))
        {
            CorvaneLog.Warning($"Not found variant in rules : {variant}");
            // The unchanged name is cached too, so the warning comes once for each bundle.
            return _cacheNames[bundleName] = bundleName;
        }
        var extension = target == VariantRule.DefaultTag ? PatchDefine.AssetBundleDefaultVariant : target;
        return _cacheNames[bundleName] = $"{bundleName.RemoveExtension()}.{extension}";
    }
}
