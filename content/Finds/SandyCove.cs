/*
 * Sculpts the beach finds in code and lists them in one table. Each entry of the table hands over
 * the method that builds its model. Those methods follow one path: shape and paint solids, join
 * them into a body, wrap that in a Model, then attach named parts, each with a pivot and motions.
 * They share no state, so one can change without touching another. Within a method, though,
 * numbers are tied together: a part's pivot, root and paint often rely on the same point.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

static class SandyCove
{
    /// <summary>
    /// Each read builds a new array, so hold on to the result if the same objects are needed twice.
    /// Entries without a Span or a roll keep the defaults of Find.
    /// </summary>
    public static Find[] Finds =>
    [
        new("Cockle", 1, "#", Cockle) { Span = .24f },
        new("SandDollar", 1, "#", SandDollar) { Span = .26f },
        new("Whelk", 1, "##", Whelk) { Span = .32f, BagRoll = -90, IconRoll = -40 },
        new("Shrimp", 1, "##/.#", Shrimp) { Span = .36f },
        new("RazorClam", 2, "#/#/#", RazorClam) { Span = .42f, IconRoll = 40 },
        new("Scallop", 2, "##/##", Scallop) { Span = .33f },
        new("Starfish", 2, "##/##", Starfish),
        new("Sardine", 2, "###", Sardine) { Span = .45f, IconRoll = 30 },
        new("ShoreCrab", 3, "###/###", ShoreCrab) { Span = .55f },
        new("Plaice", 4, "###/###", Plaice),
        Find.Boss("KingCrab", "#.#/###/###", KingCrab),
    ];

    static Model Cockle()
    {
        // The lid's pivot and the centre of its coloured bands. It lies on the back rim, at the
        // egg's depth of .72.
        var hinge = V(0, .3f, -.72f);
        // Measures the angle from a point .25 behind the hinge, at z = -.97, so the ridges spread
        // from outside the shell and don't crowd together at the hinge.
        float Fan(Vector3 p) => Bearing(p - hinge + V(0, 0, .25f));
        // Cos(Fan * 21) gives a ridge about every 17 degrees. The same wave places the brown
        // paint, which gains strength as the cosine falls from 0 to -1, so colour stays in the
        // grooves. Change both together.
        var valve = Blend(.3f, Egg(V(0, .3f, 0), V(.85f, .55f, .72f), 0xFFF0D2), Ball(V(0, .45f, -.55f), .3f, 0xFFF0D2))
            .Bumpy(.028f, p => Cos(Fan(p) * 21) * Step(-.75f, 0, p.Z)).Above(.3f, .08f)
            .Painted(0xE0672F, p => .8f * Stripes(Reach(p - hinge) * 2.3f, .4f))
            .Painted(0xB9672F, p => .5f * Step(0, -1, Cos(Fan(p) * 21)));
        var flesh = Egg(V(0, .32f, .1f), V(.66f, .27f, .6f), 0xFF8F6B);
        // Repeats the upper valve's wave so that the ridges of both halves line up at the rim.
        var lower = Egg(V(0, .25f, .05f), V(.85f, .3f, .76f), 0xE8A36B).Bumpy(.022f, p => Cos(Fan(p) * 21) * Step(-.75f, 0, p.Z))
            .Below(.28f, .08f);
        // Moving by -hinge, turning, and moving back opens the lid about its hinge. Turned without
        // those moves, it would swing about the model's origin and come away from the lower valve.
        return new Model(lower + flesh + Eye(V(.21f, .5f, .62f), .18f, V(0, .6f, .8f)).Mirrored())
            .With("Lid", valve.At(-hinge).Turned(-30, 0, 0).At(hinge), hinge, Snap(7, 0, 0), Sway(2, 0, 0)).SeenFrom(42);
    }

    static Model SandDollar()
    {
        // The slot cutter is stretched fourfold in height to cut deep. That also lifts its centre
        // from .12 to .48, and the shift of -.36 brings it back to .12.
        var disc = Egg(V(0, .1f, 0), V(1, .24f, 1), 0xFFFAF0).Painted(0xC9A8C9, p => Step(.7f, 1.05f, Reach(p)))
            .Carved(Limb(.055f, .07f, 0xB98D78, V(0, .12f, .74f), V(0, .12f, 1)).Scaled(1, 4, 1).At(0, -.36f, 0).Radial(5), .07f).Matte();
        // Painted before it is repeated, as the pale bar is placed in the coordinates of this one
        // petal. Petals start at -z and slots at +z, so with five of each, every slot falls midway
        // between two petals.
        var petal = Egg(V(0, .28f, -.42f), V(.15f, .075f, .3f), 0xC792D8)
            .Painted(0xFBEAFF, p => Step(.07f, .03f, Abs(p.X)) * Step(.2f, .13f, Abs(p.Z + .43f)));
        return new Model(disc + petal.Radial(5) + Ball(V(0, .32f, 0), .09f, 0xFFC55C), Sway(0, 6, 0), Breathe(.05f)).SeenFrom(66);
    }

    static Model Whelk()
    {
        // A full turn advances the stripes by 7, a whole number, so they join where the bearing
        // wraps. The p.Y term slants them.
        var shell = Blend(.16f, Coil(0xFFE9C4, .62f, 1.3f, 4.5f, .64f), Limb(.3f, .09f, 0xFFE9C4, P(0, -.15f), P(.08f, -.72f)))
            .Painted(0x9A3558, p => Stripes(Bearing(p) * 7 / Tau + p.Y * .9f, .48f));
        // The lip is blended on first, then hollowed. The hollow reaches back to z = .28, and its
        // paint darkens from .52 to .3, towards the throat.
        var mouth = Blend(.05f, shell, Egg(V(-.24f, -.17f, .34f), V(.34f, .48f, .3f), 0xFFF4E0))
            .Carved(Egg(V(-.25f, -.17f, .6f), V(.23f, .37f, .32f), 0xFF9EAA).Painted(0x9A3B63, p => Step(.52f, .3f, p.Z)), .06f);
        return new Model(mouth, Sway(0, 4, 2), Breathe(.02f)).Leaning(78).SeenFrom(78);
    }

    static Model Shrimp()
    {
        const int pink = 0xFF7F66, pale = 0xFFD2B8;
        var head = Blend(.12f, Egg(P(.3f, .5f), V(.52f, .34f, .27f), pink), Limb(.13f, .03f, pink, P(.6f, .62f), P(1.02f, .76f)))
            .Painted(pale, p => Step(.42f, .2f, p.Y));
        var legs = Group(Along(4, t => Limb(.05f, .03f, 0xFFA383, V(.4f - .6f * t, .3f, .08f), V(.42f - .55f * t, .08f - t * .08f, .1f),
            V(.52f - .55f * t, -t * .08f, .1f))));
        // The flattening to .85 applies to the plates alone, not to the fan added after it. The
        // fan starts beside the last plate and shares the part, so it follows each snap.
        var tail = Plated(pink, pale, 6, Swell(.31f, .29f, .22f, .13f), P(-.1f, .52f), P(-.55f, .33f), P(-.72f, -.12f), P(-.55f, -.58f))
            .Scaled(1, 1, .85f)
            + Rayed(0xF2542D, 0xFFB26B, 3, P(-.58f, -.52f), P(-.56f, -.95f), P(-.34f, -.9f), P(-.2f, -.7f));
        var feelers = Limb(.032f, .024f, 0xE8452B, Curve(P(.7f, .66f), P(.68f, .95f), P(.25f, 1.05f), P(-.3f, .98f)))
            + Limb(.032f, .024f, 0xE8452B, Curve(P(.75f, .48f), P(1, .4f), P(1.02f, .12f)));
        // The tail's pivot lies inside the head, which reaches back to x = -.22, so the joint
        // stays covered as it bends.
        return new Model(head.InProfile(.5f, .57f, .14f), Bob(.04f, 2))
            .With("Tail", tail, P(-.1f, .5f), Snap(0, 0, 12)).With("Legs", legs, P(.1f, .35f), Flap(0, 0, 7))
            .With("Feelers", feelers, P(.72f, .58f), Sway(0, 0, 6, 2)).Leaning(66);
    }

    static Model RazorClam()
    {
        // The brown begins at the slanted line x = .17 + .15y: at .26 for y = .6, but at .05 for y
        // = -.8. So it widens downwards, and mirroring gives the other valve the matching wedge.
        var valve = Block(P(.14f, -.2f), V(.3f, 1.75f, .3f), .11f, 0xF7E3EE)
            .Painted(0xA85A9E, p => Stripes(p.Y * 4.5f + p.X * p.X * 14, .35f))
            .Painted(0x8A4A24, p => Step(-.015f, .015f, p.X - .17f - .15f * p.Y)).Glossy();
        var neck = Blend(.1f, Limb(.17f, .19f, 0xFFE3C9, P(0, .5f), P(0, .9f)),
            Limb(.08f, .07f, 0xFFB59E, P(.08f, 1), P(.11f, 1.17f)).Mirrored());
        return new Model(valve.Mirrored() + Limb(.16f, .1f, 0xFFB59E, P(0, -1), P(.04f, -1.16f)), Sway(0, 2, 0))
            .With("Neck", neck.Faced(P(0, .93f), Forward, .095f, 1.1f), P(0, .55f), Bob(-.1f), Sway(0, 0, 9, 2)).Leaning(72);
    }

    static Model Scallop()
    {
        const int cream = 0xFFD9C7;
        var hinge = V(0, .1f, .72f);
        // i - 4 counts from the middle rib, which points away from the hinge. The outer ribs stand
        // 46 degrees to each side and shorten from 1.42 to about 1.24, which rounds the rim.
        var ribs = Many(9, i => Limb(.05f, .165f, cream, Along(10, t =>
            hinge + Around(180 + (i - 4) * 11.5f, t * (1.42f - (i - 4) * (i - 4) * .011f), .26f * Sin(t * 2.75f)))));
        var shell = Blend(.02f, ribs)
            .Painted(0xF7669B, p => .2f + .65f * Stripes(Reach(p - hinge) * 2.3f) * Step(.2f, .8f, Reach(p - hinge)));
        return new Model(Fin(.07f, .13f, 0xFFB3B5, (-.4f, .76f), (.4f, .76f), (.3f, .4f), (-.3f, .4f))
            + Egg(V(0, .03f, -.1f), V(.8f, .07f, .6f), 0xFF9A5C))
            .With("Lid", shell, hinge, Snap(9, 0, 0)).SeenFrom(70);
    }

    static Model Starfish()
    {
        var arm = Limb(.31f, .11f, 0xFF8C42, Curve(V(0, .2f, 0), V(0, .16f, -.55f), V(.05f, .22f, -.98f))).Scaled(1, .68f, 1)
            .Painted(0xFF5277, p => Step(.35f, 1.1f, Reach(p)));
        var star = Blend(.1f, Egg(V(0, .18f, 0), V(.42f, .24f, .42f), 0xFF9A45), arm.Radial(5, .08f));
        // Top is asked of the single arm, so the beads rest on its surface, sunk by .01. They are
        // repeated five times afterwards, just as the arms are.
        var beads = Along(3, t => Ball(arm.Top(t * t * .04f, -.48f - t * .42f) - V(0, .01f, 0), .06f - t * .018f, 0xFFF1C9));
        return new Model(star.Faced(V(0, .4f, -.03f), V(0, 1, .4f), .125f, 1.25f)
            + Group(beads).Radial(5), Breathe(.07f), Sway(0, 7, 0)).SeenFrom(72);
    }

    static Model Sardine()
    {
        const int fin = 0xFFA81F, edge = 0xFFCB3C;
        var trunk = Trunk(0x49BDF0, .82f, .31f, 1).Painted(0x1668C4, p => Step(.08f, .2f, p.Y))
            .Painted(0xF2FFFF, p => Step(0, -.12f, p.Y)).Glossy();
        // Touch finds the trunk's surface, so the spots follow a change of its shape. Sinking them
        // by .03 leaves only a shallow cap showing.
        var spots = Group(Along(4, t =>
            Ball(trunk.Touch(P(.1f - t * .66f, .07f - t * .02f), Forward) - V(0, 0, .03f), .05f - t * .008f, 0x16408C)));
        return new Model(trunk.InProfile(.52f, .07f, .125f) + spots
            + Rayed(fin, edge, 4, P(.1f, .15f), P(.05f, .43f), P(-.3f, .33f)), Flap(0, 3, 0))
            .With("Tail", Rayed(fin, edge, 5, P(-.95f, 0), P(-1.4f, .32f), P(-1.25f, 0), P(-1.4f, -.32f)), P(-.92f, 0), Flap(0, 22, 8))
            .With("Fin", Rayed(fin, edge, 3, V(.22f, -.08f, .24f), P(-.05f, -.1f), P(.04f, -.26f)), V(.22f, -.08f, .22f),
                Sway(0, 10, 12, 4))
            .Leaning();
    }

    static Model ShoreCrab()
    {
        const int red = 0xF2542D;
        var teeth = Along(3, t =>
            Limb(.09f, .03f, red, Around(62 + t * 44, .45f, .38f), Around(62 + t * 44, .62f + .05f * Sin(t * 2.5f), .42f)));
        // The horns end just under the eyes added below, so move the two together. Spots are kept
        // to z below 0, away from the face, and the pale belly is painted last, over them.
        var shell = Blend(.05f, Egg(V(0, .36f, 0), V(.6f, .29f, .47f), red), Blend(0, teeth).Mirrored(),
                Limb(.07f, .055f, red, V(.18f, .5f, .16f), V(.2f, .72f, .18f)).Mirrored())
            .Painted(0xFF9560, p => Spots(p, .24f) * Step(0, -.08f, p.Z)).Painted(0xFFE3B8, p => Step(.3f, .2f, p.Y));
        // The leg roots run from z = .02 to -.22, and their pivot at -.1 is the middle of that
        // row.
        return new Model(shell.Smiling(V(0, .53f, .35f), Upward, .22f)
            + Eye(V(.2f, .78f, .2f), .15f, Upward).Mirrored(), Scuttle(.14f), Breathe())
            .WithClaw(red, 0xFFD08A, .5f, [V(.42f, .28f, .2f), V(.72f, .32f, .34f)], V(-.4f, .15f, 1))
            .WithLegs(3, t => Leg(red, V(.44f, .25f, .02f - t * .24f), .68f, 2 - t * 50, .08f), V(.44f, .25f, -.1f));
    }

    static Model Plaice()
    {
        const int hide = 0xB98548, fin = 0xA8682F, edge = 0xF2A852;
        var trunk = Blend(.2f, Egg(default, V(.88f, .56f, .2f), hide), Egg(P(-.85f, 0), V(.3f, .13f, .08f), hide),
            Egg(P(.7f, 0), V(.3f, .24f, .13f), hide))
            .Painted(0x8F5F36, p => Step(.2f, .6f, Abs(p.Y)));
        var spots = Group(new[] { P(.15f, .3f), P(.08f, -.05f), P(-.22f, .22f), P(-.1f, -.32f), P(-.36f, -.08f), P(-.62f, .1f),
            P(.25f, -.33f) }
            .Select(at => Egg(trunk.Touch(at, Forward), V(.085f, .085f, .035f), 0xFF6A2B)));
        // Modelled for the back only. The belly reuses it upside down, with its sway negated
        // because flipping y reverses a turn about x.
        var frill = Rayed(fin, edge, 10, default, P(.55f, .5f), P(.1f, .72f), P(-.4f, .64f), P(-.8f, .3f));
        return new Model(trunk.InProfile(.7f, .04f, .125f) + trunk.EyeOn(P(.52f, .22f), Forward, .14f) + spots, Breathe(.06f))
            .With("Back", frill, default, Sway(7, 0, 0, 3)).With("Belly", frill.Scaled(1, -1, 1), default, Sway(-7, 0, 0, 3))
            .With("Tail", Rayed(fin, edge, 5, P(-1, 0), P(-1.4f, .3f), P(-1.5f, 0), P(-1.4f, -.3f)), P(-1, 0), Flap(0, 14, 6))
            .Leaning(78).SeenFrom(74);
    }

    static Model KingCrab()
    {
        const int red = 0xE5352F, cream = 0xFFE3B8;
        // Kept apart from the shell because the mouth is drawn on this smooth surface, without the
        // spikes.
        var dome = Egg(V(0, .5f, 0), V(.8f, .48f, .62f), red);
        var spikes = Along(4, t => Limb(.12f, .03f, red, Around(62 + t * 70, .6f, .6f), Around(62 + t * 70, .88f - t * .06f, .74f)));
        // Max lets the cream cover both the belly and the high, outlying spike tips, without
        // either mask weakening the other.
        var shell = Blend(.05f, dome, Blend(0, spikes).Mirrored())
            .Painted(cream, p => Max(Step(.42f, .32f, p.Y), Step(.8f, .9f, Reach(p)) * Step(.6f, .7f, p.Y)));
        var moustache = Tube(Swell(.05f, .085f, .055f, .03f), 0xFFF8EA,
            Curve(V(.03f, .7f, .58f), V(.2f, .63f, .6f), V(.38f, .66f, .54f), V(.42f, .77f, .47f)));
        var brow = Limb(.045f, .06f, 0x7C1630, V(.09f, 1.04f, .36f), V(.38f, 1.13f, .24f));
        var mouth = dome.Line(.028f, Forward, P(.15f, .5f), P(0, .46f), P(-.15f, .5f));
        // Eye and moustache are made for one side and mirrored together; the mouth already spans
        // the middle. The crown is scaled and tilted at the origin before it is moved, so its seat
        // stays where At puts it.
        return new Model(shell + mouth
            + (Eye(V(.22f, .92f, .36f), .175f, Upward, pupil: 36) + moustache).Mirrored(), Scuttle(.1f), Breathe(.04f))
            .WithPair("Brow", brow, V(.24f, 1.08f, .3f), Snap(0, 0, 12, .6f))
            .With("Crown", Crown(5, 0x1899D6).Scaled(.3f).Turned(-24, 0, 8).At(0, .98f, -.16f), V(0, .95f, -.15f), Flap(0, 0, 5))
            .WithClaw(red, cream, .84f, [V(.6f, .45f, .05f), V(1, .6f, 0), V(1, .86f, -.14f)], V(0, 1, .001f))
            .WithLegs(3, t => Leg(red, V(.6f - t * .16f, .32f, .08f + t * .3f), .8f - t * .14f, 8 + t * 58, .105f),
                V(.5f, .32f, .2f)).SeenFrom(42);
    }
}
