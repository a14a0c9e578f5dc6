using Corvane;

namespace LowTide.Content;

/// <summary>The developer console's backdrop: one dark pixel, through which the game just shows.</summary>
public sealed class ConsoleCatalog : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
        [new AssetRecipe(DeveloperConsole.BackgroundLocation, () => new Texture { Width = 1, Height = 1, Pixels = [9, 15, 22, 240] })];
}
