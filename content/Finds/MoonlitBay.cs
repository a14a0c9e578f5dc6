/*
 * Supplies a table of finds and, for each entry, a method that sculpts its model from coloured
 * primitives. The table passes methods rather than finished models, so building is left to whoever
 * invokes the delegate. A method shapes, paints and carves parts, hands the body to a Model,
 * chains moving parts onto it with a pivot and gestures, and ends with the viewing pose. No
 * mutable state is shared. Order matters within a method: a shape must be finished before Touch,
 * Normal or EyeOn queries it, and paint functions are written for the coordinates a shape has
 * before later moves.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

static class MoonlitBay
{
    /// <summary>
    /// Each read runs the expression again and creates a new array. Slashes split a pattern into
    /// rows, and the rows within one pattern have equal length: ".#./###/.#." is three rows of
    /// three cells.
    /// </summary>
    public static Find[] Finds =>
    [
        new("BobtailSquid", 1, "#", BobtailSquid),
        new("TuskShell", 1, "##", TuskShell) { Span = .34f, IconRoll = -30 },
        new("MermaidsPurse", 1, "#/#", MermaidsPurse) { Span = .33f, IconRoll = 30 },
        new("BlueDragon", 2, ".#./###/.#.", BlueDragon) { Span = .42f },
        new("BrittleStar", 2, "##/##", BrittleStar) { Span = .42f },
        new("MoonJelly", 2, "##/##", MoonJelly),
        new("FireflySquid", 3, "#/#/#", FireflySquid) { IconRoll = 40 },
        new("Nautilus", 3, "##/##", Nautilus) { Span = .44f },
        new("Cuttlefish", 3, "###/###", Cuttlefish),
        new("MorayEel", 4, "##./.#./.##", MorayEel),
        Find.Boss("Anglerfish", "##./###/###", Anglerfish),
    ];

    static Model BobtailSquid()
    {
        const int skin = 0x6FD6E8;
        // Spots receives V(p.X, 0, p.Y), which drops depth, so the pattern does not change from
        // front to back. Multiplying by Step confines the spots by height.
        var dumpling = Blend(.12f, Egg(P(0, .3f), V(.56f, .58f, .48f), skin), Egg(V(0, -.2f, .1f), V(.52f, .34f, .4f), skin))
            .Painted(0x8A6BE8, p => Step(0, .8f, p.Y))
            .Painted(0xFFE58A, p => Spots(V(p.X, 0, p.Y), .24f, .22f) * Step(.15f, .25f, p.Y)).Glossy();
        // One formula fans the arms: t = 0 gives x of -.3, -.4 and -.57 from root to tip, and t =
        // 1 gives the same values positive. The sine lowers a middle tip to y -.8 while the outer
        // ones stay at -.7.
        var arms = Group(Along(6, t => Limb(.12f, .07f, skin,
            Curve(V(.6f * t - .3f, -.4f, .22f), V(.8f * t - .4f, -.66f, .26f), V(1.14f * t - .57f, -.7f - .1f * Sin(t * PI), .3f)))));
        return new Model(dumpling.Faced(P(0, -.1f), Forward, .17f, 1.55f), Bob(.08f, 2))
            .With("Arms", arms, P(0, -.35f), Sway(12, 0, 0, 2), Breathe(.1f))
            .WithPair("Fin", Egg(P(.66f, .46f), V(.27f, .3f, .08f), 0xD9B8FF), P(.45f, .42f), Flap(0, 25, 0)).Leaning(48);
    }

    static Model TuskShell()
    {
        // A parabola: y starts at -.12, dips to about -.18 near t = .24 and climbs to .43 at t =
        // 1, while x runs from .75 to -1.1.
        var path = Along(24, t => P(.75f - 1.85f * t, -.12f - .5f * t + 1.05f * t * t));
        // The carving ball is centred just beyond the wide end at x .75 and hollows it into a
        // mouth. The foot, centred at x .9, sits in that hollow, so move the two together.
        var tusk = Limb(.36f, .05f, 0xFFF8EA, path).Painted(0x4FC9B0, p => Stripes(p.X * 3 - p.Y * p.X, .35f) * Step(1, -.4f, p.X))
            .Carved(Ball(V(1.16f, -.04f, .2f), .42f, 0x8F5A8F), .05f).Glossy();
        return new Model(tusk, Sway(0, 4, 0))
            .With("Foot", Egg(V(.9f, -.08f, .08f), V(.29f, .25f, .25f), 0xFFB8A3).Faced(P(.94f, -.02f), Forward, .09f, 1.2f), P(.7f, -.1f),
                Breathe(.12f))
            .Leaning(68);
    }

    static Model MermaidsPurse()
    {
        const int amber = 0xDB8A35;
        // Only the upper right horn is drawn; mirroring, then negating y on a second mirrored
        // copy, yields all four corners.
        var horn = Limb(.1f, .035f, amber, Curve(P(.3f, .35f), P(.42f, .72f), P(.38f, 1), P(.2f, 1.05f), P(.2f, .9f)));
        // The paint measures an ellipse: z is zeroed and x is stretched by 1.4, so the outer limit
        // of .52 is reached at y .52 but already at x .37.
        var purse = Blend(.14f, Block(default, V(.76f, 1.1f, .12f), .06f, amber), Egg(default, V(.34f, .52f, .26f), amber),
            horn.Mirrored(), horn.Mirrored().Scaled(1, -1, 1))
            .Painted(0xFFC65C, p => Step(.52f, .2f, (p * V(1.4f, 1, 0)).Length())).Glossy();
        return new Model(purse.Faced(P(0, .08f), Forward, .11f, 1.25f), Snap(0, 7, 4), Breathe(.06f)).Leaning(72);
    }

    static Model BlueDragon()
    {
        const int silver = 0xD9F0FF, blue = 0x2F7DF5, navy = 0x232C99;
        // Builds a limb with its fingers around a wrist at the origin, then scales, turns and
        // moves it, in that order, so that droop rotates about the wrist. Fingers span -.95 to .95
        // radians and are .42 long at the edges, .72 in the middle. Painting comes before scaling,
        // so the colour bands keep their proportions on the small leg as on the wing.
        static Shape Hand(Vector3 wrist, float size, float droop, int fingers) => Blend(.04f,
                [Limb(.11f, .11f, silver, P(-.4f, 0), default), .. Along(fingers, t =>
                    Limb(.075f, .035f, silver, default, P(Cos(t * 1.9f - .95f), Sin(t * 1.9f - .95f)) * (.42f + .3f * Sin(t * PI))))])
            .Painted(blue, p => Step(.05f, .3f, p.Length()) * Step(-.1f, 0, p.X))
            .Painted(navy, p => Step(.42f, .62f, p.Length())).Scaled(size).Turned(0, 0, -droop).At(wrist);
        // Abs(p.X) keeps the blue stripe symmetrical about the midline, and the second factor ends
        // it around y .5, below the face at .88.
        var trunk = Blend(.1f, Egg(P(0, .82f), V(.3f, .27f, .2f), silver),
            Tube(Swell(.2f, .22f, .13f, .04f), silver, Curve(P(0, .7f), P(0, .1f), P(0, -.6f), P(.08f, -1.25f))),
                Limb(.06f, .04f, blue, P(.18f, .98f), P(.32f, 1.16f)).Mirrored())
            .Painted(blue, p => Step(.09f, .05f, Abs(p.X)) * Step(.55f, .45f, p.Y)).Painted(navy, p => Step(-.7f, -1.2f, p.Y));
        return new Model(trunk.Faced(P(0, .88f), Forward, .1f, 1.25f), Sway(0, 4, 0))
            .WithPair("Wing", Hand(P(.52f, .08f), 1, 0, 7), P(.15f, .08f), Sway(0, 12, 6, 2))
            .WithPair("Leg", Hand(P(.22f, -.62f), .48f, 50, 4), P(.1f, -.5f), Sway(0, 10, 10, 2, .3f)).Leaning(76);
    }

    static Model BrittleStar()
    {
        // The stripe coordinate follows z until the tip hooks sideways. Past x .1 the Max term
        // takes over: between the fourth and fifth points z changes by only .04, yet the
        // coordinate still moves by about 2, so the bands continue round the bend.
        var arm = Limb(.12f, .04f, 0xFF9A52,
            Curve(V(0, .1f, .25f), V(.12f, .1f, .55f), V(-.08f, .1f, .85f), V(.1f, .1f, 1.12f), V(.36f, .12f, 1.08f), V(.42f, .14f, .9f)))
            .Painted(0xFFF0FA, p => Stripes(p.Z * 6 - Max(p.X - .1f, 0) * 7, .4f));
        var disc = Egg(P(0, .14f), V(.42f, .22f, .42f), 0xFF7A45).Bumpy(.025f, p => Cos(Bearing(p) * 5) * Step(.1f, .4f, Reach(p)));
        // The arm's turn and its pivot both use i * 72 + 20; change them together or the arms will
        // swing about points away from their roots.
        return new Model(disc.Faced(V(0, .34f, -.04f), V(0, 1, .35f), .115f, 1.25f), Breathe())
            .WithEach("Arm", 5, i => (arm.Turned(0, i * 72 + 20, 0), Around(i * 72 + 20, .3f, .1f)), Sway(0, 12, 0, 2)).SeenFrom(76);
    }

    static Model MoonJelly()
    {
        var bell = Egg(default, V(.88f, .8f, .7f), 0xA8D8FF).Above(0, .1f).Painted(0xD9C2FF, p => Step(.6f, 0, p.Y)).Glossy();
        // Four bearings 90 degrees apart, starting at 45, are projected onto the bell, and each
        // ring is then aligned with the surface normal there. The bell must therefore be complete
        // first.
        var clover = Group(Along(4, t => bell.Touch(V(0, .8f, .24f) + Around(t * 270 + 45, .22f, 0), V(0, 1, .3f)))
            .Select(at => Ring(default, .1f, .04f, 0xFF7AC8).Turned(90, 0, 0).Facing(bell.Normal(at, .01f)).At(at)));
        // Scaling after Radial turns the circle of beads into an ellipse of about .83 by .67, just
        // inside the bell's .88 by .7.
        var frill = Ball(V(0, .02f, .8f), .12f, 0xF2E6FF).Radial(18, .03f).Scaled(1.04f, 1, .84f);
        // The "is var root" test always matches; it only names a value inside an expression, so
        // the default branch is never taken. Odd trails are thicker and sit .25 further along z,
        // and i % 3 varies the length between .9, .83 and .76.
        static (Shape, Vector3) Trail(int i) => V((i - 3) * .2f, 0, i % 2 * .25f) is var root
            ? (Limb(i % 2 == 1 ? .13f : .06f, .04f, i % 2 == 1 ? 0xFF9BD6 : 0xB8E3FF,
                Along(16, t => root + P(.08f * Sin(t * 9 + i) + root.X * t * .3f, -t * (.9f - i % 3 * .07f)))), root)
            : default;
        return new Model(bell.Faced(P(0, .36f), Forward, .125f, 1.7f) + clover + frill, Breathe(.09f), Bob(.08f, 2))
            .WithEach("Trail", 7, Trail, Sway(0, 0, 8, 2)).Leaning(38).SeenFrom(50);
    }

    static Model FireflySquid()
    {
        const int skin = 0xFF6F91, glow = 0x9FFFF2;
        var mantle = Blend(.06f, Blend(.3f, Egg(P(0, .3f), V(.33f, .6f, .27f), skin), Limb(.15f, .05f, skin, P(0, .8f), P(0, 1.25f))),
            Ball(P(0, -.36f), .3f, 0xFFA3B5)).Glossy();
        // Integer division picks the row and the remainder the column, with the middle column
        // raised half a row: i = 4 lands at x 0, y .1 + .22 + .11 = .43. Touch then seats each
        // light on the finished mantle.
        var lights = Group(Many(9, i =>
            Ball(mantle.Touch(P((i % 3 - 1) * (.17f - i * .008f), .1f + i / 3 * .22f + i % 3 % 2 * .11f), Forward), .045f, glow)));
        // Both "is var" tests always match and just name values. The outermost arms, 0 and 5, are
        // longer. The bulb's .02 offset matches the wave at the limb's end, .03 * Sin(7), or about
        // .0197; changing the wave means changing the bulb too.
        static (Shape, Vector3) Arm(int i) => V((i - 2.5f) * .085f, -.55f, .08f) is var root && (i is 0 or 5 ? .78f : .55f) is var length
            ? (Limb(.075f, .04f, 0xFFA3B5, Along(8, t => root + P(root.X * t * .7f + .03f * Sin(t * 7), -t * length)))
                + Ball(root + P(root.X * .7f + .02f, -length), .065f, glow), root)
            : default;
        return new Model(mantle.Faced(P(0, -.3f), Forward, .125f, 1.3f) + lights, Bob(.05f, 2))
            .WithPair("Fin", Slab(.08f, .04f, 0xFFD0DC, (0, 1.25f), (.42f, .82f), (.1f, .55f)), P(0, .9f), Sway(0, 20, 0, 4))
            .WithEach("Arm", 6, Arm, Sway(0, 0, 8, 3)).Leaning(68);
    }

    static Model Nautilus()
    {
        const int flesh = 0xFFC2A3;
        // Path radius and tube radius both shrink exponentially, from .58 to .064 and from .42 to
        // .055, over 13 radians, about two turns. In the paint, Atan2's jump of one full turn
        // changes the stripe value by exactly 14; a fractional count would risk a visible seam.
        var whorl = Tube(t => .42f * Pow(.13f, t), 0xFFEFD9,
                Along(64, t => P(Sin(t * 13 + 2.7f), Cos(t * 13 + 2.7f)) * .58f * Pow(.11f, t) + Forward * t * .22f))
            .Painted(0xD9602B, p => Stripes(Atan2(p.X, p.Y) * 14 / Tau + p.XY().Length() * 1.4f, .42f) * Step(.2f, .4f, p.XY().Length()))
            .Glossy();
        var head = Egg(V(.58f, -.42f, .08f), V(.34f, .36f, .36f), flesh);
        var hood = Egg(default, V(.42f, .15f, .38f), 0xB8502F)
            .Painted(0xFFE6C9, p => Spots(p, .16f)).Turned(0, 0, -22).At(.62f, -.12f, .06f);
        var arms = Group(Along(6, t => Limb(.075f, .04f, flesh, Curve(V(.75f, -.36f - t * .26f, .12f),
            V(1.02f - t * .12f, -.32f - t * .48f, .16f), V(1.16f - t * .16f, -.2f - t * .72f, .18f)))));
        return new Model(whorl + head + hood + head.EyeOn(P(.62f, -.4f), Forward, .155f), Bob(.05f, 2), Sway(0, 0, 3))
            .With("Arms", arms, P(.7f, -.48f), Sway(0, 8, 9, 3)).Leaning(56);
    }

    static Model Cuttlefish()
    {
        const int skin = 0xE8A36B;
        var mantle = Egg(P(-.35f, 0), V(.85f, .52f, .3f), skin)
            .Painted(0x8F4A6B, p => Stripes(p.X * 4.2f + .22f * Sin(p.Y * 11), .42f)).Glossy();
        // The rim's angle runs from .7 to 5.58 radians, which is 2 PI - .7, so the gap is centred
        // on the head's side. Its ripple makes about nine and a half waves over 70 points; far
        // fewer points would flatten it.
        var skirt = Blend(.05f, Egg(P(-.38f, 0), V(.92f, .66f, .06f), 0xFFC9DE),
            Limb(.06f, .06f, 0x8FF0F0,
                Along(70, t => V(-.38f + Cos(.7f + t * 4.88f) * .95f, Sin(.7f + t * 4.88f) * .7f, .06f * Sin(t * 60)))));
        var head = Egg(V(.58f, 0, .05f), V(.36f, .4f, .3f), skin);
        static (Shape, Vector3) Arm(int i) => V(.8f, (i - 2.5f) * .1f, .08f) is var root
            ? (Limb(.1f, .04f, skin, Curve(root, root + P(.28f, root.Y * .2f), root + P(.5f - Abs(root.Y) * .4f, root.Y * 1.1f)))
                .Painted(0xFFC9DE, p => Step(.95f, 1.25f, p.X)), root)
            : default;
        // The eyes are placed one by one at y .2 and -.2 because this body lies along x, whereas
        // Mirrored pairs things across x.
        return new Model(mantle + head + head.EyeOn(P(.6f, .2f), Forward, .16f) + head.EyeOn(P(.6f, -.2f), Forward, .16f), Bob(.05f, 2))
            .With("Skirt", skirt, P(-.35f, 0), Sway(7, 3, 0, 5)).WithEach("Arm", 6, Arm, Sway(0, 0, 9, 2)).Leaning(72);
    }

    static Model MorayEel()
    {
        const int green = 0x7DC73C;
        Vector3[] path = [P(.6f, .85f), P(.05f, .8f), P(-.08f, .2f), P(.08f, -.45f), P(-.15f, -.9f), P(-.7f, -.92f), P(-1.2f, -.72f)];
        var trunk = Blend(.1f, Tube(Swell(.29f, .27f, .26f, .22f, .07f), green, Curve(path)), Ball(P(.62f, .94f), .33f, green),
            Limb(.24f, .15f, green, P(.7f, .92f), P(1.08f, .9f)))
            .Painted(0x2F7A4A, p => Spots(V(p.X, 0, p.Y), .21f, .27f) * Step(.45f, .35f, p.X)).Glossy();
        // The crest reuses the trunk's curve, minus its first three points, shifted up and back by
        // an offset that wavers by 14 percent. Editing path moves both.
        var crest = Tube(Swell(.12f, .2f, .2f, .17f, .1f), 0xFFD84F,
            [.. Curve(path).Skip(3).Select((p, i) => p + P(-.17f, .13f) * (1 + .14f * Sin(i * 2.1f)))]).Scaled(1, 1, .35f);
        // The sign of way decides which side the tips go: -1 puts them .12 below y.
        static Shape Teeth(float y, float way) =>
            Group(Along(2, t => Limb(.055f, .025f, 0xFFFFFF, V(.9f + t * .18f, y, .1f), V(.9f + t * .18f, y + way * .12f, .11f))));
        var jaw = Limb(.17f, .08f, 0xD9F08F, P(.6f, .68f), P(1.06f, .5f));
        return new Model(trunk + crest + Teeth(.78f, -1) + Egg(P(.78f, .72f), V(.2f, .12f, .12f), 0xB83A5C)
            + trunk.EyeOn(P(.68f, 1.02f), Forward, .17f), Sway(0, 5, 2, 2))
            .With("Jaw", jaw, P(.6f, .7f), Snap(0, 0, 14), Sway(0, 0, 4, 2)).Leaning(70);
    }

    static Model Anglerfish()
    {
        const int skin = 0xD957B0, fin = 0xF06FA8, edge = 0x6FF0E8;
        var ball = Egg(default, V(.98f, .82f, .72f), skin);
        // Subtracting a wider egg set higher leaves a crescent, at x 0 roughly from y -.54 to -.1.
        // It serves as the cutter for the mouth in the trunk.
        var grin = Egg(V(0, .06f, .7f), V(.74f, .6f, .5f), 0x4A1542).Carved(Egg(V(0, .3f, .7f), V(1.1f, .4f, 1), 0x4A1542), .04f);
        var trunk = Blend(.25f, ball, Limb(.4f, .13f, skin, V(-.6f, 0, -.25f), V(-1.15f, .05f, -.25f)))
            .Painted(0xFFB8DC, p => Step(-.35f, -.7f, p.Y)).Carved(grin, .05f).Glossy();
        // Traces the lower lip from x -.76 through y -.56 at t = .5 to x .76. It queries the
        // uncarved ball, because the trunk has its mouth cut away here.
        Vector3 Chin(float t) => ball.Touch(P(-.76f * Cos(t * PI), -.56f * Sin(t * PI)), Forward);
        // The teeth take their roots from Chin as well, so they stay on the lip if its curve
        // changes; each leans slightly towards the middle.
        var jaw = Tube(Swell(.06f, .1f, .11f, .1f, .06f), 0xFF9ED2, Along(19, Chin))
            + Group(Along(5, t => Chin(.2f + t * .6f)).Select(at => Limb(.08f, .025f, 0xFFFFFF, at, at + V(-at.X * .1f, .26f, .08f))));
        var tongue = Egg(V(0, -.36f, .36f), V(.32f, .16f, .2f), 0xFF6F91);
        var lashes = Group(Along(3, t =>
            Limb(.03f, .02f, Ink, V(.4f + t * .09f, .5f - t * .08f, .58f), V(.46f + t * .2f, .66f - t * .13f, .58f))));
        var lights = Group(Along(3, t => Ball(ball.Touch(P(.66f + t * .2f, .42f - t * .3f), Forward), .05f, edge)));
        // Painted binds to the ball alone, since the call comes before the additions; stem and cap
        // keep their plain colours.
        var lantern = Limb(.07f, .035f, skin, Curve(P(0, .75f), P(.02f, 1.3f), P(.4f, 1.6f), P(.8f, 1.46f)))
            + Ball(P(.84f, 1.22f), .22f, 0xFFD92E).Painted(0xFFFFB8, p => Step(.12f, .22f, p.Z))
            + Cone(P(.84f, 1.37f), P(.81f, 1.5f), .16f, .05f, 0xFFB62E);
        // Eye, lashes and lights are modelled on the positive x side only and mirrored as one
        // group. The lantern hangs to one side, so it stays out of that group.
        return new Model(trunk + tongue + (ball.EyeOn(P(.33f, .32f), Forward, .21f, 0xFFF8D9) + lashes + lights).Mirrored(), Bob(.06f, 2))
            .With("Jaw", jaw, V(0, 0, .4f), Snap(-14, 0, 0)).With("Lantern", lantern, P(0, .75f), Sway(5, 0, 7, 2))
            .WithPair("Fin", Rayed(fin, edge, 4, V(.72f, -.4f, .15f), P(1.22f, -.42f), P(1.12f, -.72f), P(.85f, -.86f)),
                V(.75f, -.4f, .15f), Flap(0, 16, 6))
            .With("Tail", Rayed(fin, edge, 5, V(-1.1f, .05f, -.25f), P(-1.4f, .45f), P(-1.52f, .1f), P(-1.45f, -.25f)), P(-1.1f, .05f),
                Flap(0, 18, 6))
            .Leaning(46);
    }
}
