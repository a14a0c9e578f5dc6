using System.Runtime.CompilerServices;
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

/// <summary>What finds hide under. Each stirs now and then, to give away that something is there.</summary>
static class Covers
{
    static readonly Gesture Stir = Snap(0, 2, 2.5f, .5f);

    public static Find[] Finds =>
    [
        Cover("Stone", Stone), Cover("Weed", Weed), Cover("SandMound", () => Mound(0xEDC583, 0xFFE8B5, 0x8A5440)),
        Cover("BarnacleRock", BarnacleRock), Cover("Wrack", Wrack),
        Cover("Driftwood", Driftwood), Cover("Leaves", Leaves), Cover("MudMound", () => Mound(0x8C6247, 0xB88C62, 0x3F2536)),
        Cover("CoralRubble", CoralRubble), Cover("SeaGrass", SeaGrass),
        Cover("MoonRock", MoonRock), Cover("GlowWeed", GlowWeed),
    ];

    static Find Cover(string name, Func<Model> model, [CallerFilePath] string sourceFile = "") =>
        new(name, 3, "", model, sourceFile) { Kind = FindKind.Cover, Span = .54f };

    /// <summary>An egg with flat faces knocked off it.</summary>
    static Shape Boulder(Vector3 radii, int colour, int top, int seed)
    {
        var rock = Ball(default, 1.08f, colour);
        for (var i = 0; i < 4; i++)
            rock = rock.Within(Block(default, new(1.68f), 0, colour).Turned(20 + i * 37 + 14 * Scatter(seed + i), i * 67 + seed, i * 29), .07f);
        return rock.Scaled(radii.X, radii.Y, radii.Z).At(0, radii.Y * .3f, 0).Above(0).Painted(top, p => Step(radii.Y * .3f, radii.Y * 1.2f, p.Y)).Matte();
    }

    /// <summary>A flat blade that arches out along +z, rippling at its edges.</summary>
    static Shape Blade(int root, int tip, float length, float height, float width) =>
        Tube(Swell(width * .4f, width, width * .9f, width * .25f), root,
                Along(14, t => V(.07f * Sin(t * 9), height * Sin(t * 2.3f) * 2.5f, length * t))).Scaled(1, .4f, 1)
            .Painted(tip, p => Step(.1f, length, p.Z));

    static Model Rosette(Shape heart, int count, Func<int, Shape> frond) =>
        new Model(heart).WithEach("Frond", count, i => (frond(i).Turned(0, i * 137.5f, 0), default), Sway(3, 5, 3));

    static Model Stone()
    {
        var rock = Boulder(V(1.05f, .7f, .9f), 0x8583AB, 0xBDBCD6, 3);
        var moss = Blend(.1f, Many(6, i => Egg(rock.Top(.32f + .26f * Scatter(i), -.2f + .26f * Scatter(i + 9)), V(.2f, .06f, .18f), 0x74C25A))).Matte();
        return new Model(rock + moss + Boulder(V(.3f, .24f, .27f), 0xA08FB0, 0xD5C8DB, 20).At(-.78f, 0, .56f), Stir);
    }

    static Model Weed() => Rosette(Egg(default, V(.55f, .3f, .55f), 0x1F7F57).Above(0), 12,
        i => Blade(0x23935F, 0x9BE05F, 1.05f - i * .045f, .24f + i * .04f, .2f));

    static Model Mound(int earth, int dry, int hole)
    {
        var heap = Blend(.3f, Egg(default, V(1, .26f, .92f), earth), Egg(P(0, .15f), V(.62f, .42f, .58f), earth), Ring(P(0, .52f), .26f, .06f, earth)).Above(0)
            .Bumpy(.03f, p => Noise(p * 5)).Painted(dry, p => Step(.2f, .6f, p.Y)).Carved(Limb(.14f, .25f, hole, P(0, .3f), P(0, .7f)), .08f);
        var pellets = Many(9, i => Ball(heap.Touch(Around(i * 83, .72f + .14f * Scatter(i), 0), Vector3.UnitY), .085f + .025f * Scatter(i + 7), dry));
        return new Model((heap + Group(pellets)).Matte(), Stir)
            .With("Bubble", Ball(P(0, .5f), .14f, 0xCFF4FF).Glossy(), P(0, .4f), Bob(.16f), Breathe(.25f, 1));
    }

    static Model BarnacleRock()
    {
        var rock = Boulder(V(1.05f, .68f, .92f), 0x5F6690, 0x939CC0, 31);
        var barnacle = Cone(P(0, -.08f), P(0, .17f), .21f, .11f, 0xFFF0D6).Bumpy(.012f, p => Cos(Bearing(p) * 7)).Carved(Ball(P(0, .19f), .085f, 0x7A4A63));
        var crust = new[] { V(.35f, 1.1f, .1f), V(.02f, .85f, .3f), V(.4f, .75f, .46f), V(-.42f, .95f, -.1f), V(.08f, .7f, -.14f) }
            .Select(at => barnacle.Scaled(at.Y).Turned(at.Z * 50, 0, -at.X * 50).At(rock.Top(at.X, at.Z)));
        return new Model(rock.Painted(0xF0B13C, p => Step(.35f, .5f, Noise(p * 3.5f))) + Group(crust).Matte(), Stir);
    }

    static Model Wrack() => Rosette(Egg(default, V(.6f, .3f, .6f), 0x6B5A22).Above(0), 8, i =>
    {
        var (reach, y) = (.78f - i * .045f, .14f + i * .045f);
        var fork = Blend(.06f, Limb(.13f, .15f, 0x8A7A24, V(0, y * 2, 0), V(0, y * 2.8f, reach * .7f)),
            Limb(.1f, .13f, 0x8A7A24, V(0, y * 2.8f, reach * .7f), V(.19f, y * 1.6f, reach + .14f)).Mirrored()).Scaled(1, .45f, 1);
        return fork.Painted(0xC9B23A, p => Step(.3f, 1, p.Z)) + Ball(V(.09f, y * 1.26f + .04f, reach * .68f), .08f, 0xF0CE55).Mirrored().Glossy();
    });

    static Model Driftwood()
    {
        const int bark = 0xB8916C;
        var log = Blend(.14f, Cone(P(1, .36f), P(-1, .36f), .46f, .38f, bark), Cone(V(-.1f, .45f, 0), V(-.55f, .75f, -.6f), .22f, .14f, bark),
                Limb(.2f, .08f, bark, Curve(V(.2f, .25f, .2f), V(-.15f, .16f, .62f), V(-.6f, .12f, .72f))))
            .Bumpy(.025f, Grain).Painted(0x7C5642, p => .8f * Step(0, -.7f, Grain(p)))
            .Painted(0xF3DDB5, p => Step(.94f, .97f, Abs(p.X)) * (1 - .6f * Stripes(Vector3.Distance(p with { X = 0 }, P(0, .36f)) * 6, .3f)));
        var knot = Ring(default, .11f, .045f, 0x9A7355) + Egg(default, V(.1f, .03f, .1f), 0x4F3038);
        return new Model((log + knot.Turned(35, 0, 0).At(.4f, .72f, .25f)).Turned(0, -28, 0).Matte(), Stir);

        static float Grain(Vector3 p) => Noise(p * V(1.3f, 10, 10));
    }

    static Model Leaves() => Rosette(Egg(default, V(.5f, .26f, .5f), 0x6B4A2E).Above(0), 7, i =>
    {
        int[] colours = [0xC9642B, 0x3E9E52, 0xE8A52E, 0x2F8B4F, 0xD9812C, 0x5DB84F, 0xF2C53D];
        var leaf = Blend(.14f, Egg(V(0, 0, .5f), V(.31f, .055f, .46f), colours[i]), Ball(V(0, 0, 1.02f), .03f, colours[i]))
            + Limb(.04f, .03f, 0xF3E3A1, V(0, .05f, -.08f), V(0, .05f, .5f), V(0, .03f, .9f));
        return leaf.Turned(14, 0, 0).At(0, .28f + i * .04f, -i * .035f);
    });

    static Model CoralRubble()
    {
        float Maze(Vector3 p) => Cos(Noise(p * 2.6f) * 11);
        var brain = Egg(default, V(.8f, .62f, .72f), 0xFFC7A8).Above(0).Bumpy(.022f, Maze).Painted(0xE5787E, p => Step(.2f, -.7f, Maze(p)));
        static Shape Antler(int colour) => Blend(.06f, Limb(.12f, .08f, colour, default, V(0, .35f, .3f), V(.05f, .6f, .36f)),
                Limb(.09f, .07f, colour, V(0, .2f, .18f), V(.28f, .42f, .3f)), Limb(.09f, .07f, colour, V(0, .25f, .2f), V(-.24f, .46f, .38f)))
            .Painted(0xFFFFFF, p => .7f * Step(.35f, .7f, p.Y));
        return new Model((brain + Antler(0xB583F0).Turned(0, 75, 0).At(.6f, .1f, -.15f) + Antler(0xFF6F91).Turned(35, -50, 0).At(-.5f, .1f, .3f)
            + Antler(0x4FD1C5).Turned(0, 200, 0).At(-.3f, .3f, -.4f)).Matte(), Stir);
    }

    static Model SeaGrass() => Rosette(Egg(default, V(.62f, .3f, .62f), 0x188A78).Above(0), 17,
        i => Blade(0x149C82, 0xB5F58A, .85f - i * .035f, .3f + i * .035f, .105f).At(0, .08f, .2f));

    static Model MoonRock()
    {
        var rock = Boulder(V(1.05f, .66f, .9f), 0x4E4796, 0x8C86D9, 57);
        var crystal = Lathe(.01f, 0x62E6FF, (.13f, -.1f), (.17f, .36f), (0, .58f)).Bumpy(.012f, p => Cos(Bearing(p) * 5)).Painted(0xF0FFFF, p => Step(.1f, .6f, p.Y));
        var cluster = crystal.Turned(-12, 0, 0) + crystal.Scaled(.75f).Turned(5, 0, 42) + crystal.Scaled(.65f).Turned(20, 0, -45);
        return new Model(rock.Painted(0xA8F2FF, p => Spots(p, .42f, .13f)) + cluster.Glossy().At(rock.Top(.25f, -.1f)), Stir);
    }

    static Model GlowWeed() => Rosette(Egg(default, V(.58f, .3f, .58f), 0x3A3591).Above(0), 11, i => i < 7
        ? Blade(0x4A43B8, 0x4FD8E8, 1 - i * .04f, .26f + i * .04f, .21f)
        : Limb(.06f, .035f, 0x6F62DB, Curve(default, V(0, .6f, .15f), V(0, .85f, .42f))) + Ball(V(0, .85f, .46f), .12f, 0xD6FFF0).Glossy());
}
