/*
 * Holds the game's beaches as one static table and turns it into the recipes that build their
 * scenes and ground tiles. All joins an id, a name and a coast to groups of rooms, where a room is
 * a layout from Layout paired by With with a landmark prop. Recipes takes the ids and hands each
 * to RecipesOf, whose recipes look the beach up again by id and pass it to BeachScene.Build.
 * SpawnSheet reads the same table, so an edit here changes both a scene and the rows that place
 * its finds.
 */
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
    /// <summary>
    /// A row reads id, name, coast, then one or more bracketed groups of rooms. Id 203 is chapter
    /// 2, beach 3, and its last room is an Arena, the layout with the boss's spot, as in the third
    /// and eighth beach of every chapter. A chapter keeps to one coast, and its row ending in 01
    /// also brings that coast's tile, so a new coast needs such a row. Keep ids unique, since
    /// lookups stop at the first match, and stable, since SpawnSheet derives its row ids and pools
    /// from them. It also numbers rooms by position, so inserting one can renumber those behind it.
    /// </summary>
    public static IReadOnlyList<Beach> All { get; } =
    [
        new(101, "BucketBeach", Coasts.SandyCove,
            [Pond.With(Sandcastle), Twins.With(Parasol)]),
        new(102, "DuneWalk", Coasts.SandyCove,
            [Nook.With(BeachHut), Ford.With(RowingBoat), Puddle.With(Toys)]),
        new(103, "PinchersPoint", Coasts.SandyCove,
            [Lagoon.With(Parasol), Gully.With(Lifebuoy)],
            [Inlet.With(RowingBoat), Arena.With(Sandcastle)]),

        new(104, "CobbleCorner", Coasts.SandyCove,
            [Creek.With(Toys), Lagoon.With(Groyne)]),
        new(105, "SunnySpit", Coasts.SandyCove,
            [Bend.With(Lifebuoy), Nook.With(Parasol)]),
        new(106, "ClamFlats", Coasts.SandyCove,
            [Puddle.With(Groyne), Twins.With(Sandcastle), Inlet.With(Lighthouse)]),
        new(107, "DriftwoodReach", Coasts.SandyCove,
            [Gully.With(LobsterPots), Pond.With(BeachHut), Creek.With(RowingBoat)]),
        new(108, "CrabWalk", Coasts.SandyCove,
            [Ford.With(Anchor), Twins.With(Toys)],
            [Puddle.With(Lifebuoy), Arena.With(Parasol)]),

        new(201, "BarnacleSteps", Coasts.RockPools,
            [Twins.With(LobsterPots), Pond.With(Anchor)],
            [Nook.With(Groyne), Inlet.With(Lighthouse)]),
        new(202, "WrackLedges", Coasts.RockPools,
            [Lagoon.With(Buoy), Creek.With(Barrels)],
            [Gully.With(RowingBoat), Puddle.With(LobsterPots)]),
        new(203, "InkwellsWreck", Coasts.RockPools,
            [Pond.With(Barrels), Bend.With(Anchor), Twins.With(Groyne)],
            [Ford.With(Lighthouse), Lagoon.With(LobsterPots), Arena.With(Wreck)]),

        new(204, "MusselRocks", Coasts.RockPools,
            [Creek.With(Groyne), Bend.With(Buoy)],
            [Nook.With(Barrels), Inlet.With(LobsterPots)]),
        new(205, "WinkleLedge", Coasts.RockPools,
            [Gully.With(Anchor), Puddle.With(Groyne)],
            [Lagoon.With(Chest), Ford.With(RowingBoat)]),
        new(206, "KelpCove", Coasts.RockPools,
            [Nook.With(Chest), Twins.With(Barrels)],
            [Inlet.With(Buoy), Creek.With(Lighthouse)]),
        new(207, "LimpetShelf", Coasts.RockPools,
            [Bend.With(RowingBoat), Ford.With(Groyne)],
            [Twins.With(Anchor), Gully.With(Lighthouse)]),
        new(208, "SmugglersGap", Coasts.RockPools,
            [Puddle.With(Wreck), Creek.With(Anchor), Nook.With(LobsterPots)],
            [Gully.With(Buoy), Inlet.With(RowingBoat), Arena.With(Chest)]),

        new(301, "RootCreek", Coasts.MangroveFlats,
            [Creek.With(OldMangrove), Gully.With(Canoe)],
            [Inlet.With(Heron), Lagoon.With(Jetty)]),
        new(302, "HeronLanding", Coasts.MangroveFlats,
            [Bend.With(Heron), Creek.With(Jetty), Nook.With(FishTraps)],
            [Lagoon.With(Canoe), Inlet.With(StiltHut), Ford.With(OldMangrove)]),
        new(303, "BaronsLagoon", Coasts.MangroveFlats,
            [Inlet.With(FishTraps), Twins.With(OldMangrove), Bend.With(Jetty)],
            [Ford.With(Canoe), Gully.With(Heron), Arena.With(StiltHut)]),

        new(304, "SnailTrail", Coasts.MangroveFlats,
            [Pond.With(StiltHut), Twins.With(Canoe)],
            [Nook.With(Heron), Ford.With(Jetty)]),
        new(305, "PufferPool", Coasts.MangroveFlats,
            [Lagoon.With(Heron), Bend.With(OldMangrove)],
            [Puddle.With(FishTraps), Gully.With(StiltHut)]),
        new(306, "MudlarkBend", Coasts.MangroveFlats,
            [Gully.With(Jetty), Puddle.With(Heron), Twins.With(FishTraps)],
            [Creek.With(StiltHut), Nook.With(OldMangrove), Inlet.With(Jetty)]),
        new(307, "EgretReach", Coasts.MangroveFlats,
            [Twins.With(Barrels), Ford.With(Heron), Pond.With(Canoe)],
            [Bend.With(FishTraps), Lagoon.With(StiltHut), Gully.With(OldMangrove)]),
        new(308, "ReedMaze", Coasts.MangroveFlats,
            [Nook.With(RowingBoat), Lagoon.With(OldMangrove), Creek.With(Heron)],
            [Pond.With(Jetty), Puddle.With(Canoe), Arena.With(FishTraps)]),

        new(401, "Sandbar", Coasts.CoralShallows,
            [Lagoon.With(Palm), Creek.With(Amphoras), Pond.With(Reef)],
            [Gully.With(Buoy), Nook.With(Anchor), Twins.With(Palm)]),
        new(402, "FanGarden", Coasts.CoralShallows,
            [Pond.With(Fans), Bend.With(Chest)],
            [Twins.With(Reef), Puddle.With(Fans)],
            [Ford.With(Columns), Lagoon.With(Anchor)]),
        new(403, "QueensReef", Coasts.CoralShallows,
            [Nook.With(Reef), Inlet.With(Amphoras), Creek.With(Palm)],
            [Puddle.With(Wreck), Lagoon.With(Fans), Twins.With(Columns)],
            [Bend.With(Amphoras), Gully.With(Reef), Arena.With(Columns)]),

        new(404, "SlugGarden", Coasts.CoralShallows,
            [Twins.With(Amphoras), Bend.With(Fans), Puddle.With(Palm)],
            [Creek.With(Reef), Ford.With(Chest), Lagoon.With(Buoy)]),
        new(405, "CowrieBeach", Coasts.CoralShallows,
            [Creek.With(Columns), Nook.With(Palm), Gully.With(Fans)],
            [Pond.With(Amphoras), Inlet.With(Reef), Bend.With(Anchor)]),
        new(406, "SpongeBed", Coasts.CoralShallows,
            [Gully.With(Chest), Twins.With(Fans)],
            [Lagoon.With(Reef), Creek.With(Anchor)],
            [Nook.With(Fans), Puddle.With(Columns)]),
        new(407, "ClearWater", Coasts.CoralShallows,
            [Puddle.With(Buoy), Ford.With(Reef)],
            [Bend.With(Palm), Pond.With(Columns)],
            [Inlet.With(Fans), Twins.With(Anchor)]),
        new(408, "PalaceSteps", Coasts.CoralShallows,
            [Ford.With(Anchor), Twins.With(Chest), Lagoon.With(Amphoras)],
            [Creek.With(Fans), Pond.With(Palm), Nook.With(Chest)],
            [Gully.With(Columns), Puddle.With(Amphoras), Arena.With(Reef)]),

        new(501, "LanternStrand", Coasts.MoonlitBay,
            [Pond.With(LanternLine), Creek.With(Campfire), Twins.With(Tent)],
            [Inlet.With(NightBoat), Nook.With(StoneLantern), Lagoon.With(LanternLine)]),
        new(502, "FireflyInlet", Coasts.MoonlitBay,
            [Creek.With(Tent), Bend.With(StoneLantern), Puddle.With(Geode)],
            [Lagoon.With(Campfire), Inlet.With(LanternLine), Pond.With(Telescope)],
            [Twins.With(StoneLantern), Nook.With(Tent), Gully.With(Lighthouse)]),
        new(503, "LadysDeep", Coasts.MoonlitBay,
            [Lagoon.With(StoneLantern), Twins.With(Campfire), Bend.With(Telescope), Nook.With(LanternLine)],
            [Inlet.With(Geode), Pond.With(Lighthouse), Ford.With(NightBoat), Inlet.With(StoneLantern)],
            [Creek.With(Telescope), Gully.With(LanternLine), Lagoon.With(GhostShip), Arena.With(Geode)]),

        new(504, "MoonstoneShore", Coasts.MoonlitBay,
            [Twins.With(Geode), Gully.With(Campfire), Puddle.With(Tent)],
            [Bend.With(LanternLine), Ford.With(Telescope), Nook.With(NightBoat)]),
        new(505, "NightWatch", Coasts.MoonlitBay,
            [Bend.With(Campfire), Lagoon.With(Telescope), Creek.With(Geode)],
            [Puddle.With(StoneLantern), Twins.With(NightBoat), Inlet.With(Lighthouse)]),
        new(506, "InkyShallows", Coasts.MoonlitBay,
            [Nook.With(Telescope), Pond.With(Geode), Twins.With(LanternLine)],
            [Ford.With(Tent), Creek.With(StoneLantern), Gully.With(Telescope)],
            [Bend.With(NightBoat), Puddle.With(Campfire), Lagoon.With(Lighthouse)]),
        new(507, "LowwaterMark", Coasts.MoonlitBay,
            [Gully.With(NightBoat), Inlet.With(Campfire), Pond.With(StoneLantern)],
            [Twins.With(Telescope), Puddle.With(LanternLine), Bend.With(Geode)],
            [Lagoon.With(Tent), Ford.With(Campfire), Creek.With(Lighthouse)]),
        new(508, "GlimmerDeep", Coasts.MoonlitBay,
            [Ford.With(GhostShip), Nook.With(Geode), Creek.With(NightBoat), Ford.With(LanternLine)],
            [Pond.With(Tent), Bend.With(Lighthouse), Puddle.With(Telescope), Gully.With(StoneLantern)],
            [Lagoon.With(NightBoat), Inlet.With(Telescope), Ford.With(Lighthouse), Arena.With(Campfire)]),
    ];

    /// <summary>
    /// The spread runs RecipesOf to its end for each id, so the caller gets a finished list and can
    /// go through it repeatedly without making new recipes. The scenes and tiles themselves are not
    /// built here, because they sit in lambdas. With eight beaches in each of five chapters this
    /// gives 40 scene recipes and 5 tile recipes, in table order: 101 yields two, 102 to 108 one
    /// each, then 201 two again.
    /// </summary>
    public IEnumerable<Recipe> Recipes() => [.. All.Select(beach => beach.Id).SelectMany(RecipesOf)];

    // Each recipe holds only an id, so that what it is known by does not change once a prop has been meshed.
    static IEnumerable<Recipe> RecipesOf(int id)
    {
        // Looks the beach up afresh at each call, so the lambdas below capture the number and not
        // the Beach with its props. Every call finds the same object, because All is filled once.
        // An id that is not in the table makes First throw, and for a duplicated id the earlier
        // row would be built twice and the later one not at all.
        Beach Beach() => All.First(beach => beach.Id == id);
        // The two arguments are evaluated at different times: Location is read now, while the list
        // is being made, but Build runs when the recipe invokes its lambda. Listing the recipes
        // therefore stays cheap, and a mistake in a beach's layout or props shows up when its
        // scene is built and not when the catalog is read.
        yield return new AssetRecipe(Beach().Location, () => BeachScene.Build(Beach()));
        // The tile belongs to the coast and not to the beach, so one beach per chapter brings it:
        // 301 % 100 is 1 and yields the MangroveFlats tile, while 302 gives 2 and yields nothing
        // more. Without the test, eight recipes would claim the same TileLocation.
        // BeachScene.Shore loads the tile from that location for every beach of the coast, so the
        // other seven depend on this one recipe.
        if (id % 100 == 1) yield return new AssetRecipe(Beach().Coast.TileLocation, () => GroundTile.Make(Beach().Coast.Terrain));
    }
}
