using Newtonsoft.Json;

namespace Corvane.Patch;

public static class PatchDefine
{
    public const string PatchManifestFileName = "PatchManifest.bytes";
    public const string AssetBundleDefaultVariant = "bundle";
    public const string ReadmeFileName = "readme.txt";
    public const string EngineManifestFileName = Package.StartFile;
}

/// <summary>One bundle in the manifest.</summary>
public class PatchBundle
{
    const int EncryptedFlag = 1;

    public string BundleName = "";

    /// <summary>Of the file's content, and also the file's name.</summary>
    public string Hash = "";
    public string CRC = "";
    public long SizeBytes;
    public int Version;
    public int Flags;
    public string[] CollectAssets = [];

    /// <summary>Positions in the manifest's list of bundles.</summary>
    public int[] DependIDs = [];
    public string[] DLCLabels = [];

    [JsonIgnore] public bool IsEncrypted;
    [JsonIgnore] public string[] Depends = [];

    public static int CreateFlags(bool isEncrypted) => isEncrypted ? EncryptedFlag : 0;

    public static void ParseFlags(int flags, out bool isEncrypted) => isEncrypted = (flags & EncryptedFlag) != 0;

    public bool IsDLC() => DLCLabels.Length > 0;

    public bool HasDLCLabel(string label) => DLCLabels.Contains(label);

    public bool HasDLCLabel(IEnumerable<string> labels) => labels.Any(HasDLCLabel);
}

/// <summary>A bundle that exists in several variants, of which the first is used.</summary>
public class PatchVariant
{
    public string BundleName = "";
    public List<string> Variants = [];

    public override string ToString() => $"{BundleName} = {string.Join('|', Variants)}";
}
