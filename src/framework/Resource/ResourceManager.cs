/*
 * Turns a location into a loader from AssetSystem and a name to ask that loader for, and returns
 * the resulting handle. The asset and sub-asset calls, typed or not, end in Load, while scenes go
 * to the loader directly. OnCreate has to run first because it initializes AssetSystem; OnUpdate
 * then polls it and, if an interval was given, regularly unloads what is unused.
 */
namespace Corvane.Resource;

/// <summary>Loads assets and scenes by location: a path under the asset root, without extension.</summary>
public sealed class ResourceManager : ModuleSingleton<ResourceManager>, IModule
{
    /// <summary>
    /// Null when automatic release is off.
    /// </summary>
    Timer? _releaseTimer;

    public static void UnloadUnusedAssets() => AssetSystem.UnloadUnusedAssets();

    public void OnCreate(object? createParam)
    {
        // The pattern rejects null as well as an object of another class.
        if (createParam is not CreateParameters given) throw new ArgumentException("ResourceManager create param is invalid.");
        AssetSystem.Initialize(
            given.LocationRoot, given.SimulationOnEditor, given.RuntimeMaxLoadingCount, given.BundleServices, given.DecryptServices);
        // An interval of 0 must not reach the timer, which would then trigger on every update.
        // With no delay the first pass still waits one full interval: at 10 seconds and updates of
        // 0.5 it comes on the 20th.
        if (given.AutoReleaseInterval > 0) _releaseTimer = Timer.CreatePepeatTimer(0, given.AutoReleaseInterval);
    }

    public void OnUpdate()
    {
        AssetSystem.UpdatePoll();
        // Runs after the poll, so the pass sees whatever the poll has changed. Comparing with true
        // also covers the missing timer.
        if (_releaseTimer?.Update(GameTime.UnscaledDelta) == true) AssetSystem.UnloadUnusedAssets();
    }

    public void OnGUI()
    {
        ConsoleGUI.Lable($"[{nameof(ResourceManager)}] Virtual simulation : {AssetSystem.SimulationOnEditor}");
        ConsoleGUI.Lable($"[{nameof(ResourceManager)}] Loader total count : {AssetSystem.GetLoaderCount()}");
        ConsoleGUI.Lable($"[{nameof(ResourceManager)}] Loader failed count : {AssetSystem.GetLoaderFailedCount()}");
    }

    public AssetOperationHandle LoadAssetAsync<T>(string location) where T : Asset => LoadAssetAsync(typeof(T), location);

    public AssetOperationHandle LoadAssetSync<T>(string location) where T : Asset => LoadAssetSync(typeof(T), location);

    public AssetOperationHandle LoadSubAssetsAsync<T>(string location) where T : Asset => LoadSubAssetsAsync(typeof(T), location);

    public AssetOperationHandle LoadSubAssetsSync<T>(string location) where T : Asset => LoadSubAssetsSync(typeof(T), location);

    /// <summary>
    /// A null type accepts any class.
    /// </summary>
    public AssetOperationHandle LoadAssetAsync(Type? type, string location) => Load(type, location, subAssets: false, sync: false);

    public AssetOperationHandle LoadAssetSync(Type? type, string location) => Load(type, location, subAssets: false, sync: true);

    public AssetOperationHandle LoadSubAssetsAsync(Type? type, string location) => Load(type, location, subAssets: true, sync: false);

    public AssetOperationHandle LoadSubAssetsSync(Type? type, string location) => Load(type, location, subAssets: true, sync: true);

    public AssetOperationHandle LoadSceneAsync(string location, SceneInstanceParam instanceParam) =>
        AssetSystem.CreateLoader(location).LoadSceneAsync(Asset.NameOf(location), instanceParam);

    /// <summary>The caller's own copy of the handle is not cleared.</summary>
    public void Release(AssetOperationHandle handle) => handle.Release();

    public void UnloadAllAssets() => AssetSystem.UnloadAllAssets();

    public AssetBundleInfo GetAssetBundleInfo(string location) => AssetSystem.GetAssetBundleInfo(location);

    static AssetOperationHandle Load(Type? type, string location, bool subAssets, bool sync)
    {
        // A location may be given with its extension or without.
        var name = Path.GetFileNameWithoutExtension(location);
        // The loader is found by the whole location, but the provider by the bare name:
        // "ui/panel.prefab" asks for "panel".
        var loader = AssetSystem.CreateLoader(location);
        var handle = subAssets ? loader.LoadSubAssetsAsync(name, type) : loader.LoadAssetAsync(name, type);
        // The provider must be registered before this call, since ForceSyncLoad takes no name and
        // can only act on what the loader already holds. The handle is returned even if the load
        // failed, so callers have to check its result.
        if (sync) loader.ForceSyncLoad();
        return handle;
    }

    /// <summary>
    /// Handed to OnCreate as its untyped argument. The fields are read once there, so later changes
    /// to them have no effect on the timer.
    /// </summary>
    public sealed class CreateParameters
    {
        public string? LocationRoot;
        public bool SimulationOnEditor;

        /// <summary>How many busy bundles advance in one frame.</summary>
        public int RuntimeMaxLoadingCount = int.MaxValue;
        public IBundleServices? BundleServices;
        public IDecryptServices? DecryptServices;

        /// <summary>Seconds between the passes that close unused bundles; 0 for none.</summary>
        public float AutoReleaseInterval;
    }
}
