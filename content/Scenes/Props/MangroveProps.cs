/*
 * Builds the props of a mangrove shore: trees, stilted buildings, traps and a heron. The static
 * properties hold delegates that combine the private plant and timber helpers with Boat and Post
 * from HarbourProps. Deck carries both the jetty and the hut, and Nipa is a tree of its own as
 * well as the heron's backdrop, so a change to either shows in two places. Scatter varies parts by
 * integer keys made from a seed or an index.
 */
using static System.MathF;
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;

namespace LowTide.Content.Shore;

static class MangroveProps
{
    const int Bark = 0x8A5640, PaleBark = 0xC48E62, Straw = 0xE8C070;

    public static Prop[] Trees { get; } =
    [
        new(500, () => Mangrove(1, 0x2C9A50)) { Sway = .012f },
        new(300, () => Nipa()) { Sway = .025f },
        new(500, () => Mangrove(2, 0x48A444)) { Sway = .012f },
        new(1100, () => Log()) { Habitat = Habitat.Land },
    ];

    public static Prop OldMangrove { get; } = new(900, () => Mangrove(3, 0x249058).Scaled(1.3f)) { Sway = .015f };

    /// <summary>
    /// The square root spreads the roots evenly over a disc instead of crowding its middle: t = .25
    /// already gives half the full distance, .065 of .13.
    /// </summary>
    public static Prop PencilRoots { get; } = Plants.Swaying(Habitat.Anywhere, 0, () => Rosette(9, (t, lot) =>
        Stalk(Swell(.017f, .013f, .01f, 0), Bark, 0xE0B080, V(0, 0, 0), V(0, .1f + .035f * lot, .012f)).At(0, 0, .13f * Sqrt(t))));

    public static Prop Canoe { get; } = new(3000, () => HarbourProps.Boat(Sun, Coral).Scaled(1.05f, 1, .85f).Turned(0, -24, 5));

    /// <summary>
    /// The posts stand on a grid: i % 2 picks the side in x, and i / 2, an integer division that
    /// must come before the multiplication, picks the row, so i = 2 gives x = -.22 and z = -.22.
    /// The first row is roped.
    /// </summary>
    public static Prop Jetty { get; } = new(2800, () =>
        (Deck(.4f, 6, .14f) + Group(Many(4, i => HarbourProps.Post(.04f, .27f, i < 2).At(i % 2 * .44f - .22f, 0, .22f - i / 2 * .44f))))
            .Turned(0, -30, 0))
    {
        Habitat = Habitat.Water,
    };

    public static Prop StiltHut { get; } = new(3600, () =>
    {
        // The ripples fade out between x = .15 and .17, before the side walls at .18, where a
        // pattern in x would merely shift the whole face.
        var walls = Block(V(0, .29f, -.05f), V(.36f, .26f, .3f), .015f, PaleWood)
            .Bumpy(.004f, p => Sin(p.X * 110) * Step(.17f, .15f, Abs(p.X)))
            .Carved(Block(V(0, .25f, .11f), V(.12f, .19f, .08f), .03f, 0x503040), .006f);
        var thatch = Group(Many(2, i =>
            Cone(V(0, .42f + .09f * i, 0), V(0, .58f + .08f * i, 0), .3f - .1f * i, .09f - .08f * i, i == 0 ? 0xD8A858 : Straw)
            .Bumpy(.005f, p => Sin(Bearing(p) * 20) * Step(0, .15f, Reach(p))))).At(0, 0, -.09f);
        var stilts = Group(Many(4, i =>
            Pole(.022f, Bark, V(i % 2 * .4f - .2f, -.02f, .22f - i / 2 * .42f), V(i % 2 * .4f - .2f, .2f, .22f - i / 2 * .42f))));
        return ((walls + thatch).Matte() + Deck(.48f, 6, .15f) + stilts).Turned(0, -16, 0);
    });

    public static Prop FishTraps { get; } = new(3400, () =>
        Basket().At(.15f, 0, -.06f) + Basket().At(0, -.15f, 0).Scaled(.85f).Turned(84, -50, 0).At(-.14f, .11f, .14f)
        + Group(Many(5, i => Pole(.012f, i % 2 == 0 ? 0xA8C058 : Straw, V(-.3f + .07f * i, 0, -.12f - .03f * i),
        V(-.32f + .075f * i, .4f + .05f * Scatter(i), -.16f - .03f * i)))));

    public static Prop Heron { get; } = new(2200, () =>
    {
        const int white = 0xFFFFFF, slate = 0x94A8D4;
        var body = Blend(.03f, Limb(.085f, .02f, white, V(-.02f, .33f, 0), V(.2f, .25f, 0)), Ball(V(-.1f, .6f, 0), .042f, white),
            Limb(.04f, .022f, white, Curve(V(-.06f, .36f, 0), V(-.12f, .44f, 0), V(-.06f, .53f, 0), V(-.09f, .6f, 0)))).Matte();
        var wings = Egg(V(0, 0, 0), V(.135f, .058f, .035f), slate).Turned(0, 12, -18).At(.075f, .315f, .055f).Matte();
        var face = Stalk(t => .018f * (1 - t), Sun, Coral, V(-.125f, .6f, 0), V(-.27f, .565f, 0))
            + Bead(V(-.112f, .618f, .032f), .009f, Ink)
            + Stalk(t => .011f * (1 - t), Iron, Iron, V(-.09f, .635f, 0), V(-.03f, .645f, 0), V(.03f, .61f, 0));
        // The bird faces -x, so Mirrored, which reflects across x = 0, cannot pair its legs; a
        // repeat with a step in z does so.
        var legs = Stalk(_ => .008f, Sun, Sun, V(0, 0, .02f), V(.02f, .14f, .02f), V(.01f, .28f, .02f)).Repeated(2, V(.05f, 0, -.04f));
        return (body + wings + face + legs).Turned(-14, 0, 0).At(0, 0, .1f) + Nipa().Scaled(.85f).At(.25f, 0, -.2f);
    })
    {
        Habitat = Habitat.Water,
    };

    /// <summary>A crown of leaves on arching stilts.</summary>
    static Shape Mangrove(int seed, int green)
    {
        var roots = Group(Many(8, i =>
        {
            // With eight roots, seed * 9 + i keeps the keys of different seeds apart: seed 1 uses
            // 9 to 16 and seed 2 uses 18 to 25. The tops alternate between .15 and .23, both on
            // the trunk's axis, and the feet end below ground at -.02.
            var (reach, top) = (.27f + .06f * Scatter(seed * 9 + i), .15f + .08f * (i % 2));
            return Stalk(Swell(.026f, .02f, .018f, .02f), PaleBark, Bark, V(0, top, 0), V(0, top * .95f, reach * .45f),
                V(0, top * .55f, reach * .85f), V(0, -.02f, reach))
                .Turned(0, i * 45 + 10 * Scatter(seed + i), 0);
        }));
        Shape Sprig(Vector3 at, float size) => Rosette(11, (t, _) =>
            Leaf(.07f + .09f * t, .09f - .06f * t, .09f - .12f * t, Swell(.006f, .036f, .036f, 0), green, t < .4f ? 0xB4E860 : 0x68CC58, 4))
                .Scaled(size).At(at);
        return roots + Stalk(Swell(.03f, .05f, .036f, .03f), Bark, PaleBark, V(0, .1f, 0), V(0, .22f, 0), V(.01f, .36f, -.1f))
            + Sprig(V(0, .35f, -.04f), .85f)
            + Sprig(V(0, .43f, -.16f), 1.2f) + Sprig(V(.2f, .35f, -.11f), 1.1f) + Sprig(V(-.2f, .36f, -.12f), 1.1f);
    }

    static Shape Nipa() => Rosette(12, (t, lot) =>
        Leaf(.1f + .26f * t, .48f - .24f * t, .47f - .38f * t + .03f * lot, Swell(.012f, .03f, .058f, .048f, 0), 0x1C7C50, 0x90DC50, 6));

    /// <summary>
    /// The log lies along x, so its grain needs an angle about that axis, which Atan2 takes from
    /// the centre line at y = .06. The factor 9 is whole, so the ridges meet, and p.X * 6 twists
    /// them. The hollow runs .04 past both ends to open them.
    /// </summary>
    static Shape Log() =>
        Cylinder(V(-.26f, .06f, 0), V(.26f, .06f, 0), .1f, Bark).Bumpy(.005f, p => Sin(Atan2(p.Y - .06f, p.Z) * 9 + p.X * 6))
            .Carved(Cylinder(V(-.3f, .06f, 0), V(.3f, .06f, 0), .06f, 0xE0B078)).Matte().Capped(.145f, 0x58AC48, 0x9CD858).Turned(0, 48, 0);

    /// <summary>
    /// Planks are centred on z = 0: six of them run from -2.5 to 2.5 steps, or -.23 to .23.
    /// Dividing by 2f keeps the half. A step of .092 against a plank of .082 leaves a gap of .01.
    /// </summary>
    static Shape Deck(float width, int planks, float height) => Group(Many(planks, i =>
        Block(V(.012f * Scatter(i), height, (i - (planks - 1) / 2f) * .092f), V(width, .03f, .082f), .01f, i % 2 == 0 ? PaleWood : 0xCC9658)
            .Matte()));

    /// <summary>
    /// The stripes keep step with the ridges because 19.1 is 120 / Tau; change one and the other
    /// must follow. The mouth is cut from .24 to .36, past the rim at .33, so that it opens.
    /// </summary>
    static Shape Basket() => Lathe(.01f, Straw, (.09f, 0), (.125f, .1f), (.11f, .21f), (.06f, .29f), (.08f, .33f))
        .Bumpy(.004f, p => Sin(p.Y * 120)).Painted(Wood, p => .5f * Stripes(p.Y * 19.1f + .25f, .35f))
        .Carved(Cone(V(0, .24f, 0), V(0, .36f, 0), .03f, .07f, DarkWood), .008f).Matte();
}
