using System.Runtime.CompilerServices;

namespace LowTide.Content;

/// <summary>Lists some of the content. The bake finds every class that implements this.</summary>
public interface ICatalog
{
    IEnumerable<Recipe> Recipes();
}

/// <summary>Says how to make the asset at one location. Listing a recipe costs nothing: the work waits in delegates.</summary>
/// <param name="SourceFile">The file that holds the description, to be named when it has a mistake.</param>
public abstract record Recipe(string Location, string SourceFile);

/// <summary>An asset that code puts together directly: a template, a scene, a material, a clip.</summary>
public sealed record AssetRecipe(string Location, Func<Asset> Make, [CallerFilePath] string SourceFile = "") : Recipe(Location, SourceFile);

/// <summary>
/// A sprite drawn from SVG. Its root gives the size in screen pixels, and may give <c>data-border="left bottom right top"</c>
/// for slicing and <c>data-scale</c> for a coarser texture. <c>&lt;image href="asset:LOCATION"&gt;</c> shows another sprite.
/// </summary>
public sealed record SvgRecipe(string Location, Func<string> Svg, [CallerFilePath] string SourceFile = "") : Recipe(Location, SourceFile);

/// <summary>An asset whose saved fields a YAML file fills by name.</summary>
/// <param name="Problems">Lists what is wrong with the finished asset.</param>
public sealed record DataRecipe(string Location, Type Class, Func<Asset, IEnumerable<string>> Problems, string SourceFile)
    : Recipe(Location, SourceFile)
{
    /// <summary>One for each file in that folder of Data. Its location is its path from Data.</summary>
    public static IEnumerable<Recipe> Folder<T>(string folder, Func<T, IEnumerable<string>>? problems = null) where T : Asset =>
        ContentFiles.In($"Data/{folder}", "*.yaml").Select(file =>
            new DataRecipe(ContentFiles.LocationOf(file, "Data"), typeof(T), asset => problems?.Invoke((T)asset) ?? [], file));
}
