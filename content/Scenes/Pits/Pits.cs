/*
 * Describes three sand pits and offers each as a scene recipe, which PitScene.Build turns into
 * objects when the recipe is run. A description starts from a ready coast, changed where needed,
 * and adds the sky's colours, the edging and the props by their place on the plan. At decides from
 * that place how detailed a prop is.
 */
using static LowTide.Content.Shore.CoralProps;
using static LowTide.Content.Shore.CoveProps;
using static LowTide.Content.Shore.HarbourProps;
using static LowTide.Content.Shore.MoonlitProps;
using static LowTide.Content.Shore.PitProps;

namespace LowTide.Content.Shore;

/// <summary>The sand pit of each area of the sea chart. On the plan the shore is at y = 0.9, and the horizon at 3.</summary>
public sealed class Pits : ICatalog
{
    public IEnumerable<Recipe> Recipes() =>
    [
        new AssetRecipe("Scene/Pit1", () => PitScene.Build(HarbourSands())),
        new AssetRecipe("Scene/Pit2", () => PitScene.Build(TallTaleIsles())),
        new AssetRecipe("Scene/Pit3", () => PitScene.Build(LastLightSea())),
    ];

    /// <summary>
    /// The first argument is the pit's Id, which shifts the noise of the sand and the curve of the
    /// shore, so another number reshapes the ground under the props.
    /// </summary>
    static Pit HarbourSands() => new(1, Coasts.SandyCove, [0xE8FAFF, 0xA4E2FA, 0x6CC8F4, 0x48A8EC])
    {
        Edging = [Stake, Rocks.Sandstone[0], Stake, Stake, Rocks.Sandstone[1]],
        Skyline = [At(Clouds(0xFFFFFF), 0, 2.95f)],
        Props =
        [
            At(Pier, -.42f, .8f, turn: 12), At(RowingBoat, .4f, 1.35f, 1.05f), At(Buoy, 1.4f, 1.9f, .8f), At(Lighthouse, .25f, 2.7f, 1.25f),
            At(BeachHut, -1.12f, .45f, 1.35f, -20), At(LobsterPots, 1.02f, .38f, 1.1f), At(Groyne, 1.25f, 1), At(Headland, -1.6f, 2.75f),
            At(Toys, .44f, -2.16f, .7f), At(Lifebuoy, -1.2f, -.3f, .8f), At(Dune, 1.3f, -.3f),
        ],
    };

    /// <summary>
    /// The with expression makes a changed copy, so CoralShallows itself stays as it is. Plants
    /// needs at least one that does not grow in water, for the tufts on the sand.
    /// </summary>
    static Pit TallTaleIsles() => new(2, Coasts.CoralShallows with
    {
        IsFlooded = false,
        Ground = (0xFFF4D2, 0xFCE4B4, 0xE4C08C, 0xFFFAE8),
        Plants = [Plants.Fern, Plants.Marram, Plants.Thrift],
        Bits = Coasts.SandyCove.Bits,
        Air = () => [],
    }, [0xFFFBE0, 0xB4F4EC, 0x62D8F0, 0x34B4EC])
    {
        // Of the 17 places round the bank, the heads take numbers 2, 5, 8, 11 and 14. That is 0,
        // 52.5 and 105 degrees to either side, so they stand evenly about the seaward side.
        // Another length of list would break this.
        Edging = [Rocks.Sandstone[0], Rocks.Sandstone[1], Heads[0], Rocks.Sandstone[0], Rocks.Sandstone[1], Heads[1]],
        Skyline = [At(Clouds(0xFFFFFF), 0, 2.95f)],
        Props =
        [
            At(PirateShip, .05f, 1.8f, .92f), At(Volcano, -1.35f, 2.7f), At(Palm, 1.45f, 2.5f, .9f),
            At(Palm, -1.12f, .4f, 1.9f), At(Palm, 1.2f, .3f, 1.55f, 180), At(Barrels, -.62f, .66f, .8f), At(Anchor, .7f, .62f, .75f),
            At(Chest, .44f, -2.14f, .72f, 20),
        ],
    };

    static Pit LastLightSea() => new(3, Coasts.MoonlitBay with
    {
        Water = (0x54C0CC, 0x5468C0, 0x8A4CA8),
        Foam = 0xFFE4D8,
        Net = Color.Hex(0xFFB070, .3f),
        Light = new(new(1.14f, 1.02f, .96f), new(.62f, .54f, .88f)),
        Dusk = new(.8f, .6f, .74f),
        Plants = [Moonflowers, Plants.Marram, Toadstools],
    }, [0xFFDC8C, 0xFF9470, 0xC05CA0, 0x5A3C94])
    {
        // The sun at 2.97 is behind the clouds at 2.95 and in front of the sky wall at 3, so its y
        // has to stay between those two.
        Edging = [Ashlar, Rocks.Moonlit[0], Ashlar, Ashlar],
        Skyline = [At(Clouds(0xFFB4B0), 0, 2.95f), At(SettingSun, -.95f, 2.97f)],
        Props =
        [
            At(Palace, .1f, 1.95f, 1.1f), At(Columns, -1.05f, 1.4f, 1.2f), At(Columns, 1.25f, 1.5f, 1, 160),
            At(Lighthouse, -1.75f, 2.7f, .9f),
            At(StoneLantern, -1, .35f, 1.15f), At(StoneLantern, 1, .35f, 1.15f), At(FloatingLantern, -.5f, 1.2f),
            At(FloatingLantern, .65f, 1.15f),
            At(Amphoras, .46f, -2.14f, .68f), At(Lantern, .14f, -2.22f, .8f),
        ],
    };

    /// <summary>
    /// Beyond the pit's middle, at y over -.72, the prop's Distant form is used. In the first pit
    /// only the toys, at -2.16, keep the full one.
    /// </summary>
    static Placement At(Prop prop, float x, float y, float size = 1, float turn = 0) =>
        new(y > Pit.Middle.Y ? prop.Distant : prop, new(x, y), size, turn, Mirrored: false);
}
