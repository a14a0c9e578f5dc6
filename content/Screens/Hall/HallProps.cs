/*
 * Models the furnishings of the museum's rooms in code and lists each as a clay picture to be
 * rendered. A shape is put together from primitives with +, or with Blend where the joins should
 * melt, then given its finish, and Standing wraps it with a camera angle and a picture size.
 * Shapes stand on y = 0 and mostly face +Z. Parts with a twin are modelled on the +X side and
 * mirrored. Finishes such as Matte and Glossy cover what is inside their brackets, so a part that
 * should look different is added after them.
 */
using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>The furnishings that the rooms' pictures are composed with.</summary>
public sealed class HallProps : ICatalog
{
    const int Linen = 0xD9CDEA, Velvet = 0x3F86CF;

    /// <summary>
    /// Standing gives the common view, and with changes it for pieces that need another. The dust
    /// sheet also replaces its whole location, because Rooms loads it from the Hall folder; its
    /// size of 300 by 330 is the one used there.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Standing("stanchion", Stanchion, 120, 250),
        Standing("fern", Fern, 230, 270),
        Standing("gull", Gull, 150, 150) with { Yaw = -55, Shadow = false },
        Standing("parrot", Parrot, 150, 170) with { Yaw = -50, Shadow = false },
        Standing("rope_coil", RopeCoil, 190, 120) with { Pitch = 30 },
        Standing("lobster_pot", LobsterPot, 200, 180) with { Yaw = 50 },
        Standing("lamp", Lamp, 190, 440),
        Standing("armchair", Armchair, 250, 270) with { Yaw = -25 },
        Standing("torch", Torch, 100, 220) with { Shadow = false },
        Standing("hoard", Hoard, 370, 250),
        Standing("luggage", Luggage, 220, 220) with { Yaw = 20 },
        Standing("coral", Coral, 230, 270),
        Standing("cake", Cake, 230, 280),
        Standing("roses", Roses, 180, 240),
        Standing("dust_sheet", DustSheet, 300, 330) with { Location = "UITexture/Hall/dust_sheet" },
    ];

    static ClayPicture Standing(string name, Func<Shape> shape, int width, int height) =>
        new($"UITexture/HallProps/{name}", shape, width, height) { Pitch = 16, Shadow = true };

    static Shape Stanchion() =>
        Blend(.08f, Cylinder(default, P(0, .08f), .36f, Gold), Cylinder(default, P(0, 1.4f), .075f, Gold),
            Ball(P(0, 1.52f), .17f, Gold)).Glossy();

    /// <summary>
    /// Seven low fronds go round the outside and four tall ones fill the middle.
    /// </summary>
    static Shape Fern() =>
        Cone(default, P(0, .6f), .3f, .42f, 0xE8793F).Matte() + Ring(P(0, .6f), .42f, .07f, 0xF29A5C)
        + (Frond(.85f, 1.25f, 0x2FA85C).Radial(7) + Frond(.4f, 1.75f, 0x6CCB5A).Radial(4)).Turned(0, 20, 0);

    /// <summary>
    /// The curve starts at .5, below the pot's rim at .6, so the root is hidden. It peaks at the
    /// full height and droops back to 85% of it: a frond of height 1.25 ends at about 1.06.
    /// </summary>
    static Shape Frond(float reach, float height, int green) =>
        Tube(Swell(.03f, .07f, .15f, .13f, .03f), green,
            Curve(P(0, .5f), V(0, height * .85f, reach * .3f), V(0, height, reach * .7f), V(0, height * .85f, reach)));

    static Shape Gull() => Bird(0xFFFFFF, 0xB5B0D0, Limb(.09f, .02f, 0xFFB62E, V(0, 1.02f, .45f), V(0, .97f, .8f)));

    /// <summary>
    /// The head is a ball of radius .26 about (0, 1.04, .22), so a beak has to start at a z below
    /// .48 to be rooted in it. The beak lies on the middle plane and stays out of the mirrored
    /// part, which holds one wing, one leg and one eye.
    /// </summary>
    static Shape Bird(int plumage, int wing, Shape beak) =>
        Blend(.15f, Egg(P(0, .55f), V(.32f, .33f, .46f), plumage), Ball(V(0, 1.04f, .22f), .26f, plumage)) + beak
        + (Limb(.22f, .05f, wing, V(.17f, .62f, .05f), V(.12f, .55f, -.72f))
            + Limb(.035f, .045f, 0xFF8A3C, P(.12f, .3f), P(.12f, .03f), V(.14f, .03f, .17f))
            + Eye(V(.17f, 1.11f, .35f), .075f, V(.6f, 0, 1))).Mirrored();

    /// <summary>
    /// The crest is three feathers from one root, each .07 lower and .16 further back at the tip
    /// than the one before.
    /// </summary>
    static Shape Parrot() =>
        Bird(0xF2432D, 0x2A8BEA, Limb(.13f, .03f, 0xFFE16B, Curve(V(0, 1.04f, .42f), V(0, 1.02f, .6f), V(0, .84f, .64f))))
        + Group(Many(3, i => Limb(.07f, .04f, Gold, V(0, 1.25f, .2f), V(0, 1.52f - .07f * i, .16f - .16f * i))));

    /// <summary>
    /// The folds are a sine round the axis that fades out towards 1.5, so the cloth is smooth on
    /// top and ripples near the floor. The factor on Bearing has to be a whole number, here and in
    /// the other waves, or a seam shows where the angle wraps round.
    /// </summary>
    static Shape DustSheet() =>
        Blend(.2f, Limb(.85f, .34f, Linen, default, P(.06f, 1.45f)), Limb(.5f, .22f, Linen, P(-.3f, 0), P(-.48f, .95f)))
            .Bumpy(.05f, p => Sin(Bearing(p) * 11 + p.Y) * Step(1.5f, .2f, p.Y)).Above(0).Matte()
        + Ring(default, .5f, .035f, Twine).Turned(0, 0, -8).At(.03f, 1.16f, 0);

    /// <summary>
    /// The turns rise by .17 but are .22 thick, so they overlap without gaps, and each is .05
    /// narrower than the one below. Adding p.Y to the wave slants the strands like twisted rope.
    /// </summary>
    static Shape RopeCoil() =>
        Group(Many(3, i => Ring(P(0, .1f + .17f * i), .62f - .05f * i, .11f, Twine)
            .Bumpy(.02f, p => Sin(Bearing(p) * 20 + p.Y * 26)))).Matte();

    static Shape LobsterPot()
    {
        // Four hoops at z -.6, -.2, .2 and .6, cut off at the floor so that arches are left.
        var hoops = Hoop(V(0, .1f, -.6f), .55f, .05f, Oak).Repeated(4, V(0, 0, .4f)).Above(0);
        // Seven slats, 30 degrees apart, cover the half circle from one side to the other; the
        // lift of .1 brings them to the hoops' centre.
        var slats = Group(Many(7, i => Limb(.025f, .025f, Jade, V(.56f, 0, -.6f), V(.56f, 0, .6f)).Turned(0, 0, 30 * i).At(0, .1f, 0)));
        // The band is painted by distance from the ball's own centre height, .86, so the two
        // numbers have to change together.
        var cork = Ball(V(-.2f, .86f, .2f), .2f, Scarlet).Painted(Ivory, p => Step(.07f, .05f, Abs(p.Y - .86f)));
        return (Block(P(0, .05f), V(1.25f, .12f, 1.4f), .04f, Walnut) + hoops + slats).Matte() + cork;
    }

    static Shape Lamp() =>
        Blend(.1f, Cylinder(default, P(0, .1f), .42f, Brass), Cylinder(default, P(0, 2.3f), .05f, Brass),
            Ball(P(0, 1.1f), .11f, Brass)).Glossy()
        + Cone(P(0, 2.1f), P(0, 2.8f), .62f, .3f, 0xFFE9A0).Bumpy(.012f, p => Cos(Bearing(p) * 20))
        + Ball(V(0, 2.04f, .6f), .06f, Ruby).Radial(16);

    /// <summary>
    /// One front leg becomes four: it is repeated .8 further back, and then both are mirrored. The
    /// gold studs come after Matte and keep their shine.
    /// </summary>
    static Shape Armchair() => (
        Block(V(0, 1.05f, -.42f), V(1.15f, 1.3f, .34f), .17f, Velvet) + Block(P(0, .5f), V(1.1f, .44f, 1.05f), .16f, 0x5FA8E8)
        + Blend(.06f, Block(P(.62f, .52f), V(.24f, .66f, 1), .1f, Velvet),
            Limb(.19f, .19f, Velvet, V(.66f, .88f, -.35f), V(.66f, .88f, .4f))).Mirrored()
        + Limb(.09f, .06f, Walnut, V(.55f, .25f, .4f), V(.6f, .05f, .44f)).Repeated(2, V(0, 0, -.8f)).Mirrored()).Matte()
        + Ball(V(.25f, 1.35f, -.25f), .05f, Gold).Mirrored();

    /// <summary>
    /// The scarlet starts at 1.35 and would be full at 2, above the tip at 1.85, so the flame
    /// changes colour gradually all the way up.
    /// </summary>
    static Shape Torch() =>
        Limb(.07f, .12f, Oak, default, P(0, .9f)).Matte() + Cone(P(0, .8f), P(0, 1.1f), .14f, .3f, Slate)
        + Ring(P(0, .35f), .12f, .05f, Slate)
        + Tube(Swell(.2f, .27f, .15f, .03f), 0xFFE16B, Curve(P(0, 1.2f), P(.02f, 1.45f), P(-.06f, 1.85f)))
            .Painted(Scarlet, p => Step(1.35f, 2, p.Y));

    static Shape Hoard()
    {
        // The heap comes first because coins and gems ask it for its surface height. Its lower
        // half is cut away at the floor.
        var heap = Blend(.3f, Limb(.9f, .25f, Gold, P(0, -.3f), P(0, .75f)), Egg(P(0, 0), V(1.4f, .36f, .9f), Gold)).Above(0);
        // Tilt, turn and the two coordinates each read Scatter from a range of their own. The
        // offsets 0, 50, 100 and 200 keep these ranges apart as long as there are no more than 50
        // coins; beyond that, one coin's turn would repeat another's tilt.
        var coins = Many(46, i => Cylinder(default, P(0, .06f), .15f, i % 3 == 0 ? 0xFFE16B : Gold)
            .Turned(28 + 24 * Scatter(i), 0, 30 * Scatter(i + 50)).At(heap.Top(1.2f * Scatter(i + 100), .28f + .42f * Scatter(i + 200))));
        // The four gems stand at x -.7, -.22, .26 and .74, alternately nearer the back and the
        // front, and are raised by .1 so that they don't sink into the gold.
        var gems = new[] { Ruby, Jade, Sapphire, Ruby }
            .Select((colour, i) => Gem(heap.Top(.48f * i - .7f, .3f + .25f * (i % 2)) + P(0, .1f), .15f, colour));
        return (heap + Group(coins)).Glossy() + Group(gems);
    }

    /// <summary>
    /// The heights are stacked by hand. The lower case ends at .54; the upper one, .42 high after
    /// scaling, is centred at .76 and ends at about .97, just under the hat at 1.
    /// </summary>
    static Shape Luggage() =>
        Suitcase(0xB5703F).At(0, .27f, 0) + Suitcase(0x3F86CF).Scaled(.78f).Turned(0, 22, 0).At(0, .76f, 0)
        + (Egg(P(0, 1), V(.34f, .36f, .36f), Ivory).Above(1) + Egg(P(0, 1.02f), V(.5f, .05f, .54f), Ivory)).Matte()
        + Ring(P(0, 1.1f), .33f, .04f, Walnut);

    /// <summary>
    /// Centred on the origin, not on the floor, so the caller lifts it by half its height. Taking
    /// the absolute value of X twice paints both straps with one test.
    /// </summary>
    static Shape Suitcase(int leather) =>
        Block(default, V(1.4f, .54f, .9f), .1f, leather).Painted(Walnut, p => Step(.08f, .06f, Abs(Abs(p.X) - .42f))).Matte()
        + Limb(.04f, .04f, Brass, V(-.18f, 0, .45f), V(-.14f, -.06f, .56f), V(.14f, -.06f, .56f), V(.18f, 0, .45f));

    static Shape Coral() =>
        Egg(default, V(.6f, .26f, .45f), 0xA9A3D8).Above(0).Matte() + Blend(.05f, Branches(P(0, .15f), 0, .55f, 3).ToArray())
        + Group(Many(3, i => Limb(.08f, .11f, 0xFFC94A, V(-.3f, .15f, .3f), V(-.55f + .2f * i, .5f + .12f * (i % 2), .42f))));

    /// <summary>
    /// Grows a flat, forking branch by calling itself: a limb, then two shorter ones from its tip,
    /// leaning .5 radians to the left and .42 to the right. Starting with 3 forks gives 1 + 2 + 4 +
    /// 8 = 15 limbs. The recursion ends only at exactly 0, so forks must not start below that.
    /// </summary>
    static IEnumerable<Shape> Branches(Vector3 root, float lean, float length, int forks)
    {
        var tip = root + P(Sin(lean), Cos(lean)) * length;
        // Thickness follows the forks that are left, so that limbs meet neatly: at 3 the tip has
        // radius .104, which is also the root of the limbs at 2.
        var limb = Limb(.06f + .022f * forks, .05f + .018f * forks, 0xFF6F91, root, tip).Painted(0xFFC2CF, p => Step(.9f, 1.9f, p.Y));
        if (forks == 0) return [limb];
        return [limb, .. Branches(tip, lean - .5f, length * .8f, forks - 1), .. Branches(tip, lean + .42f, length * .72f, forks - 1)];
    }

    /// <summary>
    /// Tiers are .33 high and set .33 apart, so they rest on each other at .7, 1.03 and 1.36, with
    /// radii .56, .41 and .26.
    /// </summary>
    static Shape Cake() =>
        Cone(default, P(0, .7f), .78f, .72f, Linen).Bumpy(.03f, p => Cos(Bearing(p) * 14) * Step(.7f, .1f, p.Y)).Matte()
        + Group(Many(3, i => Tier(.56f - .15f * i).At(0, .7f + .33f * i, 0))) + Heart(Ruby).Scaled(.2f).At(0, 1.88f, 0);

    /// <summary>
    /// The number of beads follows the radius, rounded down, which keeps their spacing similar: 16,
    /// 12 and 7 for the cake's three tiers.
    /// </summary>
    static Shape Tier(float radius) =>
        Cylinder(default, P(0, .33f), radius, 0xFFFAF0) + Ball(V(0, .3f, radius), .06f, 0xFF9FB5).Radial((int)(radius * 30));

    static Shape Roses()
    {
        var bush = Ball(P(0, 1.15f), .5f, 0x3FA85C);
        // Each bloom is set where a ray from the bush's centre meets its surface. Steps of 137
        // degrees keep neighbours in the list far apart, while the height of the direction climbs
        // from -.4 to about 1.3, which winds the blooms up the bush.
        var blooms = Many(13, i => Ball(bush.Touch(P(0, 1.15f), Around(i * 137, 1, i / 7f - .4f)), .14f, i % 3 == 0 ? Ivory : 0xFF6F91));
        return Lathe(.04f, Ivory, (0, .04f), (.3f, .04f), (.1f, .2f), (.3f, .45f), (.36f, .72f), (0, .72f))
            + bush.Bumpy(.04f, p => Noise(p * 8)).Matte() + Group(blooms).Bumpy(.012f, p => Noise(p * 24));
    }
}
