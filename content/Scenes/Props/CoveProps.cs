/*
 * Builds the props of a bathing beach, such as a sandcastle, a parasol and a hut, from simple
 * solids placed by hand. Each static property hands its Prop a delegate that models the whole
 * scene around the origin. Parts inside one Blend melt into each other, while parts added
 * afterwards stay separate and miss any paint applied before. Gores makes both the beach ball and
 * the public Canopy, so a change to it shows in the two.
 */
using static System.MathF;
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;

namespace LowTide.Content.Shore;

static class CoveProps
{
    const int Sand = 0xFFD88C, DampSand = 0xF4BC70;

    public static Prop Sandcastle { get; } = new(4200, () =>
    {
        var wall = Block(V(0, .08f, .02f), V(.44f, .2f, .3f), .02f, Sand)
            .Carved(Limb(.048f, .048f, 0x8A5A50, V(0, -.05f, .18f), V(0, .08f, .18f)), .01f);
        var merlons = Block(V(-.09f, .19f, .145f), V(.05f, .06f, .05f), .012f, Sand).Repeated(3, V(.09f, 0, 0));
        var keep = Tower(.115f, .37f).Carved(Limb(.02f, .02f, 0x8A5A50, V(0, .26f, .11f), V(0, .29f, .11f)), .008f).At(0, 0, -.06f);
        var heap = Egg(V(0, -.02f, .03f), V(.37f, .07f, .26f), Sand);
        // The pole starts at .35, the top of the keep's collar, and shares the keep's z of -.06,
        // so the two must be moved together.
        var flag = Pole(.007f, Wood, V(0, .35f, -.06f), V(0, .6f, -.06f))
            + Slab(.014f, .006f, Coral, (0, .59f), (-.14f, .545f), (0, .5f)).At(0, 0, -.06f);
        // Damp sand is strongest at y = .04, at a share of .6, and fades out towards 0 and .16.
        // The flag and beads join after the paint, so it does not touch them.
        return Blend(.015f, wall, merlons, keep, Tower(.085f, .24f).At(.23f, 0, .12f).Mirrored(), heap)
            .Painted(DampSand, p => Step(.16f, .04f, p.Y) * Step(0, .04f, p.Y) * .6f).Matte()
            + flag + Bead(V(.23f, .12f, .195f), .02f, 0xFF9EB8).Mirrored();
    });

    public static Prop Parasol { get; } = new(1900, () =>
    {
        var towel = Block(V(0, .005f, 0), V(.34f, .026f, .52f), .012f, Cream).Painted(Sea, p => Stripes(p.Z * 8)).Matte();
        var shade = Canopy(.36f, .13f, Coral, Cream).At(0, .44f, 0) + Pole(.011f, Cream, V(0, 0, 0), V(0, .6f, 0))
            + Bead(V(0, .6f, 0), .022f, Sun);
        return towel.Turned(0, -28, 0).At(-.08f, 0, .12f) + shade.Turned(-6, 0, -9).At(.08f, 0, -.02f);
    });

    public static Prop Toys { get; } = new(2400, () =>
    {
        // The cut starts at .15 and runs past the rim at .2, which opens the bucket. The sand
        // hides the floor of the cut, and its top at .195 stays just below the rim.
        var bucket = Lathe(.008f, Sea, (.08f, .008f), (.11f, .2f)).Carved(Lathe(0, 0x1270B0, (.085f, .15f), (.105f, .25f)), .008f)
            + Ring(V(0, .2f, 0), .112f, .014f, 0x54C0F0) + Egg(V(0, .16f, 0), V(.095f, .035f, .095f), Sand).Matte()
            + Stalk(_ => .008f, Sun, Sun, V(.115f, .18f, 0), V(.09f, .12f, .11f), V(0, .1f, .145f), V(-.09f, .12f, .11f),
            V(-.115f, .18f, 0));
        var spade = Blend(.01f, Slab(.018f, .009f, Coral, (0, -.03f), (.055f, .03f), (.055f, .13f), (-.055f, .13f), (-.055f, .03f)),
            Limb(.014f, .014f, Coral, V(0, .1f, 0), V(0, .3f, 0)), Ring(V(0, 0, 0), .034f, .012f, Coral).Turned(90, 0, 0).At(0, .335f, 0));
        return bucket.At(-.16f, 0, .1f) + spade.Turned(-12, 0, 12).At(-.04f, 0, -.16f)
            + Gores(.15f, t => V(0, Cos(t * PI), Sin(t * PI)), 10, Coral, Cream, Sun, Cream, Sea, Cream)
            .Turned(35, 0, 25).At(.17f, .14f, .02f);
    });

    public static Prop BeachHut { get; } = new(3600, () =>
    {
        var walls = Slab(.38f, .012f, Cream, (-.23f, -.02f), (.23f, -.02f), (.23f, .36f), (0, .53f), (-.23f, .36f))
            .Painted(0x3FB4E4, p => Stripes(p.X * 9.5f));
        // One slab is pitched at 36 degrees to follow the gable, which rises .17 over .23, and
        // Mirrored adds the other side.
        var roof = Block(V(0, 0, 0), V(.37f, .04f, .47f), .016f, Coral).Bumpy(.004f, p => Sin(p.Z * 70)).Turned(0, 0, -36)
            .At(.135f, .465f, 0).Mirrored();
        var door = Block(V(0, .17f, .195f), V(.16f, .28f, .025f), .012f, Sun)
            + Ring(V(0, 0, 0), .036f, .011f, Coral).Turned(90, 0, 0).At(0, .4f, .195f);
        // The bead joins after the hut has been turned and moved, so its position is in the
        // finished frame and must be changed by hand if the hut moves.
        return (walls + roof + door + Block(V(0, .015f, .26f), V(.3f, .05f, .13f), .012f, PaleWood)).Matte().Turned(0, -18, 0)
            .At(0, 0, -.08f)
            + Bead(V(-.12f, .17f, .11f), .012f, Coral);
    });

    /// <summary>
    /// Bearing is measured about y, so the ring is striped while it lies flat and tilted
    /// afterwards. A whole number of stripes, 4, lets them meet round the ring.
    /// </summary>
    public static Prop Lifebuoy { get; } = new(2000, () =>
        Block(V(0, .24f, 0), V(.075f, .56f, .075f), .015f, Wood).Matte()
            + Block(V(0, .33f, .045f), V(.34f, .3f, .025f), .012f, PaleWood).Matte().Turned(-8, 0, 0).At(0, 0, .04f)
        + Ring(V(0, 0, 0), .105f, .042f, Cream).Painted(Coral, p => Stripes(Bearing(p) / Tau * 4 + .5f)).Turned(76, 0, 0).At(0, .33f, .085f)
        + Hoop(V(-.2f, .014f, .14f), .09f, .015f, Rope) + Hoop(V(-.2f, .014f, .14f), .058f, .015f, Rope)
        + Hoop(V(-.2f, .038f, .14f), .075f, .015f, Rope));

    public static Prop Dune { get; } = new(300, () =>
        Plants.Grass(0x3E9E4E, 0xC4E468).Scaled(1.5f) + Plants.Grass(0x4CA648, 0xE0E878).At(.15f, 0, .1f)
        + Plants.Grass(0x4CA648, 0xE0E878).Scaled(.9f).At(-.15f, .01f, .12f))
    {
        Habitat = Habitat.Land,
        HasFooting = false,
        Sway = .03f,
    };

    /// <summary>
    /// The ropes follow the slats: slat i has z = .03 * Sin(1.4 * i), and a rope has the same sine
    /// at t = i / 4. For slat 2 both give about .01 at x = 0, before the ropes' own offsets of .008
    /// and -.012 put one on either side. Change 1.4 and 5.6 together.
    /// </summary>
    public static Prop Fence { get; } = new(900, () =>
        Group(Many(5, i =>
            Slab(.026f, .01f, i % 2 == 0 ? PaleWood : 0xC88E54, (-.028f, -.02f), (.028f, -.02f), (.028f, .27f), (0, .31f), (-.028f, .27f))
            .Matte().Turned(-10, 0, 5 * Scatter(i + 3)).At(i * .1f - .2f, .025f * Scatter(i) - .02f, .03f * Sin(i * 1.4f))))
        + Group(Many(2, i =>
        Stalk(_ => .008f, Rope, Rope, Along(5, t => V(t * .46f - .23f, .08f + .12f * i, .03f * Sin(t * 5.6f) + .008f - .02f * i))))))
    {
        Habitat = Habitat.Land,
    };

    /// <summary>A dome of coloured panels, with its rim at y = 0.</summary>
    public static Shape Canopy(float radius, float height, params int[] colours) =>
        Gores(1, t => V(0, height * (1 - t * t) - .03f * Step(.8f, 1, t), radius * Min(1, t * 1.12f)), 6,
            [.. Enumerable.Repeat(colours, 5).SelectMany(pair => pair)]);

    /// <summary>
    /// The battlements end at height + .02, so a tower of height .37 really reaches .39.
    /// </summary>
    static Shape Tower(float radius, float height) => Blend(.008f,
        Cone(V(0, -.02f, 0), V(0, height - .04f, 0), radius * 1.1f, radius * .85f, Sand),
        Cylinder(V(0, height - .07f, 0), V(0, height - .02f, 0), radius, Sand),
        Block(V(0, height - .005f, radius * .78f), V(radius * .5f, .05f, radius * .42f), .009f, Sand).Radial(6));

    /// <summary>
    /// The rings are the gaps between profile points, so one point more than that is sampled.
    /// </summary>
    static Shape Gores(float scale, Func<float, Vector3> profile, int rings, params int[] colours) =>
        new Panelled(Along(rings + 1, t => profile(t) * scale), colours);
}
