/*
 * Builds the props of a coral shore: corals, sunken pottery and columns, and a palm. The static
 * properties are set once, when the class initialises, but the shapes are built in delegates, so
 * the modelling runs when a delegate is called. Those delegates join the private helpers, which
 * model one part around the origin, then scale, turn and place it. The order of a chain matters: a
 * pattern or cut written before a move works in the part's own coordinates.
 */
using static System.MathF;
using static LowTide.Content.Clay;
using static LowTide.Content.Shore.Sculpting;

namespace LowTide.Content.Shore;

static class CoralProps
{
    const int Limestone = 0xA894CC;

    public static Prop[] Heads { get; } =
    [
        new(2000, () => Brain(.22f, 0xFFB84A, 0xE07838) + Tubes(0xA868E8).At(.16f, 0, -.16f)) { Habitat = Habitat.Water },
        new(600, () => Base(1) + Antlers(0xF0508C, 0xFFC4D8).Scaled(1.35f).At(0, .06f, 0)) { Habitat = Habitat.Water, Sway = .008f },
        new(1500, () => Plates(0xF07058, 0xFFD8A0)) { Habitat = Habitat.Water },
        new(600, () => Base(2) + Fan(0x8838D0, 0xF0A0F8).Scaled(1.15f).At(0, .08f, 0)) { Habitat = Habitat.Water, Sway = .02f },
        new(1000, () => Rocks.Pile(0xE0CCD8, 2).Scaled(.9f).Capped(.2f, 0x58C460, 0xA8E468)) { Habitat = Habitat.Land },
    ];

    public static Prop[] Growths { get; } =
    [
        Plants.Swaying(Habitat.Water, .02f, () => Fan(0xF04030, 0xFFB060).Scaled(.7f)),
        Plants.Eelgrass,
        Plants.Swaying(Habitat.Water, .01f, () => Antlers(0x7858E0, 0xE0C8FF).Scaled(.7f)),
        Plants.Swaying(Habitat.Water, .006f, () => Tubes(0xFFC838).Scaled(.65f)),
    ];

    public static Prop Polyps { get; } = Plants.Swaying(Habitat.Water, .008f, () =>
        Rosette(5, (t, _) =>
            Stalk(Swell(.008f, .008f, .012f, 0), 0xF070A0, 0xFFE0E8, V(0, 0, 0), V(0, .065f - .025f * t, .015f + .03f * t))));

    public static Prop Reef { get; } = new(3400, () =>
        Rocks.Ledges(Limestone) + Brain(.14f, 0xA8E060, 0x48A868).At(-.2f, .03f, .2f)
            + Antlers(0xFF7848, 0xFFE0A0).Scaled(1.2f).At(0, .26f, -.06f)
        + Tubes(0xF868A8).Scaled(.9f).At(.22f, .03f, .17f));

    public static Prop Fans { get; } = new(900, () =>
        Base(3).Scaled(1.3f) + Fan(0xE83868, 0xFFA8B8).Scaled(1.5f).At(.04f, .08f, -.1f)
            + Fan(0xF89820, 0xFFE880).Scaled(.9f).Turned(0, 20, 14).At(-.2f, .04f, .12f))
    {
        Sway = .025f,
    };

    /// <summary>
    /// The second pot is lowered by .2 first, so that it turns about its middle (it is .44 high)
    /// and not about its foot.
    /// </summary>
    public static Prop Amphoras { get; } = new(3200, () =>
        Amphora().Turned(-8, 0, -10).At(.15f, -.02f, -.05f) + Amphora().At(0, -.2f, 0).Scaled(.8f).Turned(72, -60, 0).At(-.14f, .09f, .15f)
        + Antlers(0xF0508C, 0xFFC4D8).At(-.16f, 0, -.18f));

    public static Prop Columns { get; } = new(3400, () =>
        Column(.5f, true).At(.16f, 0, -.08f) + Column(.24f, false).At(-.18f, 0, .08f)
            + Fan(0x8838D0, 0xF0A0F8).Scaled(.8f).At(-.1f, 0, -.22f));

    public static Prop Palm { get; } = new(1300, () =>
    {
        Vector3[] trunk = [V(.1f, 0, .05f), V(.08f, .2f, .04f), V(0, .4f, 0), V(-.1f, .53f, -.04f)];
        var fronds = Rosette(11, (t, _) =>
            Leaf(.2f + .17f * t, .14f - .06f * t, .09f - .2f * t, Swell(.01f, .05f, .062f, .04f, 0), 0x208C50, 0x94E050, 6));
        // Each of the seven trunk pieces spans .14 of the curve from t * .86, so t = 1 gives .86
        // to 1 and stays on the path. A piece widens from .8 to 1.1 of its radius, which leaves a
        // step at each joint.
        return Egg(V(.06f, -.03f, .04f), V(.36f, .1f, .28f), 0xFFF8DC).Matte()
            + Group(Along(7, t =>
            Stalk(u => (.052f - .016f * t) * (.8f + .3f * u), Wood, PaleWood, Through(trunk, t * .86f), Through(trunk, t * .86f + .14f))))
            + fronds.At(trunk[^1]) + Group(Many(3, i => Ball(trunk[^1] + Around(i * 55 - 50, .06f, -.04f), .038f, DarkWood)))
            + Plants.Grass(0x3E9E4E, 0xC4E468).Scaled(.6f).At(.24f, .03f, .12f);
    })
    {
        Sway = .02f,
    };

    static Shape Base(int seed) => (Stone(V(.24f, .13f, .2f), Limestone, seed)
        + Stone(V(.11f, .09f, .1f), 0xF0A8C8, seed + 5).At(-.18f, 0, .14f)).Above(-.03f).Matte();

    static Shape Brain(float radius, int ridge, int groove)
    {
        // One field drives both relief and colour, so the groove colour grows where the surface
        // sinks, as the value falls from .1 to -.7. It is read before the final scaling, which
        // keeps the pattern of folds the same at any radius.
        static float Maze(Vector3 p) => Sin(p.X * 9 + p.Z * 5 + 11 * Noise(p * 2));
        return Egg(V(0, .15f, 0), V(1, .8f, .92f), ridge).Bumpy(.028f, Maze).Painted(groove, p => Step(.1f, -.7f, Maze(p))).Above(-.1f)
            .Matte().Scaled(radius);
    }

    static Shape Plates(int heart, int rim) => Group(Many(4, i =>
    {
        var radius = .21f - .03f * i;
        // Seven waves, a whole number, meet where the bearing wraps round. Reach(p) / radius fades
        // them to nothing at the centre and leaves them full at the rim, for radii of .21, .18,
        // .15 and .12.
        return Lathe(.012f, heart, (.04f, -.12f), (.05f, -.05f), (radius, 0), (radius * .5f, -.016f))
            .Bumpy(.007f, p => Sin(Bearing(p) * 7) * Reach(p) / radius)
            .Painted(rim, p => Step(radius * .7f, radius, Reach(p))).Matte().At(Around(i * 130 - 20, .12f - .02f * i, .07f + .07f * i));
    }));

    static Shape Tubes(int colour) => Rosette(5, (t, _) =>
    {
        var height = .3f - .16f * t;
        Vector3[] wall = [V(0, 0, 0), V(0, height * .6f, 0), V(0, height, 0), V(0, height + .008f, 0)];
        // Each channel of the root colour loses a quarter; the mask drops bits shifted in from the
        // channel above, so 0xFFC838 becomes 0xC0962A. The second sweep is a flat dark cone over
        // the mouth, with radius .03 against the lip's .029.
        return (new Swept(wall, Swell(.026f, .042f, .043f, .029f), 1, 9, colour - (colour >> 2 & 0x3F3F3F), colour)
            + new Swept([wall[^1] - V(0, .002f, 0), wall[^1]], u => .03f * (1 - u), 1, 9, 0x70387C, Ink)).Turned(6 + 18 * t, 0, 0)
            .At(0, 0, .02f + .04f * t);
    });

    static Shape Antlers(int root, int tip) => Rosette(6, (t, lot) =>
    {
        Vector3 fork = V(0, .12f - .05f * t, .02f + .07f * t), top = V(0, .27f - .12f * t, .03f + .14f * t);
        return Finger(.02f, root, tip, Vector3.Zero, fork, top)
            + Finger(.016f, root, tip, fork * .8f, fork + V(.045f * Sign(lot), .02f, 0), top * .85f + V(.07f * Sign(lot), 0, 0));
    });

    static Shape Finger(float radius, int root, int tip, params Vector3[] path)
    {
        var points = Along(4, t => Through(path, t));
        var way = Vector3.Normalize(points[^1] - points[^2]) * radius;
        // The extra point, .7 of a radius past the end, gets radius 0 and closes the tip. This
        // needs the last t to be exactly 1, and the last two samples to differ, or Normalize
        // yields NaN.
        return new Swept([.. points, points[^1] + way * .7f], t => t < 1 ? radius * (1 - .25f * t) : 0, 1, 6, root, tip);
    }

    /// <summary>Branches that fork again and again in one plane.</summary>
    static Shape Fan(int root, int rim)
    {
        const int forks = 3;
        // A level has 2 << level twigs spread over 130 degrees, so level 0 puts its two at -32.5
        // and 32.5. A twig starts where its parent, twig / 2 one level down, ends; Scatter must
        // therefore repeat its value for a key, or the branches come apart.
        static Vector3 At(int level, int twig) =>
            Around((twig + .5f) / (2 << level) * 130 - 65, .1f + .085f * level + .02f * Scatter(level * 40 + twig), 0) * V(1, 0, 1.08f);
        Shape Twig(int level, int twig)
        {
            Vector3 from = level == 0 ? default : At(level - 1, twig / 2), to = At(level, twig);
            var (radius, tip) = (.021f - .003f * level, Vector3.Normalize(to - from) * .012f);
            // Steps are quarters of the way to the rim colour. Level 3 asks for .75 and 1.25, and
            // Mixed caps the latter at 1.
            int Shade(int step) => Mixed(root, rim, step / (forks + 1f));
            return new Swept([from, to, to + tip], t => t < 1 ? radius : 0, 1, 4, Shade(level), Shade(level + 2));
        }

        // The levels give 2 + 4 + 8 + 16 = 30 twigs, laid out flat at y = 0; the turn stands the
        // fan up, 24 degrees past upright.
        return Group(Enumerable.Range(0, forks + 1).SelectMany(level => Many(2 << level, twig => Twig(level, twig)))).Turned(-114, 0, 0);
    }

    /// <summary>
    /// The var pattern matches any value, so it serves to name the packed colour inside one
    /// expression, and the 0 is never the result.
    /// </summary>
    static int Mixed(int from, int to, float share) =>
        Color.Lerp(Color.Hex(from), Color.Hex(to), Min(share, 1)).Packed() is var mix ? mix.R << 16 | mix.G << 8 | mix.B : 0;

    static Shape Amphora() => Blend(.012f,
            Lathe(.01f, 0xE88450, (.04f, 0), (.11f, .12f), (.135f, .23f), (.1f, .31f), (.045f, .35f), (.045f, .41f), (.07f, .44f)),
            Limb(.014f, .014f, 0xE88450, Curve(V(.05f, .39f, 0), V(.125f, .39f, 0), V(.125f, .29f, 0))).Mirrored())
        .Painted(Cream, p => Step(.026f, .018f, Abs(p.Y - .22f - .015f * Sin(Bearing(p) * 8))))
        .Carved(Cylinder(V(0, .36f, 0), V(0, .5f, 0), .04f, 0x603048), .008f).Matte();

    static Shape Column(float height, bool whole)
    {
        var shaft = Cylinder(V(0, 0, 0), V(0, height, 0), .085f, Cream)
            .Bumpy(.006f, p => Sin(Bearing(p) * 12) * Step(.04f, .08f, Reach(p)));
        var plinth = Block(V(0, .025f, 0), V(.25f, .08f, .25f), .015f, 0xF0E0DC);
        var stone = whole ? shaft + plinth + plinth.Scaled(.9f)
            .At(0, height - .02f, 0) : shaft.Carved(Stone(new(.16f), 0xF0E0DC, 4).At(-.06f, height + .03f, .03f)) + plinth;
        // The green thins with height: at y = 0 it starts where the noise passes -.1, at y = .25
        // where it passes .4.
        return stone.Painted(0x68C8A0, p => Step(.2f, .5f, Noise(p * 12) + .3f - 2 * p.Y)).Matte().Turned(0, 20, 0);
    }
}
