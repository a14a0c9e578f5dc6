/*
 * Turns asset paths into bundle names, and bundle names into file locations and dependencies, by
 * way of a patch manifest that a routine loads first. InitializeAsync has to run to its end before
 * any query that reads the manifest. When variant rules were given, a bundle name is remapped
 * before it is looked up, so the answer may carry another name than the question.
 */
using System.Collections;
using Corvane.Resource;

namespace Corvane.Patch;

/// <summary>Answers questions about bundles from the manifest that ships with the game.</summary>
public sealed class LocalBundleServices : IBundleServices
{
    readonly VariantCollector? _variantCollector;
    PatchManifest? _patchManifest;

    public LocalBundleServices() { }

    public LocalBundleServices(List<VariantRule> variantRules)
    {
        ArgumentNullException.ThrowIfNull(variantRules);
        _variantCollector = new();
        foreach (var rule in variantRules) _variantCollector.RegisterVariantRule(rule.VariantGroup, rule.TargetVariant);
    }

    /// <summary>
    /// Every read of the manifest passes through here, so a query made too early throws this
    /// message and not a null reference error.
    /// </summary>
    PatchManifest Manifest => _patchManifest ?? throw new InvalidOperationException("The patch manifest has not been read.");

    public IEnumerator InitializeAsync(bool simulationOnEditor)
    {
        // Simulation leaves the manifest unread, so queries that need it throw afterwards.
        if (simulationOnEditor) yield break;

        var url = AssetPathHelper.MakeStreamingLoadPath(PatchDefine.PatchManifestFileName);
        using var request = new WebGetRequest(url);
        request.DownLoad();
        yield return request;

        // A failed request ends the routine before the manifest is assigned, and the exception
        // surfaces in whatever is advancing it.
        if (request.HasError())
        {
            request.ReportError();
            throw new IOException($"Fatal error : Failed download file : {url}");
        }
        _patchManifest = PatchManifest.Deserialize(request.GetText()!);
    }

    public bool CheckContentIntegrity(string bundleName) => throw new NotImplementedException();

    public AssetBundleInfo GetAssetBundleInfo(string bundleName)
    {
        // Without rules there is no collector, and the name passes through unchanged.
        var name = _variantCollector?.RemapVariantName(Manifest, bundleName) ?? bundleName;
        if (Manifest.Bundles.TryGetValue(name, out var bundle))
            return new(name, AssetPathHelper.MakeStreamingLoadPath(bundle.Hash), "", bundle.Version, bundle.IsEncrypted);

        // The empty path is how a missing bundle is signalled: AssetBundleLoader goes straight to
        // Fail on it, with no exception here.
        CorvaneLog.Warning($"Not found element in patch manifest : {name}");
        return new(name, "");
    }

    public string GetAssetBundleName(string assetPath) => Manifest.GetAssetBundleName(assetPath);

    public string[] GetDirectDependencies(string bundleName) => Manifest.GetDirectDependencies(bundleName);

    public string[] GetAllDependencies(string bundleName) => throw new NotImplementedException();
}
