/*
 * Models the six stands for trophies, one for each room. Each method returns a finished shape on
 * the floor at y = 0 with its top at about 1, and Rooms passes these methods on to be rendered in
 * one common size. Keep to that height when changing one, because trophies are placed at a fixed
 * distance above the stand's foot.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>What the trophies stand on. Each is 1 high and about 1.6 wide, so that one booth fits them all.</summary>
static class Pedestals
{
    const int Marble = 0xF4EEFA;

    /// <summary>
    /// The plate's rim is painted by the product of two masks: stripes round the axis, and a step
    /// that ends at .95 and leaves the top plain.
    /// </summary>
    public static Shape Piling() =>
        Cylinder(default, P(0, .9f), .66f, 0xC98748).Painted(0x8A5228, p => Stripes(Bearing(p) * 2.6f, .1f)).Matte()
        + Cylinder(P(0, .82f), P(0, 1), .8f, 0xFFFAF0).Painted(0x1899D6, p => Step(.97f, .95f, p.Y) * Stripes(Bearing(p) * 6 / PI))
        + Ring(P(0, .08f), .7f, .085f, Twine).Bumpy(.015f, p => Sin(Bearing(p) * 26 + p.Y * 30)).Repeated(2, P(0, .15f)).Matte();

    public static Shape TeaTable() => (
        Cone(default, P(0, .96f), .76f, .7f, 0xD9456B).Bumpy(.035f, p => Cos(Bearing(p) * 14) * Step(.9f, .2f, p.Y))
        + Cylinder(P(0, .86f), P(0, 1), .78f, 0xFFFAF0) + Egg(V(0, .86f, .745f), V(.13f, .15f, .05f), 0xFFFAF0).Radial(18)).Matte()
        + Ring(P(0, .06f), .77f, .05f, Gold);

    /// <summary>
    /// The coats of paint go on in order: dark staves first, held below the lid, then the pale lid
    /// over whatever is there.
    /// </summary>
    public static Shape Keg() =>
        Lathe(.03f, 0xB8733C, (0, .03f), (.65f, .03f), (.75f, .3f), (.77f, .5f), (.75f, .7f), (.68f, .97f), (0, .97f))
            .Painted(0x6B3A22, p => Stripes(Bearing(p) * 2.9f, .08f) * Step(.99f, .95f, p.Y))
            .Painted(0xE2AE6E, p => Step(.97f, 1, p.Y)).Matte()
        + Ring(P(0, .17f), .74f, .055f, Slate).Repeated(2, P(0, .66f));

    /// <summary>
    /// Books are .33 thick and set .335 apart, so three of them come to 1. The different widths and
    /// turns keep the pile from looking like one block.
    /// </summary>
    public static Shape Books() => Book(0x2A6BC4, 1.5f).Turned(0, -6, 0) + Book(0xD9453C, 1.36f).Turned(0, 12, 0).At(0, .335f, 0)
        + Book(0x8A5BD0, 1.44f).Turned(0, -10, 0).At(0, .67f, 0);

    public static Shape Column() =>
        Cylinder(default, P(0, .9f), .58f, Marble).Bumpy(.025f, p => Cos(Bearing(p) * 16))
        + Cylinder(default, P(0, .16f), .78f, Marble) + Cylinder(P(0, .85f), P(0, 1), .78f, Marble)
        + Ring(P(0, .2f), .62f, .06f, Gold).Repeated(2, P(0, .6f)) + SeaStar(0xFF7F9B).Scaled(.2f).Turned(0, 35, 0).At(.46f, .3f, .56f);

    public static Shape Cushion() =>
        Block(P(0, .4f), V(1.2f, .8f, 1.1f), .08f, Ivory) + Block(P(0, .07f), V(1.46f, .14f, 1.25f), .05f, Gold)
        + Block(P(0, .87f), V(1.5f, .28f, 1.3f), .14f, 0xE8456F).Matte()
        + Limb(.04f, .08f, Gold, V(.72f, .82f, .62f), V(.74f, .58f, .64f)).Mirrored();

    /// <summary>
    /// The spine faces the viewer at +Z, where the gold bands are. The pages are an ivory hollow
    /// cut into both ends, which stops at z .47, short of the spine at .575.
    /// </summary>
    static Shape Book(int cover, float width) => (
        Block(P(0, .165f), V(width, .33f, 1.15f), .06f, cover)
            .Painted(Gold, p => Step(.05f, .03f, Abs(Abs(p.X) - width * .36f)) * Step(.5f, .53f, p.Z))
            .Carved(Block(V(width / 2, .165f, -.08f), V(.1f, .2f, 1.1f), .01f, Ivory).Mirrored())).Matte();
}
