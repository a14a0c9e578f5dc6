/*
 * Takes a bundle through the states None, CheckDepends, LoadFile and CheckFile to Success or Fail.
 * The constructor obtains loaders for the direct dependencies from AssetSystem, and Update then
 * moves the state forward, or updates the providers once the state is final. References and
 * releases are passed on to the dependencies, so they stay in use as long as this bundle does.
 * ForceSyncLoad runs the same steps in a loop within one call.
 */
namespace Corvane.Resource;

/// <summary>Opens a bundle's file, after those of the bundles it depends on.</summary>
public sealed class AssetBundleLoader : AssetLoaderBase
{
    /// <summary>
    /// Bounds the loop in ForceSyncLoad, so that a load which never finishes ends in an exception
    /// and not a hang.
    /// </summary>
    const int MostForcedRounds = 999;

    readonly List<AssetLoaderBase> _depends = new(10);
    BundleRequest? _cacheRequest;

    public AssetBundleLoader(AssetBundleInfo bundleInfo) : base(bundleInfo)
    {
        var services = AssetSystem.BundleServices!;
        foreach (var name in services.GetDirectDependencies(bundleInfo.BundleName) ?? [])
            _depends.Add(AssetSystem.CreateLoaderInternal(services.GetAssetBundleInfo(name)));
        // Counted only after every dependency has its loader: if creating one throws, no count has
        // been raised that nobody would lower.
        foreach (var depend in _depends) depend.Dependants++;
    }

    public Bundle? CacheBundle { get; private set; }

    public override void Update()
    {
        if (IsFinal)
        {
            UpdateAllProvider();
            return;
        }
        // The checks follow one another without else, so one call can go from None to CheckFile
        // when the dependencies are done. An empty path fails at once and opens nothing.
        if (States == ELoaderStates.None) States = BundleInfo.LocalPath is null or "" ? ELoaderStates.Fail : ELoaderStates.CheckDepends;
        // Asks only whether the dependencies are done, not whether they succeeded.
        if (States == ELoaderStates.CheckDepends && _depends.TrueForAll(static depend => depend.IsDone())) States = ELoaderStates.LoadFile;
        if (States == ELoaderStates.LoadFile)
        {
            _cacheRequest = BeginOpen();
            States = ELoaderStates.CheckFile;
        }
        // CheckFile is entered only after BeginOpen has returned, so the request is set here.
        if (States != ELoaderStates.CheckFile || !_cacheRequest!.IsDone) return;

        CacheBundle = _cacheRequest.Bundle;
        if (CacheBundle is null) CorvaneLog.Warning($"Failed to load assetBundle file : {BundleInfo.BundleName}");
        States = CacheBundle is null ? ELoaderStates.Fail : ELoaderStates.Success;
    }

    public override void Reference()
    {
        base.Reference();
        // Reaches indirect dependencies too. If A needs B and C, and both need D, one reference to
        // A reaches D twice, and Release goes the same two ways.
        foreach (var depend in _depends) depend.Reference();
    }

    public override void Release()
    {
        base.Release();
        foreach (var depend in _depends) depend.Release();
    }

    public override void Destroy(bool force)
    {
        base.Destroy(force);
        if (RefCount > 0) throw new InvalidOperationException($"Bundle file loader ref is not zero : {BundleInfo.BundleName}");
        if (!IsDone()) throw new InvalidOperationException($"Bundle file loader is not done : {BundleInfo.BundleName}");

        CacheBundle?.Close(force);
        CacheBundle = null;
        // Undoes the constructor's count; clearing the list afterwards keeps a second call from
        // lowering it again.
        foreach (var depend in _depends) depend.Dependants--;
        _depends.Clear();
    }

    public override void ForceSyncLoad()
    {
        if (IsSceneLoader) return;
        for (var round = 0; round < MostForcedRounds; round++)
        {
            Update();
            // Forced dependencies let the next round's Update pass CheckDepends and open the file.
            if (States == ELoaderStates.CheckDepends) _depends.ForEach(static depend => depend.ForceSyncLoad());
            // The state stays CheckFile here; a later Update moves it on once the request reports
            // that it is done.
            if (States == ELoaderStates.CheckFile) CacheBundle = _cacheRequest!.Bundle;
            if (IsFinal) _providers.ForEach(static provider => (provider as AssetProviderBase)?.ForceSyncLoad());
            if (IsDone()) return;
        }
        throw new InvalidOperationException($"Should never get here ! {BundleInfo.BundleName} = {States}");
    }

    BundleRequest BeginOpen()
    {
        if (!BundleInfo.IsEncrypted) return Bundle.BeginOpen(BundleInfo.LocalPath);

        var decrypter = AssetSystem.DecryptServices
            ?? throw new InvalidOperationException($"AssetBundleLoader need IDecryptServices : {BundleInfo.BundleName}");
        // Either the same file is opened with an offset from the decrypter, or the bundle is
        // opened from bytes the decrypter supplies and LocalPath is not passed to Bundle.
        return decrypter.DecryptType switch
        {
            EDecryptMethod.GetDecryptOffset => Bundle.BeginOpen(BundleInfo.LocalPath, decrypter.GetDecryptOffset(BundleInfo)),
            EDecryptMethod.GetDecryptBinary => Bundle.BeginOpen(decrypter.GetDecryptBinary(BundleInfo)),
            var other => throw new NotImplementedException($"{other}"),
        };
    }
}
