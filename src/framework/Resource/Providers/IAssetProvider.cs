namespace Corvane.Resource;

public enum EAssetStates { None, Loading, Checking, Success, Fail }

/// <summary>The result of a load that is no plain asset.</summary>
public interface IAssetInstance;

public interface IAssetParam;

/// <summary>Loads one named thing out of a bundle, for everyone who asks for that name.</summary>
public interface IAssetProvider
{
    string AssetName { get; }

    /// <summary>Null for any class.</summary>
    Type? AssetType { get; }

    Asset? AssetObject { get; }

    Asset[]? AllAssets { get; }

    IAssetInstance? AssetInstance { get; }

    EAssetStates States { get; }

    int RefCount { get; }

    AssetOperationHandle Handle { get; }

    Action<AssetOperationHandle>? Callback { get; set; }

    bool IsDestroyed { get; }

    bool IsDone { get; }

    bool IsValid { get; }

    float Progress { get; }

    Task<Asset?> Task { get; }

    void Update();

    void Destory();

    void Reference();

    void Release();

    bool CanDestroy();
}
