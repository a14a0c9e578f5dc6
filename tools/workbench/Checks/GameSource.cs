using System.Text.RegularExpressions;
using LowTide.Content;

namespace LowTide.Workbench;

/// <summary>One file of the game's code, without its comment lines.</summary>
sealed record GameSource(string File, string Code)
{
    public static List<GameSource> All() =>
        [.. Directory.EnumerateFiles(Path.Combine(ContentFiles.Root, "../src"), "*.cs", SearchOption.AllDirectories).Select(Read)];

    /// <summary>What the pattern's group "name" catches.</summary>
    public IEnumerable<string> Names(Regex pattern) => pattern.Matches(Code).Select(match => match.Groups["name"].Value);

    static GameSource Read(string path) => new(
        Path.GetFileName(path),
        string.Join('\n', System.IO.File.ReadLines(path).Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))));
}
