/*
 * Models four pieces of ship's gear, again from solids that are blended, cut and painted in place.
 * Trophies pairs a name and resting angles with the method that builds the shape. Round objects
 * are laid out about the origin, so that Spoked and Turned work around their centre, and are
 * lifted only in the last step. Moving a part before that lift would make it circle the wrong
 * point.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>What came off the ferry.</summary>
static class HarbourDays
{
    public static Trophy[] Trophies =>
    [
        new("Bell", Bell) { Pitch = 4, Yaw = 8, Roll = 14 },
        new("Anchor", Anchor) { Pitch = 6, Roll = -12 },
        new("Wheel", Wheel) { Pitch = 8 },
        new("Lifebuoy", Lifebuoy) { Pitch = 8 },
    ];

    static Shape Bell()
    {
        // Min takes the distance to the nearer of the heights .66 and 1.42, so one Step paints
        // both bands: full within .03 of a height and gone at .05.
        var body = Blend(.22f, Limb(.56f, .5f, Gold, P(0, .7f), P(0, 1.3f)), Cone(P(0, .3f), P(0, .75f), .84f, .5f, Gold))
            .Painted(0xE08A1E, p => Step(.05f, .03f, Min(Abs(p.Y - .66f), Abs(p.Y - 1.42f))));
        var metal = body + Ring(P(0, .34f), .82f, .1f, Gold) + Ball(P(0, 1.8f), .19f, Brass) + Hoop(P(0, 2.08f), .22f, .08f, Gold)
            + Ball(V(-.12f, .1f, .2f), .22f, Copper);
        // The loop is tilted before it is mirrored, so the two sides lean opposite ways.
        var bow = Egg(P(.3f, 0), V(.28f, .17f, .1f), Scarlet).Turned(0, 0, 18).Mirrored() + Ball(V(0, 0, .06f), .11f, 0xD93A2B)
            + Limb(.06f, .09f, Scarlet, default, V(.26f, -.3f, .2f)).Mirrored();
        return metal.Glossy() + bow.At(0, 1.8f, .28f) + SeaStar(Ivory).Scaled(.24f).Turned(-6, 0, 0).At(0, 1.04f, .55f);
    }

    static Shape Anchor()
    {
        const int iron = 0x4F86C6;
        var fluke = Slab(.22f, .06f, iron, (-.22f, 0), (.22f, 0), (0, .42f)).Turned(0, 0, -12).At(.84f, .66f, 0);
        // The flukes go into the Blend with the arms, so the joints are rounded. The tint is full
        // up to y .4, fades out by 1.2 and covers at most .7 of the iron.
        var anchor = Blend(.1f, Limb(.15f, .12f, iron, P(0, .15f), P(0, 1.85f)), Limb(.2f, .05f, iron, P(0, .15f), P(0, -.14f)),
                Limb(.17f, .11f, iron, Curve(P(0, .14f), P(.5f, .27f), P(.84f, .7f))).Mirrored(), fluke, fluke.Flipped(),
                Hoop(P(0, 2.08f), .24f, .085f, iron))
            .Painted(0x6FD8D0, p => .7f * Step(.2f, .6f, Noise(p * 3)) * Step(1.2f, .4f, p.Y)).Glossy();
        var stock = Limb(.11f, .11f, Oak, P(-.52f, 1.58f), P(.52f, 1.58f)).Scaled(1, 1, 1.4f)
            + Ball(P(.6f, 1.58f), .15f, Gold).Glossy().Mirrored();
        // The sign of z leads the rope round the shank: it crosses in front between the third and
        // fourth points and behind between the fifth and sixth.
        var rope = Rope(.085f, 9, V(-.1f, 1.95f, .1f), V(-.36f, 1.7f, .22f), V(-.25f, 1.3f, .2f), V(.2f, 1.1f, .2f), V(.24f, .95f, -.12f),
            V(-.22f, .8f, -.12f), V(-.16f, .62f, .22f), V(.34f, .42f, .26f));
        return anchor + stock + rope + SeaStar(0xFF7A59).Scaled(.22f).At(-.48f, .27f, .17f);
    }

    static Shape Wheel()
    {
        // The spoke runs from .2, hidden in the hub of radius .28, to 1.18. What passes the rim's
        // outer edge at .895 forms the handle.
        var spoke = Tube(Swell(.06f, .09f, .05f, .06f, .06f, .055f, .11f), 0xD69A5B, Along(22, t => P(0, .2f + t * .98f)));
        var rim = Hoop(default, .76f, .135f, Oak).Grained(V(3, 5, 0));
        // The studs use the same count and first angle as the spokes, so each sits over one.
        // Change both together.
        var brass = Disc(default, .28f, .3f, Gold) + Ball(V(0, .76f, .11f), .05f, Gold).Spoked(8, 10)
            + Hoop(V(0, 0, .03f), .62f, .04f, Gold);
        return (rim + spoke.Spoked(8, 10) + brass.Glossy() + Gem(V(0, 0, .15f), .16f, Sapphire)).At(0, 1.28f, 0);
    }

    static Shape Lifebuoy()
    {
        // The three balls stand at 34, 45 and 56 degrees, the middle one .06 nearer the centre.
        // Stretched to .51 each way in depth, they pass right through a ring of thickness .3.
        var bites = Blend(0, Many(3, i => Ball(P(0, 1.08f - (i % 2) * .06f), .17f, Twine).Scaled(1, 1, 3).Turned(0, 0, 34 + i * 11)));
        var buoy = Hoop(default, .72f, .3f, 0xFFFAF0).Painted(Scarlet, p => Stripes(Atan2(p.X, p.Y) * 2 / PI + .5f, .5f))
            .Carved(bites, .03f);
        var strap = Ring(default, .3f, .045f, Sapphire).Scaled(1, 1.8f, 1).At(.72f, 0, 0).Spoked(4);
        // The rope spans the lower right quarter. The two turned copies fill its neighbours and
        // leave the upper left quarter bare.
        var loop = Rope(.06f, 7, P(1.02f, 0), P(1.12f, -.42f), P(.88f, -.88f), P(.42f, -1.12f), P(0, -1.02f));
        return (buoy + strap + loop + loop.Turned(0, 0, 90) + loop.Turned(0, 0, -90)).At(0, 1.2f, 0);
    }
}
