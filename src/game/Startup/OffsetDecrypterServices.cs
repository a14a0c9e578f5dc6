using Corvane.Resource;

/// <summary>An encrypted bundle's data starts a fixed way into its file.</summary>
public sealed class OffsetDecrypterServices : IDecryptServices
{
    public const int Offset = 48;

    public EDecryptMethod DecryptType => EDecryptMethod.GetDecryptOffset;

    public ulong GetDecryptOffset(AssetBundleInfo bundleInfo) => Offset;

    public byte[] GetDecryptBinary(AssetBundleInfo bundleInfo) => throw new NotImplementedException();
}
