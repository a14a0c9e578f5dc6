/*
 * Models the scenery of the sea chart from simple solids and lists it as picture recipes. Each
 * recipe carries a delegate that builds its shape, and Prop adds the common folder, pitch and
 * outline, which some entries then override. The public builders return bare shapes, so that they
 * can be combined into larger ones, as the islet is from an isle, a palm and a bush. The class
 * holds no state but constants, so the builders can be called in any order.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>The small things that the sea chart and its islands are furnished with.</summary>
public sealed class Seascape : ICatalog
{
    public const int SandColour = 0xFFE0A0, SerpentGreen = 0x35BF7C;

    const int Leaf = 0x43B85C;

    public IEnumerable<Recipe> Recipes() =>
    [
        Prop("cloud", Cloud, 800, 380) with { Pitch = 6, Outline = 0, Resolution = .6f },
        Prop("sloop", () => Ship(0xFFFAF0, Scarlet), 170, 190),
        Prop("galleon", Galleon, 240, 250),
        Prop("buoy", Buoy, 90, 130),
        Prop("whale", Whale, 250, 220),
        Prop("serpent", Serpent, 360, 240) with { Pitch = 12 },
        Prop("islet", () => Isle(.7f, grassy: false) + Palm(.9f).At(.1f, .1f, 0) + Bush(V(-.3f, .22f, .1f), .15f), 170, 170),
        Prop("rocks", () => Rock(default, .5f) + Rock(V(.6f, 0, .25f), .3f) + Rock(V(-.5f, 0, .3f), .22f), 130, 80),
        Prop("cottage", () => Cottage(Scarlet) + Bush(V(.6f, .12f, .2f), .2f), 150, 140) with { Yaw = 20 },
        Prop("cottage_blue", () => Cottage(Sapphire) + Bush(V(-.6f, .12f, .2f), .2f), 150, 140) with { Yaw = -20 },
    ];

    /// <summary>
    /// The height stays .27 whatever the radius, so the paint bands can use fixed heights: wet sand
    /// below about .05, grass from about .19. The Z term tilts the grass line, to .23 at Z = .5 and
    /// .15 at Z = -.5, before noise frays it. The bumps grow only in the outer half and leave the
    /// middle smooth.
    /// </summary>
    public static Shape Isle(float radius, bool grassy) => Egg(default, V(radius, .27f, radius * .72f), SandColour)
        .Bumpy(.04f, p => Sin(Bearing(p) * 5 + 1) * Step(.5f, 1, Reach(p) / radius)).Above(0)
        .Painted(0xE9B872, p => Step(.09f, .05f, p.Y))
        .Painted(0x7DCB62, p => grassy ? Step(.19f, .2f, p.Y + .03f * Noise(p * 4) - p.Z * .08f) : 0).Matte();

    /// <summary>
    /// The cut at -.3 comes before the scaling, so it shrinks with the rock: at size .5 the base
    /// lies .15 below the given point.
    /// </summary>
    public static Shape Rock(Vector3 at, float size) =>
        Blend(.1f, Block(default, V(1.5f, 1.7f, 1.3f), .45f, 0xA39CC6).Turned(12, 30, 14), Ball(V(.5f, -.1f, .3f), .6f, 0x948DB9))
            .Above(-.3f).Scaled(size).At(at).Matte();

    public static Shape Bush(Vector3 at, float size) =>
        Blend(.1f, Ball(default, 1, Leaf), Ball(V(.9f, -.3f, .2f), .7f, 0x6FD060), Ball(V(-.8f, -.3f, .3f), .65f, 0x6FD060)).Scaled(size)
            .At(at);

    public static Shape Palm(float height)
    {
        // The paint follows Z, along which the frond grows, so it turns pale from .2 towards the
        // tip at .6.
        var frond = Tube(Swell(.05f, .13f, .13f, .03f), Leaf, Curve(default, V(0, .24f, .28f), V(0, -.2f, .6f))).Scaled(1, .6f, 1)
            .Painted(0x9BE36A, p => Step(.2f, .6f, p.Z));
        var trunk = Limb(.1f, .06f, Oak, Curve(default, P(.14f, .5f), P(.1f, 1))).Painted(Walnut, p => .5f * Stripes(p.Y * 7, .3f));
        // The crown sits just above the trunk's end at (.1, 1). Scaling comes last, so height is a
        // factor on the whole palm and the two stay joined.
        return (trunk + (frond.Radial(6) + Ball(V(0, -.09f, .1f), .07f, Walnut).Radial(3)).Turned(-8, 10, 0).At(.1f, 1.03f, 0))
            .Scaled(height);
    }

    /// <summary>
    /// The last three points run back beneath the first three, which makes a bent sheet and not a
    /// solid wedge. For the cottage the underside peaks at .56 + .46 - .07 = .95, just clear of the
    /// gable at .92.
    /// </summary>
    public static Shape Roof(float halfWidth, float height, float depth, int colour) =>
        Slab(depth, .04f, colour, (-halfWidth, 0), (0, height), (halfWidth, 0), (halfWidth - .05f, -.02f), (0, height - .07f),
            (.05f - halfWidth, -.02f));

    /// <summary>
    /// Door and windows are centred on Z = .33, half the wall depth of .66, so they must move if
    /// that depth changes.
    /// </summary>
    public static Shape Cottage(int roof) =>
        Slab(.66f, .03f, Ivory, (-.38f, 0), (.38f, 0), (.38f, .6f), (0, .92f), (-.38f, .6f)).Matte()
            + Roof(.52f, .46f, .82f, roof).At(0, .56f, 0)
        + Block(V(.14f, .2f, .33f), V(.22f, .42f, .08f), .04f, Oak) + Block(V(-.2f, .32f, .33f), V(.2f, .2f, .06f), .03f, 0x4FD0F0)
        + Gem(V(0, .66f, .33f), .08f, 0x4FD0F0) + Block(V(-.26f, .95f, -.1f), V(.15f, .34f, .15f), .03f, Copper);

    public static Shape Pennant(int colour) => Slab(.04f, .02f, colour, (0, 0), (0, .2f), (-.36f, .1f));

    public static Shape Gull() =>
        Blend(.15f, Limb(.42f, .1f, 0xFFFFFF, P(0, .4f), P(-.8f, .6f)), Ball(P(.25f, .95f), .3f, 0xFFFFFF))
        + Egg(V(-.2f, .48f, .3f), V(.45f, .22f, .14f), 0xA9A3C8) + Limb(.11f, .03f, 0xFFA01E, P(.5f, .94f), P(.85f, .88f))
        + Ball(V(.33f, 1.04f, .25f), .07f, Ink);

    /// <summary>
    /// Adding Y to Z slants the pattern: a point .1 higher takes its spot from .1 further along Z.
    /// Only the colour changes.
    /// </summary>
    public static Shape Scales(Shape serpent) => serpent.Painted(0xB5F07A, p => Spots(p with { Z = p.Z + p.Y }, .24f, .24f));

    static ClayPicture Prop(string name, Func<Shape> shape, int width, int height) =>
        new($"UITexture/Chart/{name}", shape, width, height) { Pitch = 22, Outline = 3.5f };

    /// <summary>
    /// Distance from the middle ball, i = 5, sets the outline: its radius is about .46, and that of
    /// the end balls, at X = -1.25 and 1.25, about .235. Odd balls sit higher and further back than
    /// even ones, which gives the billows.
    /// </summary>
    static Shape Cloud() => Blend(.07f, Many(11, i => Ball(
        V(.25f * (i - 5), i % 2 == 0 ? 0 : .34f - .05f * Abs(i - 5), i % 2 == 0 ? .14f : -.05f),
        .46f - .045f * Abs(i - 5) + .04f * Scatter(i), 0xFFFFFF))).Matte();

    /// <summary>
    /// The hull is cut at .34 for the deck and at .02 near the water, so the paint above .28 shows
    /// as a narrow rim. The pennant is .2 tall and set at 1.5, so it ends level with the masthead
    /// at 1.7.
    /// </summary>
    static Shape Ship(int sail, int hull) =>
        Egg(P(0, .3f), V(.8f, .46f, .34f), hull).Below(.34f).Above(.02f).Painted(Twine, p => Step(.26f, .28f, p.Y))
        + Limb(.035f, .03f, Oak, P(0, .3f), P(0, 1.7f)) + Pennant(Gold).At(0, 1.5f, 0)
        + Slab(.07f, .02f, sail, (.08f, .48f), (.7f, .48f), (.08f, 1.4f))
        + Slab(.07f, .02f, 0x4FD0F0, (-.08f, .48f), (-.62f, .48f), (-.08f, 1.3f));

    static Shape Galleon()
    {
        // Painting after the blend carries the gold band, centred on Y = .33, across hull and
        // stern alike.
        var hull = Blend(.08f, Egg(P(0, .4f), V(1, .56f, .42f), Oak).Below(.42f).Above(.02f),
            Block(P(-.68f, .48f), V(.55f, .46f, .56f), .08f, Oak))
            .Painted(Gold, p => Step(.05f, .03f, Abs(p.Y - .33f)));
        // The emblem lies at Z = .05, in front of the cloth's face at .035, and is joined to the
        // sail before both are moved to the mast.
        var sail = Block(default, V(1, .82f, .07f), .03f, Slate).Bent(-1.2f) + PirateCove.JollyRoger().Scaled(.3f).At(0, 0, .05f);
        return hull + Limb(.04f, .035f, Walnut, P(.1f, .4f), P(.1f, 1.95f)) + Limb(.04f, .03f, Walnut, P(.85f, .38f), P(1.3f, .62f))
            + sail.At(.1f, 1.15f, .12f) + Pennant(Scarlet).At(.1f, 1.72f, 0);
    }

    static Shape Buoy() =>
        Ball(P(0, .16f), .36f, Ivory).Above(0).Painted(Scarlet, p => Stripes(Bearing(p) * 2 / PI)).Glossy()
        + Limb(.035f, .035f, Oak, P(0, .4f), P(0, 1.2f)) + Pennant(Gold).Scaled(1.4f).At(0, .9f, 0) + Ring(default, .42f, .05f, 0xFFFFFF);

    static Shape Whale()
    {
        const int blue = 0x3F74D8;
        var body = Blend(.25f, Egg(P(.2f, .15f), V(.8f, .66f, .6f), blue),
            Limb(.36f, .11f, blue, Curve(P(-.3f, .1f), P(-.85f, .2f), P(-1.05f, .65f))))
            .Above(0).Painted(0xCFEBFF, p => Step(.2f, .16f, p.Y - .1f * p.X));
        // Mirroring works about X = 0, so half the flukes is built there, doubled, and only then
        // moved to the end of the tail. The spout is made in the same way.
        var flukes = Limb(.07f, .15f, blue, default, P(.26f, .18f)).Mirrored().At(-1.05f, .68f, 0);
        var spout = Limb(.04f, .11f, 0xE4FAFF, Curve(P(0, .75f), P(.06f, 1.2f), P(.34f, 1.24f))).Mirrored()
            + Limb(.05f, .12f, 0xE4FAFF, P(0, .8f), P(0, 1.4f));
        return body.InProfile(.56f, .46f, .12f) + flukes + spout.At(.3f, 0, 0).Glossy();
    }

    static Shape Serpent()
    {
        // The spines stand at -48, -16, 16 and 48 degrees. Each starts .13 from the hoop's centre
        // line, inside its .17 thickness, so no gap shows. They are turned about the hump's own
        // centre before the move to x.
        static Shape Hump(float x, float radius) => Scales(Hoop(P(x, 0), radius, .17f, SerpentGreen).Above(0))
            + Group(Many(4, i => Limb(.08f, .02f, Scarlet, P(0, radius + .13f), P(0, radius + .32f)).Turned(0, 0, 32 * i - 48)))
                .At(x, 0, 0);
        var neck = Scales(Limb(.21f, .18f, SerpentGreen, Curve(P(1, 0), P(.88f, .5f), P(1, 1)))).Above(0);
        var head = Blend(.12f, Ball(P(1.05f, 1.12f), .3f, SerpentGreen), Egg(P(1.35f, 1.04f), V(.3f, .2f, .24f), SerpentGreen))
            .InProfile(1.14f, 1.2f, .115f)
            + Group(Many(3, i => Limb(.09f, .02f, Scarlet, P(0, .25f), P(0, .5f)).Turned(0, 0, 10 + 34 * i))).At(1.05f, 1.12f, 0);
        var tail = Limb(.14f, .05f, SerpentGreen, Curve(P(-1.35f, 0), P(-1.42f, .3f), P(-1.6f, .45f))).Above(0)
            + Heart(Scarlet).Scaled(.2f).At(-1.62f, .58f, 0);
        return neck + head + Hump(.2f, .36f) + Hump(-.75f, .25f) + tail;
    }
}
