using System.Runtime.CompilerServices;

namespace LowTide.Content;

/// <summary>Lists some of the content. The bake finds every class that implements this.</summary>
public interface ICatalog
{
    IEnumerable<Recipe> Recipes();
}

/// <summary>Says how to make the asset at one location. Listing a recipe costs nothing: the work waits in delegates.</summary>
/// <param name="SourceFile">The file that holds the description. The bake makes the asset again when it changes.</param>
public abstract record Recipe(string Location, string SourceFile);

/// <summary>An asset that code puts together directly: a template, a scene, a material, a clip.</summary>
public sealed record AssetRecipe(string Location, Func<Asset> Make, [CallerFilePath] string SourceFile = "") : Recipe(Location, SourceFile);
