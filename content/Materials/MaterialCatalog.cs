namespace LowTide.Content;

/// <summary>The materials that many models or scenes share.</summary>
public sealed class MaterialCatalog : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        new AssetRecipe("Materials/Clay", () => new Material { Shader = Asset.At<Shader>("Shaders/Clay") }),
        new AssetRecipe("Materials/Ink", () => new Material { Shader = Asset.At<Shader>("Shaders/Ink") }),
    ];
}
