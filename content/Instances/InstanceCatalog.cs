namespace LowTide.Content;

/// <summary>Objects that are never seen, and only carry a component.</summary>
public sealed class InstanceCatalog : ICatalog
{
    public IEnumerable<Recipe> Recipes() => [new AssetRecipe(ExhibitionHallIncomeManager.Location, IncomeCounter)];

    static Template IncomeCounter() =>
        new() { Root = new SceneObject("ExhibitionHallIncomeInstance").Add<ExhibitionHallIncomeManager>().Owner };
}
