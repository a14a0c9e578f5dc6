/*
 * Joins the finds of the five coasts, the flotsam and the covers into one list, which answers
 * lookups by name and yields recipes.
 */
namespace LowTide.Content;

/// <summary>Everything that can turn up on a beach.</summary>
public sealed class Cast : ICatalog
{
    public static IReadOnlyList<Find> All { get; } =
    [
        .. SandyCove.Finds, .. RockPools.Finds, .. MangroveFlats.Finds, .. CoralShallows.Finds, .. MoonlitBay.Finds,
        .. Flotsam.Finds, .. Covers.Finds,
    ];

    /// <summary>
    /// The match is case-sensitive; an unknown name throws.
    /// </summary>
    public static Find Named(string name) =>
        All.FirstOrDefault(find => find.Name == name) ?? throw new ArgumentException($"No find is named {name}.");

    public IEnumerable<Recipe> Recipes() => All.SelectMany(find => find.Recipes());
}
