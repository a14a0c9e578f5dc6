/*
 * Sculpts the two currency finds and the litter that are common to the coasts. The kind set in the
 * list decides how `Find` treats an entry, and litter has an empty bag, so only a model and an
 * icon are made for it. The model methods are independent of one another; parts that move are kept
 * out of the body and given their own joint.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Gesture;

namespace LowTide.Content;

/// <summary>What washes up on every coast: the pumps' currency, and litter.</summary>
static class Flotsam
{
    /// <summary>
    /// Kind has to be set on each entry, since left out it would be Catch, the enum's first value.
    /// The spans of the currency are smaller than the .28 that size 1 gives.
    /// </summary>
    public static Find[] Finds =>
    [
        new("Pearl", 1, "#", Pearl) { Kind = FindKind.Currency, Span = .25f },
        new("SeaGlass", 1, "#", SeaGlass) { Kind = FindKind.Currency, Span = .24f },
        new("Bottle", 2, "", Bottle) { Kind = FindKind.Litter },
        new("TinCan", 1, "", TinCan) { Kind = FindKind.Litter },
        new("FlipFlop", 2, "", FlipFlop) { Kind = FindKind.Litter },
        new("OldBoot", 2, "", OldBoot) { Kind = FindKind.Litter },
    ];

    static Model Pearl()
    {
        // The ribs fade out towards the middle, and the hollow is carved last so that it stays
        // smooth and keeps its own colour.
        var dish = Egg(V(0, .42f, 0), V(.9f, .42f, .82f), 0x9C7BE0).Bumpy(.035f, p => Cos(Bearing(p) * 11) * Step(.2f, .7f, Reach(p)))
            .Below(.42f, .08f)
            .Carved(Egg(V(0, .52f, 0), V(.78f, .34f, .7f), 0xF3C4EE), .08f);
        var pearl = Ball(V(0, .72f, 0), .52f, 0xEDE3E6).Painted(0xF7BBD8, p => Step(.9f, .4f, p.Y + p.X * .6f))
            .Painted(0xA9E3F7, p => Step(.1f, .6f, -p.X));
        return new Model(dish).With("Pearl", pearl.Glossy(), V(0, .72f, 0), Bob(.1f, 2)).SeenFrom(38);
    }

    static Model SeaGlass()
    {
        static Shape Shard(int deep, int pale) => Slab(.4f, .17f, deep, (.45f, -.4f), (.5f, .12f), (-.05f, .62f), (-.5f, -.25f))
            .Painted(pale, p => Step(.5f, -.1f, Vector2.Distance(p.XY(), new(-.12f, -.2f))))
            .Painted(Limb(.045f, .03f, 0xFFFFFF, V(.38f, .08f, .2f), V(.05f, .4f, .2f)), .02f).Glossy();
        return new Model(Shard(0x17B890, 0xB6FFDF)
            + Shard(0x2A8BEA, 0xBDEBFF).Scaled(.52f).Turned(0, 0, 50).At(-.52f, -.42f, .26f), Breathe(.05f), Sway(0, 6, 0))
            .Leaning();
    }

    static Model Bottle()
    {
        // The ribs are limited to the part below about y = -.3. One takes Tau / 34, or about .18,
        // of height. The ball carved from the side leaves a dent.
        var bottle = Lathe(.06f, 0xA9E4F2, (.26f, -.9f), (.29f, -.8f), (.29f, .25f), (.23f, .45f), (.08f, .68f), (.08f, .85f))
            .Bumpy(.016f, p => Cos(p.Y * 34) * Step(-.3f, -.4f, p.Y)).Carved(Ball(V(.5f, -.5f, .35f), .36f, 0x8CCFE6), .1f).Glossy();
        var label = Cylinder(P(0, -.24f), P(0, .24f), .37f, 0xF2542D)
            .Painted(0xFFF3DC, p => Step(.08f, .05f, Abs(p.Y - .06f * Sin(p.X * 9))));
        return new Model((bottle + label + Cylinder(P(0, .8f), P(0, 1.02f), .19f, 0x1873D6)).Turned(0, 0, 52), Sway(0, 3, 0))
            .Leaning(88).SeenFrom(75);
    }

    static Model TinCan()
    {
        const int tin = 0xC9D0E3;
        var can = Cylinder(default, P(0, 1.15f), .52f, tin).Painted(0x43B85C, p => Step(.41f, .38f, Abs(p.Y - .57f)))
            .Painted(Egg(V(.06f, .57f, .5f), V(.24f, .15f, .3f), 0xFFF3DC)
                + Slab(2, .02f, 0xFFF3DC, (-.12f, .57f), (-.33f, .7f), (-.33f, .44f)))
            .Carved(Cylinder(P(0, .4f), P(0, 1.4f), .44f, 0x6F6A8F));
        // Built with its rim at the origin: the centre is at z = .45 and the radius is .45. The
        // -108 degree turn therefore opens it about its edge, and the shift that follows equals
        // the joint given for "Lid".
        var lid = Cylinder(V(0, 0, .45f), V(0, .07f, .45f), .45f, tin) + Ring(V(0, 0, .45f), .27f, .03f, 0xA5ABC7);
        return new Model((can + Ring(P(0, 1.14f), .5f, .055f, tin) + Ring(P(0, .04f), .5f, .055f, tin)).Glossy())
            .With("Lid", lid.Turned(-108, 0, 0).At(0, 1.15f, -.48f).Glossy(), V(0, 1.15f, -.48f), Sway(6, 0, 0, 2)).SeenFrom(30);
    }

    static Model FlipFlop()
    {
        // The pieces are .3 tall, but the two cuts keep only y = .05 to .22, which gives the
        // blended outline a flat top and bottom.
        var sole = Blend(.4f, Cylinder(V(.03f, 0, -.5f), V(.03f, .3f, -.5f), .44f, 0xFF5C9A),
            Cylinder(V(0, 0, .55f), V(0, .3f, .55f), .33f, 0xFF5C9A),
                Block(V(0, .15f, 0), V(.36f, .3f, 1), .05f, 0xFF5C9A)).Above(.05f).Below(.22f, .06f)
            .Painted(0xFFF3DC, p => Max(Stripes(p.Z * 2.6f + p.X, .25f), Step(.15f, .12f, p.Y))).Matte();
        // The curve starts at x = 0, so the strap and its mirror image meet between the toes.
        var strap = Limb(.06f, .085f, 0x1899D6, Curve(V(0, .3f, -.58f), V(.22f, .48f, -.25f), V(.33f, .22f, .2f))).Mirrored();
        var flower = Ball(V(0, .46f, .12f), .09f, 0xFFC93C).Radial(5) + Ball(V(0, .53f, 0), .07f, 0xFFFFFF);
        return new Model((sole + strap + flower.At(0, 0, -.54f)).Turned(0, 35, 0), Sway(0, 2, 0)).SeenFrom(62);
    }

    static Model OldBoot()
    {
        const int rubber = 0xD9453A;
        // The mud is painted after the shaft is hollowed, and the noise added to p.Y makes its
        // upper edge uneven.
        var boot = Blend(.25f, Cone(P(-.3f, .15f), P(-.36f, 1.35f), .34f, .42f, rubber),
            Limb(.3f, .3f, rubber, P(-.25f, .3f), P(.55f, .28f))).Above(.1f)
            .Carved(Cone(P(-.34f, .8f), P(-.36f, 1.6f), .24f, .38f, 0x6B4234))
            .Painted(0xA9793F, p => Step(.36f, .3f, p.Y + .12f * Noise(p * 5)));
        var sole = Block(P(.14f, .1f), V(1.6f, .2f, .74f), .09f, 0x5C4160).Carved(Block(P(-.05f, 0), V(.26f, .16f, 1), .03f, 0x5C4160));
        // The joint is near the curve's highest point, where the weed hangs over the rim, and not
        // at its first point inside the boot.
        var weed = Limb(.09f, .05f, 0x43B85C, Curve(V(-.45f, 1.2f, .2f), V(-.45f, 1.43f, .36f), V(-.5f, 1.1f, .47f), V(-.42f, .8f, .42f)));
        return new Model(boot + sole + Ring(P(-.36f, 1.32f), .39f, .065f, 0x1899D6)
            + Block(V(-.18f, .75f, .33f), V(.24f, .24f, .1f), .04f, 0xFFC02E))
            .With("Weed", weed, V(-.45f, 1.4f, .3f), Sway(0, 0, 8, 2)).Leaning(25).SeenFrom(45);
    }
}
