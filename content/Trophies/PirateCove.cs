/*
 * Models a pirate's belongings, and offers the skull and crossbones on its own because the hat
 * wears a small copy of it. Trophies lists the builder methods with their resting angles. The
 * builders put parts in final coordinates where they can; parts that lean, such as the chest's lid
 * and the cannon's barrel, are made at the origin, turned there and then moved. Parts fixed beside
 * them, such as the fuse, do not follow if those angles change.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>What Captain Pardon-Me left behind.</summary>
public static class PirateCove
{
    public static Trophy[] Trophies =>
    [
        new("Hat", Hat) { Pitch = 10, Yaw = 6, Roll = -8 },
        new("Chest", Chest) { Pitch = 20, Yaw = 22 },
        new("Cannon", Cannon) { Pitch = 16, Yaw = -24 },
        new("Key", Key) { Pitch = 6, Yaw = 10, Roll = 35 },
    ];

    /// <summary>A friendly skull and crossbones, two units wide.</summary>
    public static Shape JollyRoger()
    {
        var bone = Blend(.04f, Limb(.11f, .11f, Ivory, P(-.9f, 0), P(.9f, 0)),
            Blend(0, Ball(P(.95f, .12f), .16f, Ivory), Ball(P(.95f, -.12f), .16f, Ivory)).Mirrored());
        // The eye and mouth solids are 2 deep, far more than the skull, so they colour its curved
        // surface wherever it lies within their outline.
        var skull = Blend(.1f, Egg(V(0, .2f, .1f), V(.58f, .52f, .3f), Ivory), Block(V(0, -.3f, .14f), V(.6f, .44f, .36f), .12f, Ivory))
            .Painted(Disc(P(.23f, .12f), .16f, 2, Ink).Mirrored()).Painted(Block(P(.1f, -.44f), V(.06f, .26f, 2), .02f, Ink).Mirrored());
        return skull + bone.Turned(0, 0, 32).At(0, -.1f, 0) + bone.Turned(0, 0, -32).At(0, -.1f, 0);
    }

    static Shape Hat()
    {
        const int felt = 0x5A3F8C;
        // The upper edge of the brim: y is .42 at both ends, about .7 at a quarter and 1.08 in the
        // middle.
        var edge = Along(25, t => P(2.5f * t - 1.25f, .3f + .78f * Pow(float.SinPi(t), 2) + .12f * Pow(2 * t - 1, 4)));
        // The edge ends at the right, so the two closing points go from right to left; the other
        // order would cross the outline. The gold trim reuses the edge and is bent along with the
        // felt.
        var brim = Slab(.16f, .07f, felt, [.. edge.Select(p => (p.X, p.Y)), (.75f, .06f), (-.75f, .06f)]).Matte()
            + Limb(.07f, .07f, Gold, edge).At(0, .04f, .04f).Glossy();
        Shape Feather(int colour) => Tube(Swell(.04f, .13f, .19f, .16f, .04f), colour,
            Curve(default, P(-.1f, .5f), P(-.45f, .85f), P(-.9f, .8f)))
            .Scaled(1, 1, .5f).Painted(Ivory, p => .5f * Stripes(p.X * 5 - p.Y * 3, .2f));
        var plume = Feather(Scarlet).At(-.35f, .7f, 0) + Feather(Jade).Scaled(.8f).Turned(0, 0, 28).At(-.45f, .62f, .1f);
        return brim.Bent(-2.6f).At(0, 0, .42f) + Egg(V(0, .2f, -.15f), V(.66f, .74f, .54f), felt).Above(0).Matte() + plume.At(0, 0, .1f)
            + JollyRoger().Scaled(.42f).At(0, .56f, .5f);
    }

    static Shape Chest()
    {
        // The inner Abs folds the two sides together and the outer one measures from .6, so bands
        // appear at x .6 and -.6. Box and lid share this function, which keeps their bands in
        // line.
        Shape Banded(Shape wood) => wood.Grained(V(0, 6, 3)).Painted(Gold, p => Step(.1f, .08f, Abs(Abs(p.X) - .6f)));
        var box = Banded(Block(P(0, .4f), V(1.7f, .8f, 1.1f), .07f, Oak)) + Block(P(0, .76f), V(1.8f, .14f, 1.2f), .05f, Gold).Glossy()
            + Block(P(0, .07f), V(1.8f, .14f, 1.2f), .05f, Gold).Glossy();
        var lid = Banded(Cylinder(P(-.86f, 0), P(.86f, 0), .56f, Oak).Above(0)).Carved(Block(default, V(1.45f, .3f, .86f), .1f, 0xC22F52))
            + Limb(.06f, .06f, Gold, V(-.85f, 0, -.55f), V(-.85f, 0, .55f), V(.85f, 0, .55f), V(.85f, 0, -.55f)).Glossy();
        var heap = Egg(P(0, .8f), V(.78f, .36f, .5f), 0xF5A81E);
        // The offsets 40, 80 and 120 give a coin four separate inputs to Scatter. With 22 coins
        // the ranges do not meet; beyond 40 coins, inputs would repeat.
        var coins = Many(22, i => Cylinder(default, P(0, .06f), .15f, i % 2 == 0 ? Gold : 0xFFE16B)
            .Turned(25 + 25 * Scatter(i), 0, 30 * Scatter(i + 40))
            .At(heap.Top(.62f * Scatter(i + 80), .1f + .3f * Scatter(i + 120))));
        var clasp = Block(V(0, .54f, .58f), V(.36f, .42f, .1f), .05f, Gold)
            .Painted(Limb(.07f, .04f, Ink, V(0, .58f, .62f), V(0, .44f, .62f)));
        // The path starts inside the chest, bulges to z .68, clear of the front band at .6, and
        // returns over the edge.
        var pearls = Along(9, t => Ball(Through([V(.2f, .95f, .5f), V(.34f, .62f, .68f), V(.52f, .55f, .66f), V(.68f, .92f, .52f)], t),
            .07f, Ivory));
        // The lid is half a cylinder of radius .56. Moving it forwards by .55 lays its back edge
        // on the origin, so the turn swings it about the hinge; the last move then sets that hinge
        // on the rear of the box.
        return box + lid.At(0, 0, .55f).Turned(-72, 0, 0).At(0, .84f, -.56f) + (heap + Group(coins) + clasp + Group(pearls)).Glossy()
            + Gem(V(-.36f, 1.16f, .26f), .17f, Ruby) + Gem(V(.14f, 1.26f, .1f), .15f, Jade);
    }

    static Shape Cannon()
    {
        const int iron = 0x5C6296;
        // The bore runs from .7 to 1.3, past the muzzle at 1.1, so the mouth is open and .4 deep.
        var barrel = Blend(.08f, Limb(.42f, .4f, iron, P(0, -.45f), P(0, -.3f)), Cone(P(0, -.4f), P(0, 1.1f), .41f, .3f, iron),
                Ball(P(0, -.95f), .14f, iron)).Carved(Cylinder(P(0, .7f), P(0, 1.3f), .23f, Ink))
            + Ring(P(0, 1.08f), .31f, .085f, Gold) + Ring(P(0, .45f), .35f, .05f, Gold) + Ring(P(0, -.35f), .41f, .05f, Gold);
        var wheel = Hoop(default, .42f, .085f, Oak) + Limb(.05f, .05f, 0xD69A5B, default, P(0, .4f)).Spoked(6)
            + Gem(V(0, 0, .04f), .14f, Gold);
        var carriage = Slab(.7f, .06f, Scarlet, (-.95f, .12f), (.4f, .3f), (.35f, .75f), (-.3f, .7f)).Matte();
        // These points are already in final space, set to meet the barrel after its turn of -66
        // degrees.
        var fuse = Limb(.04f, .035f, Twine, Curve(P(-.6f, 1.1f), P(-.68f, 1.36f), P(-.9f, 1.46f)))
            + SeaStar(0xFFE16B).Scaled(.18f).At(-.96f, 1.48f, 0);
        // The sine moves the icing's lower edge up and down by .04, in six waves that close around
        // the pudding.
        var pudding = Ball(P(0, .28f), .29f, Walnut).Painted(Ivory, p => Step(.34f, .37f, p.Y + .04f * Sin(Bearing(p) * 6)))
            + Ball(P(0, .61f), .08f, Ruby).Glossy();
        // The wheels reach .505 from their hubs and are raised by .5, so they stand on the ground.
        return barrel.Turned(0, 0, -66).At(0, .95f, 0).Glossy() + carriage + wheel.At(0, .5f, .48f) + wheel.At(0, .5f, -.48f) + fuse
            + pudding.At(.95f, 0, .2f);
    }

    static Shape Key()
    {
        // Angles of -95, 0 and 95 crowd the three loops upwards and leave 170 degrees free below
        // for the shank.
        var bow = Blend(.04f, Many(3, i => Hoop(P(0, .32f), .26f, .085f, Gold).Turned(0, 0, 95 * (i - 1)))).At(0, 1.8f, 0);
        // The outline starts and ends at x 0, inside the shank, so only the two teeth and the bar
        // between them show.
        var shank = Blend(.05f, Limb(.11f, .11f, Gold, P(0, .1f), P(0, 1.7f)),
            Slab(.16f, .03f, Gold, (0, .2f), (-.52f, .2f), (-.52f, .32f), (-.32f, .32f), (-.32f, .5f), (-.52f, .5f), (-.52f, .64f),
                (0, .64f)));
        var collar = Ring(P(0, 1.2f), .13f, .06f, Brass) + Ring(P(0, 1.34f), .15f, .07f, Brass) + Disc(P(0, 1.8f), .25f, .2f, Brass);
        return (bow + shank + collar).Glossy() + Gem(V(0, 1.8f, .1f), .19f, Ruby);
    }
}
