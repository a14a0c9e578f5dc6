/*
 * Models the town's buildings and landmarks as clay shapes, one public method for each. A method
 * builds its larger pieces as locals around a convenient origin, then turns, repeats or mirrors
 * them, moves them into place and joins them with +. Ground is at y = 0, the front faces positive
 * z, and Mirrored adds a twin across x = 0, so the order of these calls decides where a piece ends
 * up. The methods keep no state and return a new Shape; IceTray is the one helper they share at
 * class level, and only the market uses it.
 */
using static LowTide.Content.Clay;
using static LowTide.Content.Masonry;

namespace LowTide.Content;

/// <summary>The places in town that the player can tap.</summary>
public static class Buildings
{
    /// <summary>
    /// The market hall with its counter, three trays of catch and a big fish as the shop sign.
    /// </summary>
    public static Shape FishMarket()
    {
        var hall = House(1.3f, 1.5f, 2.5f, .55f, Plaster, Blue).Turned(0, 90, 0)
            + Block(V(0, .72f, .66f), V(2.1f, .9f, .1f), .04f, 0x35507E)
            + Block(V(-.9f, 2.1f, -.1f), V(.28f, .7f, .28f), .04f, 0xE07A52)
            + Block(V(-.9f, 2.45f, -.1f), V(.36f, .1f, .36f), .04f, Plaster);
        // The stripes depend on x alone, so they run straight up the front and across the top. The
        // two awning poles stand at x = 1.22 and -1.22, just outside the counter's half width of
        // 1.15.
        var counter = Block(V(0, .22f, 1.3f), V(2.3f, .44f, .6f), .04f, 0x3FB7D8)
            .Painted(0xFFFFFF, p => .8f * Stripes(p.X * 4.4f, .4f)).Matte()
            + Limb(.045f, .045f, Timber, V(1.22f, 0, 1.25f), V(1.22f, 1.25f, 1.25f)).Mirrored();
        // Using i - 1 centres the row: the three fish lie at z = -0.15, 0 and 0.15.
        var sardines = Group(Many(3, i => Fish(0x3FA9F0, Yellow).Scaled(.5f).Turned(-70, 0, 0).At(0, .04f, .15f * (i - 1))));
        // The trays are 0.72 wide and 0.76 apart, which leaves a gap of 0.04. The sign's two rods
        // are mirrored before they are moved, so they stand at x = 0.55 and 0.05, under the fish
        // at 0.35; mirroring after the move would put them on both sides of the building.
        return hall + counter + Awning(2.7f, .72f, 9, Red).At(0, 1.52f, .7f)
            + IceTray(sardines).At(.76f, .5f, 1.36f) + IceTray(Catch("ShoreCrab", .66f)).At(0, .5f, 1.36f)
            + IceTray(Catch("Scallop", .36f).At(.15f, 0, 0) + Catch("Starfish", .4f).At(-.16f, .03f, 0)).At(-.76f, .5f, 1.36f)
            + Fish(0xFF9A3C, Red).Scaled(1.55f).Turned(-10, 0, 8).At(.35f, 2.4f, .3f)
            + Limb(.035f, .035f, Iron, V(.25f, 1.8f, .25f), V(.25f, 2.3f, .25f)).Mirrored().At(.3f, 0, 0)
            + Barrel(.55f).At(1.55f, 0, 1.1f) + Lifebuoy(.2f).Turned(0, 90, 0).At(1.3f, 1, 0);
    }

    public static Shape Warehouse()
    {
        var barn = House(1.8f, 1.45f, 1.6f, .72f, 0xE0604A, 0x7A6AA8);
        // The cladding's front face lies at z = 0.79 + 0.03 = 0.82, slightly proud of the barn's
        // 0.8, so the painted boards are what shows.
        var boards = Block(V(0, .72f, .79f), V(1.8f, 1.44f, .06f), .02f, 0xE0604A)
            .Painted(0xA83A3A, p => .7f * Stripes(p.X * 5, .14f)).Matte();
        // One door leaf around its own centre. Its layers get thicker from 0.08 to 0.1 to 0.13, so
        // the panel stands out from the frame and the crossed braces from the panel.
        var leaf = Block(default, V(.5f, 1, .08f), .02f, Plaster) + Block(default, V(.38f, .88f, .1f), .01f, Timber)
            + Block(default, V(.07f, .95f, .13f), .01f, Plaster).Turned(0, 0, 22)
            + Block(default, V(.07f, .95f, .13f), .01f, Plaster).Turned(0, 0, -22);
        var hoist = Block(V(0, 2, 1), V(.1f, .1f, .5f), .03f, DarkTimber) + Porthole(.2f, Plaster).At(0, 1.58f, .83f);
        // The leaves are 1 high and placed at y = 0.5, so they reach the ground, and 0.5 wide at x
        // = 0.26 and -0.26, so a slit of 0.02 stays between them. The side windows are spaced and
        // centred while still facing front, then turned and moved to the left wall as a pair.
        return barn + boards + hoist + leaf.At(.26f, .5f, .85f) + leaf.At(-.26f, .5f, .85f)
            + Block(V(0, 1.06f, .88f), V(1.4f, .07f, .08f), .03f, Iron)
            + Block(V(.9f, .72f, .8f), V(.12f, 1.44f, .12f), .03f, Plaster).Mirrored()
            + Window(.3f, .36f).Repeated(2, V(.7f, 0, 0)).At(-.35f, .9f, 0).Turned(0, -90, 0).At(-.94f, 0, 0)
            + Crate(.48f).At(-.85f, 0, 1.25f) + Crate(.38f).Turned(0, 20, 0).At(-.85f, .48f, 1.25f) + Crate(.4f).At(-1.3f, 0, .8f)
            + Barrel(.5f).At(.85f, 0, 1.2f);
    }

    public static Shape Museum()
    {
        const int Stone = 0xFFE9C4, Copper = 0x3CC2B0;
        // Each step is narrower, shallower and set further back. The front edges fall at z = 1.15,
        // 0.98 and 0.81 while the back edges move only 0.03 a step, so the treads lie at the
        // front. Blocks 0.12 high rise by 0.1, so they overlap, and the top one ends at 0.31.
        var steps = Group(Many(3, i =>
            Block(V(0, .05f + .1f * i, .15f - .07f * i), V(3 - .12f * i, .12f, 2 - .2f * i), .03f, 0xE6D8E6))).Matte();
        // The glass arch is smaller but 0.12 deep against the frame's 0.08, so it shows in front
        // of it. Frame and glass are joined before mirroring, which gives both wings the same
        // window.
        var wings = Block(V(0, .85f, -.1f), V(2.6f, 1.15f, 1.2f), .04f, 0xFFCF9C).Matte()
            + Block(V(0, 1.46f, -.1f), V(2.78f, .14f, 1.36f), .04f, Plaster) + Block(V(0, 1.52f, -.1f), V(2.55f, .1f, 1.15f), .04f, Copper)
            + (Arch(.36f, .7f, .08f, 0xFFFFFF) + Arch(.26f, .6f, .12f, Glass).At(0, .05f, 0).Glossy()).At(1.05f, .52f, .5f).Mirrored();
        // With the bearing in radians, the factor 10 cuts ten flutes, and a whole number makes
        // them meet where the bearing wraps. The repeated block serves as foot at 0.35 and as
        // capital at 1.32.
        var column = Cylinder(V(0, .3f, 0), V(0, 1.35f, 0), .1f, 0xFFFFFF).Bumpy(.006f, p => MathF.Cos(Bearing(p) * 10))
            + Block(V(0, .35f, 0), V(.27f, .1f, .27f), .03f, Stone).Repeated(2, V(0, .97f, 0));
        // Each column is mirrored on its own, giving four at x = 0.3, 0.7 and their negatives. The
        // shell's mask is a constant 1, so yellow covers all its own colours.
        var porch = column.At(.3f, 0, .78f).Mirrored() + column.At(.7f, 0, .78f).Mirrored()
            + House(1.7f, .14f, .7f, .46f, Plaster, Copper).At(0, 1.38f, .6f) + Door(.4f, .8f, 0x9A62E0).At(0, .3f, .52f)
            + Catch("Scallop", .46f).Painted(Yellow, _ => 1).Turned(80, 0, 0).At(0, 1.66f, .98f)
            + Block(V(0, .17f, .98f), V(.44f, .3f, .4f), .03f, Red).Matte();
        // Cutting the ball at its centre height leaves a half dome of radius 0.6 on a drum of
        // 0.62, and the ring covers the seam. The finial's centre at 2.72 sinks its lower edge to
        // 2.62, just into the dome's top at 2.65.
        var dome = Cylinder(V(0, 1.5f, 0), V(0, 2.05f, 0), .62f, Stone) + Ring(V(0, 2.05f, 0), .63f, .06f, 0xFFFFFF)
            + Ball(V(0, 2.05f, 0), .6f, Copper).Above(2.05f).Bumpy(.012f, p => MathF.Cos(Bearing(p) * 12)).Glossy()
            + Ball(V(0, 2.72f, 0), .1f, Yellow).Glossy();
        return steps + wings + porch + dome.At(0, 0, -.2f) + Foliage(.24f, Green).At(1.3f, .4f, .85f).Mirrored();
    }

    public static Shape Grocery()
    {
        // The ridges repeat every 2π / 60, about 0.105, so roughly six slats fit the height of
        // 0.66.
        var shutter = Block(V(0, .58f, 0), V(.86f, .66f, .1f), .02f, 0xB9AED0).Bumpy(.012f, p => MathF.Cos(p.Y * 60)).Matte();
        // The two planks differ in thickness, 0.05 and 0.07, so their front faces don't coincide
        // where they cross.
        var planks = Block(default, V(.6f, .1f, .05f), .02f, Timber).Turned(0, 0, 24)
            + Block(default, V(.6f, .1f, .07f), .02f, Timber).Turned(0, 0, -20);
        // The side window is repeated after it is turned and placed, so the step is along the
        // building's own height: one at 0.7, the other at 1.35.
        return House(1.6f, 1.7f, 1.3f, .65f, 0xFFDC7A, Red)
            + shutter.At(.27f, 0, .67f) + Door(.34f, .8f, 0x2C9C68).At(-.52f, 0, .68f) + planks.At(-.52f, .45f, .77f)
            + Awning(1.6f, .36f, 7, Green).At(0, 1.17f, .68f)
            + Window(.36f, .36f).At(0, 1.68f, .69f) + FlowerBox(.56f).At(0, 1.42f, .76f)
            + Window(.34f, .4f).Turned(0, -90, 0).At(-.84f, .7f, 0).Repeated(2, V(0, .65f, 0))
            + Crate(.3f).At(.62f, 0, .95f) + Group(Many(3, i => Ball(Around(i * 120, .07f, .34f), .07f, Red))).At(.62f, 0, .95f);
    }

    /// <summary>A hand pump over a flooded hole, with something golden at the bottom.</summary>
    public static Shape SandPit()
    {
        const int Sand = 0xFAD993, Enamel = 0xE8483A;
        // The bumps come before the cut at 0, which keeps the underside flat. The water's radius
        // of 0.85 reaches past the sand ring's inner edge at 0.95 - 0.24 = 0.71, so its rim stays
        // buried. Its ripples spread from (-0.25, -0.1), near where the pump's jet lands.
        var pit = Blend(.2f, Ring(V(0, .02f, 0), .95f, .24f, Sand), Egg(V(.6f, 0, -.7f), V(.6f, .36f, .5f), Sand))
            .Bumpy(.035f, p => Noise(p * 4)).Above(0).Painted(0xD9A860, p => Step(.92f, .72f, Reach(p))).Matte()
            + Cylinder(V(0, 0, 0), V(0, .1f, 0), .85f, 0x35C4DC)
                .Painted(0xB5F7EC, p => .7f * Stripes(Reach(p - V(-.25f, 0, -.1f)) * 4, .18f)).Glossy();
        // The last limb is the jet, from just below the spout down to y = 0.1, the water's
        // surface. Once the pump is moved by (-0.85, -0.45) it lands at x = -0.29, z = -0.2, so
        // moving the pump means moving the ripples in the pit too.
        var pump = Block(V(0, .2f, 0), V(.6f, .2f, .6f), .04f, Timber) + Cylinder(V(0, .25f, 0), V(0, 1.3f, 0), .16f, Enamel)
            + Ring(V(0, .38f, 0), .17f, .045f, Yellow).Repeated(2, V(0, .85f, 0)) + Ball(V(0, 1.33f, 0), .15f, Enamel)
            + Limb(.08f, .085f, Enamel, Curve(V(0, 1, 0), V(.35f, 1.04f, .15f), V(.52f, .85f, .22f)))
            + Limb(.04f, .055f, Iron, Curve(V(.05f, 1.45f, 0), V(-.25f, 1.5f, 0), V(-.6f, 1.2f, 0)))
            + Limb(.05f, .09f, 0x8BE9F7, V(.53f, .8f, .22f), V(.56f, .1f, .25f)).Glossy();
        var chest = Block(default, V(.55f, .34f, .36f), .1f, DarkTimber).Painted(Yellow, p => Stripes(p.X * 4.4f, .3f)).Turned(-10, 20, 14);
        return pit + pump.At(-.85f, 0, -.45f) + chest.At(.2f, .16f, .2f) + TitleArt.Bucket().Scaled(.45f).At(1.05f, .1f, .4f)
            + Catch("Starfish", .5f).At(-.55f, .24f, .8f);
    }

    public static Shape NoticeBoard()
    {
        // The cork has the frame's depth but sits 0.02 further forward, so its face is at 0.08.
        // The notes are 0.03 thick and placed at 0.1, which puts their backs at 0.085, just clear
        // of it.
        var frame = Limb(.07f, .07f, DarkTimber, V(.62f, 0, 0), V(.62f, 1.5f, 0)).Mirrored()
            + Block(V(0, .92f, 0), V(1.25f, 1, .12f), .04f, Timber) + Block(V(0, .92f, .02f), V(1.08f, .84f, .12f), .02f, 0xEBBE7E).Matte()
            + Roof(.3f, 1.6f, .16f, Blue).Turned(0, 90, 0).At(0, 1.72f, 0);
        return frame + Paper(0xFFFFFF, 6).At(.24f, .93f, .1f) + Paper(0xFFE97D, -9).Scaled(.8f).At(-.27f, .86f, .1f);

        // The two masks stop the ruled lines short of the sheet's edges, and centring them at y =
        // -0.03 keeps them below the pin at 0.25. Turning comes last so that pin and lines lean
        // with the paper.
        static Shape Paper(int colour, float lean) =>
            (Block(default, V(.46f, .6f, .03f), .012f, colour)
                 .Painted(Iron, p => Stripes(p.Y * 8, .3f) * Step(.17f, .15f, MathF.Abs(p.X)) * Step(.2f, .18f, MathF.Abs(p.Y + .03f)))
             + Ball(V(0, .25f, .03f), .055f, Red)).Turned(0, 0, lean);
    }

    /// <summary>
    /// Expects goods modelled upwards from y = 0: they are set at 0.1, exactly the top of the ice
    /// at 0.04 + 0.06. The tilt comes last, so tray, ice and goods lean towards the viewer
    /// together.
    /// </summary>
    static Shape IceTray(Shape goods) =>
        (Block(default, V(.72f, .14f, .58f), .03f, Timber)
         + Block(V(0, .04f, 0), V(.62f, .12f, .48f), .04f, 0xE4F8FF).Bumpy(.015f, p => Noise(p * 18))
         + goods.At(0, .1f, 0)).Turned(22, 0, 0);
}
