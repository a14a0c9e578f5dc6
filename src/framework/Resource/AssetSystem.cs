/*
 * Finds or creates the loader for an asset's bundle and drives all loaders from one list.
 * Initialize comes first and is accepted once; after that CreateLoader resolves a location to a
 * bundle through BundleServices, and UpdatePoll has to be called repeatedly for loads to advance.
 * Creating a bundle loader creates the loaders of its dependencies in turn. Idle scene loaders are
 * destroyed at each poll, the others only on UnloadUnusedAssets or UnloadAllAssets.
 */
namespace Corvane.Resource;

/// <summary>Keeps one loader for each bundle in use, advances them, and destroys those that nothing uses any more.</summary>
public static class AssetSystem
{
    const int LeastLoadingCount = 3;

    // A loader always stands after the loaders it depends on.
    static readonly List<AssetLoaderBase> _loaders = new(1000);
    /// <summary>
    /// Names of bundles whose loader constructor is still running. Such a loader is not in the list
    /// yet, so TryGetLoader cannot find it.
    /// </summary>
    static readonly HashSet<string> _underConstruction = [];
    static bool _isInitialize;

    public static string LocationRoot { get; private set; } = "";

    public static bool SimulationOnEditor { get; private set; }

    public static int RuntimeMaxLoadingCount { get; private set; }

    public static IBundleServices? BundleServices { get; private set; }

    public static IDecryptServices? DecryptServices { get; private set; }

    public static void Initialize(
        string? locationRoot, bool simulationOnEditor, int runtimeMaxLoadingCount,
        IBundleServices? bundleServices, IDecryptServices? decryptServices)
    {
        if (_isInitialize) throw new InvalidOperationException("AssetSystem is already initialized");
        _isInitialize = true;
        if (runtimeMaxLoadingCount < LeastLoadingCount)
            CorvaneLog.Warning($"AssetSystem RuntimeMaxLoadingCount minimum is {LeastLoadingCount}");

        LocationRoot = AssetPathHelper.GetRegularPath(locationRoot ?? "");
        SimulationOnEditor = simulationOnEditor;
        // Values below three are raised to three: a request for 1 logs the warning and runs with
        // 3.
        RuntimeMaxLoadingCount = Math.Max(runtimeMaxLoadingCount, LeastLoadingCount);
        BundleServices = bundleServices;
        DecryptServices = decryptServices;
    }

    public static void UpdatePoll()
    {
        // By index: a completion callback may ask for more bundles.
        var busy = 0;
        for (var i = 0; i < _loaders.Count; i++)
        {
            var loader = _loaders[i];
            // With a limit of 3 and three unfinished loaders ahead, a fourth is not updated in
            // this poll. A loader waiting for its dependencies uses a slot as well, but they stand
            // earlier in the list and get theirs first. Scene loaders neither use slots nor wait
            // for one.
            if (loader.IsSceneLoader || busy < RuntimeMaxLoadingCount) loader.Update();
            if (!loader.IsSceneLoader && !loader.IsDone()) busy++;
        }
        DestroyIdleLoaders(scenesOnly: true);
    }

    public static AssetBundleInfo GetAssetBundleInfo(string location)
    {
        if (!_isInitialize) throw new InvalidOperationException("AssetSystem is not initialize.");
        if (SimulationOnEditor) throw new NotSupportedException("AssetSystem simulation is only supported in the editor.");
        if (BundleServices is null) throw new InvalidOperationException("BundleServices is null. Use Initialize");

        var assetPath = AssetPathHelper.CombineAssetPath(LocationRoot, location);
        // The second call may remap the name to a variant, so loaders are keyed by the name in the
        // returned info, not by the name asked for.
        return BundleServices.GetAssetBundleInfo(BundleServices.GetAssetBundleName(assetPath));
    }

    public static AssetLoaderBase CreateLoader(string location) => CreateLoaderInternal(GetAssetBundleInfo(location));

    public static AssetLoaderBase CreateLoaderInternal(AssetBundleInfo bundleInfo)
    {
        var name = bundleInfo.BundleName;
        // One loader is shared by everyone who needs the bundle, so a dependency common to two
        // bundles is opened once.
        if (TryGetLoader(name) is { } known) return known;

        // Only a damaged manifest has a cycle, but following one would overflow the stack.
        if (!_underConstruction.Add(name)) throw new InvalidDataException($"Bundle depends on itself : {name}");
        try
        {
            var loader = new AssetBundleLoader(bundleInfo);
            // The constructor has already added the dependencies by now, which is what keeps them
            // ahead of this loader.
            _loaders.Add(loader);
            return loader;
        }
        finally
        {
            // Also runs when construction throws, so a later attempt is not mistaken for a cycle.
            _underConstruction.Remove(name);
        }
    }

    public static AssetLoaderBase? TryGetLoader(string bundleName) => _loaders.Find(loader => loader.BundleInfo.BundleName == bundleName);

    public static void UnloadUnusedAssets() => DestroyIdleLoaders(scenesOnly: false);

    public static void UnloadAllAssets()
    {
        // AssetBundleLoader.Destroy can throw for a loader that is unfinished or still referenced,
        // and then the list is not cleared.
        foreach (var loader in _loaders) loader.Destroy(force: true);
        _loaders.Clear();
    }

    /// <summary>
    /// This is the live list, not a copy; its order matters to UpdatePoll.
    /// </summary>
    public static List<AssetLoaderBase> GetAllLoaders() => _loaders;

    public static int GetLoaderCount() => _loaders.Count;

    /// <summary>
    /// A loader counts once, however many of its providers failed.
    /// </summary>
    public static int GetLoaderFailedCount() =>
        _loaders.Count(loader => loader.States == ELoaderStates.Fail || loader.GetFailedProviderCount() > 0);

    static void DestroyIdleLoaders(bool scenesOnly)
    {
        // Backwards, so that removal does not shift entries still to be visited, and so that a
        // destroyed loader has lowered the Dependants of its dependencies before the loop reaches
        // them.
        for (var i = _loaders.Count - 1; i >= 0; i--)
        {
            var loader = _loaders[i];
            if ((scenesOnly && !loader.IsSceneLoader) || !loader.CanDestroy()) continue;
            loader.Destroy(force: true);
            _loaders.RemoveAt(i);
        }
    }
}
