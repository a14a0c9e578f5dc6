namespace LowTide.Content;

/// <summary>The materials that many models share.</summary>
public sealed class MaterialCatalog : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
        [new AssetRecipe("Materials/Clay", () => new Material { Shader = Asset.At<Shader>("Shaders/Clay") })];
}
