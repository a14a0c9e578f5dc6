using System.Runtime.CompilerServices;
using System.Text;

namespace LowTide.Content;

/// <summary>A font that holds these characters.</summary>
public sealed record FontRecipe(string Location, string Characters, [CallerFilePath] string SourceFile = "") : Recipe(Location, SourceFile);

/// <summary>The game's one font. It holds whatever is written anywhere in the content or the code, so no text can lack a glyph.</summary>
public sealed class FontCatalog : ICatalog
{
    const string Punctuation = "–—‘’“”•…€™−";

    static readonly string[] Folders = [".", "../src", "../platform"];
    static readonly string[] TextFiles = [".cs", ".csv", ".yaml", ".yml", ".json", ".txt"];

    public IEnumerable<Recipe> Recipes() => [new FontRecipe(Font.MainLocation, Characters())];

    static string Characters()
    {
        var files = Folders
            .SelectMany(folder => ContentFiles.In(folder, "*"))
            .Where(file => TextFiles.Contains(Path.GetExtension(file)));

        SortedSet<Rune> characters = [.. Enumerable.Range(0, 256).Select(code => new Rune(code)), .. Punctuation.EnumerateRunes()];
        foreach (var text in files.Select(File.ReadAllText).Where(text => !Ascii.IsValid(text)))
            characters.UnionWith(text.EnumerateRunes().Where(character => !character.IsAscii));
        return string.Concat(characters.Where(character => !Rune.IsControl(character)));
    }
}
