namespace Corvane.Resource;

/// <summary>What a loader needs to know of a bundle.</summary>
/// <param name="LocalPath">Empty when the manifest has no such bundle.</param>
public sealed record AssetBundleInfo(string BundleName, string LocalPath, string RemoteURL = "", int Version = 0, bool IsEncrypted = false);

public interface IBundleServices
{
    bool CheckContentIntegrity(string bundleName);

    AssetBundleInfo GetAssetBundleInfo(string bundleName);

    string GetAssetBundleName(string assetPath);

    string[]? GetDirectDependencies(string bundleName);

    string[] GetAllDependencies(string bundleName);
}

public enum EDecryptMethod { GetDecryptOffset, GetDecryptBinary }

public interface IDecryptServices
{
    EDecryptMethod DecryptType { get; }

    ulong GetDecryptOffset(AssetBundleInfo bundleInfo);

    byte[] GetDecryptBinary(AssetBundleInfo bundleInfo);
}
