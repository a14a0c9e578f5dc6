namespace Corvane;

public static class FileUtility
{
    /// <summary>Replaces any file at the path. The text is written as UTF-8 with no byte-order mark.</summary>
    public static void CreateFile(string filePath, string content)
    {
        CreateFileDirectory(filePath);
        File.Delete(filePath);
        File.WriteAllText(filePath, content);
    }

    /// <summary>Empty where there is no file.</summary>
    public static string ReadFile(string filePath) => File.Exists(filePath) ? File.ReadAllText(filePath) : "";

    public static void CreateFileDirectory(string filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } directory) CreateDirectory(directory);
    }

    public static void CreateDirectory(string directory) => Directory.CreateDirectory(directory);

    public static long GetFileSize(string filePath) => new FileInfo(filePath).Length;
}
