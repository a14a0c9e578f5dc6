/*
 * Defines the look of the five coasts that the rows of Beaches refer to. Each is a single shared
 * Coast that sets its colours and props and leaves the rest to the defaults in Coast. Where a
 * coast has drifting air, its Air lambda builds on Drifting and is called by BeachScene once for
 * each room, so rooms get streams of their own.
 */
using static LowTide.Content.Streams;

namespace LowTide.Content.Shore;

static class Coasts
{
    /// <summary>
    /// The size of the area that a room's particles start in. Drifting uses it whole, and
    /// MoonlitBay flattens it with Y = 0 for its glints.
    /// </summary>
    static readonly Vector3 RoomAir = new(2.2f, .4f, 3.4f);

    /// <summary>
    /// The plainest coast: foam, net, light and dusk keep their defaults, and with no Air its rooms
    /// get no air emitter.
    /// </summary>
    public static Coast SandyCove { get; } = new("SandyCove", Terrain.Sand)
    {
        Ground = (0xFFE3A2, 0xFAD088, 0xE0AC66, 0xFFEFC4),
        Water = (0x7FE6CE, 0x2CC4D8, 0x1690D6),
        Frame = [.. Rocks.Sandstone, CoveProps.Dune, CoveProps.Fence],
        Plants = [Plants.Marram, Plants.Thrift, Plants.Marram, Plants.Eelgrass],
        Bits = [Rocks.Pebbles(0xB9AEC8, 0xFFF3DC), Rocks.Pebbles(0xE8A988, 0x9A93B8), Plants.Sprout],
    };

    /// <summary>
    /// Frame takes the Barnacled array itself, not a spread of it, so the coast shares that array
    /// with Rocks.
    /// </summary>
    public static Coast RockPools { get; } = new("RockPools", Terrain.Rock)
    {
        Ground = (0xA8B0C4, 0x717C9E, 0x4A5A82, 0x4FA85E),
        Water = (0x74E6D4, 0x24AECC, 0x1668AC),
        Light = new(new(1.08f, 1.07f, 1.05f), new(.6f, .6f, .82f)),
        Frame = Rocks.Barnacled,
        Plants = [Plants.Thrift, Plants.Dulse, Plants.SeaLettuce, Plants.Kelp],
        Bits = [Rocks.Barnacles, Rocks.Pebbles(0xC9C4DC, 0x5E5C88), Rocks.Barnacles],
    };

    /// <summary>
    /// The offset given here replaces the .25 from Drifting, so leaves start higher. At .5 a second
    /// and lives of 2.8 to 4, about two are in the air at once.
    /// </summary>
    public static Coast MangroveFlats { get; } = new("MangroveFlats", Terrain.Mud)
    {
        Ground = (0xDCBC90, 0xBE9A74, 0x8E6C58, 0x6EB848),
        Water = (0x90E0A4, 0x30B898, 0x128C88),
        Foam = 0xEEF8D8,
        Net = Color.Hex(0xF4FFB8, .17f),
        Light = new(new(1.1f, 1.07f, .93f), new(.58f, .6f, .72f)),
        Frame = MangroveProps.Trees,
        Plants = [Plants.Fern, Plants.Reeds, Plants.LilyPads, MangroveProps.PencilRoots],
        Bits = [Plants.FallenLeaves, Plants.Sprout, Plants.Duckweed],
        Air = () =>
        [
            Drifting("leaf", .5f, 4, (.05f, .07f), 0x9BE466, 0xFFD24A) with
            {
                Offset = new(0, .7f, 0), Tilt = (150, 175), Speed = .15f, Aspect = 1.5f, Angle = (0, 360), Spin = (-70, 70), Flutter = .3f,
            },
        ],
    };

    /// <summary>
    /// IsFlooded turns the layouts' pools into sandbars, and has BeachScene give its ground one
    /// constant surf value.
    /// </summary>
    public static Coast CoralShallows { get; } = new("CoralShallows", Terrain.Sand)
    {
        IsFlooded = true,
        Ground = (0xFFF8E0, 0xFCEECC, 0xF0DCAE, 0xFFF0E4),
        Water = (0x84ECDC, 0x28CCD8, 0x129CDC),
        Net = Color.Hex(0xFFF8E0, .25f),
        Light = new(new(1.1f, 1.08f, 1.04f), new(.66f, .68f, .88f)),
        Frame = CoralProps.Heads,
        Plants = [.. CoralProps.Growths, Plants.Marram],
        Bits = [CoralProps.Polyps, Rocks.Pebbles(0xFFD9D0, 0xFFFFFF), Plants.Sprout],
        Air = () => [Drifting("bubble", 2, 2.6f, (.03f, .06f), 0xFFFFFF) with { Tilt = (0, 10), Speed = (.08f, .16f) }],
    };

    /// <summary>
    /// The one coast with its own Dusk, which holds red back most and blue least. Finds are exempt
    /// from it, so they stand out.
    /// </summary>
    public static Coast MoonlitBay { get; } = new("MoonlitBay", Terrain.Sand)
    {
        Ground = (0xF4E4C4, 0xE0CCB8, 0xA898B0, 0xFFF8E8),
        Water = (0x189CB8, 0x0C5488, 0x101C64),
        Foam = 0x8CFFF0,
        Net = Color.Hex(0x58E0FF, .24f),
        Light = new(new(1.02f, 1.04f, 1.12f), new(.58f, .6f, .94f)),
        Dusk = new(.33f, .44f, .84f),
        Frame = [.. Rocks.Moonlit, MoonlitProps.MoonBush],
        Plants = [MoonlitProps.Lantern, MoonlitProps.Moonflowers, Plants.Marram, MoonlitProps.Toadstools, MoonlitProps.FloatingLantern],
        Bits = [Rocks.Pebbles(0xD8D4F0, 0xA8A0D0), MoonlitProps.GlowBeads],
        Air = () =>
        [
            Drifting("glow", 4, 3.5f, (.06f, .11f), 0xF4FF8A, 0xFFE27A) with { Speed = (.03f, .1f), Glow = .4f },
            Glints(4, .05f, RoomAir with { Y = 0 }),
        ],
    };

    /// <summary>
    /// Callers adjust the result using another with, so these are only starting values. Life
    /// spreads downwards from the one given: 4 becomes 2.8 to 4. Growth swells a particle over its
    /// first fifth and shrinks it over its last, so that none pops in or out.
    /// </summary>
    static ParticleStream Drifting(string picture, float perSecond, float life, Spread size, params int[] colours) => Of(picture, 0) with
    {
        Rate = perSecond,
        Life = (life * .7f, life),
        Size = size,
        Area = RoomAir,
        Offset = new(0, .25f, 0),
        Sway = .05f,
        Colors = Colors(colours),
        Growth = Curve.Through((0, 0), (.2f, 1), (.8f, 1), (1, 0)),
    };
}
