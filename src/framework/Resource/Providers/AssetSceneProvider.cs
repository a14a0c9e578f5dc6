namespace Corvane.Resource;

public sealed class SceneInstanceParam : IAssetParam
{
    /// <summary>Beside the loaded scenes, not in their place.</summary>
    public bool IsAdditive { get; set; }

    public bool ActivateOnLoad { get; set; }
}

public sealed class SceneInstance(SceneLoad asyncOp) : IAssetInstance
{
    /// <summary>Null while the scene is held back.</summary>
    public LowTide.Engine.Scene? Scene => asyncOp.Scene;

    public void Activate() => asyncOp.MayOpen = true;
}

public sealed class AssetSceneProvider(AssetLoaderBase owner, string sceneName, SceneInstanceParam param)
    : AssetProviderBase(owner, sceneName, assetType: null)
{
    SceneLoad? _asyncOp;

    public override float Progress => _asyncOp?.Progress ?? 0;

    public override void Update()
    {
        if (IsDone) return;
        if (States == EAssetStates.None) Begin();
        if (_asyncOp is null || !(_asyncOp.IsDone || (!param.ActivateOnLoad && _asyncOp.Progress == SceneLoad.HeldBack))) return;

        AssetInstance = new SceneInstance(_asyncOp);
        Finish(succeeded: true);
    }

    /// <summary>A scene that replaced the others stays until the next one does the same. One that was held back and never opened goes.</summary>
    public override void Destory()
    {
        base.Destory();
        if (param.IsAdditive || _asyncOp is { IsDone: false }) _asyncOp?.Unload();
    }

    void Begin()
    {
        _asyncOp = Bundle?.BeginLoadScene(AssetName, param.IsAdditive);
        if (_asyncOp is null)
        {
            CorvaneLog.Warning($"Failed to load scene : {AssetName}");
            Finish(succeeded: false);
            return;
        }
        _asyncOp.MayOpen = param.ActivateOnLoad;
        States = EAssetStates.Checking;
    }
}
