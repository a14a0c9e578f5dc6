/*
 * Keeps the providers of one bundle and shares each of them by asset name. A load call looks for a
 * provider of that name, creates one that suits the loader's class if there is none, and returns
 * its handle after counting a reference. The provider passes each reference on to its loader.
 * UpdateAllProvider advances the providers and drops those that are finished and unreferenced, and
 * only when the list is empty can CanDestroy become true.
 */
namespace Corvane.Resource;

public enum ELoaderStates { None, CheckDepends, LoadFile, CheckFile, Success, Fail }

/// <summary>Opens one bundle, and runs the providers that load things out of it.</summary>
public abstract class AssetLoaderBase(AssetBundleInfo bundleInfo)
{
    protected readonly List<IAssetProvider> _providers = [];

    public AssetBundleInfo BundleInfo => bundleInfo;

    public int RefCount { get; private set; }

    public ELoaderStates States { get; protected set; }

    public bool IsSceneLoader { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How many loaders rely on this one. One that is unreferenced but not yet destroyed may be asked again at any time.</summary>
    internal int Dependants { get; set; }

    protected bool IsFinal => States is ELoaderStates.Success or ELoaderStates.Fail;

    public abstract void Update();

    public virtual void Reference() => RefCount++;

    public virtual void Release() => RefCount--;

    public virtual void Destroy(bool force) => IsDestroyed = true;

    public abstract void ForceSyncLoad();

    public bool IsDone() => IsFinal && CheckAllProviderIsDone();

    /// <summary>
    /// TrueForAll holds for an empty list, so a loader that has ended without providers counts as
    /// done.
    /// </summary>
    public bool CheckAllProviderIsDone() => _providers.TrueForAll(static provider => provider.IsDone);

    /// <summary>
    /// A count of zero is not enough: a released provider stays listed until UpdateAllProvider
    /// removes it, and a loader that others rely on must stay even with no handles of its own.
    /// </summary>
    public bool CanDestroy() => IsFinal && RefCount <= 0 && _providers.Count == 0 && Dependants == 0;

    /// <summary>
    /// Walks backwards so that a removal shifts only entries already visited. The index is also cut
    /// to the current count: at i = 4 of 5, if a callback leaves 2 providers, the next index is
    /// Min(4, 2) - 1 = 1.
    /// </summary>
    public void UpdateAllProvider()
    {
        // A completion callback may force this loader on, which removes providers under this walk.
        for (var i = _providers.Count - 1; i >= 0; i = Math.Min(i, _providers.Count) - 1)
        {
            var provider = _providers[i];
            provider.Update();
            // Remove returns false if a callback has already taken this provider out, which keeps
            // Destory from running twice.
            if (provider.CanDestroy() && _providers.Remove(provider)) provider.Destory();
        }
    }

    public IAssetProvider? TryGetProvider(string assetName) => _providers.Find(provider => provider.AssetName == assetName);

    /// <summary>
    /// The name is the only key, so assetType matters just for the request that creates the
    /// provider.
    /// </summary>
    public AssetOperationHandle LoadAssetAsync(string assetName, Type? assetType) => Share(TryGetProvider(assetName) ?? Add(this switch
    {
        AssetBundleLoader => new AssetBundleProvider(this, assetName, assetType),
        AssetDatabaseLoader => new AssetDatabaseProvider(this, assetName, assetType),
        _ => throw new NotImplementedException(GetType().ToString()),
    }));

    public AssetOperationHandle LoadSubAssetsAsync(string assetName, Type? assetType) => Share(TryGetProvider(assetName) ?? Add(this switch
    {
        AssetBundleLoader => new AssetBundleSubProvider(this, assetName, assetType),
        AssetDatabaseLoader => new AssetDatabaseSubProvider(this, assetName, assetType),
        _ => throw new NotImplementedException(GetType().ToString()),
    }));

    public AssetOperationHandle LoadSceneAsync(string sceneName, SceneInstanceParam instanceParam)
    {
        // A known provider is returned before instanceParam is read, so the parameters of the
        // first request stay in force.
        if (TryGetProvider(sceneName) is { } known) return Share(known);
        IsSceneLoader = true;
        return Share(Add(new AssetSceneProvider(this, sceneName, instanceParam)));
    }

    public int GetFailedProviderCount() => _providers.Count(provider => provider.States == EAssetStates.Fail);

    static AssetOperationHandle Share(IAssetProvider provider)
    {
        // Counted before the handle goes out, because a finished provider without references is
        // removed by the next UpdateAllProvider.
        provider.Reference();
        return provider.Handle;
    }

    IAssetProvider Add(AssetProviderBase provider)
    {
        _providers.Add(provider);
        return provider;
    }
}

/// <summary>Stands for loading straight from an editor's files. There is no editor, so it never gets anywhere.</summary>
public sealed class AssetDatabaseLoader(AssetBundleInfo bundleInfo) : AssetLoaderBase(bundleInfo)
{
    public override void Update() { }

    public override void ForceSyncLoad() { }
}
