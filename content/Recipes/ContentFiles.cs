using System.Runtime.CompilerServices;

namespace LowTide.Content;

/// <summary>The source files of the content.</summary>
public static class ContentFiles
{
    /// <summary>The content folder.</summary>
    public static string Root { get; } = Path.GetFullPath(Path.Combine(ThisFile(), "../.."));

    /// <summary>The files in a folder of the content and below it, in the same order on every machine.</summary>
    public static IEnumerable<string> In(string folder, string pattern)
    {
        var path = Path.Combine(Root, folder);
        return Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
    }

    /// <summary>The file's path from that folder of the content, without its extension.</summary>
    public static string LocationOf(string file, string folder = "") =>
        Path.ChangeExtension(Path.GetRelativePath(Path.Combine(Root, folder), file), null).Replace('\\', '/');

    static string ThisFile([CallerFilePath] string path = "") => path;
}

/// <summary>A mistake at a known place in the content.</summary>
/// <param name="row">Counted from 1; 0 for the file as a whole.</param>
public sealed class ContentException(string file, int row, string reason) : Exception(reason)
{
    public string File => file;

    public int Row => row;
}
