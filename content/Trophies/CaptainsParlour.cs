/*
 * Models four household objects as sums of simple solids and lists them with the angles at which
 * they are set. Trophies hands over the builder methods themselves, not finished shapes, and a
 * read of it makes a new array. A builder keeps its parts in locals that share one space, then
 * joins them with + or Blend in its return. The order within a chain counts: a part is painted and
 * cut in its own space before Turned and At move it.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>The comforts of a castaway.</summary>
static class CaptainsParlour
{
    public static Trophy[] Trophies =>
    [
        new("Teapot", Teapot) { Yaw = 8 },
        new("Teacup", Teacup) { Pitch = 24, Yaw = 6 },
        new("Gramophone", Gramophone) { Pitch = 18, Yaw = 24 },
        new("Fiddle", Fiddle) { Pitch = 6, Yaw = 10, Roll = 24 },
    ];

    static Shape Teapot()
    {
        const int glaze = 0x2FA8E6;
        // Bearing times .8, the belly's radius, turns the angle into a distance along the widest
        // girth, so the spots keep their proportions there.
        var belly = Egg(P(0, .68f), V(.8f, .66f, .8f), glaze).Painted(Ivory, p => Spots(V(Bearing(p) * .8f, 0, p.Y), .36f, .27f));
        var spout = Limb(.24f, .11f, glaze, Curve(P(.62f, .52f), P(1, .68f), P(1.12f, 1.05f), P(1.3f, 1.22f)))
            .Carved(Ball(P(1.39f, 1.3f), .1f, Slate));
        var handle = Limb(.09f, .08f, Ivory, Curve(P(-.62f, 1.02f), P(-1.05f, 1.14f), P(-1.24f, .8f), P(-1, .46f), P(-.66f, .38f)));
        var lid = Egg(P(0, 1.28f), V(.42f, .2f, .42f), Ivory) + Ring(P(0, 1.24f), .44f, .055f, Gold) + Ball(P(0, 1.56f), .14f, Scarlet);
        return (Blend(.08f, belly, spout) + handle + lid + Ring(P(0, .08f), .44f, .08f, Gold)).Glossy();
    }

    static Shape Teacup()
    {
        const int pink = 0xFF8FB1;
        // The egg is cut flat at 1.08 and hollowed down to .94, so the floor of the hollow serves
        // as the tea: its brown is full at .95 and gone at .98. The pink begins at a line that
        // waves between .84 and .91, where Abs makes twelve scallops out of six sine waves.
        var cup = Egg(P(0, 1.05f), V(.76f, .92f, .76f), 0xFFFAF0).Below(1.08f)
            .Painted(pink, p => Step(.02f, -.02f, .84f + .07f * Abs(Sin(Bearing(p) * 6)) - p.Y))
            .Carved(Cylinder(P(0, .94f), P(0, 1.4f), .67f, 0xFFFAF0).Painted(0xB8621F, p => Step(.98f, .95f, p.Y)));
        var saucer = Lathe(.04f, pink, (.4f, .04f), (1.08f, .2f)).Carved(Egg(P(0, .34f), V(1.1f, .2f, 1.1f), 0xFFC4D6));
        var gilt = Ring(P(0, 1.08f), .72f, .05f, Gold) + Ring(P(0, .23f), 1.08f, .045f, Gold)
            + Limb(.075f, .06f, Gold, Curve(P(-.72f, .9f), P(-1.08f, 1), P(-1.18f, .7f), P(-.6f, .42f)));
        var steam = Tube(Swell(.04f, .09f, .08f, .03f), 0xFFFFFF, Curve(P(0, 1), P(.1f, 1.3f), P(-.08f, 1.55f), P(.05f, 1.85f))).Matte();
        return (cup + saucer + gilt).Glossy() + Heart(Ruby).Scaled(.17f).Turned(26, 0, 0).At(0, .58f, .66f)
            + steam.At(.18f, 0, 0) + steam.Scaled(.88f).At(-.2f, .08f, 0)
            + Block(default, V(.26f, .26f, .26f), .04f, 0xFFFFFF).Turned(0, 30, 0).At(.6f, .32f, .6f).Matte();
    }

    static Shape Gramophone()
    {
        (float, float)[] flare = [(.08f, 0), (.15f, .4f), (.3f, .72f), (.52f, .94f), (.78f, 1.06f)];
        // The cutting tool follows the flare but runs on to 1.2, past the rim at 1.06. Raised by
        // .05, it leaves a wall behind it and still opens the mouth.
        var hollow = Lathe(0, Ruby, [.. flare, (.78f, 1.2f)]).Painted(0x6B1F45, p => Step(.9f, .5f, p.Y))
            .Painted(0xFF8FB1, p => Stripes(Bearing(p) * 4 / PI, .15f) * Step(.7f, .9f, p.Y));
        // The horn is built upright, then laid along the depth axis so that Facing can aim it. The
        // move comes last and brings its narrow end to the point where the neck stops.
        var horn = (Lathe(.04f, Gold, flare).Carved(hollow.At(0, .05f, 0)) + Ring(P(0, 1.09f), .79f, .055f, Gold))
            .Turned(90, 0, 0).Facing(V(.42f, .5f, .7f)).At(-.4f, 1.3f, -.5f);
        var neck = Limb(.09f, .12f, Gold, Curve(V(-.4f, .5f, -.46f), V(-.5f, .9f, -.6f), V(-.4f, 1.32f, -.5f)));
        var box = Block(P(0, .3f), V(1.3f, .5f, 1.2f), .06f, Oak).Grained(V(0, 7, 0))
            + Block(P(0, .06f), V(1.46f, .12f, 1.36f), .05f, Walnut);
        // The box top is at .55, so a record that starts at .54 sinks in by .01 and shows no gap.
        var record = Cylinder(P(0, .54f), P(0, .64f), .54f, Slate).Painted(Scarlet, p => Step(.2f, .18f, Reach(p)));
        var crank = Limb(.045f, .045f, Gold, P(-.6f, .32f), P(-.86f, .32f), P(-.86f, .56f), P(-1, .56f))
            + Ball(P(-1.04f, .56f), .09f, Ivory);
        return box + (horn + neck + record + crank).Glossy() + Fan(Gold, Gold).Scaled(.28f).At(0, .18f, .6f).Glossy();
    }

    static Shape Fiddle()
    {
        const int varnish = 0xE07A2E;
        var soundHole = Limb(.03f, .03f, Ink, Curve(V(.3f, .48f, .14f), V(.22f, .56f, .14f), V(.22f, .8f, .14f), V(.16f, .88f, .14f)));
        // The waist discs are 1 deep against a body of .28, so they cut right through. The sound
        // holes are painted by solids lying on the front face at z .14, so a change of the body's
        // depth must move them too.
        var body = Blend(.16f, Disc(P(0, .56f), .56f, .28f, varnish), Disc(P(0, 1.22f), .44f, .28f, varnish))
            .Carved(Disc(P(.56f, .94f), .19f, 1, varnish).Mirrored(), .04f)
            .Painted(0xFFB257, p => Step(.5f, .1f, Abs(p.X)) * .7f).Painted(soundHole.Mirrored());
        var neck = Slab(.1f, .03f, Slate, (-.1f, 1.05f), (.1f, 1.05f), (.06f, 2.1f), (-.06f, 2.1f)).At(0, 0, .16f)
            + Slab(.08f, .03f, Slate, (-.1f, .46f), (.1f, .46f), (0, .12f)).At(0, 0, .17f)
            + Limb(.1f, .1f, varnish, V(0, 1.6f, .05f), V(0, 2.3f, .08f)) + Ball(V(0, 2.44f, .12f), .16f, varnish)
            + Limb(.03f, .07f, Ivory, V(0, 2.12f, .08f), V(.24f, 2.12f, .08f)).Mirrored().Repeated(2, P(0, .17f));
        // The bridge ends at z .25 and the strings cross it at .26 with a radius of .016, so they
        // just touch it.
        var strings = Limb(.016f, .016f, Ivory, V(.06f, .45f, .22f), V(.07f, .7f, .26f), V(.035f, 2.1f, .22f)).Mirrored()
            + Block(V(0, .7f, .19f), V(.28f, .06f, .12f), .02f, Twine);
        // The block spans x -.02 to .18 and so joins the stick to the hair. The bow turns about
        // the stick's foot because it is moved aside only afterwards.
        var bow = Limb(.04f, .035f, Walnut, P(0, 0), P(0, 2.1f), P(.13f, 2.2f)) + Limb(.028f, .028f, Ivory, P(.14f, .24f), P(.13f, 2.18f))
            + Block(P(.08f, .24f), V(.2f, .18f, .1f), .03f, Slate);
        return (body + neck).Glossy() + strings + bow.Turned(0, 0, 10).At(-.66f, .05f, .05f);
    }
}
