/*
 * Models four keepsakes that show an inside or a picture although their solids are opaque. The
 * builders therefore stack their layers by depth: what the viewer should see lies further forward
 * in z, or the wall before it is cut away. Trophies passes the builders on with their resting
 * angles. When a layer's thickness changes, the layers in front of it must move as well.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>What Barnaby kept for Winnie.</summary>
static class TheWayHome
{
    public static Trophy[] Trophies =>
    [
        new("Bottle", Bottle) { Pitch = 8, Yaw = 0, Roll = 28 },
        new("Lantern", Lantern) { Pitch = 10, Yaw = 8 },
        new("Locket", Locket) { Pitch = 6, Yaw = 12, Roll = 8 },
        new("Ring", PearlRing) { Pitch = 16, Yaw = 14 },
    ];

    // Clay cannot be seen through, so the glass is scooped out in front of the letter.
    static Shape Bottle()
    {
        const int glass = 0x3CCFB0;
        // The block spans z 0 to .8, so it takes the front half of the wall and leaves the back
        // standing.
        var bottle = Lathe(.1f, glass, (.4f, .1f), (.44f, .2f), (.44f, 1.25f), (.34f, 1.5f), (.1f, 1.75f), (.09f, 2.1f))
            .Carved(Block(V(0, .8f, .4f), V(.8f, 1.3f, .8f), .3f, 0x9BF0DC), .08f) + Ring(P(0, 2.14f), .19f, .07f, glass);
        // With radius .19 and its centre moved to z .22, the scroll starts at about .03 and clears
        // the back of the hollow.
        var scroll = Cylinder(P(0, -.52f), P(0, .52f), .19f, Ivory).Carved(Ring(P(0, .53f), .1f, .03f, Oak)).Matte()
            + Ring(default, .19f, .045f, Ruby) + Heart(Ruby).Scaled(.17f).At(0, 0, .24f).Glossy();
        var gleam = Limb(.035f, .02f, 0xFFFFFF, V(.42f, 1.3f, .3f), V(.28f, 1.58f, .26f));
        // The rope's points go from 0 to 360 degrees, so the last meets the first and the loop
        // round the neck closes.
        return bottle.Glossy() + scroll.Turned(6, 0, 10).At(0, .8f, .22f) + gleam
            + Cone(P(0, 2.1f), P(0, 2.46f), .15f, .19f, 0xD69A5B).Matte()
            + Rope(.05f, 8, Along(9, t => Around(t * 360, .23f, 1.92f)));
    }

    static Shape Lantern()
    {
        // Only x and y count in this distance, so the glow is a round patch seen from the front,
        // full within .1 and gone at .5.
        var light = Egg(P(0, .98f), V(.52f, .62f, .52f), 0xFFC93C)
            .Painted(0xFFFBD0, p => Step(.5f, .1f, (p.XY() - new Vector2(0, .95f)).Length()));
        // Flattened to a depth of .06 and set at z .5, the flame lies on the light's front surface
        // at .52 and stays visible.
        var flame = Limb(.15f, .02f, 0xFF8A2E, Curve(P(0, .82f), P(-.02f, 1.02f), P(.04f, 1.24f))).Scaled(1, 1, .4f).At(0, 0, .5f);
        var frame = Lathe(.06f, Scarlet, (.6f, .06f), (.58f, .22f), (.36f, .42f))
            + Lathe(.05f, Scarlet, (.58f, 1.48f), (.26f, 1.74f), (.2f, 1.92f), (.28f, 1.96f))
            + Limb(.065f, .065f, Scarlet, Curve(P(.55f, .25f), P(.76f, .55f), P(.76f, 1.25f), P(.5f, 1.55f))).Mirrored();
        // Four wires turned by 45 degrees stand at the corners, so none crosses the flame.
        var brass = Ring(P(0, .48f), .38f, .06f, Gold) + Ring(P(0, 1.45f), .6f, .05f, Gold) + Ring(P(0, .06f), .64f, .06f, Gold)
            + Limb(.03f, .03f, Brass, Curve(V(0, .5f, .38f), V(0, .98f, .56f), V(0, 1.45f, .4f))).Radial(4).Turned(0, 45, 0)
            + Hoop(P(0, 2.14f), .34f, .055f, Gold);
        return (light + flame + frame + brass).Glossy();
    }

    static Shape Locket()
    {
        // The path ends where it begins, so the chain is closed.
        var links = Along(15, t => Ball(Through([P(0, 1.85f), P(.5f, 2.1f), P(.5f, 2.5f), P(-.1f, 2.55f), P(-.5f, 2.25f), P(0, 1.85f)], t),
            .085f, Gold));
        // The copper shapes at z .02 sit behind the face at .06 and show as hair around it. The
        // face bulges to about .18, so eyes and mouth at .17 break its surface.
        var picture = Disc(default, .36f, .1f, 0xBDEBFF) + Hoop(V(0, 0, .04f), .37f, .05f, Gold)
            + Gem(V(0, -.06f, .06f), .19f, 0xFFC9A3) + Gem(V(0, .02f, .02f), .23f, Copper) + Gem(V(0, .24f, .05f), .1f, Copper)
            + Ball(V(.07f, -.04f, .17f), .028f, Ink).Mirrored()
            + Limb(.015f, .015f, Ruby, V(.05f, -.13f, .17f), V(0, -.15f, .17f)).Mirrored();
        var heart = Heart(Gold) + Heart(Ruby).Scaled(.8f).At(0, .02f, .16f) + picture.At(0, .08f, .42f);
        return (heart.At(0, .9f, 0) + Hoop(P(0, 1.7f), .14f, .055f, Brass) + Group(links)).Glossy();
    }

    static Shape PearlRing()
    {
        // Ten folds close around the cushion. The second factor keeps the middle smooth, with no
        // folds within .3 of the axis and full ones from .8.
        var cushion = Egg(P(0, .2f), V(.95f, .24f, .7f), 0xD92F62).Bumpy(.025f, p => Cos(Bearing(p) * 10) * Step(.3f, .8f, Reach(p)))
            .Matte()
            + Ring(P(0, .2f), .94f, .045f, Gold).Scaled(1, 1, .75f).Glossy();
        // The claws start on top of the hoop, at .92 + .54 = 1.46, and end at radius .4 and height
        // 1.76, where the pearl is also about .4 wide from its axis. Moving or resizing the pearl
        // needs new end points.
        var band = Hoop(P(0, .92f), .54f, .1f, Gold).Scaled(1, 1, 1.5f)
            + Limb(.09f, .05f, Gold, Curve(P(0, 1.46f), V(0, 1.56f, .28f), V(0, 1.76f, .4f))).Radial(6);
        // The pink fades out towards the upper right and the blue is laid over it on the left.
        // Blue would be full at .5, beyond the pearl's radius of .44, so it stays a tint.
        var pearl = Ball(P(0, 1.94f), .44f, 0xFFF6F4).Painted(0xF9C2E0, p => .8f * Step(2, 1.55f, p.Y + p.X * .5f))
            .Painted(0xB9E9FA, p => .8f * Step(.1f, .5f, -p.X));
        return cushion + (band + pearl).Glossy() + Gem(V(.38f, 1.4f, .1f), .13f, Sapphire).Mirrored();
    }
}
