/*
 * Defines coastal structures, ships and distant sights, mostly as shared props whose shapes are
 * built on first use. Clouds is a method instead, so each call makes a new Prop with a mesh of its
 * own, and a caller should keep the result. Palace and SettingSun also pass a glowing shape. Sunk
 * and Dome are helpers for Palace.
 */
using static System.MathF;
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;

namespace LowTide.Content.Shore;

/// <summary>What stands round the sand pits, and the sights out to sea from them.</summary>
static class PitProps
{
    const int Marble = 0xFFF0E8, Verdigris = 0x48C8B4, Pitch = 0x40304C;

    public static Prop Stake { get; } = new(260, () => HarbourProps.Post(.042f, .17f, roped: true));

    public static Prop Ashlar { get; } = new(200, () =>
        Block(V(0, .05f, 0), V(.23f, .14f, .13f), .018f, Marble).Painted(Verdigris, p => .7f * Step(.1f, .5f, Noise(p * 13))).Matte()
            .Turned(6, 0, 5));

    /// <summary>
    /// Twelve boards .12 apart run back from z = 0 to -1.32, and four pairs of posts .44 apart end
    /// at that same -1.32. Change a count or a spacing on one side and the other must follow.
    /// </summary>
    public static Prop Pier { get; } = new(3600, () =>
        Group(Many(12, i => Block(V(.012f * Scatter(i), .17f, -.12f * i), V(.44f, .035f, .105f), .012f, i % 2 == 0 ? PaleWood : 0xCC9658)
            .Matte()))
        + Group(Many(4, i => HarbourProps.Post(.042f, .32f, roped: true).At(.24f, 0, -.44f * i).Mirrored())));

    public static Prop Headland { get; } = new(2600, () =>
        Egg(default, V(.85f, .26f, .25f), 0xE8BC88).Painted(0x6CC860, p => Step(.1f, .12f, p.Y + .03f * Noise(p * 6))).Above(-.02f).Matte()
        + Group(Many(3, i => Seascape.Cottage(i == 1 ? Sea : Coral).Scaled(.36f).At(-.05f - .24f * i, .22f - .035f * i * i, .05f))));

    /// <summary>
    /// The waves use whole multiples of the bearing, 9 and 7, so they join up where the angle
    /// wraps. Step takes its limits in either order: green is full below .19 and gone above .22,
    /// while orange starts at .42 and is full at .44.
    /// </summary>
    public static Prop Volcano { get; } = new(1200, () =>
        Blend(.12f, Cone(default, V(0, .5f, 0), .46f, .11f, 0x8C6C9C), Egg(default, V(.75f, .14f, .27f), 0x8C6C9C))
            .Bumpy(.012f, p => Sin(Bearing(p) * 9) * Step(0, .2f, Reach(p)))
            .Painted(0x48B860, p => Step(.22f, .19f, p.Y + .05f * Noise(p * 8)))
            .Painted(0xFF7838, p => Step(.42f, .44f, p.Y + .03f * Sin(Bearing(p) * 7))).Above(-.02f).Matte());

    public static Prop PirateShip { get; } = new(4600, () =>
    {
        var hull = Egg(V(0, .24f, 0), V(.58f, .32f, .2f), DarkWood).Below(.22f)
            + Block(V(-.38f, .25f, 0), V(.28f, .2f, .28f), .03f, DarkWood);
        var flag = Slab(.016f, .008f, Pitch, (0, .86f), (0, 1), (-.24f, 1.01f), (-.2f, .93f), (-.24f, .85f))
            + Ball(V(-.1f, .94f, .012f), .034f, Cream);
        return (hull.Painted(Sun, p => Step(.018f, .012f, Abs(p.Y - .18f))).Matte()
            + Ball(V(.24f, .11f, .165f), .03f, Pitch).Repeated(3, V(-.2f, 0, .008f))
            + Pole(.014f, Wood, V(.48f, .2f, 0), V(.76f, .34f, 0)) + Mast(1, .24f).At(-.1f, 0, 0) + Mast(.76f, .17f).At(.3f, 0, 0)
            + flag.At(-.1f, 0, 0))
            .Turned(0, -12, 3);

        // The sail's foot stays near .34 whatever the mast's height, and its head is at .8 of it:
        // .8 for the main mast, about .61 for the smaller one. The final At moves just the sail,
        // to hang it before the pole.
        static Shape Mast(float height, float halfWidth) => Pole(.017f, Wood, V(0, .1f, 0), V(0, height, 0))
            + Slab(.02f, .01f, Cream, (-halfWidth, .34f), (0, .38f), (halfWidth, .34f), (halfWidth * .8f, height * .8f),
                (-halfWidth * .8f, height * .8f))
                .Painted(Coral, p => Stripes(p.X * 7)).Bent(-.5f).Matte().At(0, 0, .06f);
    });

    /// <summary>
    /// Both shapes go through Sunk, because the glowing hall is meshed as a part of its own and
    /// would otherwise stand straight inside a tilted palace.
    /// </summary>
    public static Prop Palace { get; } = new(5200,
        () => Sunk(Block(V(0, 0, 0), V(1.05f, .14f, .55f), .02f, Marble)
            + Cylinder(V(.36f, 0, .2f), V(.36f, .36f, .2f), .036f, Marble).Repeated(5, V(-.18f, 0, 0))
            + Block(V(0, .38f, 0), V(.92f, .07f, .52f), .018f, Marble) + Dome(.23f).At(0, .42f, 0)
            + (Cylinder(V(0, -.1f, 0), V(0, .46f, 0), .085f, Marble) + Dome(.11f).At(0, .46f, 0)).At(.58f, 0, -.05f).Mirrored()),
        () => Sunk(Block(V(0, .2f, -.02f), V(.76f, .3f, .28f), .02f, 0xFFD878)))
    {
        Lamp = new(V(0, .2f, .35f), 0xFFD890, 1.2f),
    };

    public static Prop SettingSun { get; } = new(500, () => Egg(V(0, -.02f, 0), V(.5f, .02f, .02f), 0xFFDC8C),
        () => Egg(V(0, .08f, 0), V(.3f, .3f, .02f), 0xFFF4B8));

    /// <summary>
    /// In these vectors Z is the cloud's scale, not its depth; the depth is .08 for all four.
    /// </summary>
    public static Prop Clouds(int colour) => new(1800, () => Group(
        from cloud in new[] { V(1.05f, .62f, .9f), V(-.45f, .5f, .7f), V(-1.5f, .8f, 1.1f), V(.2f, 1.1f, 1) }
        select Blend(.04f, Many(4, i => Egg(V(.15f * i - .22f, i is 1 or 2 ? .04f : 0, 0), V(.13f, i == 1 ? .13f : .08f, .05f), colour)))
            .Matte().Turned(-30, 0, 0).Scaled(cloud.Z).At(cloud.X, cloud.Y, .08f)));

    static Shape Sunk(Shape shape) => shape.Turned(0, 10, -6);

    static Shape Dome(float radius) =>
        Blend(radius * .5f, Egg(V(0, radius * .45f, 0), V(radius, radius * .8f, radius), Verdigris),
            Limb(radius * .2f, .008f, Verdigris, V(0, radius, 0), V(0, radius * 1.6f, 0))).Glossy()
        + Ball(V(0, radius * 1.65f, 0), .012f + radius * .08f, Sun) + Ring(default, radius * .85f, .016f, Sun);
}
