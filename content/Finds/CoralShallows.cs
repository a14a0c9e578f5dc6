/*
 * Defines the finds of one coast and sculpts a model for each. The list pairs a name, size class
 * and bag shape with a reference to a model method, so no sculpting happens until a recipe calls
 * it. A model method shapes and colours clay in local variables, then returns a model of a fixed
 * body, with any moving parts added beside a joint point and their gestures. The order of calls on
 * a shape matters, since paint, cuts and turns work in the coordinates current at that step. The
 * methods share no state.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

static class CoralShallows
{
    /// <summary>
    /// Each read builds a new array. Where Span is left out it comes from the size class: Octopus,
    /// size 3, gets .17 + .11 * 3 = .5. Bag rows need equal lengths, as the picture's width is
    /// taken from the top row alone: Seahorse has 2 columns and 3 rows, so 232 by 348 pixels.
    /// </summary>
    public static Find[] Finds =>
    [
        new("Cowrie", 1, "#", Cowrie) { Span = .25f },
        new("ConeShell", 1, "#/#", ConeShell) { Span = .3f, IconRoll = 30 },
        new("SeaSlug", 1, "##", SeaSlug) { Span = .34f },
        new("Clownfish", 2, "##", Clownfish) { IconRoll = 15 },
        new("Seahorse", 2, "##/.#/.#", Seahorse) { Span = .42f },
        new("SeaCucumber", 2, "###", SeaCucumber) { Span = .44f, IconRoll = 30 },
        new("Bannerfish", 3, "##/##", Bannerfish) { Span = .45f },
        new("SpiderConch", 3, "###/###", SpiderConch),
        new("Octopus", 3, ".#./###", Octopus),
        new("Stingray", 4, ".#./###/.#.", Stingray),
        Find.Boss("GiantClam", "###/###/###", GiantClam),
    ];

    static Model Cowrie()
    {
        const int cream = 0xFFF1DB, skin = 0xFF9A8A;
        // The spots are looked up with p.Z dropped, so the pattern runs unchanged from front to
        // back. The Step on p.Y keeps it off the cream rim, which tops out at .04 + .13 = .17.
        var shell = Blend(.14f, Egg(P(-.12f, .08f), V(.78f, .72f, .52f), 0xF2A852).Above(0, .1f),
            Egg(P(-.1f, .04f), V(.94f, .13f, .54f), cream))
            .Painted(0x6B3A2E, p => Spots(V(p.X, 0, p.Y), .27f, .3f) * Step(.16f, .22f, p.Y)).Glossy();
        var foot = Blend(.14f, Egg(P(-.05f, -.14f), V(.85f, .14f, .46f), skin), Egg(V(.55f, -.04f, .46f), V(.34f, .26f, .26f), skin),
            Limb(.05f, .035f, skin, V(.72f, .1f, .44f), V(.88f, .38f, .44f)),
                Limb(.05f, .035f, skin, V(.42f, .1f, .52f), V(.32f, .38f, .6f)));
        return new Model(foot.Faced(P(.56f, .05f), Forward, .115f, 1.2f), Breathe()).With("Shell", shell, default, Sway(0, 3, 4))
            .Leaning(30).SeenFrom(46);
    }

    static Model ConeShell()
    {
        // Tents returns .9 at the middle of a triangle's base, less the rise within the row and
        // twice the sideways distance. At p.Y = .5 the scaled height is 1.7, so row is 1 and the
        // middle gives .9 - .7 = .2. Since row is a float, row / 2 shifts odd rows by half a
        // triangle. The `is var` tests match any value and serve only to name the results.
        var cone = Lathe(.08f, 0xB8502F, (.02f, -.95f), (.3f, -.1f), (.44f, .55f), (.1f, .62f))
            .Painted(0xFFF6E3, p => Step(-.12f, .12f, Tents(p))).Painted(0xFFB62E, p => Step(.08f, .05f, Abs(p.Y + .08f)));
        var spire = Group(Along(4, t => Egg(P(0, .66f + t * .3f), V(.4f - t * .33f, .1f, .4f - t * .33f), 0xFFD9B5)));
        var lip = Limb(.04f, .075f, 0xFF9EAA, Curve(V(-.07f, -.92f, .06f), V(-.35f, -.15f, .17f), V(-.47f, .48f, .22f)));
        return new Model((cone + spire + lip).Glossy(), Sway(0, 5, 2), Breathe()).Leaning(76).SeenFrom(88);

        // Rows of little triangles.
        static float Tents(Vector3 p) => Floor(p.Y * 3.4f) is var row && Bearing(p) * 1.3f + row / 2 is var along
            ? .9f - (p.Y * 3.4f - row) - 2 * Abs(along - Round(along))
            : 0;
    }

    static Model SeaSlug()
    {
        const int blue = 0x4F7DF5, orange = 0xFF8A2B;
        var back = Blend(.2f, Egg(V(-.1f, .2f, 0), V(.85f, .3f, .32f), blue), Ball(V(.55f, .32f, .04f), .3f, blue))
            .Painted(0x2A2670, p => Stripes(p.Z * 4.5f, .3f) * Step(.3f, .2f, p.X));
        // The 60 points have to follow 11 waves, about 5 to a wave; with far fewer the ruffle
        // would be lost. The path has the same place at t = 0 and t = 1, so the hem closes.
        var hem = Limb(.065f, .065f, 0xFFD23C,
            Along(60, t => V(Sin(t * Tau) * .98f - .04f, .1f + .05f * Sin(t * Tau * 11), Cos(t * Tau) * .38f)));
        // Tilted first, copied round the axis second and moved into place later: Radial needs the
        // tuft still at the origin.
        var gills = Egg(V(0, .22f, 0), V(.075f, .22f, .075f), orange).Turned(32, 0, 0).Radial(6)
            .Painted(0xFFE58A, p => Step(.2f, .4f, p.Y));
        var horns = Egg(V(0, .17f, 0), V(.07f, .2f, .07f), orange).Turned(0, 0, -20).At(.1f, 0, 0).Mirrored();
        return new Model(back.Faced(V(.58f, .42f, .3f), V(0, .45f, 1), .1f, 1.2f) + hem
            + Egg(V(-.04f, .1f, 0), V(.96f, .08f, .38f), 0xF2F6FF), Breathe(.06f))
            .With("Gills", gills.At(-.55f, .4f, 0), V(-.55f, .4f, 0), Sway(0, 20, 8, 2))
            .With("Horns", horns.At(.56f, .56f, -.02f), V(.56f, .56f, 0), Sway(0, 0, 12, 3)).SeenFrom(30);
    }

    static Model Clownfish()
    {
        const int orange = 0xFF7A1F, edge = 0x4A2A45;
        // Distance to the nearest of three band centres: x = .22 + .7 * y * y, x = -.22 - .5 * y *
        // y, and x = -.7. The squares bow the first two, which stand at .283 and -.265 when y =
        // .3.
        static float Band(Vector3 p) => Min(Abs(p.X - .22f - p.Y * p.Y * .7f), Min(Abs(p.X + .22f + p.Y * p.Y * .5f), Abs(p.X + .7f)));
        static Shape Paddle(int rays, Vector3 root, params Vector3[] tips) =>
            Rayed(orange, 0xFFA53C, rays, root, tips)
                .Painted(Limb(.035f, .035f, edge, Along(8, t => Through(tips, t) * 1.04f)).Scaled(1, 1, 4));
        // White goes over the dark paint with limits .03 tighter, leaving a dark border beside
        // each band. In the other order the dark paint would cover the white.
        var trunk = Trunk(orange, .72f, .42f, .78f).Painted(edge, p => Step(.115f, .1f, Band(p)))
            .Painted(0xFFFFFF, p => Step(.085f, .07f, Band(p)));
        var fins = Paddle(6, P(-.15f, .1f), P(.12f, .5f), P(-.2f, .52f), P(-.55f, .38f))
            + Paddle(3, P(-.3f, -.2f), P(-.28f, -.5f), P(-.55f, -.38f));
        return new Model(trunk.InProfile(.48f, .1f, .125f) + fins, Flap(0, 3, 0))
            .With("Tail", Paddle(5, P(-.74f, 0), P(-1.05f, .27f), P(-1.17f, 0), P(-1.05f, -.27f)), P(-.74f, 0), Flap(0, 22, 8))
            .With("Fin", Rayed(orange, 0xFFC25C, 3, V(.1f, -.08f, .26f), P(-.17f, -.1f), P(-.05f, -.29f)), V(.1f, -.08f, .24f),
                Sway(0, 10, 14, 4)).Leaning();
    }

    static Model Seahorse()
    {
        const int yellow = 0xFFA31F, coral = 0xF2456B;
        // The last point, (-.12, -.5), is also where the tail starts and the joint given for
        // "Tail", and the trunk's last radius equals the tail's first, .15. Change them together,
        // or the tail comes away.
        Vector3[] spine = [P(0, .75f), P(-.14f, .35f), P(0, -.08f), P(-.12f, -.5f)];
        var trunk = Blend(.08f, Tube(Swell(.2f, .19f, .3f, .15f), yellow, Curve(spine)), Egg(P(.1f, .8f), V(.32f, .27f, .24f), yellow),
                Tube(Swell(.12f, .08f, .08f, .115f), yellow, Curve(P(.3f, .75f), P(.55f, .7f), P(.8f, .7f))))
            .Painted(0xFFF3C9, p => Step(.03f, .1f, p.X + p.Y * p.Y) * (1 - .7f * Stripes(p.Y * 8, .25f)));
        // The spikes point away from (0, .6) and are .13 long. The path must not pass through that
        // point, because normalizing a zero vector gives NaN.
        var crest = Along(7, t => Through([P(.12f, 1.03f), P(-.2f, .88f), P(-.3f, .5f), P(-.3f, .3f)], t))
            .Select(at => Limb(.07f, .035f, coral, at, at + Vector3.Normalize(at - P(0, .6f)) * .13f));
        var tail = Limb(.15f, .05f, yellow,
            Curve(P(-.12f, -.5f), P(-.2f, -.85f), P(0, -1.12f), P(.25f, -.98f), P(.18f, -.76f), P(.04f, -.84f)))
            .Painted(0xE8672B, p => Stripes(Atan2(p.X - .05f, p.Y + .86f) * 11 / Tau, .3f));
        return new Model(trunk.Painted(coral, p => .7f * Dot(p, V(.02f, .68f, .2f), .08f)) + trunk.EyeOn(P(.15f, .85f), Forward, .125f)
            + Group(crest), Bob(.06f))
            .With("Tail", tail, P(-.12f, -.5f), Sway(0, 0, 9))
            .With("Fin", Rayed(coral, 0xFFD3C2, 4, P(-.2f, -.05f), P(-.48f, .15f), P(-.55f, -.05f), P(-.46f, -.27f)), P(-.25f, -.05f),
                Sway(0, 22, 0, 9))
            .Leaning(56);
    }

    static Model SeaCucumber()
    {
        const int plum = 0xD9457A;
        var sausage = Tube(Swell(.3f, .33f, .3f, .22f), plum, Curve(P(.7f, 0), P(.15f, .04f), P(-.45f, -.03f), P(-1, .04f)))
            .Painted(0xFFA3A3, p => Step(-.05f, -.28f, p.Y));
        // Three rows, at 4, 62 and 120 degrees, are filled in turn. The warts sink with i to
        // follow the thinning body: the base lies at .26 for i = 0 and at .204 for i = 14.
        var warts = Many(15, i => Limb(.075f, .04f, 0xFFC93C, P(0, .26f - i * .004f), P(0, .4f - i * .006f))
            .Turned(i % 3 * 58 + 4, 0, 0).At(.3f - i * .09f, 0, 0));
        var feelers = Group(Along(5, t =>
            (Limb(.045f, .035f, 0xFFE9C9, default, P(.3f, 0)) + Ball(P(.33f, 0), .07f, 0xFFF6E3)).Turned(0, 0, 110 * t - 55)));
        return new Model(sausage.Faced(P(.68f, .07f), Forward, .1f, 1.2f) + Group(warts), Breathe(.1f), Sway(0, 4, 0))
            .With("Feelers", feelers.At(.92f, 0, -.04f), P(.92f, 0), Sway(20, 0, 6, 2)).Leaning(52);
    }

    static Model Bannerfish()
    {
        const int white = 0xFFFDF2, black = 0x352C57, yellow = 0xFFD21F;
        var disc = Blend(.2f, Egg(default, V(.62f, .58f, .2f), white),
            Slab(.14f, .07f, white, (.25f, .3f), (0, .82f), (-.45f, .1f), (-.35f, -.68f), (.1f, -.35f)),
                Limb(.12f, .055f, 0xFF9A3C, P(.55f, -.1f), P(.88f, -.2f)))
            .Painted(yellow, p => Step(.02f, -.12f, p.X) * Step(.55f, .4f, p.Y))
            .Painted(black, p => Step(.115f, .09f, Min(Abs(p.X - .16f - p.Y * .08f), Abs(p.X + .38f - p.Y * .1f))) * Step(.72f, .6f, p.Y));
        var banner = Limb(.085f, .03f, white, Curve(P(0, .78f), P(-.25f, 1), P(-.65f, .95f), P(-.95f, .68f)));
        return new Model(disc.InProfile(.42f, .1f, .125f)
            + Rayed(black, black, 3, P(.18f, -.4f), P(.2f, -.75f), P(.02f, -.68f)), Bob(.04f, 2))
            .With("Banner", banner, P(0, .78f), Sway(0, 8, 8, 2))
            .With("Tail", Rayed(black, yellow, 5, P(-.58f, -.05f), P(-.98f, .22f), P(-.93f, -.05f), P(-.98f, -.32f)), P(-.58f, -.05f),
                Flap(0, 22, 6)).Leaning();
    }

    static Model SpiderConch()
    {
        const int cream = 0xFFE6C2;
        var spire = Coil(cream, .46f, .8f, 3.5f, .6f)
            .Painted(0xA8603C, p => Stripes(Bearing(p) * 6 / Tau + p.Y * 2, .35f)).Turned(0, 0, -90).At(.25f, -.25f, .1f);
        // The directions run from 70 to -105 degrees and are stood upright by using z as y. Adding
        // (way.Y, -way.X) * .16, the direction turned a quarter clockwise, hooks the finger tips
        // the same way round.
        var fingers = Along(6, t => Around(70 - t * 175, 1, 0)).Select(way => P(way.X, way.Z)).Select(way =>
            Limb(.15f, .04f, cream, Curve(way * .3f, way * V(.72f, .55f, 0), way * V(1.05f, .82f, 0) + P(way.Y, -way.X) * .16f)));
        var wing = Blend(.1f, [Egg(P(-.05f, -.1f), V(.68f, .42f, .2f), cream),
            Limb(.2f, .04f, cream, Curve(P(-.3f, -.35f), P(-.7f, -.55f), P(-1, -.72f))), .. fingers])
            .Painted(0xFF9466, p => Step(.8f, .35f, (p * V(.8f, 1, 0)).Length()))
            .Painted(0xB8603C, p => Step(.75f, 1, (p * V(.9f, 1.15f, 0)).Length()))
            .Carved(Egg(V(-.12f, -.02f, .24f), V(.46f, .13f, .16f), 0xC23A6B), .1f).Glossy();
        return new Model(wing + spire
            + Egg(V(-.02f, -.32f, .1f), V(.5f, .26f, .26f), cream).Painted(0xA8603C, p => Stripes(p.X * 4 + p.Y * 2, .35f)),
            Sway(0, 4, 2), Breathe()).Leaning(76);
    }

    static Model Octopus()
    {
        const int skin = 0xFF7A6B;
        var head = Blend(.2f, Egg(V(0, .78f, -.04f), V(.47f, .5f, .45f), skin), Egg(V(0, .3f, 0), V(.42f, .2f, .38f), skin))
            .Painted(0xFFC2A8, p => Spots(p, .24f) * Step(1.02f, 1.1f, p.Y));
        // The arms are turned by (i - 3.5) * 34 degrees, from -119 to 119, which leaves a wider
        // gap of 122 between the last and the first. The sign passed to Tentacle changes at i = 4,
        // splitting them four and four.
        return new Model(head.Faced(V(0, .86f, .42f), V(0, .6f, 1), .14f), Breathe(.06f))
            .WithEach("Arm", 8, i =>
                (Tentacle(skin, 0xFFE3C9, i < 4 ? -1 : 1).Scaled(.88f).Turned(0, (i - 3.5f) * 34, 0), V(0, .2f, 0)), Sway(5, 6, 0, 2))
            .SeenFrom(26);
    }

    static Model Stingray()
    {
        const int hide = 0xD98A35, blue = 0x2FB4FF;
        var trunk = Blend(.2f, Egg(V(0, .14f, .2f), V(.52f, .24f, .7f), hide), Ball(V(0, .1f, .88f), .08f, hide));
        var wing = Blend(.25f, Fin(.1f, .1f, hide, (.02f, .8f), (.38f, .5f), (.7f, .26f), (1.05f, .12f), (1.3f, -.2f), (.9f, -.3f),
            (.5f, -.42f), (.1f, -.55f)), Egg(V(.3f, .12f, .1f), V(.5f, .13f, .36f), hide))
            .Painted(0xFFD06B, p => Step(.7f, 1.3f, p.X));
        // Only x and z place a spot; wing.Top supplies the height, so the wing must be finished
        // first. The size factor falls outwards, from 1.16 at x = .56 to .87 at x = 1.05.
        var spots = new[] { V(.56f, 0, .18f), V(.6f, 0, -.12f), V(.82f, 0, .02f), V(1.05f, 0, -.07f) }
            .Select(at => Egg(wing.Top(at.X, at.Z), V(.075f, .03f, .075f) * (1.5f - at.X * .6f), blue));
        var tail = Limb(.11f, .035f, hide, Curve(V(0, .14f, -.45f), V(.08f, .14f, -.8f), V(-.1f, .16f, -1.15f), V(.08f, .2f, -1.45f)))
            .Painted(blue, p => Stripes(p.Z * 4, .4f) * Step(-.55f, -.65f, p.Z));
        var freckles = Group(Along(3, t => Egg(trunk.Top(.36f * t - .18f, -.05f - .18f * Sin(t * PI)), V(.075f, .035f, .075f), blue)));
        return new Model(trunk.Faced(V(0, .36f, .34f), V(0, 1, .3f), .14f, 1.4f) + freckles, Bob(.05f, 2))
            .WithPair("Wing", wing + Group(spots), V(.2f, .1f, 0), Sway(0, 0, 9, 2))
            .With("Tail", tail, V(0, .14f, -.45f), Sway(0, 14, 0, 2)).SeenFrom(76);
    }

    static Model GiantClam()
    {
        // The bearing is taken from (0, 0, -.9), just behind the hinge, so the flutes fan out from
        // there. Valve and Mantle both use this wave, which keeps the frill in step with the
        // shell's ridges.
        static float Flutes(Vector3 p) => Cos(Bearing(p + V(0, 0, .9f)) * 15);
        static Shape Valve(int lining) => Egg(default, V(1.05f, .52f, .85f), 0xF7EBDD).Bumpy(.06f, p => Flutes(p) * Step(-.8f, .2f, p.Z))
            .Painted(0xB9A3D6, p => Step(.2f, -1, Flutes(p))).Below(0, .06f).Carved(Egg(P(0, .04f), V(.92f, .38f, .74f), lining), .06f);
        // The path covers 290 degrees and leaves 70 open towards the hinge. Its height swings
        // against the flutes, from .03 - .07 = -.04 on a crest to .1 in a trough.
        static Shape Mantle() => Limb(.1f, .1f, 0x1FB8D9, Along(70, t => Around(t * 290 - 145, 1, 0) * V(.98f, 1, .8f))
            .Select(p => p + P(0, .03f - .07f * Flutes(p))).ToArray())
            .Painted(0x6A4FE0, p => Step(-.4f, .8f, Flutes(p))).Glossy();
        var gaze = V(0, .55f, 1);
        var queen = Egg(V(0, .28f, -.05f), V(.62f, .55f, .5f), 0xFFB8CF);
        var lashes = Group(Along(3, t =>
            Limb(.03f, .02f, Ink, V(.27f + t * .07f, .74f - t * .06f, .3f), V(.32f + t * .16f, .87f - t * .1f, .3f))));
        var hinge = V(0, 0, -.8f);
        // The lid is the lower half's form flipped by a y scale of -1. The first shift brings the
        // hinge to the origin, the turn opens the lid about it, and the last shift takes it back.
        // Turning before the first shift would swing the lid off its hinge.
        var lid = (Valve(0x7A55C9).Painted(0xC9A8FF, p => Step(0, 1, Flutes(p)) * .5f) + Mantle()).Scaled(1, -1, 1).At(-hinge)
            .Turned(-82, 0, 0).At(hinge);
        return new Model(Valve(0xD96BA8) + Mantle() + queen.Faced(V(0, .58f, .32f), gaze, .16f, 1.4f) + lashes.Mirrored(), Breathe())
            .With("Lid", lid, hinge, Snap(13, 0, 0), Sway(3, 0, 0))
            .With("Crown", Crown(5, 0xFF5277).Scaled(.25f).Turned(-16, 0, 0).At(0, .8f, -.14f), V(0, .8f, -.14f), Sway(0, 0, 6, 2))
            .With("Pearl", Ball(V(.5f, .2f, .5f), .23f, 0xF2EAF0).Glossy(), V(.5f, .2f, .5f), Bob(.04f, 2)).SeenFrom(32);
    }
}
