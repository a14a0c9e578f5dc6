/*
 * Builds rocks in sets of variants, plus loose barnacles and pebbles. Pile and Ledges group
 * chipped stones and send them through Weathered; a cap, paint or barnacles come after that, so
 * the pale weathering does not tint them. Seeds fix the shapes, so the same seed gives the same
 * rock again.
 */
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;

namespace LowTide.Content.Shore;

static class Rocks
{
    public static Prop[] Sandstone { get; } =
    [
        new(1700, () => Pile(0xE8AC84, 1).Capped(.26f, 0x62BE4E, 0x9EDC5E)),
        new(1100, () => Ledges(0xECB488)),
        new(1700, () => Pile(0xDCA090, 3).Capped(.24f, 0x58B657, 0x96D862)),
    ];

    public static Prop[] Barnacled { get; } =
    [
        new(1500, () => Encrusted(Pile(0x58608C, 4).Capped(.26f, 0x4FA85A, 0x8FD05A), 1)),
        new(1400, () => Encrusted(Ledges(0x60648E), 2)),
        new(1500, () => Encrusted(Pile(0x625A8C, 5).Painted(0xF0B848, p => Step(.3f, .45f, Noise(p * 13) + 2 * p.Y - .5f)), 3)),
    ];

    public static Prop[] Moonlit { get; } =
    [
        new(1500, () => Pile(0xB4B0DC, 6).Capped(.22f, 0x50D8B0, 0xA0FFD0)),
        new(1000, () => Ledges(0xC0B4E0)),
    ];

    public static Prop Barnacles { get; } = new(100, () => Rosette(6, (t, lot) => Barnacle(.021f + .006f * lot).At(0, 0, .075f * t)))
    {
        HasFooting = false,
    };

    public static Prop Pebbles(int colour, int other) => new(100, () =>
        Bead(V(0, .008f, 0), .034f, colour).Scaled(1.25f, .8f, 1) + Bead(V(.06f, .004f, .03f), .02f, other)
            + Bead(V(-.02f, .004f, .062f), .014f, other))
    {
        Habitat = Habitat.Land,
        HasFooting = false,
    };

    /// <summary>A boulder with two smaller ones against it.</summary>
    public static Shape Pile(int colour, int seed) => Weathered(Group(
        Stone(V(.31f, .33f, .27f), colour, seed),
        Stone(V(.15f, .14f, .14f), colour, seed + 10).At(-.24f, 0, .2f),
        Stone(V(.1f, .09f, .09f), colour, seed + 20).At(.17f, 0, .27f)));

    /// <summary>
    /// A layer's flat top is near .3 * .12 + .75 * .12 * .82, or .11, which is why the next one is
    /// raised by .11. Changing a thickness means changing the offsets above it.
    /// </summary>
    public static Shape Ledges(int colour) => Weathered(Group(
        Stone(V(.36f, .12f, .3f), colour, 8),
        Stone(V(.28f, .12f, .23f), colour, 9).At(.03f, .11f, -.04f),
        Stone(V(.18f, .11f, .15f), colour, 11).At(-.02f, .22f, -.07f)));

    static Shape Weathered(Shape rock) =>
        rock.Painted(0xFFF0F0, p => .2f * Step(.05f, .35f, p.Y) + .09f * Noise(p * 8)).Above(-.03f).Matte();

    static Shape Encrusted(Shape rock, int seed) => rock + Group(Many(13, i =>
    {
        // Integer division sorts the 13 barnacles into three columns, at -62, 0 and 62 degrees,
        // with 5, 5 and 3 in them. SurfaceFrom then walks from a point outside towards the origin
        // until it meets the rock, cap included.
        var at = rock.SurfaceFrom(Around(i / 5 * 62 - 62 + 15 * Scatter(seed * 40 + i), 1, .42f + .24f * Scatter(seed * 90 + i)));
        return Barnacle(.024f + .007f * Scatter(i)).Turned(90, 0, 0).Facing(rock.Normal(at, .01f)).At(at);
    }));

    /// <summary>
    /// The shell narrows to half its radius at the rim and closes almost flat. The dark mouth
    /// starts at 1.04 radii, just above the shell's top at 1.02, so it is not hidden.
    /// </summary>
    static Shape Barnacle(float radius) =>
        new Swept([V(0, -.006f, 0), V(0, radius, 0), V(0, radius * 1.02f, 0)], t => radius * (1 - t), 1, 6, 0xD8CCC8, 0xFFFFFF)
        + new Swept([V(0, radius * 1.04f, 0), V(0, radius * 1.1f, 0)], t => radius * .32f * (1 - t), 1, 5, 0x6A5080, Ink);
}
