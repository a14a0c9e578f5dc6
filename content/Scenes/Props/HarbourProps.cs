/*
 * Models the working gear of a coast, from lobster pots and barrels to a lighthouse and a wreck.
 * The delegates in the static properties compose helpers such as Pot, Barrel and Gull, which are
 * modelled upright at the origin and placed by the caller. Boat and WreckedShip both start from
 * Hull, so its form decides the look of the two. MangroveProps makes its canoe from Boat and its
 * jetty from Post, so changes to those show there as well.
 */
using static System.MathF;
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;

namespace LowTide.Content.Shore;

/// <summary>What boats and fishers leave on any coast.</summary>
static class HarbourProps
{
    public static Prop RowingBoat { get; } = new(3200, () => Boat(0x2FA8E0, Cream).Turned(0, 28, 7));

    /// <summary>
    /// The third pot stands on the other two: .2 is just about the height of a pot. The ball's band
    /// is measured from x = .1, the ball's own centre, so the two numbers go together.
    /// </summary>
    public static Prop LobsterPots { get; } = new(1000, () =>
        Pot(Coral).Turned(0, 12, 0).At(-.16f, 0, .08f) + Pot(0x38B8A0).Turned(0, -20, 0).At(.2f, 0, -.02f)
        + Pot(Sun).Turned(0, 8, 0).At(0, .2f, -.04f)
        + Ball(V(.1f, .06f, .24f), .065f, Coral).Painted(Cream, p => Step(.022f, .016f, Abs(p.X - .1f))));

    public static Prop Anchor { get; } = new(2200, () =>
    {
        var arm = Blend(.015f, Limb(.036f, .026f, Iron, Curve(V(0, .05f, 0), V(.13f, .08f, 0), V(.22f, .2f, 0))),
            Slab(.04f, .015f, Iron, (.165f, .2f), (.26f, .28f), (.265f, .15f))).Mirrored();
        var iron = Blend(.02f, arm, Limb(.036f, .028f, Iron, V(0, .03f, 0), V(0, .52f, 0)),
            Ring(V(0, 0, 0), .052f, .018f, Iron).Turned(90, 0, 0).At(0, .59f, 0));
        // The rust is painted before the wooden stock is added, which keeps it on the iron.
        var anchor = iron.Painted(0xE07A48, p => Step(-.1f, .4f, Noise(p * 11)))
            + Block(V(0, .45f, 0), V(.32f, .055f, .07f), .02f, PaleWood).Matte();
        return anchor.Turned(-32, 0, 16).At(.04f, 0, .14f) + Rocks.Ledges(0x9690BC).Scaled(.8f).At(0, 0, -.2f)
            + Stalk(_ => .014f, Rope, Rope, V(-.12f, .46f, -.15f), V(-.24f, .25f, -.05f), V(-.3f, .03f, .08f), V(-.24f, .015f, .24f),
            V(-.08f, .015f, .27f));
    });

    public static Prop Buoy { get; } = new(2200, () =>
    {
        var hull = Egg(V(0, .06f, 0), V(.25f, .15f, .25f), Coral).Painted(Cream, p => Stripes(Bearing(p) / Tau * 4 + .2f)).Below(.17f)
            + Ring(V(0, .05f, 0), .25f, .028f, Iron);
        // The four legs lean inwards, from .15 off the axis to .09, and end at y = .46, inside the
        // disc of radius .105 that spans .45 to .48.
        var tower = Group(Many(4, i => Pole(.014f, Coral, Around(i * 90 + 45, .15f, .16f), Around(i * 90 + 45, .09f, .46f))))
            + Cylinder(V(0, .45f, 0), V(0, .48f, 0), .105f, Coral) + Ball(V(0, .52f, 0), .05f, 0x68E0A0).Glossy();
        var bell = Lathe(.008f, Sun, (.075f, .22f), (.05f, .27f), (.04f, .34f), (.008f, .37f), (.004f, .45f)).Glossy();
        return (hull + tower + bell).Turned(-10, 0, 12);
    })
    {
        Habitat = Habitat.Water,
    };

    public static Prop Barrels { get; } = new(3400, () =>
        Barrel().At(.14f, 0, -.04f) + Barrel().At(0, -.17f, 0).Scaled(.85f).Turned(90, -55, 0).At(-.15f, .11f, .16f)
            + Crate().Turned(0, 20, 0).At(-.16f, 0, -.16f));

    /// <summary>
    /// The gull stands on post 1, whose x is .24 - .165 = .075, z is -.14 + .1 = -.04 and height
    /// about .42 - .075 = .345. Change the spacing or slope of the posts and the gull must follow.
    /// </summary>
    public static Prop Groyne { get; } = new(2600, () =>
        Group(Many(4, i => Post(.07f, .42f - .075f * i + .03f * Scatter(i), i != 2).At(.24f - .165f * i, 0, -.14f + .1f * i)))
        + Gull().Scaled(.9f).Turned(0, -55, 0).At(.075f, .345f, -.04f));

    /// <summary>
    /// The lantern goes in as a second builder, apart from the body. It fills the gap between the
    /// gallery's top at .52 and the roof, which starts at .63.
    /// </summary>
    public static Prop Lighthouse { get; } = new(3000, () =>
        Rocks.Ledges(0x9690BC).Scaled(1, .6f, 1)
        + Cone(V(0, .1f, 0), V(0, .5f, 0), .15f, .105f, Cream).Painted(Coral, p => Stripes(p.Y * 5.2f))
            .Carved(Limb(.03f, .03f, Ink, V(0, .17f, .16f), V(0, .23f, .15f)), .006f)
        + Cylinder(V(0, .49f, 0), V(0, .52f, 0), .14f, Iron) + Cone(V(0, .63f, 0), V(0, .73f, 0), .115f, .012f, Coral),
        () => Cylinder(V(0, .52f, 0), V(0, .635f, 0), .082f, 0xFFE484))
    {
        Lamp = new(V(0, .56f, .1f), 0xFFD890, 1.1f),
    };

    public static Prop Wreck { get; } = new(3400, WreckedShip);

    public static Prop Chest { get; } = new(2800, () =>
    {
        // Bands lie at x = -.13 and .13. Within .02 of a band's centre the bump is +1, beyond .025
        // it is -1, so metal stands proud of the wood; the paint fades over .021 to .027 to cover
        // the same strip.
        static Shape Banded(Shape wood) => wood.Bumpy(.004f, p => Step(.08f, .1f, Abs(Abs(p.X) - .13f) * 4) * -2 + 1)
            .Painted(Sun, p => Step(.027f, .021f, Abs(Abs(p.X) - .13f)));
        var box = Banded(Block(V(0, .08f, 0), V(.4f, .22f, .26f), .02f, 0x98483C));
        // The cylinder is cut to its upper half and set on the box's top at .08 + .11 = .19.
        // Banded reads p.X alone, so this move in y and z keeps the lid's bands in line with the
        // box's.
        var lid = Banded(Cylinder(V(-.2f, 0, .13f), V(.2f, 0, .13f), .13f, 0x98483C).Above(0, .015f)).At(0, .19f, -.13f);

        // Shut and overgrown, or it would look like something to pick up.
        return ((box + lid).Painted(0x5FB56A, p => Step(.45f, .6f, Noise(p * 9) * .6f + p.X * 3))
            + Block(V(0, .13f, .135f), V(.06f, .075f, .02f), .009f, Sun)).Turned(0, -22, 6)
            + Rocks.Pile(0xB0A6CC, 3).Scaled(.55f).At(.27f, 0, -.14f);
    });

    /// <summary>It lies along x, with its bow towards +x.</summary>
    public static Shape Boat(int paint, int stripe) =>
        Hull(paint, stripe) + Block(V(-.17f, .135f, 0), V(.085f, .024f, .33f), .008f, PaleWood).Matte().Repeated(2, V(.27f, 0, 0))
        + Pole(.011f, Cream, V(.16f, .2f, -.08f), V(-.2f, .17f, .25f))
        + Egg(V(0, 0, 0), V(.085f, .012f, .034f), Coral).Turned(0, 42, 4).At(-.25f, .165f, .295f);

    public static Shape WreckedShip()
    {
        // The ball is cut after the hull is stretched, so the hole stays round; it eats the stern
        // end, up to about x = -.12.
        var hull = Hull(DarkWood, Wood).Scaled(1.15f, 1.5f, 1.2f)
            .Carved(Ball(V(-.42f, .2f, .08f), .3f, PaleWood).Bumpy(.025f, p => Sin(p.Y * 38)), .01f);
        // The ribs stand at x = -.2, -.3 and -.4, in the gap cut from the hull, and get lower
        // towards the stern.
        var ribs = Group(Many(3, i => Stalk(_ => .018f, Wood, PaleWood,
            V(0, .26f - .04f * i, -.2f), V(0, .07f, -.15f), V(0, .015f, 0), V(0, .07f, .15f), V(0, .22f - .05f * i, .2f))
                .At(-.2f - .1f * i, 0, 0)));
        var sail = Slab(.016f, .008f, Cream, (-.17f, .6f), (.17f, .6f), (.15f, .42f), (.08f, .47f), (.03f, .37f), (-.05f, .46f),
            (-.14f, .4f))
            .Painted(Coral, p => Stripes(p.X * 8)).Matte().At(0, 0, .03f);
        var mast = Pole(.022f, Wood, V(0, .05f, 0), V(0, .68f, 0)) + Pole(.014f, PaleWood, V(-.2f, .61f, .03f), V(.2f, .61f, .03f)) + sail;
        return (hull + ribs + mast.Turned(-14, 0, 0).At(.08f, 0, 0)).Turned(8, 16, -7).At(0, .01f, 0);
    }

    public static Shape Post(float radius, float height, bool roped)
    {
        var post = Cylinder(V(0, -.03f, 0), V(0, height, 0), radius, Wood).Bumpy(.003f, p => Sin(Bearing(p) * 9))
            .Painted(0xF0C890, p => Step(height - .012f, height - .003f, p.Y))
            .Painted(0x4C9A54, p => Step(.1f, .06f, p.Y + .03f * Noise(p * 25))).Matte();
        return roped ? post + Hoop(V(0, height - .06f, 0), radius + .004f, .012f, Rope).Repeated(2, V(0, -.024f, 0)) : post;
    }

    static Shape Hull(int paint, int stripe)
    {
        // The inset comes off the radii of both eggs, so the same form serves as the outside and,
        // .032 smaller, as the hollow.
        static Shape Form(float inset, int colour) => Blend(.1f,
            Egg(V(-.06f, .2f, 0), V(.38f - inset, .22f - inset, .21f - inset), colour),
            Egg(V(.14f, .22f, 0), V(.3f - inset, .19f - inset, .1f - inset), colour));
        var planked = Form(0, paint).Painted(stripe, p => Step(.125f, .135f, p.Y));
        var inside = Form(.032f, Wood).Painted(DarkWood, p => .5f * Stripes(p.Z * 14, .25f));
        // The eggs close over the top, so carving alone would leave a sealed cavity; the cut at
        // .19 opens the boat.
        return planked.Carved(inside, .008f).Below(.19f, .015f);
    }

    static Shape Pot(int netting)
    {
        // In floats Sin(PI) comes out slightly below 0, and Pow of a negative number to .7 is NaN,
        // so Max guards the end at t = 1.
        static Vector3 Arch(float x, float t) => V(x, .03f + .165f * Pow(Max(0, Sin(t * PI)), .7f), .12f * Cos(t * PI));
        // The hoops stand at x = -.15, 0 and .15. For the netting, i + i / 2 is integer arithmetic
        // and gives 0, 1, 3, 4, so its arches fall at -.1, -.05, .05 and .1 and skip the middle
        // hoop.
        return Block(V(0, .018f, 0), V(.34f, .036f, .27f), .012f, Wood).Matte()
            + Group(Many(3, i => new Swept(Along(9, t => Arch(.15f * (i - 1), t)), _ => .014f, 1, 5, PaleWood, PaleWood, Vector3.UnitX)))
            + Group(Many(4, i =>
                new Swept(Along(7, t => Arch(.05f * (i + i / 2) - .1f, t)), _ => .006f, 1, 3, netting, netting, Vector3.UnitX)))
            + Group(Many(7, i => new Swept([Arch(-.15f, (i + .5f) / 7), Arch(.15f, (i + .5f) / 7)], _ => .006f, 1, 4, netting, netting)));
    }

    /// <summary>
    /// The absolute sine makes twelve staves, with a crease at -1 between them. A hoop's .128 is
    /// fitted to the bulge at its height, so a change to the profile needs new hoops.
    /// </summary>
    static Shape Barrel() =>
        Lathe(.008f, Wood, Along(7, t => (.1f + .035f * Sin(t * PI), .33f * t))).Bumpy(.003f, p => Abs(Sin(Bearing(p) * 6)) * 2 - 1)
            .Carved(Cylinder(V(0, .32f, 0), V(0, .4f, 0), .088f, PaleWood), .006f).Matte()
        + Hoop(V(0, .07f, 0), .128f, .012f, Iron).Repeated(2, V(0, .19f, 0));

    /// <summary>
    /// Both cuts go .015 deep: the sides from .12 to .105, the top from .23 to .215. Radial(4)
    /// repeats the side panel round the crate.
    /// </summary>
    static Shape Crate() => Block(V(0, .11f, 0), new(.24f), .012f, PaleWood)
        .Carved(Block(V(0, .11f, .13f), V(.17f, .17f, .05f), .004f, Wood).Radial(4), .004f)
        .Carved(Block(V(0, .24f, 0), V(.17f, .05f, .17f), .004f, Wood), .004f).Matte();

    static Shape Gull() =>
        Blend(.03f, Egg(V(0, .11f, 0), V(.06f, .058f, .095f), 0xFFFFFF), Ball(V(0, .19f, .055f), .043f, 0xFFFFFF)).Matte()
        + Limb(.042f, .01f, 0xA8B0D0, V(.03f, .125f, 0), V(.012f, .13f, -.15f)).Mirrored()
        + Stalk(t => .015f * (1 - t), Sun, Coral, V(0, .185f, .09f), V(0, .175f, .15f))
        + Bead(V(.03f, .21f, .075f), .008f, Ink).Mirrored() + Pole(.006f, Sun, V(.022f, 0, 0), V(.022f, .07f, 0)).Mirrored();
}
