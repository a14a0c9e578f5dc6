/*
 * Builds small plants from thin swept leaves and stems, which bring their own triangles. Each
 * plant passes a function to Swaying, which wraps it in a Prop without footing, and the function
 * runs when the shape is first needed. In most rosettes t = 0 is the tall middle and t = 1 the
 * low, far-reaching edge. Flower and Pad also serve the moonlit props, so a change to them shows
 * there too.
 */
using static System.MathF;
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;

namespace LowTide.Content.Shore;

static class Plants
{
    public static Prop Marram { get; } = Swaying(Habitat.Land, .025f, () => Grass(0x3E9E4E, 0xC4E468));

    public static Prop Eelgrass { get; } = Swaying(Habitat.Water, .04f, () =>
        Rosette(8, (t, lot) => Leaf(.06f + .09f * t, .27f - .12f * t, .25f - .13f * t, Swell(.012f, .02f, .02f, 0), 0x178A6A, 0x6ADC8C)));

    public static Prop Thrift { get; } = Swaying(Habitat.Land, .02f, () =>
        Rosette(10, (t, _) => Leaf(.08f + .06f * t, .08f, .04f, Swell(.012f, .026f, 0), 0x2F9450, 0x7CD060, 3))
        + Rosette(4, (t, _) => OnStem(V(0, .21f - .07f * t, .03f + .07f * t), Flower(.042f, 0xFF6FA4, 0xFFB4D0))));

    public static Prop Sprout { get; } = Swaying(Habitat.Land, .008f, () =>
        Rosette(4, (t, _) => Leaf(.04f + .02f * t, .07f - .03f * t, .06f - .03f * t, Swell(.006f, .011f, 0), 0x48A850, 0xB4E068, 3)));

    public static Prop Dulse { get; } = Swaying(Habitat.Anywhere, .025f, () =>
        Rosette(8, (t, _) =>
            Leaf(.05f + .11f * t, .2f - .11f * t, .2f - .13f * t, Swell(.008f, .018f, .036f, .036f, 0), 0x98285C, 0xFF7C94)));

    public static Prop SeaLettuce { get; } = Swaying(Habitat.Land, .012f, () =>
        Rosette(9, (t, _) =>
            Leaf(.05f + .1f * t, .14f - .07f * t, .14f - .1f * t, Swell(.012f, .036f, .046f, .034f, 0), 0x2C9850, 0xA4EC68)));

    public static Prop Kelp { get; } = Swaying(Habitat.Water, .045f, () =>
        Rosette(6, (t, _) =>
            Leaf(.08f + .1f * t, .32f - .14f * t, .27f - .15f * t, Swell(.008f, .03f, .024f, .034f, 0), 0x7A6424, 0xE8B848, 6)));

    public static Prop Fern { get; } = Swaying(Habitat.Land, .02f, () =>
        Rosette(10, (t, _) =>
            Leaf(.08f + .15f * t, .25f - .13f * t, .24f - .2f * t, Swell(.006f, .026f, .038f, .026f, 0), 0x1E8450, 0x86DC54)));

    public static Prop Reeds { get; } = Swaying(Habitat.Anywhere, .03f, () =>
        Rosette(8, (t, _) => Leaf(.06f + .09f * t, .3f - .14f * t, .3f - .16f * t, Swell(.012f, .016f, 0), 0x2C8848, 0xA8D858, 4))
        + Rosette(3, (t, _) => OnStem(V(0, .33f - .08f * t, .03f + .04f * t), Pole(.017f, 0x8A4E34, V(0, 0, 0), V(0, .075f, .008f)))));

    /// <summary>
    /// The closing At lifts the blossom alone, since it binds to the rosette and not to the whole
    /// sum: .015 puts it just above the pads, whose tops are at .014.
    /// </summary>
    public static Prop LilyPads { get; } = Swaying(Habitat.Water, .006f, () =>
        Pad(.085f) + Pad(.06f).At(.13f, 0, .07f) + Pad(.05f).At(-.08f, 0, .12f)
        + Rosette(10, (t, _) => Leaf(.025f + .04f * t, .06f - .03f * t, .06f - .03f * t, Swell(.006f, .017f, 0), 0xFF7FB0, 0xFFF0F6, 3))
        .At(0, .015f, 0));

    public static Prop Duckweed { get; } = Swaying(Habitat.Water, .006f, () =>
        Pad(.03f) + Pad(.02f).At(.055f, 0, .02f) + Pad(.016f).At(0, 0, .06f));

    public static Prop FallenLeaves { get; } = Swaying(Habitat.Anywhere, 0, () =>
        Leaf(.085f, .018f, .012f, Swell(.002f, .021f, .019f, 0), 0xE89430, 0xFFD850, 4).Turned(0, 60, 0)
        + Leaf(.065f, .016f, .012f, Swell(.002f, .017f, .015f, 0), 0x58A848, 0xB0DC58, 4).Turned(0, -70, 0).At(0, 0, .06f));

    /// <summary>
    /// Blades go from .33 high with a reach of .04 to .16 high with a reach of .21, give or take
    /// .03 in height by lot. With 4 segments of 4 sides, a blade has 32 triangles and the tuft 448,
    /// whatever count the Prop is given.
    /// </summary>
    public static Shape Grass(int root, int tip) =>
        Rosette(14, (t, lot) =>
            Leaf(.04f + .17f * t, .33f - .17f * t + .03f * lot, .33f - .24f * t, Swell(.012f, .016f, .012f, 0), root, tip, 4));

    /// <summary>
    /// The 15 degree tilt is towards +z. Inside a rosette, heads are set out along +z before they
    /// are turned, so they lean away from the plant's middle.
    /// </summary>
    public static Shape Flower(float radius, int heart, int rim) =>
        (Group(Many(5, i => Leaf(radius, radius * .25f, radius * .3f, Swell(radius * .15f, radius * .45f, radius * .4f, 0), heart, rim, 3)
            .Turned(0, i * 72, 0)))
            + Bead(V(0, radius * .2f, 0), radius * .27f, 0xFFD24A)).Turned(15, 0, 0);

    /// <summary>
    /// The head must be modelled round the origin, as it is moved to the stem's top. The middle
    /// point has half the height but .3 of the sideways reach, which makes the stem rise first and
    /// then bend outward.
    /// </summary>
    public static Shape OnStem(Vector3 top, Shape head) =>
        new Swept([Vector3.Zero, top * V(.3f, .5f, .3f), top], _ => .005f, 1, 4, 0x2F9450, 0x6CC458) + head.At(top);

    public static Prop Swaying(Habitat habitat, float sway, Func<Shape> shape) =>
        new(100, shape) { Habitat = habitat, Sway = sway, HasFooting = false };

    /// <summary>
    /// The three rings are 1, .9 and 0 times the radius: at t = .5 the first term of Min is the
    /// smaller, and at t = 1 the second closes the top. Small pads make do with 7 sides.
    /// </summary>
    public static Shape Pad(float radius) =>
        new Swept([V(0, 0, 0), V(0, .012f, 0), V(0, .014f, 0)], t =>
            radius * Min(1 - t * .2f, 2 - 2 * t), 1, radius > .04f ? 12 : 7, 0x2A9048, 0xA0E464);
}
