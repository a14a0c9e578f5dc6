/*
 * Builds the covers, which differ from other finds in that they crumble and are never packed.
 * `Finds` sends each entry through `Cover`, which fixes the size, kind and span. The rocks start
 * from `Boulder`, the two mounds share `Mound`, and the plants go through `Clump`, which lays out
 * the fronds while the caller's function shapes a single one. Solid covers move as a whole with
 * the shared `Stir`; the plants sway frond by frond instead.
 */
using System.Runtime.CompilerServices;
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

/// <summary>What finds hide under. Each stirs now and then, to give away that something is there.</summary>
static class Covers
{
    /// <summary>
    /// Shared by the solid covers, so a change here alters how they all give themselves away.
    /// </summary>
    static readonly Gesture Stir = Snap(0, 2, 2.5f, .5f);

    public static Find[] Finds =>
    [
        Cover("Stone", Stone), Cover("Weed", Weed), Cover("SandMound", () => Mound(0xD9A35F, 0xF7D79A, 0x8A5440)),
        Cover("BarnacleRock", BarnacleRock), Cover("Wrack", Wrack),
        Cover("Driftwood", Driftwood), Cover("Leaves", Leaves), Cover("MudMound", () => Mound(0x8C6247, 0xB88C62, 0x3F2536)),
        Cover("CoralRubble", CoralRubble), Cover("SeaGrass", SeaGrass),
        Cover("MoonRock", MoonRock), Cover("GlowWeed", GlowWeed),
    ];

    /// <summary>
    /// The empty bag means no bag picture is made, and the Cover kind brings the crumbling motion,
    /// a rigid body and a budget of 2000 triangles. Span replaces the .5 that size 3 would give.
    /// The source path is passed on to the record, which hands it to the recipes.
    /// </summary>
    static Find Cover(string name, Func<Model> model, [CallerFilePath] string sourceFile = "") =>
        new(name, 3, "", model, sourceFile) { Kind = FindKind.Cover, Span = .54f };

    /// <summary>An egg with flat faces knocked off it.</summary>
    static Shape Boulder(Vector3 radii, int colour, int top, int seed)
    {
        // The ball reaches 1.08 from the centre and the block's faces only .9, so each of the six
        // turned blocks shaves flats off it. The seed changes the angles, giving each rock its own
        // form.
        var rock = Ball(default, 1.08f, colour);
        for (var i = 0; i < 6; i++)
            rock = rock.Within(Block(default, new(1.8f), .4f, colour).Turned(20 + i * 37 + 14 * Scatter(seed + i), i * 67 + seed, i * 29),
                .07f);
        // Raising the rock by .3 of its height radius before cutting at 0 gives it a flat base.
        // Paint comes after scaling, so its limits are in final units: for a radius of .7 they are
        // .21 and .84.
        return rock.Scaled(radii.X, radii.Y, radii.Z).At(0, radii.Y * .3f, 0).Above(0)
            .Painted(top, p => Step(radii.Y * .3f, radii.Y * 1.2f, p.Y)).Matte();
    }

    /// <summary>An upright, flat frond that waves from side to side on its way up.</summary>
    static Shape Frond(int root, int tip, float length, float width, int seed) =>
        Tube(Swell(width * .45f, width * .9f, width, width * .8f, width * .3f), root,
                Along(22, t => P(.1f * Sin(t * 8 + seed * 2) * Sqrt(t), length * t))).Scaled(1, 1, .05f / width)
            .Painted(tip, p => Step(.1f, length, p.Y));

    /// <summary>Three fans of fronds, each shorter than the one behind it, held down by pebbles.</summary>
    static Model Clump(int pebble, int perFan, Func<int, float, Shape> frond)
    {
        var pebbles = Along(3, t => Egg(V(.5f * t - .25f, .07f, .62f + .1f * Sin(t * PI)), V(.2f, .14f, .16f) * (1.1f - .3f * t), pebble));
        // The fans hold perFan, perFan - 1 and perFan - 2 fronds: 6 + 5 + 4 = 15.
        var count = perFan * 3 - 3;
        return new Model(Group(pebbles).Matte()).SeenFrom(42).WithEach("Frond", count, i =>
        {
            var fan = i < perFan ? 0 : i < 2 * perFan - 1 ? 1 : 2;
            // Runs from -1 to 1 across a fan. The integer fan / 2 is 1 only for the last fan,
            // whose first index is 2 * perFan - 1. With perFan = 6, i = 8 is in fan 1 and gives 2
            // * 2 / 4 - 1 = 0, the middle. perFan must be at least 4: at 3 the last fan has one
            // frond and this divides zero by zero.
            var side = (i - fan * perFan + fan / 2) * 2f / (perFan - fan - 1) - 1;
            var root = V(side * .14f, .08f + fan * .05f, .42f + fan * .06f);
            var blade = frond(i, (1.5f - fan * .33f) * (1 - .25f * side * side)).Turned(0, 0, -side * (62 - fan * 9));
            return (blade.Turned(-62 + fan * 9 + i % 2 * 5, 0, 0).At(root), root);
        }, Sway(2, 5, 2, 2));
    }

    static Model Stone()
    {
        var rock = Boulder(V(1.05f, .7f, .9f), 0x8583AB, 0xBDBCD6, 44);
        // Steps of 137.5 degrees with a radius growing by the square root of i spread the tufts
        // evenly without lining them up. They are sunk .07 into the rock so that they merge with
        // its surface.
        var moss = Blend(.04f,
            Many(12, i => Ball(rock.Touch(V(.3f, 0, -.12f) + Around(i * 137.5f, .12f * Sqrt(i), 0), Vector3.UnitY) - P(0, .07f),
            .15f + .02f * Scatter(i), i % 3 == 0 ? 0x9BD95F : 0x5FB552))).Matte();
        return new Model(rock.Painted(0xF3EEF7, p => Stripes((p.X * .9f + p.Z * .5f + .5f + .08f * Noise(p * 3)) * .4f, .045f)) + moss
            + Boulder(V(.3f, .24f, .27f), 0xA08FB0, 0xD5C8DB, 20).At(-.78f, 0, .56f), Stir);
    }

    static Model Weed() => Clump(0xA9A3C9, 6, (i, length) => Frond(0x1B8557, i % 2 == 0 ? 0x6FD65A : 0xA8E65C, length, .17f, i));

    static Model Mound(int earth, int dry, int hole)
    {
        var heap = Blend(.3f, Egg(default, V(1, .26f, .92f), earth), Egg(P(0, .15f), V(.62f, .42f, .58f), earth),
            Ring(P(0, .5f), .33f, .06f, earth)).Above(0)
            .Bumpy(.03f, p => Noise(p * 5)).Painted(dry, p => Step(.2f, .6f, p.Y))
            .Carved(Limb(.22f, .31f, hole, P(0, .3f), P(0, .7f)), .08f);
        var pellets = Many(9, i =>
            Ball(heap.Touch(Around(i * 83, .72f + .14f * Scatter(i), 0), Vector3.UnitY), .085f + .025f * Scatter(i + 7), dry));
        return new Model((heap + Group(pellets)).Matte(), Stir)
            .With("Eyes", Eye(V(.115f, .58f, 0), .125f, Upward).Mirrored(), P(0, .5f), Bob(-.22f), Sway(0, 25, 0, 2));
    }

    static Model BarnacleRock()
    {
        var rock = Boulder(V(1.05f, .68f, .92f), 0xA8705F, 0xE8B892, 31);
        var barnacle = Cone(P(0, -.08f), P(0, .17f), .21f, .11f, 0xFFF0D6).Bumpy(.012f, p => Cos(Bearing(p) * 7))
            .Carved(Ball(P(0, .19f), .085f, 0x7A4A63));
        // Here at.Y is a size, not a height: rock.Top finds the height from x and z. The turns
        // lean each barnacle outwards, by 20 degrees at x = .4.
        var crust = new[] { V(.35f, 1.1f, .1f), V(.02f, .85f, .3f), V(.4f, .75f, .46f), V(-.42f, .95f, -.1f), V(.08f, .7f, -.14f) }
            .Select(at => barnacle.Scaled(at.Y * 1.25f).Turned(at.Z * 50, 0, -at.X * 50).At(rock.Top(at.X, at.Z)));
        return new Model(rock.Painted(0x5FB58A, p => Step(.32f, .24f, p.Y + .12f * Noise(p * 5))) + Group(crust).Matte(), Stir);
    }

    static Model Wrack() => Clump(0x7F87B0, 5, (i, length) =>
    {
        var fork = Blend(.06f, Limb(.06f, .13f, 0x8A6420, default, P(0, length * .62f)),
            Limb(.1f, .125f, 0x8A6420, P(0, length * .62f), P(.17f, length * .92f)).Mirrored()).Scaled(1, 1, .45f);
        return fork.Painted(i % 2 == 0 ? 0xD9A52E : 0xB5B03A, p => Step(.2f, length, p.Y))
            + Ball(V(.075f, length * .62f, .04f), .07f, 0xFFDD6B).Mirrored().Glossy();
    });

    static Model Driftwood()
    {
        const int bark = 0xB8916C;
        // Grain squeezes y and z by 10 but x by only 1.3, so the noise draws out into streaks
        // along the log. It must be applied before the final turn, or the streaks would cross the
        // wood.
        var log = Blend(.14f, Cone(P(1, .36f), P(-1, .36f), .46f, .38f, bark),
            Cone(V(-.1f, .45f, 0), V(-.55f, .75f, -.6f), .22f, .14f, bark),
                Limb(.2f, .08f, bark, Curve(V(.2f, .25f, .2f), V(-.15f, .16f, .62f), V(-.6f, .12f, .72f))))
            .Bumpy(.025f, Grain).Painted(0x7C5642, p => .8f * Step(0, -.7f, Grain(p)))
            .Painted(0xF3DDB5, p =>
                Step(.94f, .97f, Abs(p.X)) * (1 - .6f * Stripes(Vector3.Distance(p with { X = 0 }, P(0, .36f)) * 6, .3f)));
        var knot = Ring(default, .11f, .045f, 0x9A7355) + Egg(default, V(.1f, .03f, .1f), 0x4F3038);
        return new Model((log + knot.Turned(35, 0, 0).At(.4f, .72f, .25f)).Turned(0, -28, 0).Matte(), Stir);

        static float Grain(Vector3 p) => Noise(p * V(1.3f, 10, 10));
    }

    static Model Leaves()
    {
        // The first six colour the heap and the seventh the "Top" leaf, so the array needs at
        // least seven.
        int[] colours = [0xC9642B, 0x3E9E52, 0xE8A52E, 0x2F8B4F, 0xD9812C, 0x5DB84F, 0xF2C53D];
        static Shape Leaf(int colour)
        {
            // The overlap of two eggs set .19 to either side makes a leaf with pointed ends. Its
            // half width is .52 - .19 = .33 and its tips lie near x = .67, so the vein that starts
            // at -.85 sticks out as a stalk.
            var blade = Egg(V(0, 0, -.19f), V(.72f, .09f, .52f), colour).Within(Egg(V(0, 0, .19f), V(.72f, .09f, .52f), colour), .03f);
            return Blend(.04f, blade, Limb(.04f, .025f, 0xF7E8B0, P(-.85f, .02f), P(-.4f, .06f), P(0, .07f), P(.5f, .04f)))
                .Painted(0xF7E8B0, p => .45f * Stripes((p.X - Abs(p.Z)) * 4, .2f)).Bent(3);
        }

        var heap = Many(6, i => Leaf(colours[i]).Turned(0, 35, -14).At(.45f, .16f + i % 2 * .1f, 0).Turned(0, i * 60, 0));
        return new Model(Group(heap), Stir).With("Top", Leaf(colours[6]).Turned(8, 30, 0).At(0, .45f, 0), P(0, .45f), Sway(3, 6, 3));
    }

    static Model CoralRubble()
    {
        var lump = Blend(.15f, Egg(default, V(.85f, .42f, .72f), 0xFFE3D1), Egg(V(-.3f, .1f, .3f), V(.5f, .34f, .46f), 0xFFE3D1)).Above(0);
        var pitted = lump.Carved(Blend(0,
            Many(9, i => Ball(lump.Touch(Around(i * 31 - 125, .52f + i % 2 * .16f, 0), Vector3.UnitY), .085f, 0xD98F9E))), .04f);
        static Shape Antler(int colour) => Blend(.07f, Limb(.14f, .1f, colour, Curve(default, P(.03f, .45f), P(-.04f, .9f))),
                Limb(.11f, .09f, colour, Curve(P(0, .2f), P(.3f, .38f), P(.38f, .68f))),
                    Limb(.11f, .09f, colour, Curve(P(0, .32f), P(-.28f, .46f), P(-.36f, .7f))))
            .Painted(0xFFFFFF, p => .55f * Step(.45f, 1, p.Y));
        var corals = Antler(0xFF5C8A).Turned(-35, 0, 0).At(0, .28f, -.05f)
            + Antler(0xA36BF0).Scaled(.75f).Turned(-35, 0, -48).At(.48f, .2f, 0)
            + Antler(0x2FC9BD).Scaled(.68f).Turned(-30, 0, 50).At(-.5f, .24f, -.02f);
        return new Model((pitted + corals).Matte(), Stir).SeenFrom(45);
    }

    static Model SeaGrass() => Clump(0xFFD9CC, 8, (i, length) => Frond(0x0F8F85, i % 2 == 0 ? 0x5FE8B0 : 0xC2F58A, length, .1f, i));

    static Model MoonRock()
    {
        var rock = Boulder(V(1.05f, .66f, .9f), 0x9A8FD0, 0xEFE8FF, 57);
        var crystal = Lathe(.01f, 0x62E6FF, (.13f, -.1f), (.17f, .36f), (0, .58f)).Bumpy(.012f, p => Cos(Bearing(p) * 5))
            .Painted(0xF0FFFF, p => Step(.1f, .6f, p.Y));
        var cluster = crystal.Turned(-12, 0, 0) + crystal.Scaled(.75f).Turned(5, 0, 42) + crystal.Scaled(.65f).Turned(20, 0, -45);
        return new Model(rock + cluster.Scaled(1.35f).Turned(-15, 0, 0).Glossy().At(rock.Top(.22f, -.05f))
            + cluster.Scaled(.7f).Turned(10, 0, 25).Glossy().At(rock.Top(-.5f, .35f)), Stir);
    }

    /// <summary>
    /// The bulb's x repeats the formula in Frond at t = 1, with i as the seed, so that it sits on
    /// the tip. Change the two together.
    /// </summary>
    static Model GlowWeed() => Clump(0x7F78CC, 6, (i, length) => Frond(0x4F3FC2, i % 2 == 0 ? 0x4FD8E8 : 0xC77DF5, length, .16f, i)
        + Ball(P(.1f * Sin(8 + i * 2), length), .085f, 0xD6FFF0).Glossy());
}
