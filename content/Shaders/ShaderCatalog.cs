/*
 * Makes a shader from each GLSL file and expands its includes when the asset is built. Expand
 * calls itself for included files, and one set of seen paths is passed all the way down.
 */
using System.Text.RegularExpressions;

namespace LowTide.Content;

/// <summary>Every GLSL file here is a shader, with the files it includes put in, each once.</summary>
public sealed partial class ShaderCatalog : ICatalog
{
    [GeneratedRegex("""^\s*#include\s+"(.+)"\s*$""")]
    static partial Regex Include { get; }

    public IEnumerable<Recipe> Recipes() =>
        from file in ContentFiles.In("Shaders", "*.glsl")
        select new AssetRecipe(ContentFiles.LocationOf(file), () => new Shader { Source = Expand(file, [file]) }, file);

    static string Expand(string file, HashSet<string> seen) => string.Join('\n', File.ReadLines(file).Select((line, index) =>
    {
        if (Include.Match(line) is not { Success: true } match) return line;
        // The path counts from the folder of the including file.
        var included = Path.GetFullPath(Path.Combine(file, "..", match.Groups[1].Value));
        if (!File.Exists(included)) throw new ContentException(file, index + 1, $"There is no {match.Groups[1].Value} to include.");
        // A repeated include leaves an empty line, which also ends a circle of includes.
        return seen.Add(included) ? Expand(included, seen) : "";
    }));
}
