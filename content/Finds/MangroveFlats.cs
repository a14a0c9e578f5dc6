/*
 * Defines the finds of a muddy coast, from snails to the catfish boss, and sculpts their models.
 * The list holds method references, so a model is built only when a recipe asks for it. The
 * methods make the main body first, because eyes, freckles, ridges and lips are then seated on it
 * by asking the shape for a point on its surface. Parts that move on their own are added to the
 * model last, with a joint that should agree with where the part meets the body.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

static class MangroveFlats
{
    /// <summary>
    /// Catfish uses `with` because Find.Boss is a method that returns a finished record. It
    /// replaces the boss span of .85 with 1.05 but keeps the Boss kind. Entries without a Span,
    /// such as SpinyNerite, take .17 + .11 * Size, here .28.
    /// </summary>
    public static Find[] Finds =>
    [
        new("SpinyNerite", 1, "#", SpinyNerite),
        new("HornSnail", 1, "#/#", HornSnail) { Span = .33f, IconRoll = 35 },
        new("LampShell", 1, "#/#/#", LampShell) { Span = .38f, IconRoll = 40 },
        new("Oyster", 2, "##/##", Oyster) { Span = .35f },
        new("FiddlerCrab", 2, "#./##", FiddlerCrab) { Span = .42f },
        new("Archerfish", 2, "##", Archerfish) { Span = .42f, IconRoll = 20 },
        new("Mudskipper", 2, "#../###", Mudskipper) { Span = .45f },
        new("Pufferfish", 3, "##/##", Pufferfish) { Span = .42f },
        new("MantisShrimp", 3, "####", MantisShrimp) { Span = .56f, IconRoll = 35 },
        new("HorseshoeCrab", 4, ".#./###/###", HorseshoeCrab),
        Find.Boss("Catfish", "####/####", Catfish) with { Span = 1.05f, IconRoll = -15 },
    ];

    static Model SpinyNerite()
    {
        const int skin = 0xFFC9A3;
        var dome = Blend(.08f, Egg(V(0, .5f, -.1f), V(.66f, .56f, .62f), 0xFFD23C), Ball(V(-.45f, .68f, -.15f), .28f, 0xFFD23C))
            .Painted(0x3F2C4F, p => Stripes(p.X * 2.9f + .25f * Sin(p.Y * 8 + p.Z * 8), .42f));
        // The angles are in radians, from .25 to 2.85, so the horns arch over the top of the
        // shell. They start at .55, inside the dome, and end at 1.02, further back in z so that
        // they lean away from the face.
        var horns = Group(Along(5, t => P(Cos(.25f + t * 2.6f), Sin(.25f + t * 2.6f))).Select(way =>
            Limb(.11f, .035f, 0x3F2C4F, V(0, .5f, -.15f) + way * .55f, V(0, .55f, -.3f) + way * 1.02f)));
        var foot = Blend(.15f, Egg(V(0, .1f, .1f), V(.55f, .14f, .6f), skin), Egg(V(0, .25f, .58f), V(.34f, .26f, .26f), skin));
        return new Model(foot.Faced(V(0, .4f, .72f), V(0, .5f, 1), .125f, 1.2f), Breathe())
            .With("Shell", dome.Glossy() + horns, V(0, .2f, 0), Sway(0, 4, 5)).SeenFrom(32);
    }

    static Model HornSnail()
    {
        const int skin = 0x7CCB8F;
        // The spiral makes 2300 / 360, about 6.4 turns, so 100 points give some 16 to a turn;
        // fewer would make it angular. The height climbs faster at the bottom, where the tube is
        // thick: it is -.3 at t = 0, .6 at t = .5 and 1.2 at t = 1. That keeps the whorls touching
        // as they narrow.
        var tower = Tube(t => float.Lerp(.3f, .05f, t), 0x9C5A3C, Along(100, t =>
                Around(t * 2300, float.Lerp(.17f, .02f, t), -.3f + 1.5f * t * (1.4f - .4f * t))))
            .Painted(0xFFE0A8, p => Stripes(p.Y * 4.4f + p.X * .5f, .28f));
        var foot = Blend(.14f, Egg(P(0, -.7f), V(.46f, .15f, .3f), skin), Egg(V(0, -.56f, .28f), V(.3f, .22f, .22f), skin),
            Limb(.05f, .04f, skin, V(.2f, -.5f, .3f), V(.44f, -.36f, .36f)).Mirrored());
        return new Model(foot.Faced(P(0, -.5f), Forward, .1f, 1.2f), Breathe()).With("Shell", tower, P(0, -.5f), Sway(0, 0, 5)).Leaning(58);
    }

    static Model LampShell()
    {
        var shield = Blend(.25f, Block(P(0, .72f), V(.62f, .72f, .24f), .12f, 0x2FBF71), Limb(.2f, .06f, 0x2FBF71, P(0, .4f), P(0, .02f)),
                Egg(P(0, .65f), V(.2f, .4f, .17f), 0x2FBF71))
            .Painted(0xC6F06B, p => .7f * Stripes(p.Length() * 4.5f, .25f) * Step(.6f, .5f, p.Y)).Glossy();
        var bristles = Group(Along(5, t => Limb(.04f, .028f, 0xFFF0C2, P(.44f * t - .22f, 1.05f), P(.6f * t - .3f, 1.28f))));
        var stalk = Tube(Swell(.085f, .11f, .1f, .14f), 0xFFCBA8, Curve(P(0, .1f), P(.13f, -.3f), P(-.14f, -.75f), P(.08f, -1.15f)))
            .Painted(0xE8917A, p => Stripes(p.Y * 6, .3f));
        return new Model(shield.Faced(P(0, .84f), Forward, .11f, 1.25f) + bristles, Sway(0, 3, 0))
            .With("Stalk", stalk, P(0, .1f), Sway(0, 0, 9, 2)).Leaning(76);
    }

    static Model Oyster()
    {
        // The frills are joined without smoothing so that they stay distinct, and only then
        // softened into the disc. Scatter gets i for the height and i + frills for the distance,
        // so the two do not vary together.
        static Shape Layer(float size, float y, int colour, int frills) =>
            Blend(.07f, Egg(V(0, y, 0), V(size * .9f, .14f, size * .9f), colour),
            Blend(0, Many(frills, i =>
                Egg(V(0, y + .02f * Scatter(i), size * (.78f + .06f * Scatter(i + frills))), V(.19f, .08f, .2f), colour)
                .Turned(0, 360f * i / frills, 0))));
        var bowl = (Layer(1, .08f, 0x5F7F99, 15) + Layer(.86f, .2f, 0xA9C6D1, 13))
            .Carved(Egg(V(0, .4f, 0), V(.68f, .2f, .68f), 0xFFF0FA), .06f);
        var flesh = Egg(V(0, .3f, .08f), V(.5f, .24f, .46f), 0xFFCB9E);
        var lid = (Layer(.86f, 0, 0x5F7F99, 13) + Layer(.72f, -.08f, 0xA9C6D1, 11))
            .Carved(Egg(V(0, -.27f, 0), V(.58f, .2f, .56f), 0xF0E3FF).Painted(0xBDF2EE, p => Stripes(Reach(p) * 3.5f)), .06f);
        // The lid's back edge lies about .86 * .9 * .75 = .58 behind its centre. Moving it forward
        // by .56 brings that edge close to the origin, so the -112 degree turn opens it there, and
        // the last shift carries it to the hinge. The joint must be this same point.
        var hinge = V(0, .2f, -.75f);
        return new Model((bowl + flesh.Faced(V(0, .5f, .2f), Upward, .14f)).Scaled(1.1f, 1, .85f), Breathe())
            .With("Lid", lid.Glossy().Scaled(1.1f, 1, .75f).At(0, 0, .56f).Turned(-112, 0, 0).At(hinge), hinge, Snap(22, 0, 0),
                Sway(3, 0, 0)).SeenFrom(42);
    }

    static Model FiddlerCrab()
    {
        const int teal = 0x22B8D6, leg = 0xF2763C;
        var shell = Blend(.06f, Block(V(0, .34f, 0), V(.86f, .4f, .56f), .19f, teal),
            Limb(.045f, .04f, teal, V(.12f, .5f, .1f), V(.14f, .74f, .1f)).Mirrored())
            .Painted(0x2545A8, p => Spots(p, .2f) * Step(.05f, -.02f, p.Z));
        var small = Blend(.03f, Limb(.06f, .09f, 0xFFC93C, V(-.35f, .25f, .2f), V(-.36f, .22f, .44f)),
            Limb(.06f, .03f, 0xFFC93C, V(-.38f, .22f, .46f), V(-.26f, .2f, .62f)),
                Limb(.05f, .03f, 0xFFC93C, V(-.32f, .24f, .44f), V(-.18f, .24f, .48f)));
        // With pair set to false there is one big claw, on the side of positive x; the small
        // "Feeder" takes the other side. The eyes, at y = .79, sit on stalks that end at .74 and
        // belong to the body, so they do not move separately.
        return new Model(shell.Smiling(V(0, .42f, .28f), V(0, .4f, 1), .17f)
            + Eye(V(.14f, .79f, .11f), .125f, V(0, .5f, 1)).Mirrored(), Scuttle(.12f))
            .WithClaw(0xFF8A1F, 0xFFE9B8, .92f, [V(.36f, .3f, .05f), V(.62f, .36f, 0), V(.66f, .56f, -.08f)], V(0, 1, .001f), pair: false)
            .With("Feeder", small, V(-.35f, .25f, .2f), Sway(-14, 0, 0, 4))
            .WithLegs(3, t => Leg(leg, V(.34f, .24f, -.1f + t * .26f), .5f, -8 + t * 52, .06f), V(.34f, .24f, 0)).SeenFrom(34);
    }

    static Model Archerfish()
    {
        const int fin = 0xFFC93C, edge = 0x4A3F66;
        // The stripe width grows with height, .1 + (y + .05) * 1.5, so the bars taper downwards:
        // .325 at y = .1 but .175 at y = 0. The two Steps keep them to the back and off the snout.
        var trunk = Blend(.2f, Trunk(0xEAF4F2, .62f, .42f, .78f), Limb(.17f, .06f, 0xEAF4F2, P(.4f, .06f), P(.84f, .24f)))
            .Painted(0xC9D96B, p => Step(.1f, .4f, p.Y))
            .Painted(0x35305C, p => Stripes(p.X * 3.3f - .4f, .1f + (p.Y + .05f) * 1.5f) * Step(-.1f, 0, p.Y) * Step(.3f, .24f, p.X))
            .Glossy();
        var fins = Rayed(fin, edge, 4, P(-.3f, .15f), P(-.25f, .52f), P(-.62f, .36f))
            + Rayed(fin, edge, 4, P(-.3f, -.15f), P(-.25f, -.5f), P(-.62f, -.34f));
        // The joint of "Spit" is the tip of the snout, (.84, .24), so the drops swell out from the
        // mouth.
        return new Model(trunk.InProfile(.46f, .15f, .13f) + fins, Flap(0, 3, 0))
            .With("Tail", Rayed(fin, 0xFFE58A, 4, P(-.74f, 0), P(-1.08f, .24f), P(-1.08f, -.24f)), P(-.74f, 0), Flap(0, 22, 8))
            .With("Spit", (Ball(P(.96f, .34f), .06f, 0x6BD8FF) + Ball(P(1.07f, .47f), .085f, 0x6BD8FF)).Glossy(), P(.84f, .24f),
                Breathe(.4f, 3))
            .Leaning();
    }

    static Model Mudskipper()
    {
        const int mud = 0x6A78B8, fin = 0x3C8FE0, edge = 0xFF9A5C;
        var trunk = Blend(.14f, Egg(P(0, .42f), V(.42f, .36f, .34f), mud),
                Tube(Swell(.32f, .3f, .22f, .09f), mud, Curve(P(0, .3f), P(-.15f, -.2f), P(-.8f, -.45f), P(-1.6f, -.42f))))
            .Painted(0xFFEBC2, p => Step(.3f, .15f, Vector2.Distance(p.XY(), new(.1f, -.08f))));
        // i % 2 drops every other freckle by .12, which makes two staggered rows running back from
        // x = -.3 to -1.25. Touch gives the depth on the flank, and .02 is taken off to sink the
        // freckle in.
        var freckles = Group(Many(6, i =>
            Ball(trunk.Touch(P(-.3f - i * .19f, -.3f - i * .02f - i % 2 * .12f), Forward) - V(0, 0, .02f), .045f, 0x7DE8FF)));
        var sail = Rayed(fin, edge, 6, P(-.8f, -.42f), P(-.52f, .02f), P(-.9f, 0), P(-1.3f, -.2f));
        var arm = Limb(.1f, .07f, mud, V(0, -.05f, .2f), V(.12f, -.42f, .28f))
            + Rayed(mud, 0xFFD98F, 3, V(.12f, -.42f, .28f), P(.4f, -.6f), P(.08f, -.7f));
        return new Model(trunk.Smiling(P(0, .42f), Forward, .26f) + freckles
            + Eye(V(.16f, .78f, .14f), .17f, Forward, 0xFFF3C2).Mirrored(), Bob(.05f, 3))
            .With("Sail", sail, P(-.8f, -.42f), Snap(0, 0, 12)).With("Arm", arm, V(0, -.05f, .2f), Sway(0, 0, 10, 3))
            .With("Tail", Rayed(fin, edge, 4, P(-1.55f, -.42f), P(-1.9f, -.24f), P(-2, -.42f), P(-1.9f, -.6f)), P(-1.55f, -.42f),
                Flap(0, 18, 8)).Leaning(48);
    }

    static Model Pufferfish()
    {
        const int yellow = 0xFFCB3C;
        var ball = Ball(default, .8f, yellow).Painted(0xC98A2B, p => Step(.35f, .75f, p.Y)).Painted(0xFFF8E6, p => Step(-.1f, -.25f, p.Y));
        // Steps of 2.4 radians, close to the golden angle, scatter the spikes without visible
        // rows, while Z falls from .72 to -.63 and leaves the face bare. Sqrt(1 - Z * Z) makes the
        // direction one unit long. Z must stay within -1 and 1 or the root is NaN, so this spacing
        // allows at most 58 spikes. They start at .76, inside the ball of radius .8.
        var spikes = Enumerable.Range(0, 46).Select(i => (Z: .72f - i * .03f, Turn: i * 2.4f))
            .Select(at => V(Cos(at.Turn), Sin(at.Turn), 0) * Sqrt(1 - at.Z * at.Z) + Forward * at.Z)
            .Select(way => Limb(.085f, .028f, 0xFFF0C2, way * .76f, way * 1.02f));
        var lips = Egg(V(0, -.13f, .8f), V(.14f, .06f, .08f), 0xFF6F6F) + Egg(V(0, -.22f, .78f), V(.11f, .06f, .08f), 0xF25560);
        // Taking the absolute x lets one dot colour both cheeks.
        var cheeks = ball.Painted(0xFF8F8F, p => Dot(p with { X = Abs(p.X) }, V(.42f, -.15f, .66f), .13f));
        return new Model(cheeks + Blend(0, [.. spikes]) + lips + ball.EyeOn(P(.28f, .16f), Forward, .21f).Mirrored(), Breathe(.12f, 1))
            .WithPair("Fin", Rayed(0xFF8A3C, 0xFFD76B, 4, V(.68f, -.15f, .34f), P(1.05f, .02f), P(1.1f, -.2f), P(.95f, -.42f)),
                V(.7f, -.15f, .34f), Flap(0, 22, 0))
            .Leaning(46);
    }

    static Model MantisShrimp()
    {
        const int green = 0x22C48A, orange = 0xFF6A3C, blue = 0x2F8FF0;
        var head = Blend(.06f, Egg(P(.95f, .02f), V(.42f, .25f, .24f), green), Limb(.06f, .05f, blue, P(1.15f, .1f), P(1.36f, .24f)),
            Limb(.06f, .05f, blue, V(1.05f, .1f, .1f), V(1.1f, .26f, .16f)))
                .Painted(0xFFE066, p => Spots(V(p.X, 0, p.Y), .17f) * Step(.9f, .8f, p.X));
        var eyes = Eye(P(1.38f, .27f), .135f, Forward, 0xFFB8E8) + Eye(V(1.1f, .29f, .17f), .145f, Forward, 0xFFB8E8);
        // One shape serves both arms: "FarClub" is this club moved back by .34 in z, with a joint
        // of its own. Its Snap differs only in the fourth figure, so that the two need not strike
        // as one.
        var club = Blend(.04f, Limb(.08f, .07f, orange, V(.85f, -.12f, .2f), V(1.02f, -.28f, .24f), V(1.3f, -.2f, .24f)),
            Ball(V(1.38f, -.16f, .24f), .14f, 0xF22F45));
        var legs = Group(Along(7, t => Limb(.06f, .04f, orange, V(.55f - t * 1.4f, -.12f, .1f), V(.48f - t * 1.4f, -.36f, .12f))));
        var tail = Group(Along(3, t => Egg(P(-.28f, 0), V(.3f, .12f, .07f), blue).Painted(orange, p => Step(-.36f, -.5f, p.X))
            .Turned(0, 0, 64 * t - 32).At(-1.05f, -.02f, .05f * Sin(t * PI))));
        return new Model(head + eyes
            + Plated(green, 0x1877B8, 7, Swell(.23f, .26f, .2f), P(.6f, 0), P(-.2f, .04f), P(-1.1f, -.02f)), Breathe())
            .With("Club", club, V(.85f, -.12f, .2f), Snap(0, 0, 24))
            .With("FarClub", club.At(.12f, .1f, -.34f), P(.95f, 0), Snap(0, 0, 24, .16f))
            .With("Legs", legs, P(0, -.1f), Sway(14, 0, 0, 6)).With("Tail", tail, P(-1.05f, 0), Sway(0, 8, 9, 2)).Leaning(56);
    }

    static Model HorseshoeCrab()
    {
        const int bronze = 0xC9502F, dark = 0x7A2F35;
        var dome = Blend(.2f, Egg(V(0, 0, .3f), V(1.02f, .5f, .86f), bronze),
            Limb(.24f, .06f, bronze, V(.74f, .08f, .1f), V(.96f, .06f, -.55f)).Mirrored())
            .Above(0, .06f).Carved(Egg(V(0, .2f, -.36f), V(.66f, 1, .5f), dark), .1f)
            .Painted(0xE8B46B, p => Step(.16f, .08f, p.Y)).Glossy();
        // dome.Top sets the height of the four points in a ridge, so the ridges follow the dome's
        // final surface and need it to be cut and blended first.
        var ridges = Group(new[] { -.55f, 0, .55f }.Select(x => Limb(.05f, .03f, 0xE8B46B, Along(4, t => dome.Top(x, .2f + t * .2f)))));
        // The spines are laid out around the origin on one side, mirrored, and only then moved
        // back by .2 to the plate's centre. Mirroring and moving leave the angles as written, from
        // 85 to 145 degrees at the roots.
        var plate = Blend(.04f, Egg(V(0, .05f, -.2f), V(.56f, .32f, .56f), dark).Above(0),
                Blend(0, Along(4, t => Limb(.07f, .03f, 0xE8B46B, Around(85 + t * 60, .46f, .1f), Around(100 + t * 55, .72f, .1f))))
                    .Mirrored().At(0, 0, -.2f))
            .Painted(bronze, p => Stripes(p.Z * 6, .3f) * Step(.36f, .3f, Abs(p.X)));
        return new Model(dome.Faced(V(0, .45f, .66f), V(0, 1, .55f), .17f, 1.5f) + ridges + plate, Sway(0, 4, 0), Breathe())
            .With("Tail", Limb(.1f, .035f, dark, V(0, .14f, -.7f), V(0, .2f, -1.42f)), V(0, .14f, -.7f), Sway(-6, 16, 0, 2)).SeenFrom(68);
    }

    static Model Catfish()
    {
        const int slate = 0x4A8FC9, fin = 0x3F5A99, edge = 0xA8D0F0, gold = 0xFFC533, felt = 0x35305C;
        var trunk = Blend(.25f, Egg(default, V(.8f, .62f, .52f), slate),
                Tube(Swell(.48f, .4f, .24f, .12f), slate,
                    Curve(V(-.2f, 0, -.15f), V(-.9f, -.12f, -.2f), V(-1.5f, -.05f, -.15f), V(-1.8f, .15f, -.1f))))
            .Painted(0x3A5A94, p => Spots(V(p.X, 0, p.Y), .26f) * Step(-.6f, -.75f, p.X))
            .Painted(0xFFF0D2, p => Step(-.18f, -.3f, p.Y)).Glossy();
        // A lip runs from x = -.52 to .52 and dips by sag in the middle: a sag of .17 reaches y =
        // -.27. At the ends the sine is zero, so both lips meet at y = -.1 and form the corners of
        // the mouth. Touch follows the curve of the face, which is why this function captures
        // trunk and comes after it.
        Shape Lip(float sag) =>
            Tube(Swell(.05f, .085f, .05f), 0xF7B8A8, Along(11, t => trunk.Touch(P(t * 1.04f - .52f, -.1f - sag * Sin(t * PI)), Forward)));
        // The ring's x and y, (-.3, .22), match the mirrored eye placed at (.3, .22), so the two
        // have to be moved together.
        var monocle = Ring(default, .22f, .035f, gold).Turned(90, 0, 0).At(-.3f, .22f, .56f)
            + Limb(.022f, .022f, gold, Curve(V(-.5f, .14f, .54f), V(-.66f, -.08f, .4f), V(-.8f, .05f, .26f)));
        // Modelled upright with its brim at the origin, so that it tilts about the brim before
        // being set on the head.
        var hat = Cone(default, P(0, .46f), .24f, .29f, felt).Painted(0xF2542D, p => Step(.19f, .16f, p.Y))
            + Cylinder(default, P(0, .07f), .42f, felt);
        // Only the side of positive x is modelled; WithPair supplies the other.
        var whiskers = Limb(.075f, .032f, 0xFFF6E3,
            Curve(V(.12f, .02f, .52f), V(.5f, 0, .58f), V(.85f, -.2f, .5f), V(1.08f, -.08f, .45f), V(1.02f, .12f, .45f)))
            + Limb(.045f, .028f, edge, Curve(V(.3f, -.34f, .36f), V(.46f, -.5f, .42f), V(.64f, -.52f, .42f)));
        return new Model(trunk + Lip(.02f) + Lip(.17f) + trunk.EyeOn(P(.3f, .22f), Forward, .17f).Mirrored()
            + monocle.Glossy(), Breathe(.04f))
            .With("Hat", hat.Matte().Turned(8, 0, -14).At(.14f, .56f, .05f), P(.14f, .56f), Snap(0, 0, -12, .5f))
            .WithPair("Whiskers", whiskers, V(.12f, 0, .5f), Sway(0, 5, 7, 2))
            .With("Crest", Rayed(fin, edge, 5, V(-.85f, .1f, -.2f), P(-.72f, .72f), P(-1.1f, .58f), P(-1.3f, .3f)), P(-.85f, .2f),
                Sway(8, 0, 0, 3))
            .With("Fin", Rayed(fin, edge, 4, V(-.7f, -.25f, .22f), P(-1.2f, -.42f), P(-1.05f, -.62f), P(-.78f, -.68f)),
                V(-.7f, -.25f, .2f), Flap(0, 10, 10))
            .With("Tail", Rayed(fin, edge, 7, V(-1.76f, .12f, -.1f), P(-1.9f, .76f), P(-2.12f, .28f), P(-2.3f, -.2f)), P(-1.76f, .12f),
                Flap(0, 18, 8))
            .Leaning(48);
    }
}
