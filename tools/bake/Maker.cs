using LowTide.Content;

namespace LowTide.Bake;

/// <summary>
/// Turns one kind of recipe into its asset, on any thread. The bake finds every maker by itself. A maker of pictures
/// returns a sprite with a texture of its own, and the bake packs the sprites of one folder into an atlas.
/// </summary>
interface IMaker<in TRecipe> where TRecipe : Recipe
{
    Asset Make(TRecipe recipe);
}

/// <summary>A maker that works from the finished assets of other recipes.</summary>
interface IComposer<in TRecipe> where TRecipe : Recipe
{
    /// <summary>Their locations.</summary>
    IEnumerable<string> Ingredients(TRecipe recipe);

    Asset Make(TRecipe recipe, IReadOnlyDictionary<string, Asset> ingredients);
}

sealed class AssetMaker : IMaker<AssetRecipe>
{
    public Asset Make(AssetRecipe recipe) => recipe.Make();
}
