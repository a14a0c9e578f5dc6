/*
 * Loads assets out of a bundle over one or more updates. AssetRequestProvider begins its request
 * on the first Update that finds a bundle, polls it on later ones and finishes once it is done;
 * the subclasses choose which request to begin and which result to keep. ForceSyncLoad only
 * collects the result and leaves it to Update to set the final state and notify callers.
 */
namespace Corvane.Resource;

/// <summary>The course of a load that is one request to the bundle.</summary>
public abstract class AssetRequestProvider(AssetLoaderBase owner, string assetName, Type? assetType)
    : AssetProviderBase(owner, assetName, assetType)
{
    AssetRequest? _cacheRequest;

    public override float Progress => _cacheRequest?.Progress ?? 0;

    public override void Update()
    {
        // Finishing a second time would run the callbacks again.
        if (IsDone) return;
        // Without an open bundle there is nothing to wait for, so the load fails at once.
        if (Bundle is null)
        {
            Finish(succeeded: false);
            return;
        }
        _cacheRequest ??= Begin(Bundle);
        States = EAssetStates.Checking;
        if (!_cacheRequest.IsDone) return;

        var found = Collect(_cacheRequest);
        if (!found) CorvaneLog.Warning($"Failed to load asset object : {AssetName} from bundle : {Owner.BundleInfo.BundleName}");
        Finish(found);
    }

    /// <summary>A template stays until its bundle goes.</summary>
    public override void Destory()
    {
        base.Destory();
        // With no request the pattern matches too, and the second null check turns that case into
        // no action.
        if (_cacheRequest?.Asset is not Template) _cacheRequest?.Unload();
    }

    public override void ForceSyncLoad()
    {
        // Checking implies that a request exists, because Update sets it only after Begin. Before
        // the first Update there is nothing to force.
        if (States == EAssetStates.Checking) Collect(_cacheRequest!);
    }

    protected abstract AssetRequest Begin(Bundle bundle);

    /// <summary>Takes the result, which finishes the request; false if there is none.</summary>
    protected abstract bool Collect(AssetRequest request);
}

public sealed class AssetBundleProvider(AssetLoaderBase owner, string assetName, Type? assetType)
    : AssetRequestProvider(owner, assetName, assetType)
{
    protected override AssetRequest Begin(Bundle bundle) => bundle.BeginLoad(AssetName, AssetType);

    /// <summary>
    /// The value just assigned is tested, so a null asset is stored and reported as not found.
    /// </summary>
    protected override bool Collect(AssetRequest request) => (AssetObject = request.Asset) is not null;
}

public sealed class AssetBundleSubProvider(AssetLoaderBase owner, string assetName, Type? assetType)
    : AssetRequestProvider(owner, assetName, assetType)
{
    protected override AssetRequest Begin(Bundle bundle) => bundle.BeginLoadWithParts(AssetName, AssetType);

    /// <summary>
    /// Only null counts as failure, an empty array does not. AssetObject stays null here, so
    /// callers must read AllAssets.
    /// </summary>
    protected override bool Collect(AssetRequest request) => (AllAssets = request.WithParts) is not null;
}

/// <summary>Belongs to an <see cref="AssetDatabaseLoader"/>, and like it loads nothing.</summary>
public sealed class AssetDatabaseProvider(AssetLoaderBase owner, string assetName, Type? assetType)
    : AssetProviderBase(owner, assetName, assetType)
{
    public override void Update() { }
}

/// <inheritdoc cref="AssetDatabaseProvider"/>
public sealed class AssetDatabaseSubProvider(AssetLoaderBase owner, string assetName, Type? assetType)
    : AssetProviderBase(owner, assetName, assetType)
{
    public override void Update() { }
}
