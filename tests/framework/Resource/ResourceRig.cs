/*
 * Bakes a test package, opens it and sets up the engine's resource manager with itself as the
 * bundle service. Bundle queries are passed on to an inner service that ReadManifest replaces, so
 * a test can edit the manifest on disk and read it again while the manager keeps the same service
 * object. Engine log text is turned into warnings, which tests collect through the rig, and a
 * spawned component updates the engine as the rig steps.
 */
using Corvane;
using Corvane.Patch;
using Corvane.Resource;
using LowTide.Content;
using LowTide.Tests.Bake;

namespace LowTide.Tests.Framework;

/// <summary>The resource manager over a test package whose manifest can be read anew.</summary>
sealed class ResourceRig : IBundleServices, IDisposable
{
    /// <summary>
    /// Null until the constructor has called ReadManifest, so no bundle may be queried before that.
    /// </summary>
    LocalBundleServices _services = null!;

    /// <param name="recipes">Baked beside the sample, in place of those of the same location.</param>
    public ResourceRig(
        int loadingLimit = int.MaxValue, IDecryptServices? decrypter = null, RigSetup? setup = null, Recipe[]? recipes = null)
    {
        Package.Bake(recipes ?? []);
        Rig = Package.Open(setup);
        CorvaneEngine.Initialize(SceneObject.Spawn("Driver").Add<Driver>(), (_, text) => EngineLog.Warning(text));
        Resources = CorvaneEngine.CreateModule<ResourceManager>(new ResourceManager.CreateParameters
        {
            LocationRoot = GameLauncher.LocationRoot,
            RuntimeMaxLoadingCount = loadingLimit,
            BundleServices = this,
            DecryptServices = decrypter ?? new OffsetDecrypterServices(),
        });
        ReadManifest();
    }

    public TestPackage Package { get; } = new();

    public Rig Rig { get; }

    public ResourceManager Resources { get; }

    public void ReadManifest()
    {
        _services = new();
        // The enumerator is driven by hand, one frame for each move, so an exception in it reaches
        // the caller directly. The new service is already in place by then, even if its manifest
        // could not be read.
        for (var steps = _services.InitializeAsync(simulationOnEditor: false); steps.MoveNext();) Rig.Step();
    }

    /// <summary>A frame for released providers to go, and a release pass.</summary>
    public void Tidy()
    {
        // The step has to come first: released providers let go of their loaders in it, and only
        // then does the pass find loaders that nobody refers to.
        Rig.Step();
        ResourceManager.UnloadUnusedAssets();
    }

    public void Dispose()
    {
        Package.Dispose();
        Rig.Dispose();
    }

    public bool CheckContentIntegrity(string bundleName) => _services.CheckContentIntegrity(bundleName);

    public AssetBundleInfo GetAssetBundleInfo(string bundleName) => _services.GetAssetBundleInfo(bundleName);

    public string GetAssetBundleName(string assetPath) => _services.GetAssetBundleName(assetPath);

    public string[] GetDirectDependencies(string bundleName) => _services.GetDirectDependencies(bundleName);

    public string[] GetAllDependencies(string bundleName) => _services.GetAllDependencies(bundleName);

    sealed class Driver : Component
    {
        protected override void OnUpdate() => CorvaneEngine.Update();
    }
}
