/*
 * Builds the forward-slash paths by which bundles and assets are found.
 */
namespace Corvane.Resource;

public static class AssetPathHelper
{
    public static string GetRegularPath(string path) => path.Replace('\\', '/');

    /// <summary>
    /// Path.GetDirectoryName can bring backslashes back on Windows, hence the second conversion. A
    /// path without a directory gives an empty string.
    /// </summary>
    public static string GetDirectory(string filePath) => GetRegularPath(Path.GetDirectoryName(GetRegularPath(filePath)) ?? "");

    public static string MakeStreamingLoadPath(string path) => $"{Device.Facts.PackageFolder}/{path}";

    public static string MakePersistentLoadPath(string path) => $"{Device.Facts.PlayerFolder}/Sandbox/{path}";

    public static string ConvertToWWWPath(string path) => path;

    /// <summary>
    /// Root Assets and location UI/Main give Assets/UI/Main; a null or empty root leaves the
    /// location alone.
    /// </summary>
    public static string CombineAssetPath(string? root, string location) => string.IsNullOrEmpty(root) ? location : $"{root}/{location}";

    /// <summary>There is no editor, and so no database to look in.</summary>
    public static string FindDatabaseAssetPath(string location) => "";
}
