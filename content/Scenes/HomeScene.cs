namespace LowTide.Content;

/// <summary>The town is all interface, so its scene holds nothing.</summary>
public sealed class HomeScene : ICatalog
{
    public IEnumerable<Recipe> Recipes() => [new AssetRecipe("Scene/Main", () => new SceneTemplate())];
}
