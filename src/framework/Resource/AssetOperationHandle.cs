using System.Collections;

namespace Corvane.Resource;

/// <summary>
/// One reference to a load, which its owner releases exactly once. A routine can wait for it. Releasing clears only the
/// copy it is called on, so keep the handle in a field that is not read-only.
/// </summary>
public struct AssetOperationHandle(IAssetProvider provider) : IEnumerator
{
    IAssetProvider? _provider = provider;

    /// <summary>A callback that is added after the load has ended is called at once.</summary>
    public readonly event Action<AssetOperationHandle> Completed
    {
        add
        {
            if (Required.IsDone) value(this);
            else Required.Callback += value;
        }
        remove => Required.Callback -= value;
    }

    public readonly bool IsValid => Valid is not null;

    public readonly EAssetStates States => Valid?.States ?? EAssetStates.None;

    public readonly float Progress => Valid?.Progress ?? 0;

    public readonly bool IsDone => Valid is { IsDone: true };

    public readonly Asset? AssetObject => Valid?.AssetObject;

    public readonly Asset[]? AllAssets => Valid?.AllAssets;

    public readonly IAssetInstance? AssetInstance => Valid?.AssetInstance;

    /// <summary>A new copy of the loaded template, in the main scene.</summary>
    public readonly SceneObject? InstantiateObject => ((Template?)AssetObject)?.Spawn();

    public readonly Task<Asset?> Task => (_provider ?? throw Invalid()).Task;

    readonly object? IEnumerator.Current => AssetObject;

    readonly IAssetProvider? Valid => _provider is { IsValid: true } ? _provider : null;

    readonly IAssetProvider Required => Valid ?? throw Invalid();

    public void Release()
    {
        if (Valid is not { } valid) return;
        valid.Release();
        _provider = null;
    }

    readonly bool IEnumerator.MoveNext() => !IsDone;

    readonly void IEnumerator.Reset() { }

    static InvalidOperationException Invalid() => new("AssetOperationHandle is invalid");
}
