/*
 * Builds the parts that houses and street props are put together from, and returns each as a clay
 * shape. The methods share no mutable state; House calls Roof, and Door calls Arch twice, for a
 * white surround and a thicker leaf in front of it. Each part is modelled about its own origin,
 * and the caller turns it and moves it into place. Paint set before the last scaling or turn is
 * measured in the part's own coordinates, so patterns keep their proportions.
 */
using static LowTide.Content.Clay;

namespace LowTide.Content;

/// <summary>What the town's buildings are made of. Doors and windows lie in the plane z = 0.</summary>
public static class Masonry
{
    public const int Plaster = 0xFFF3DC, Timber = 0xC98A4B, DarkTimber = 0x8F562E, Iron = 0x5B4470, Glass = 0x7FDDF5, Paving = 0xCDBFD6;
    public const int Red = 0xF2542D, Blue = 0x2A9FE0, Yellow = 0xFFC93C, Green = 0x52C065;

    /// <summary>A house whose gable faces the viewer.</summary>
    public static Shape House(float width, float height, float depth, float rise, int wall, int roof) =>
        Slab(depth, .04f, wall, (-width / 2, 0), (width / 2, 0), (width / 2, height), (0, height + rise), (-width / 2, height)).Matte()
        + Roof(width, depth + .24f, rise, roof).At(0, height + rise + .08f, 0);

    /// <summary>Courses of tiles that hang from a ridge along z.</summary>
    public static Shape Roof(float width, float length, float rise, int colour)
    {
        const int Courses = 4;
        // Slope length plus .18 for the eaves, shared among the courses. Width 1.2 and rise .6
        // give (.849 + .18) / 4 = .257.
        var course = (float.Hypot(width / 2, rise) + .18f) / Courses;
        // Blocks are 1.2 courses wide and tipped 9 degrees, so neighbours overlap. The half wave
        // added per course staggers the tiles of adjoining rows. The last turn tips the flat row
        // to the gable's pitch, 45 degrees for the sizes above.
        var slope = Group(Many(Courses, i => Block(default, V(course * 1.2f, .1f, length), .045f, colour)
                .Bumpy(.012f, p => MathF.Cos(p.Z * 26 + i * MathF.PI))
                .Painted(0xFFFFFF, _ => i % 2 * .1f).Turned(0, 0, 9).At((i + .5f) * course, 0, 0)))
            .Turned(0, 0, -float.RadiansToDegrees(MathF.Atan2(rise, width / 2)));
        return slope + slope.Flipped() + Limb(.075f, .075f, colour, V(0, .03f, -length / 2 + .05f), V(0, .03f, length / 2 - .05f));
    }

    /// <summary>
    /// The depths .08, .1 and .13 make the glass stand out from the frame and the bars from the
    /// glass; at equal depths their faces would coincide.
    /// </summary>
    public static Shape Window(float width, float height, int frame = 0xFFFFFF) =>
        Block(default, V(width + .1f, height + .1f, .08f), .03f, frame)
        + Block(default, V(width, height, .1f), .02f, Glass).Painted(0x2F8FD8, p => Step(height, -height * .6f, p.Y + p.X)).Glossy()
        + Block(default, V(.035f, height, .13f), .015f, frame) + Block(default, V(width, .035f, .13f), .015f, frame);

    public static Shape Porthole(float radius, int frame) =>
        Ring(default, radius, radius * .24f, frame).Turned(90, 0, 0) + Egg(default, V(radius, radius, .04f), Glass).Glossy();

    /// <summary>A round-headed door.</summary>
    public static Shape Door(float width, float height, int colour) =>
        Arch(width + .12f, height + .06f, .07f, 0xFFFFFF) + Arch(width, height, .11f, colour)
        + Ball(V(-width * .25f, height * .42f, .07f), .035f, Yellow);

    /// <summary>
    /// The outline runs along the base, then over a half circle from +x to -x. A door .3 by .62
    /// starts to curve at .62 - .15 = .47. Height must be at least half the width, or the curve
    /// starts below the base.
    /// </summary>
    public static Shape Arch(float width, float height, float thickness, int colour) => Slab(thickness, .02f, colour,
        [(-width / 2, 0), (width / 2, 0), .. Along(12, t => (width / 2 * float.CosPi(t), height - width / 2 * (1 - float.SinPi(t))))]);

    /// <summary>Striped cloth that slopes towards the viewer from the origin, and ends in scallops.</summary>
    public static Shape Awning(float width, float reach, int stripes, int colour) => Group(Many(stripes, i =>
    {
        var (cloth, wide) = (i % 2 == 0 ? colour : 0xFFFFFF, width / stripes);
        // The scallop sits where the 24 degree turn puts the cloth's far edge: sin 24 = .41 down
        // and cos 24 = .91 forward, times reach. Change the angle and both factors must follow.
        return Blend(.05f,
            Block(V(0, 0, reach / 2), V(wide, .07f, reach), .03f, cloth).Turned(24, 0, 0),
            Egg(V(0, -reach * .41f - .05f, reach * .91f), V(wide / 2, .13f, .045f), cloth)).At((i + .5f) * wide - width / 2, 0, 0);
    })).Matte();

    /// <summary>
    /// Positions scale with the width but the ball sizes don't, so a wider box looks sparser.
    /// </summary>
    public static Shape FlowerBox(float width) =>
        Block(default, V(width, .11f, .16f), .03f, DarkTimber)
        + Group(Along(5, t => Ball(V((t - .5f) * width * .8f, .08f, 0), .075f, Green)))
        + Group(Many(4, i => Ball(V((i - 1.5f) * width * .22f, .14f, .05f), .042f, i % 2 == 0 ? 0xFF6F9C : Yellow)));

    /// <summary>
    /// Corner posts reach .505 of a side from the centre and the box only .47, so the posts stand
    /// proud. The final lift puts the base at y = 0.
    /// </summary>
    public static Shape Crate(float side, int colour = 0xE2A862) =>
        (Block(default, new(side * .94f), .02f, colour).Painted(DarkTimber, p => .5f * Stripes(p.Y * 3 / side + .5f, .12f))
         + Block(V(side * .42f, 0, side * .42f), V(.17f, 1, .17f) * side, .015f, Timber).Radial(4)).At(0, side / 2, 0).Matte();

    /// <summary>
    /// Modelled one unit high and scaled last. The iron hoops lie where |y - .5| is .26, at y = .24
    /// and .76.
    /// </summary>
    public static Shape Barrel(float height) =>
        Lathe(.04f, Timber, (0, .04f), (.28f, .04f), (.36f, .35f), (.36f, .65f), (.28f, .96f), (0, .96f))
            .Painted(DarkTimber, p => .5f * Stripes(Bearing(p) * 2, .15f))
            .Painted(Iron, p => Step(.06f, .04f, MathF.Abs(MathF.Abs(p.Y - .5f) - .26f))).Scaled(height);

    /// <summary>
    /// Painted while the ring lies flat, because Bearing is taken before the turn. A full turn
    /// gives a whole four units, so the bands close without a seam.
    /// </summary>
    public static Shape Lifebuoy(float radius) =>
        Ring(default, radius, radius * .36f, 0xFFFFFF).Painted(Red, p => Stripes(Bearing(p) * 2 / MathF.PI)).Turned(90, 0, 0);

    /// <summary>A plump fish of unit length, seen from the side, swimming to the viewer's left.</summary>
    public static Shape Fish(int back, int fins) =>
        Egg(default, V(.4f, .22f, .13f), back).Painted(0xF4FBFF, p => Step(-.02f, -.1f, p.Y)).Glossy()
        + Slab(.06f, .03f, fins, (-.32f, 0), (-.6f, .19f), (-.53f, 0), (-.6f, -.19f))
        + Slab(.05f, .025f, fins, (.12f, .18f), (-.08f, .31f), (-.2f, .14f))
        + Egg(V(0, -.04f, .125f), V(.09f, .05f, .025f), fins) + Eye(V(.22f, .05f, .085f), .06f, V(.2f, 0, 1));

    /// <summary>One of the beach's finds, at the given length.</summary>
    public static Shape Catch(string find, float length)
    {
        // Divides by the model's longest side, so a find 2.5 long asked for at .5 is scaled by .2.
        var shape = Cast.Named(find).Model().Whole;
        return shape.Scaled(length / shape.Bounds.Longest());
    }

    /// <summary>
    /// Seven balls 51 degrees apart nearly close the circle, at 357. They reach .6 + .46 = 1.06, so
    /// the clump is about one unit in radius before scaling.
    /// </summary>
    public static Shape Foliage(float radius, int colour) =>
        Blend(.08f, [Ball(V(0, .25f, 0), .72f, colour), .. Many(7, i => Ball(Around(i * 51, .6f, .14f * Scatter(i)), .46f, colour))])
            .Bumpy(.04f, p => Noise(p * 5)).Painted(0xD2F070, p => .7f * Step(0, 1.1f, p.Y)).Matte().Scaled(radius);
}
