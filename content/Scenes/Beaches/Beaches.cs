using static LowTide.Content.Shore.CoralProps;
using static LowTide.Content.Shore.CoveProps;
using static LowTide.Content.Shore.HarbourProps;
using static LowTide.Content.Shore.Layout;
using static LowTide.Content.Shore.MangroveProps;
using static LowTide.Content.Shore.MoonlitProps;

namespace LowTide.Content.Shore;

/// <summary>Every beach of the game. The table Scene gives each its title and music.</summary>
public sealed class Beaches : ICatalog
{
    public static IReadOnlyList<Beach> All { get; } =
    [
        new(101, "BucketBeach", Coasts.SandyCove,
            [Pond.With(Sandcastle), Twins.With(Parasol)]),
        new(102, "DuneWalk", Coasts.SandyCove,
            [Nook.With(BeachHut), Ford.With(RowingBoat), Puddle.With(Toys)]),
        new(103, "PinchersPoint", Coasts.SandyCove,
            [Lagoon.With(Parasol), Gully.With(Lifebuoy)],
            [Inlet.With(RowingBoat), Arena.With(Sandcastle)]),

        new(201, "BarnacleSteps", Coasts.RockPools,
            [Twins.With(LobsterPots), Pond.With(Anchor)],
            [Nook.With(Groyne), Inlet.With(Lighthouse)]),
        new(202, "WrackLedges", Coasts.RockPools,
            [Lagoon.With(Buoy), Creek.With(Barrels)],
            [Gully.With(RowingBoat), Puddle.With(LobsterPots)]),
        new(203, "InkwellsWreck", Coasts.RockPools,
            [Pond.With(Barrels), Bend.With(Anchor), Twins.With(Groyne)],
            [Ford.With(Lighthouse), Lagoon.With(Chest), Arena.With(Wreck)]),

        new(301, "RootCreek", Coasts.MangroveFlats,
            [Creek.With(OldMangrove), Gully.With(Canoe)],
            [Inlet.With(Heron), Lagoon.With(Jetty)]),
        new(302, "HeronLanding", Coasts.MangroveFlats,
            [Bend.With(Heron), Creek.With(Jetty), Nook.With(FishTraps)],
            [Lagoon.With(Canoe), Inlet.With(StiltHut), Ford.With(OldMangrove)]),
        new(303, "BaronsLagoon", Coasts.MangroveFlats,
            [Inlet.With(FishTraps), Twins.With(OldMangrove), Bend.With(Jetty)],
            [Ford.With(Canoe), Gully.With(Heron), Arena.With(StiltHut)]),

        new(401, "Sandbar", Coasts.CoralShallows,
            [Lagoon.With(Palm), Creek.With(Amphoras), Pond.With(Reef)],
            [Gully.With(Buoy), Nook.With(Anchor), Twins.With(Palm)]),
        new(402, "FanGarden", Coasts.CoralShallows,
            [Pond.With(Fans), Bend.With(Chest)],
            [Twins.With(Reef), Puddle.With(Fans)],
            [Ford.With(Columns), Lagoon.With(Palm)]),
        new(403, "QueensReef", Coasts.CoralShallows,
            [Nook.With(Reef), Inlet.With(Amphoras), Creek.With(Palm)],
            [Puddle.With(Wreck), Lagoon.With(Fans), Twins.With(Columns)],
            [Bend.With(Chest), Gully.With(Reef), Arena.With(Columns)]),

        new(501, "LanternStrand", Coasts.MoonlitBay,
            [Pond.With(LanternLine), Creek.With(Campfire), Twins.With(Tent)],
            [Inlet.With(NightBoat), Nook.With(StoneLantern), Lagoon.With(LanternLine)]),
        new(502, "FireflyInlet", Coasts.MoonlitBay,
            [Creek.With(Tent), Bend.With(StoneLantern), Puddle.With(Geode)],
            [Lagoon.With(Campfire), Inlet.With(LanternLine), Pond.With(Telescope)],
            [Twins.With(Geode), Nook.With(NightBoat), Gully.With(Lighthouse)]),
        new(503, "LadysDeep", Coasts.MoonlitBay,
            [Lagoon.With(StoneLantern), Twins.With(Campfire), Bend.With(Telescope), Nook.With(LanternLine)],
            [Inlet.With(Geode), Pond.With(Tent), Ford.With(NightBoat), Puddle.With(StoneLantern)],
            [Creek.With(Lighthouse), Gully.With(LanternLine), Lagoon.With(GhostShip), Arena.With(Geode)]),
    ];

    public IEnumerable<Recipe> Recipes() => [.. All.Select(beach => beach.Id).SelectMany(RecipesOf)];

    // Each recipe holds only an id, so that what it is known by does not change once a prop has been meshed.
    static IEnumerable<Recipe> RecipesOf(int id)
    {
        Beach Beach() => All.First(beach => beach.Id == id);
        yield return new AssetRecipe(Beach().Location, () => BeachScene.Build(Beach()));
        if (id % 100 == 1) yield return new AssetRecipe(Beach().Coast.TileLocation, () => GroundTile.Make(Beach().Coast.Terrain));
    }
}
