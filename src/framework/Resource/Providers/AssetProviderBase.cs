/*
 * Holds the state, result and reference count of one load, while subclasses do the loading in
 * Update and end it through Finish. Finish sets the final state before it runs Callback and
 * completes the awaited task, so both find IsDone true. References are counted here and on the
 * owner in step.
 */
namespace Corvane.Resource;

public abstract class AssetProviderBase(AssetLoaderBase owner, string assetName, Type? assetType) : IAssetProvider
{
    TaskCompletionSource<Asset?>? _waitHandle;

    public AssetLoaderBase Owner => owner;

    public string AssetName => assetName;

    public Type? AssetType => assetType;

    public Asset? AssetObject { get; protected set; }

    public Asset[]? AllAssets { get; protected set; }

    public IAssetInstance? AssetInstance { get; protected set; }

    public EAssetStates States { get; protected set; }

    public int RefCount { get; private set; }

    public AssetOperationHandle Handle => new(this);

    public Action<AssetOperationHandle>? Callback { get; set; }

    public bool IsDestroyed { get; private set; }

    public bool IsDone => States is EAssetStates.Success or EAssetStates.Fail;

    public bool IsValid => !IsDestroyed && !Owner.IsDestroyed;

    public virtual float Progress => 0;

    /// <summary>
    /// A task source is made only for someone who asks before the end. Its continuations run
    /// asynchronously, so awaiting code does not run inside InvokeCompletion.
    /// </summary>
    public Task<Asset?> Task => IsDone
        ? System.Threading.Tasks.Task.FromResult(AssetObject)
        : (_waitHandle ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    /// <summary>Null unless the owner has opened a bundle.</summary>
    protected Bundle? Bundle => (Owner as AssetBundleLoader)?.CacheBundle;

    public abstract void Update();

    public virtual void Destory() => IsDestroyed = true;

    public virtual void ForceSyncLoad() { }

    public void Reference()
    {
        RefCount++;
        Owner.Reference();
    }

    public void Release()
    {
        // Tested before either count changes, so a surplus release cannot lower the owner's count.
        if (RefCount <= 0)
            throw new InvalidOperationException("Cannot decrement reference count, AssetProvider reference is already zero.");
        RefCount--;
        Owner.Release();
    }

    public bool CanDestroy() => IsDone && RefCount <= 0;

    protected void Finish(bool succeeded)
    {
        States = succeeded ? EAssetStates.Success : EAssetStates.Fail;
        InvokeCompletion();
    }

    protected void InvokeCompletion()
    {
        Callback?.Invoke(Handle);
        // A failed load also ends the task normally, with whatever AssetObject holds, so awaiting
        // code must check for null.
        _waitHandle?.TrySetResult(AssetObject);
    }
}
