using static LowTide.Content.Kit;

namespace LowTide.Content;

// STAND-IN
public sealed class HomeScreen : ICatalog
{
    public IEnumerable<Recipe> Recipes() => [Window<UIHome>(() => [Backdrop("Title/shore")])];
}
