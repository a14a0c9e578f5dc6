/*
 * Checks the planned bundles as a whole and reports each problem through blame instead of stopping
 * at the first. Run tests every asset's classes and references, then searches for cycles twice,
 * once between assets and once between bundles. Both searches share FindCycles and differ only in
 * how they step from one location to the next.
 */
namespace LowTide.Bake;

/// <summary>Finds what would fail only when the game loads it: references that lead nowhere or in a circle, and unknown classes.</summary>
/// <param name="blame">Takes a location and what is wrong there.</param>
sealed class ReferenceCheck(BundlePlan[] bundles, SavedTypes types, Action<string, string> blame)
{
    readonly Dictionary<string, (StoredAsset Asset, BundlePlan Bundle)> _places =
        bundles.SelectMany(bundle => bundle.Assets, (bundle, asset) => (asset, bundle)).ToDictionary(place => place.asset.Location);

    public void Run()
    {
        if (!_places.ContainsKey(Package.FirstScene)) blame(Package.FirstScene, "There is no first scene.");
        foreach (var (asset, _) in _places.Values) Check(asset);

        FindCycles(_places.Keys, ReferredBy);
        // Bundles can form a circle where assets do not: if X holds a and b, Y holds c, a refers
        // to c and c to b, then X and Y need each other. Each bundle goes by its first asset's
        // location, and references within a bundle are ignored.
        FindCycles(bundles.Select(FirstOf), location =>
            _places[location].Bundle.Assets.SelectMany(asset => ReferredBy(asset.Location))
                .Select(other => FirstOf(_places[other].Bundle)).Where(other => other != location));
    }

    static string FirstOf(BundlePlan bundle) => bundle.Assets[0].Location;

    /// <summary>
    /// Locations that no bundle holds are skipped, as Check has already blamed them and looking
    /// them up would throw.
    /// </summary>
    IEnumerable<string> ReferredBy(string location) =>
        _places[location].Asset.References.Select(reference => reference.Location).Where(_places.ContainsKey);

    void Check(StoredAsset asset)
    {
        foreach (var stored in asset.Classes.Where(stored => types.Find(stored) is null))
            blame(asset.Location, $"The game does not have the class {stored.Name}.");

        foreach (var (location, wanted) in asset.References)
        {
            if (!_places.TryGetValue(location, out var place))
                blame(asset.Location, $"It refers to {location}, which no recipe makes.");
            else if (!Is(types.Find(place.Asset.Classes[0]), wanted))
                blame(asset.Location, $"It refers to {location}, which is no {wanted}.");
        }

        // Climbs the base classes, so a reference to a base class accepts a derived one. A class
        // the game lacks matches nothing.
        static bool Is(Type? type, string name) => type is not null && (type.FullName == name || Is(type.BaseType, name));
    }

    void FindCycles(IEnumerable<string> locations, Func<string, IEnumerable<string>> next)
    {
        var visited = new HashSet<string>();
        var path = new List<string>();
        foreach (var location in locations) Visit(location);

        void Visit(string location)
        {
            // This must come before the visited test, since everything on the path is already
            // visited and would return unreported. With path a, b, c, reaching b again reports b
            // -> c -> b.
            if (path.IndexOf(location) is >= 0 and var start)
                blame(location, $"It is in a cycle: {string.Join(" -> ", path[start..].Append(location))}.");
            if (!visited.Add(location)) return;
            path.Add(location);
            foreach (var other in next(location)) Visit(other);
            path.RemoveAt(path.Count - 1);
        }
    }
}
