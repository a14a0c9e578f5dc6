/*
 * Defines a table of finds and the methods that model them out of blended, painted primitives.
 * Each entry hands over its method uncalled, so reading the table builds no shapes in this class.
 * A method makes a body, wraps it in a Model with its idle gestures, then attaches parts that move
 * about their own pivots. Models drawn upright in the XY plane finish with Leaning, while those
 * built over the XZ ground finish with SeenFrom. Several methods draw a part at the origin, where
 * symmetry and turning are simple, and move it into place last; swapping those steps changes the
 * result.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

static class RockPools
{
    /// <summary>
    /// The array is rebuilt on each read. Patterns are rows separated by slashes, with a dot for an
    /// empty cell: "###/.#." is a row of three above a single centred cell.
    /// </summary>
    public static Find[] Finds =>
    [
        new("Limpet", 1, "#", Limpet) { Span = .25f },
        new("Periwinkle", 1, "#", Periwinkle),
        new("Mussel", 1, "#/#", Mussel) { Span = .31f, IconRoll = 35 },
        new("Chiton", 1, "##", Chiton) { Span = .32f, IconRoll = 25 },
        new("GooseBarnacle", 2, "###/.#.", GooseBarnacle) { Span = .44f },
        new("Urchin", 2, "##/##", Urchin),
        new("Anemone", 2, "###/.#.", Anemone) { Span = .42f },
        new("Blenny", 2, "###", Blenny) { Span = .45f, IconRoll = 25 },
        new("HermitCrab", 3, ".#/##", HermitCrab) { Span = .45f },
        new("Lobster", 4, "###/.#./.#.", Lobster),
        Find.Boss("GiantOctopus", ".#./###/###", GiantOctopus),
    ];

    static Model Limpet()
    {
        // Used for both relief and colour, so the dark paint falls in the grooves, where the
        // cosine is low. The factor must stay a whole number for the ribs to close around the
        // shell.
        float Ribs(Vector3 p) => Cos(Bearing(p) * 11);
        var hat = Lathe(.08f, 0xBFE0D2, (.88f, .34f), (.45f, .68f), (.03f, 1.22f)).Bumpy(.05f, p => Ribs(p) * Step(0, .8f, Reach(p)))
            .Painted(0x3E8F96, p => Step(.2f, -.7f, Ribs(p))).Painted(0xFFC46B, p => Step(.92f, 1.08f, p.Y));
        return new Model(Egg(V(0, .1f, .08f), V(.8f, .24f, .8f), 0xFFB54F) + Eye(V(.22f, .3f, .76f), .18f, V(0, .4f, 1)).Mirrored())
            .With("Shell", hat.Turned(-12, 0, 0), V(0, .3f, -.6f), Bob(.06f), Sway(0, 5, 3)).SeenFrom(24);
    }

    static Model Periwinkle()
    {
        const int skin = 0xC9B8E8;
        // A spiral of 15 radians, about 2.4 turns, whose path radius falls from .54 to .065 and
        // tube radius from .29 to .07. It is painted before At because Atan2 measures the angle
        // around the origin, which is the spiral's centre only until the move.
        var whorl = Tube(t => .29f * Pow(.24f, t), 0xFFC22E,
            Along(64, t => P(Sin(t * 15 + 2.5f), Cos(t * 15 + 2.5f)) * .54f * Pow(.12f, t) + V(0, 0, t * .26f)))
            .Painted(0xE8672B, p => Stripes(Atan2(p.X, p.Y) * 11 / Tau + p.Length(), .3f) * Step(.2f, .4f, p.XY().Length()))
            .At(-.26f, .12f, .04f);
        var foot = Blend(.16f, Limb(.07f, .22f, skin, P(-.85f, -.6f), P(.35f, -.48f)),
            Limb(.22f, .27f, skin, P(.4f, -.45f), V(.56f, -.08f, .1f)));
        // The stalks are drawn on either side of x 0 so Mirrored can pair them; the later At
        // carries both to the head at x .57.
        var stalks = (Limb(.075f, .055f, skin, P(.08f, 0), P(.15f, .38f)) + Eye(V(.15f, .44f, .03f), .145f, Forward)).Mirrored();
        // The foot is shifted by -.56 to bring the head to x 0, given its smile there, and shifted
        // back. The two offsets must cancel, or the foot drifts away from the stalks.
        return new Model(foot.At(-.56f, 0, 0).Smiling(P(0, -.08f), Forward, .16f).At(.56f, 0, 0), Breathe())
            .With("Shell", whorl, P(-.1f, -.4f), Sway(0, 0, 4)).With("Stalks", stalks.At(.57f, 0, .1f), P(.57f, 0), Sway(0, 0, 11, 2))
            .Leaning(45);
    }

    static Model Mussel()
    {
        var beak = P(.16f, -.9f);
        // One outline serves the back shell, the flesh and the lid, so they stay matched. The
        // flesh is flattened again, to .62 * .4, or about .25 of the full depth.
        Shape Valve(int colour) =>
            Blend(.16f, Egg(P(0, .32f), V(.46f, .68f, .46f), colour), Limb(.4f, .12f, colour, P(-.03f, .05f), beak)).Scaled(1, 1, .62f);
        // Distance from the hinge point, scaled so that growth lines become arcs around the beak.
        float Growth(Vector3 p) => Vector3.Distance(p, beak) * 4.4f;
        // The two Step terms have separate ranges, so their sum stays within one, and they leave a
        // stripe-free band from 4.6 to 7.4. The face lies in it: (0, .56) is about 1.47 from the
        // beak, giving a Growth near 6.5.
        var lid = Valve(0x3341A8)
            .Painted(0x7FA3FF, p => Stripes(Growth(p), .25f) * (Step(4.6f, 4.4f, Growth(p)) + Step(7.4f, 7.6f, Growth(p))))
            .Painted(0xD8C8FF, p => Step(2, .3f, Growth(p))).Glossy();
        // The lid pivots on the beak, which opens it like a hinge. Its face is added before At, so
        // the face position uses the same unshifted coordinates as the growth lines.
        return new Model(Valve(0x252C78).At(-.07f, .1f, -.16f) + Valve(0xFF9A3C).Scaled(1, 1, .4f).At(-.04f, .06f, -.03f), Sway(0, 4, 0))
            .With("Lid", lid.Faced(P(0, .56f), Forward, .135f, 1.25f).At(.04f, -.03f, .06f), beak, Snap(8, 0, -4)).Leaning(72);
    }

    static Model Chiton()
    {
        // A constant bump of 1 offsets the whole surface evenly instead of texturing it. Scaling y
        // to .3 afterwards flattens that swelling too, so reversing the two calls would give a
        // much thicker girdle.
        var girdle = Block(V(0, .08f, 0), V(1.1f, .2f, .2f), .1f, 0xE8833A).Bumpy(.36f, _ => 1).Scaled(1, .3f, 1)
            .Painted(0xFFE2A8, p => Stripes(Bearing(p * V(.5f, 1, 1)) * 14 / Tau, .35f)).Matte();
        // Plates run from x -.66 to .58 along a low arch. The squared term narrows them towards
        // the ends: depth is .39 at t = .5 and .265 at t = 0 or 1. The 22 degree tilt is applied
        // before placement, so each plate turns about its own centre.
        var plates = Along(8, t => Egg(default, V(.2f, .27f, .39f - .5f * Pow(Abs(t - .5f), 2)), 0x2FB8A8)
            .Painted(0x1B5F8F, p => Step(.14f, .24f, Abs(p.Z))).Painted(0xFFD3E0, p => Step(.07f, .03f, Abs(p.Z)))
            .Turned(0, 0, 22).At(-.66f + 1.24f * t, .1f + .08f * Sin(t * PI), 0));
        return new Model(girdle + Group(plates) + Eye(V(.76f, .26f, .16f), .125f, Upward) + Eye(V(.52f, .3f, .24f), .125f, Upward),
            Breathe(.08f), Sway(0, 4, 0)).SeenFrom(54);
    }

    static Model GooseBarnacle()
    {
        // Needs at least two neck points, because the head's direction comes from the last two;
        // with one, neck[^2] throws.
        static Shape Goose(params Vector3[] neck)
        {
            var head = Blend(.2f, Egg(P(0, .2f), V(.29f, .3f, .17f), 0xF4F6FF), Limb(.16f, .04f, 0xF4F6FF, P(0, .3f), P(-.07f, .66f)))
                .Painted(0xFF7A2B, p => Step(.4f, .44f, p.Y));
            // Atan2(X, Y) measures the angle from straight up, and the minus sign suits Turned.
            // The side neck ends with a step of (.3, .17), about 60 degrees off vertical, so its
            // head is turned by -60.
            var way = neck[^1] - neck[^2];
            return Limb(.17f, .14f, 0xC9705C, Curve(neck)).Painted(0x8F4A63, p => Stripes((p.Y + Abs(p.X)) * 6, .3f))
                + (head + head.EyeOn(P(-.02f, .2f), Forward, .125f)).Scaled(1.12f)
                    .Turned(0, 0, -float.RadiansToDegrees(Atan2(way.X, way.Y))).At(neck[^1]);
        }

        // Serves as both the first neck point and the pivot, so the necks stay rooted while they
        // sway.
        var root = P(0, -.75f);
        return new Model(Egg(P(0, -.9f), V(.42f, .26f, .28f), 0x8C93B8).Matte())
            .With("Middle", Goose(root, P(-.05f, -.3f), P(0, .12f)), root, Sway(0, 0, 4))
            .WithPair("Side", Goose(root, P(.2f, -.25f), P(.36f, .13f), P(.66f, .3f)), root, Sway(0, 0, 5, 1, .3f)).Leaning(55);
    }

    static Model Urchin()
    {
        // Spreads spines by the golden angle, 137.5 degrees, while height falls from .62 to about
        // -.31. The square root completes a unit vector. Raising the count past 72 would push the
        // height below -1 and make the root NaN. The half argument selects even or odd spines from
        // the same sequence, so the two sets interleave.
        Shape Spines(int half) => Blend(0, [.. Enumerable.Range(0, 42).Where(i => i % 2 == half)
                .Select(i => Around(i * 137.5f, Sqrt(1 - Pow(.62f - i / 44f, 2)), .62f - i / 44f))
                .Select(way => Limb(.115f, .03f, 0x6A35B8, way * .5f, way * 1.05f))])
            .Painted(0xFF9BE0, p => Step(.7f, 1.1f, p.Length())).Turned(36, 0, 0);
        // The two halves sway in opposite directions around the centre. The spines start at .5,
        // inside the ball's .62 radius, which keeps their roots hidden.
        return new Model(Ball(default, .62f, 0x8A4FD8).Faced(V(0, .46f, .38f), Upward, .16f, 1.25f), Breathe())
            .With("Spines", Spines(0), default, Sway(3, 4, 0, 2)).With("Bristles", Spines(1), default, Sway(-3, -4, 2, 2)).SeenFrom(48);
    }

    static Model Anemone()
    {
        var column = Blend(.2f, Limb(.33f, .36f, 0xE8456B, P(0, -.65f), P(0, .1f)), Egg(P(0, -.85f), V(.46f, .16f, .38f), 0xE8456B))
            .Painted(0xFF8F8F, p => Step(-.8f, .2f, p.Y));
        // Indices 0 to 6 form the back row, with side from -1 to 1, and 7 to 12 a narrower front
        // row from about -.78 to .78. The 3f matters: integer division would collapse the back row
        // onto three positions.
        static (Shape, Vector3) Tentacle(int i)
        {
            var (side, z) = (i < 7 ? i / 3f - 1 : (i - 9.5f) / 3.2f, i < 7 ? -.12f : .14f);
            var root = V(side * .26f, .25f, z);
            // Tips droop away from the centre: in the back row the height goes from .95 at side 0
            // to .4 at side 1 or -1.
            var tip = i < 7 ? V(side * 1.25f, .95f - Pow(Abs(side), 3) * .55f, z) : V(side * 1.1f, .62f - side * side * .6f, .34f);
            return (Tube(Swell(.11f, .1f, .085f, .095f), 0x35C99A,
                Curve(root, Vector3.Lerp(root, tip, .55f) + P(side * .08f, -.06f + side * side * .14f), tip))
                .Painted(0xFFB3E6, p => Step(.26f, .1f, Vector3.Distance(p, tip))), root);
        }

        return new Model(column.Faced(P(0, -.24f), Forward, .125f, 1.2f), Breathe()).WithEach("Tentacle", 13, Tentacle, Sway(5, 0, 8, 2))
            .Leaning(42);
    }

    static Model Blenny()
    {
        const int green = 0x8DB83A, fin = 0xE8833A, edge = 0xFFD76B;
        var trunk = Blend(.1f, Ball(P(.62f, 0), .34f, green), Limb(.33f, .09f, green, P(.5f, 0), P(-1, -.05f))).Scaled(1, 1, .78f)
            .Painted(0x4D7A35, p => Stripes(p.X * 3.4f + p.Y, .4f) * Step(.35f, .25f, p.X)).Painted(0xFFF0C2, p => Step(-.1f, -.22f, p.Y));
        var lips = Limb(.065f, .045f, 0xFFB08A, V(.95f, -.08f, 0), V(.87f, -.1f, .15f), V(.7f, -.08f, .25f))
            + Limb(.06f, .04f, 0xFFB08A, V(.92f, -.18f, 0), V(.84f, -.19f, .13f), V(.7f, -.11f, .24f));
        // All tufts share one root at x .66; only the tips spread, from x .52 to .78, with the
        // middle one highest.
        var tufts = Group(Along(3, t =>
            Limb(.04f, .035f, 0xF2542D, V(.66f, .25f, .08f), V(.52f + t * .26f, .5f + .05f * Sin(t * PI), .08f))));
        // The crest rocks about the origin, on the body's long axis, so its base stays inside the
        // trunk. The tail's pivot equals its root, just short of the trunk's end at x -1.
        return new Model(trunk + lips + tufts + trunk.EyeOn(P(.66f, .16f), Forward, .15f), Breathe())
            .With("Crest", Rayed(fin, edge, 8, P(-.2f, 0), P(.3f, .42f), P(-.05f, .43f), P(-.45f, .37f), P(-.82f, .2f)), default,
                Sway(9, 0, 0, 3))
            .With("Tail", Rayed(fin, edge, 5, P(-.95f, -.05f), P(-1.3f, .2f), P(-1.42f, -.05f), P(-1.3f, -.3f)), P(-.95f, -.05f),
                Flap(0, 20, 8))
            .With("Fin", Rayed(fin, edge, 4, V(.34f, -.1f, .26f), P(0, -.08f), P(.05f, -.3f), P(.24f, -.38f)), V(.34f, -.1f, .24f),
                Sway(0, 10, 12, 4))
            .Leaning();
    }

    static Model HermitCrab()
    {
        const int red = 0xFF6A3C;
        var shell = Coil(0x8FDCD6, .66f, .95f, 3.6f, .6f).Painted(0xFFF6E3, p => Stripes(Bearing(p) * 8 / Tau + p.Y, .4f))
            .Turned(0, 0, 14).At(-.62f, .62f, -.25f);
        var head = Blend(.06f, Egg(V(0, .3f, 0), V(.36f, .27f, .32f), red),
            Limb(.06f, .05f, red, V(.11f, .4f, .1f), V(.15f, .64f, .14f)).Mirrored());
        // Legs are laid out on positive x and then flipped to the other side, where their pivot at
        // x -.3 lies. The single claw, added with pair: false, takes the free side.
        var legs = Group(Along(3, t => Leg(red, V(.2f + t * .25f, .25f, .1f), .52f, 62 - t * 38, .07f))).Flipped()
            .Painted(0xFFE3B8, p => Step(.14f, .08f, p.Y));
        return new Model(head.Smiling(V(0, .38f, .28f), V(0, .4f, 1), .15f)
            + Eye(V(.15f, .7f, .15f), .135f, V(0, .5f, 1)).Mirrored(), Scuttle(.1f))
            .With("Shell", shell, V(-.4f, .3f, -.2f), Sway(0, 0, 4, 2)).With("Legs", legs, V(-.3f, .25f, .1f), Flap(0, 6, 4))
            .WithClaw(red, 0xFFE3B8, .5f, [V(.25f, .22f, .05f), V(.52f, .2f, .1f)], V(-.05f, .1f, 1), pair: false).SeenFrom(32);
    }

    static Model Lobster()
    {
        const int blue = 0x2F6FE0, pale = 0x8FD0FF, orange = 0xFF9A3C;
        var thorax = Blend(.1f, Egg(V(0, .3f, -.4f), V(.36f, .3f, .6f), blue),
            Limb(.12f, .03f, blue, V(0, .35f, -.85f), V(0, .42f, -1.15f)))
            .Painted(pale, p => Spots(p, .2f, .2f) * Step(-.25f, -.15f, p.Z));
        // Each fan blade is modelled pointing along z from the origin, turned between -55 and 55
        // degrees, and only then moved to z 1.08, so the blades radiate from the tail's end.
        var tail = Plated(blue, pale, 5, Swell(.32f, .28f, .19f), V(0, .26f, .1f), V(0, .24f, .6f), V(0, .18f, 1.15f))
            + Group(Along(5, t => Egg(V(0, .12f + .04f * Sin(t * PI), .24f), V(.12f, .06f, .25f), blue)
                .Painted(orange, p => Step(.28f, .44f, p.Z))
                .Turned(0, 110 * t - 55, 0).At(0, 0, 1.08f)));
        var feeler = Limb(.035f, .026f, orange, Curve(V(.08f, .38f, -.92f), V(.16f, .45f, -1.3f), V(.42f, .45f, -1.5f)));
        // The tail's pivot repeats the first point of its plated path, which keeps the joint with
        // the thorax in place as it snaps.
        return new Model(thorax.Faced(V(0, .55f, -.62f), V(0, 1, .35f), .13f, 1.2f), Breathe())
            .With("Tail", tail, V(0, .26f, .1f), Snap(-12, 0, 0), Sway(0, 4, 0)).WithPair("Feeler", feeler, V(.08f, .38f, -.92f),
                Sway(0, 12, 0, 3))
            .WithClaw(blue, orange, .7f, [V(.25f, .22f, -.5f), V(.52f, .24f, -.62f), V(.66f, .26f, -.74f)], V(1, .05f, -.85f))
            .WithLegs(3, t => Leg(blue, V(.26f, .2f, -.3f + t * .32f), .34f, 10 + t * 35, .05f), V(.26f, .2f, -.15f)).SeenFrom(78);
    }

    static Model GiantOctopus()
    {
        const int skin = 0xA055E0, felt = 0x35305C, gold = 0xFFC533;
        var gaze = V(0, .45f, 1);
        var head = Blend(.3f, Egg(V(0, .95f, -.05f), V(.6f, .62f, .56f), skin), Egg(V(0, .35f, 0), V(.55f, .28f, .5f), skin));
        // The strap's middle point lies almost at the patch's centre, so the line passes beneath
        // it. Patch and eye occupy opposite sides, hence no mirroring of the face.
        var patch = Egg(default, V(.19f, .19f, .07f), felt).Facing(V(-.3f, .3f, 1)).At(head.Touch(V(-.24f, .95f, .5f), gaze))
            + head.Line(.028f, gaze, V(.15f, 1.3f, .35f), V(-.24f, .98f, .5f), V(-.53f, .86f, .2f));
        // The trim repeats the outline's curve: with x = 1.4t - .7, Sin(t * PI) equals Cos(x / 1.4
        // * PI), so the gold follows the edge at an even width. Min holds the cosine at zero
        // beyond x .7, where it would otherwise rise again. Change .42 or 1.4 in both places.
        var brim = Slab(.3f, .12f, felt, Along(15, t => (1.4f * t - .7f, .06f + .42f * Pow(Sin(t * PI) + .001f, 2))))
            .Painted(gold, p => Step(.1f, .13f, p.Y - .42f * Pow(Cos(Min(Abs(p.X) / 1.4f, .5f) * PI), 2))).Matte();
        var bone = Limb(.035f, .035f, 0xFFFFFF, V(-.15f, .04f, .15f), V(.15f, .2f, .15f)).Mirrored();
        var skull = Ball(V(0, .23f, .15f), .11f, 0xFFFFFF) + Ball(V(.042f, .23f, .235f), .03f, felt).Mirrored();
        var face = head.Smiling(V(0, .68f, .55f), gaze, .28f) + head.EyeOn(V(.23f, .95f, .5f), gaze, .19f) + patch;
        // Arms stand 35 degrees apart from -122.5 to 122.5, leaving a gap of 115 degrees. The
        // expression i % 2 * 2 - 1 alternates between -1 and 1, so neighbouring arms get opposite
        // signs.
        return new Model(face, Breathe(.04f))
            .With("Hat", (brim + bone + skull).Scaled(.74f, 1.15f, 1).Turned(-24, 0, 6).At(0, 1.42f, .14f), V(0, 1.4f, 0), Sway(0, 0, 4, 2))
            .WithEach("Arm", 8, i =>
                (Tentacle(skin, 0xFFB3DE, i % 2 * 2 - 1).Scaled(1.25f).Turned(0, (i - 3.5f) * 35, 0), V(0, .25f, 0)), Sway(4, 5, 0, 2))
            .SeenFrom(36);
    }
}
