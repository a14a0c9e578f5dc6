/*
 * Builds the UI root, with the publisher's layer placed after the desktop layer.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

public sealed class RootScreen : ICatalog
{
    public IEnumerable<Recipe> Recipes() => [Piece("UIPanel/UIRoot", () => Screen("", Layer("UIDesktop"), PublisherScreens.Build()))];
}
