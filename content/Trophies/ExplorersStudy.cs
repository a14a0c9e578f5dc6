/*
 * Models four instruments from simple solids, with a builder method for each entry in Trophies.
 * Parts that must tilt together are summed first and turned as one, while stands and feet are
 * added after the turn so that they stay upright. Small local functions serve where one form or
 * one pattern is needed several times. Colour patterns are functions of a point in the part's own
 * space, so they travel with the part when it is moved.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>The instruments of a man who was lost.</summary>
static class ExplorersStudy
{
    public static Trophy[] Trophies =>
    [
        new("Compass", Compass) { Pitch = 8, Roll = 10 },
        new("Spyglass", Spyglass) { Pitch = 10, Yaw = -26 },
        new("Globe", Globe) { Pitch = 10, Yaw = 6 },
        new("Helmet", Helmet) { Pitch = 8, Yaw = 18 },
    ];

    static Shape Compass()
    {
        static Shape Point(float length, float width, int colour) => Slab(.08f, .015f, colour, (-width, 0), (width, 0), (0, length));
        // Atan2 takes x first, so the angle starts at the top of the dial. Times 8 / PI it runs
        // through sixteen units in a full turn, and the second factor keeps the marks outside
        // radius .66.
        var dial = Disc(default, .9f, .3f, Ivory).Painted(0x8FD9F0, p => Step(.56f, .58f, p.XY().Length()))
            .Painted(Slate, p => Stripes(Atan2(p.X, p.Y) * 8 / PI, .16f) * Step(.66f, .68f, p.XY().Length()));
        // The dial's face is at z .15. The two roses at .13 and .15 and the needle at .24 step
        // forwards, so that the upper layers are not buried.
        var rose = Point(.5f, .1f, 0xE3C592).Spoked(4, 45).At(0, 0, .13f) + Point(.66f, .12f, Brass).Spoked(4).At(0, 0, .15f);
        var needle = (Point(.7f, .15f, Scarlet) + Point(.7f, .15f, Sapphire).Turned(0, 0, 180)).Turned(0, 0, 28).At(0, 0, .24f);
        var casing = Hoop(V(0, 0, .06f), .93f, .13f, Gold) + Disc(V(0, 0, -.1f), 1, .3f, Brass) + Ball(V(0, 0, .27f), .1f, Gold)
            + Cylinder(P(0, 1), P(0, 1.24f), .15f, Brass) + Hoop(P(0, 1.42f), .22f, .065f, Gold);
        // The casing reaches .93 + .13 = 1.06 from the centre, so this lift rests it on y 0.
        return (dial.Matte() + rose + (needle + casing).Glossy()).At(0, 1.06f, 0);
    }

    static Shape Spyglass()
    {
        var tubes = Cone(P(0, -1.25f), P(0, -.6f), .13f, .15f, Gold) + Cone(P(0, -.7f), P(0, 0), .2f, .22f, Brass)
            + Cone(P(0, .8f), P(0, 1.15f), .36f, .4f, Gold) + Ring(P(0, -1.25f), .13f, .06f, Brass) + Ring(P(0, -.68f), .2f, .05f, Gold)
            + Ring(P(0, -.05f), .28f, .06f, Gold) + Ring(P(0, 1.15f), .36f, .06f, Gold) + Egg(P(0, 1.14f), V(.33f, .12f, .33f), 0x7FE0FF);
        var grip = Cone(P(0, -.05f), P(0, .85f), .28f, .33f, 0xC22F52).Bumpy(.012f, p => Cos(p.Y * 36));
        var stand = Limb(.07f, .055f, Oak, P(0, .8f), V(0, .05f, -.55f)).Radial(3) + Ball(V(0, .06f, -.55f), .09f, Gold).Radial(3).Glossy()
            + Limb(.14f, .1f, Gold, P(0, .8f), P(0, 1.05f)).Glossy();
        // The tube is modelled upright about the origin, which becomes the pivot at height 1.25.
        // The stand is added after the tilt and keeps its own coordinates.
        return (tubes.Glossy() + grip).Turned(0, 0, -64).At(0, 1.25f, 0) + stand;
    }

    static Shape Globe()
    {
        // Height of the land at a point. Relief, sand and grass all read it, so the coasts agree:
        // at .1 the sand is full, the relief has begun and the grass, which starts at .14, is
        // absent.
        static float Land(Vector3 p) => Noise(p * 2.1f + V(3.2f, 1.4f, 7.7f)) + .35f * Noise(p * 5);
        var world = Ball(default, .78f, 0x2FA8E6).Bumpy(.018f, p => Step(.05f, .16f, Land(p)))
            .Painted(Twine, p => Step(.04f, .08f, Land(p))).Painted(0x58C765, p => Step(.14f, .2f, Land(p)))
            .Painted(0xFFFFFF, p => Step(.7f, .72f, Abs(p.Y)));
        // Half a circle of radius .95, from the top through x -.95 to the bottom. Its centre is
        // later raised to 1.5, so its lowest reach is .55, where the foot's stem ends.
        var meridian = Limb(.065f, .065f, Gold, Along(24, t => P(-.95f * float.SinPi(t), .95f * float.CosPi(t))))
            + Limb(.05f, .05f, Gold, P(0, -1), P(0, 1)) + Ball(P(0, 1.04f), .11f, Gold) + Ball(P(0, -1.02f), .09f, Gold);
        var foot = Blend(.12f, Egg(P(0, .06f), V(.58f, .16f, .58f), Oak).Above(0), Limb(.1f, .08f, Oak, P(0, .1f), P(0, .55f)))
            + Egg(P(0, .38f), V(.17f, .1f, .17f), Gold).Glossy();
        return (world + meridian.Glossy()).Turned(0, 0, 22).At(0, 1.5f, 0) + foot + Heart(Ruby).Scaled(.15f).At(.18f, 1.62f, .78f).Glossy();
    }

    static Shape Helmet()
    {
        static Shape Port(float radius) => Cylinder(default, V(0, 0, .8f), radius, Brass) + Hoop(V(0, 0, .8f), radius, .075f, Gold)
            + Egg(V(0, 0, .79f), V(radius, radius, .07f), 0x2A7FD0).Painted(0x9BE9FF, p => Step(-.1f, .5f, p.X + p.Y));
        // Quarter turns of one off-centre bar give two upright and two level bars, a grid in front
        // of the glass, which ends at z .86.
        var bars = Limb(.028f, .028f, Gold, V(.14f, -.38f, .87f), V(.14f, .38f, .87f)).Spoked(4);
        var dome = Ball(default, .8f, Copper) + Port(.42f) + bars + Port(.24f).At(0, 0, .04f).Turned(0, 74, 0).Mirrored()
            + Cylinder(P(0, .7f), P(0, .94f), .14f, Gold);
        // The bolts are set in a circle first and squashed afterwards, to match the collar's depth
        // of .8. At y .26 the unsquashed collar has radius .85, so bolts at .87 stand half out of
        // it.
        var collar = Egg(default, V(1, .5f, .8f), Copper).Above(.04f) + Ring(P(0, .46f), .54f, .1f, Gold)
            + Ring(P(0, .08f), .97f, .07f, Gold).Scaled(1, 1, .8f) + Ball(V(0, .26f, .87f), .065f, Gold).Radial(12).Scaled(1, 1, .8f);
        var hose = Limb(.09f, .09f, Jade,
            Curve(P(0, 2), V(-.15f, 2.25f, -.05f), V(-.6f, 2.2f, -.2f), V(-.85f, 1.7f, -.45f), V(-.6f, .4f, -.6f)));
        return (dome.At(0, 1.15f, 0) + collar).Glossy() + hose;
    }
}
