/*
 * Models six items in clay and lists each as a square picture. Recipes pairs a name with the
 * method that builds the shape and sets the angle it is shown at; Picture adds the location, size
 * and outline. The builders join parts with + after cutting, painting and placing them. These
 * calls work on the shape as it stands at that step, so reordering a chain can change the result.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>What the exhibitions give: the gear that opens each coast, and two keepsakes. Items are shown from the kit's atlas.</summary>
public sealed class RewardItems : ICatalog
{
    const int Side = 300;
    const int Sea = 0x1899D6, Glass = 0xBDF0FF;

    public IEnumerable<Recipe> Recipes() =>
    [
        Picture("boots", Boots) with { Pitch = 16, Yaw = 52 },
        Picture("boat", Boat) with { Pitch = 32, Yaw = 55 },
        Picture("mask", Mask) with { Pitch = 8, Yaw = 14 },
        Picture("lamp", Lamp) with { Pitch = 12, Roll = 8 },
        Picture("medal", Medal) with { Pitch = 4, Yaw = 10 },
        Picture("spade", Spade) with { Pitch = 4, Yaw = -20, Roll = 35 },
    ];

    /// <summary>
    /// Takes the builder itself, not its result, so listing the recipes models nothing.
    /// </summary>
    static ClayPicture Picture(string name, Func<Shape> shape) => new($"UITexture/Kit/item_{name}", shape, Side, Side) { Outline = 5 };

    static Shape Boots()
    {
        const int rubber = 0xFFC62E;
        // The cut runs up to 1.6, past the leg's top at 1.4, so that no skin is left over the
        // opening.
        var leg = Cone(V(0, .2f, 0), V(0, 1.4f, -.04f), .31f, .38f, rubber).Carved(Cylinder(V(0, 1, -.04f), V(0, 1.6f, -.04f), .3f, Slate));
        // The foot's limb, .3 thick around a height of .24, would dip to -.06; Above(0) comes
        // after the blend to give the whole boot a flat sole.
        var boot = Blend(.16f, leg, Limb(.3f, .28f, rubber, V(0, .24f, 0), V(0, .2f, .58f))).Above(0)
            .Painted(Ivory, p => Step(.07f, .05f, Abs(p.Y - 1.08f))).Painted(Scarlet, p => Step(.14f, .12f, p.Y))
            + Ring(V(0, 1.38f, -.04f), .35f, .07f, Scarlet);
        return (boot.At(-.42f, 0, .12f) + boot.Turned(0, 12, 0).At(.42f, 0, -.12f)).Glossy();
    }

    static Shape Boat()
    {
        var hull = Egg(V(0, .6f, 0), V(.72f, .66f, 1.45f), Sea).Painted(Ivory, p => Step(.38f, .4f, p.Y)).Below(.62f)
            .Carved(Egg(V(0, .66f, 0), V(.62f, .58f, 1.32f), Oak));
        // Stretching .68 by 2.03 gives 1.38 lengthwise. That keeps the rail on the hull's rim,
        // between the hollow's 1.32 and the hull's 1.45, as .68 lies between .62 and .72 across.
        var rail = Ring(V(0, .62f, 0), .68f, .06f, Scarlet).Scaled(1, 1, 2.03f);
        var seats = Block(V(0, .48f, -.5f), V(1.14f, .08f, .3f), .03f, Walnut).Repeated(2, V(0, 0, .9f));
        var (grip, tip) = (V(.15f, .95f, .25f), V(1.45f, .36f, -.45f));
        // The blade is made at the origin, turned along the shaft and only then moved to its tip,
        // so it follows when grip or tip changes.
        var oar = Limb(.055f, .055f, Oak, grip, tip) + Egg(default, V(.17f, .05f, .34f), Scarlet).Facing(tip - grip).At(tip);
        return hull + rail + seats + oar.Mirrored();
    }

    static Shape Mask()
    {
        // Stretched by 3, the ball reaches 1.08 in depth, so the notch goes right through the .7
        // deep frame.
        var frame = Block(default, V(1.8f, 1.1f, .7f), .34f, Sea).Carved(Ball(P(0, -.66f), .36f, Sea).Scaled(1, 1, 3), .1f);
        // Mirrored before it is painted, so that the stripes slant the same way on both panes.
        var pane = Egg(V(.42f, .04f, .3f), V(.36f, .36f, .1f), Glass).Mirrored().Painted(0xFFFFFF, p => Stripes((p.X + p.Y) * 1.6f, .22f));
        var rims = Hoop(V(.42f, .04f, .35f), .36f, .06f, Ivory).Mirrored();
        var bend = Curve(V(-.2f, -.85f, .3f), V(-.7f, -.98f, .2f), P(-1.06f, -.5f), P(-1.06f, .4f), P(-1, 1.1f));
        var snorkel = Limb(.12f, .12f, Scarlet, bend).Painted(Gold, p => Step(.76f, .78f, p.Y));
        return (frame + pane + rims + snorkel + Egg(V(-.14f, -.82f, .32f), V(.2f, .16f, .16f), Gold)).Glossy();
    }

    static Shape Lamp()
    {
        const int enamel = 0x43B85C;
        var tank = Lathe(.06f, enamel, (.56f, 0), (.56f, .26f), (.3f, .42f));
        // Reaches from .34 to 1.42, into the tank that ends at .42 and the hood that starts at
        // 1.3, so no gap shows.
        var globe = Egg(P(0, .88f), V(.44f, .54f, .44f), 0xFFE16B)
            .Painted(0xFFFFFF, p => Step(.26f, .12f, (p.XY() - new Vector2(0, .84f)).Length()));
        var hood = Lathe(.05f, enamel, (.46f, 1.3f), (.2f, 1.5f), (.18f, 1.7f), (.28f, 1.74f));
        var tubes = Limb(.07f, .07f, enamel, Curve(P(.46f, .24f), P(.66f, .6f), P(.64f, 1.25f), P(.2f, 1.56f))).Mirrored();
        var handle = Limb(.04f, .04f, Gold, Curve(P(.62f, 1.3f), P(.55f, 1.9f), P(0, 2.2f), P(-.55f, 1.9f), P(-.62f, 1.3f)));
        return (tank + globe + hood + tubes + handle + Ring(P(0, .44f), .32f, .06f, Gold) + Ball(V(0, .22f, .56f), .1f, Gold)).Glossy();
    }

    static Shape Medal()
    {
        // The stripe follows the middle of the slanting ribbon: x is .01 at the lower edge, y .62,
        // and .54 at the upper, y 1.75. New corners need a new slope.
        var ribbon = Slab(.08f, .03f, Sea, (.78f, 1.75f), (.3f, 1.75f), (-.22f, .62f), (.24f, .62f))
            .Painted(Ivory, p => Step(.09f, .07f, Abs(p.X - (p.Y - .6f) * .47f)));
        var disc = Disc(default, .72f, .14f, 0xE8960F) + Hoop(V(0, 0, .06f), .7f, .1f, Gold);
        // The flipped strand lies .08 further back, so the two do not share a depth where they
        // cross. Glossy covers the disc and fan but not the ribbon.
        return ribbon.At(0, 0, -.08f) + ribbon.Flipped().At(0, 0, -.16f) + (disc + Fan(Gold, Gold).Scaled(.8f).At(0, -.36f, .14f)).Glossy();
    }

    static Shape Spade()
    {
        var blade = Slab(.12f, .05f, Gold, (0, 0), (.36f, .14f), (.52f, .5f), (.52f, 1.05f), (-.52f, 1.05f), (-.52f, .5f), (-.36f, .14f));
        // The shaft starts .5 below the blade's top at 1.05, which gives the blend an overlap. The
        // hoop's centre less its radius, 2.28 - .28, meets the shaft's end at 2.
        var shaft = Limb(.1f, .1f, Gold, P(0, .55f), P(0, 2)) + Hoop(P(0, 2.28f), .28f, .09f, Gold);
        var bow = Egg(V(.26f, 0, .1f), V(.24f, .14f, .08f), Scarlet).Turned(0, 0, 18)
            + Limb(.05f, .08f, Scarlet, V(0, 0, .12f), V(.22f, -.34f, .14f));
        // The bow is mirrored around the origin first and then raised to its place on the shaft.
        return (Blend(.08f, blade, shaft) + (bow.Mirrored() + Ball(V(0, 0, .14f), .1f, Ruby)).At(0, 1.55f, 0)).Glossy();
    }
}
