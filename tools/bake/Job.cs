/*
 * Pairs a recipe with the class that can make it and hides the recipe's type behind an untyped
 * Job. For looks the maker up in a table built once by reflection and wraps both in Of.
 * Ingredients names the assets that Run expects to be handed; Run makes the asset, checks it and
 * stores it.
 */
using LowTide.Content;

namespace LowTide.Bake;

/// <summary>A recipe with its maker: all that decides an asset, besides its ingredients.</summary>
abstract class Job
{
    /// <summary>
    /// Each maker needs a constructor without parameters, and its one instance serves all jobs, so
    /// state kept in it would be shared. Two makers for the same recipe type make ToDictionary
    /// throw.
    /// </summary>
    static readonly Dictionary<Type, object> Makers = (
        from type in typeof(Job).Assembly.GetTypes()
        from face in type.GetInterfaces()
        where face.IsGenericType && !type.IsAbstract
        where face.GetGenericTypeDefinition() == typeof(IMaker<>) || face.GetGenericTypeDefinition() == typeof(IComposer<>)
        select (face.GenericTypeArguments[0], Activator.CreateInstance(type)!)).ToDictionary();

    public static Job For(Recipe recipe)
    {
        // The most derived type is tried first, so a recipe without a maker of its own falls back
        // to that of its nearest base class.
        for (var kind = recipe.GetType(); kind is not null; kind = kind.BaseType)
            if (Makers.TryGetValue(kind, out var maker))
                return (Job)Activator.CreateInstance(typeof(Of<>).MakeGenericType(kind), recipe, maker)!;
        throw new InvalidDataException($"No maker takes a {recipe.GetType().Name}.");
    }

    public abstract IEnumerable<string> Ingredients();

    public abstract StoredAsset Run(IReadOnlyDictionary<string, Asset> ingredients);

    sealed class Of<TRecipe>(TRecipe recipe, object maker) : Job where TRecipe : Recipe
    {
        public override IEnumerable<string> Ingredients() => (maker as IComposer<TRecipe>)?.Ingredients(recipe) ?? [];

        public override StoredAsset Run(IReadOnlyDictionary<string, Asset> ingredients)
        {
            var asset = maker is IComposer<TRecipe> composer ? composer.Make(recipe, ingredients) : ((IMaker<TRecipe>)maker).Make(recipe);
            if (asset.Location is { } other && other != recipe.Location)
                throw new InvalidDataException($"It is only a stand-in for {other}.");
            // Only a texture without a location was made here as part of this asset; one with a
            // location is left as it is.
            if ((asset as Texture ?? (asset as Sprite)?.Texture) is { Location: null } texture)
            {
                texture.IsOpaque = Pixels.AreOpaque(texture);
                if (asset is Sprite sprite && !texture.IsOpaque) sprite.OpaqueMiddle = Pixels.OpaqueMiddle(texture);
            }
            return StoredAsset.From(recipe.Location, asset);
        }
    }
}
