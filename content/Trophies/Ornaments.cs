using static System.MathF;
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;

namespace LowTide.Content;

/// <summary>The materials and small decorations that the treasures share. Each decoration is upright and faces the viewer.</summary>
public static class Ornaments
{
    public const int Gold = 0xFFC533, Brass = 0xF0A92E, Copper = 0xE8793F, Oak = 0xB0713A, Walnut = 0x7A4524, Ivory = 0xFFF3DC;
    public const int Ruby = 0xF0325A, Sapphire = 0x2A8BEA, Jade = 0x22C39A, Scarlet = 0xF2542D, Twine = 0xF0CF8E, Slate = 0x4D4470;

    public static Shape Hoop(Vector3 at, float radius, float thickness, int colour) =>
        Ring(default, radius, thickness, colour).Turned(90, 0, 0).At(at);

    public static Shape Disc(Vector3 at, float radius, float depth, int colour) =>
        Cylinder(at - Forward * depth / 2, at + Forward * depth / 2, radius, colour);

    public static Shape Gem(Vector3 at, float radius, int colour) => Egg(at, V(radius, radius, radius * .65f), colour).Glossy();

    /// <summary>Copies of an upright shape, turned like the hours of a clock.</summary>
    public static Shape Spoked(this Shape shape, int count, float first = 0) =>
        Group(Many(count, i => shape.Turned(0, 0, first + 360f * i / count)));

    /// <summary>A plump heart, two units wide.</summary>
    public static Shape Heart(int colour) =>
        Blend(.06f, Limb(.56f, .1f, colour, P(.44f, .32f), P(0, -.8f)), Limb(.56f, .1f, colour, P(-.44f, .32f), P(0, -.8f)))
            .Scaled(1, 1, .55f);

    /// <summary>A starfish, two units wide.</summary>
    public static Shape SeaStar(int colour) =>
        Blend(.15f, Many(5, i => Limb(.34f, .13f, colour, default, P(0, .9f)).Turned(0, 0, 72 * i))).Scaled(1, 1, .6f);

    /// <summary>A scallop that opens upwards from its hinge at the origin, one unit high.</summary>
    public static Shape Fan(int colour, int edge) =>
        Blend(.03f, Many(7, i => Limb(.09f, .17f, colour, default, P(0, .85f)).Turned(0, 0, 19 * (i - 3))))
            .Painted(edge, p => Step(.3f, 1, p.Length()));

    /// <summary>Two twisted strands along a smooth path.</summary>
    public static Shape Rope(float radius, int twists, params Vector3[] path)
    {
        Vector3 Strand(float t, float start)
        {
            var way = Vector3.Normalize(Through(path, Min(1, t + .01f)) - Through(path, Max(0, t - .01f)));
            var across = Vector3.Normalize(Vector3.Cross(way, V(.1f, .05f, 1)));
            var (sin, cos) = float.SinCosPi(2 * t * twists + start);
            return Through(path, t) + (across * cos + Vector3.Cross(way, across) * sin) * radius * .45f;
        }
        return Blend(0, Many(2, i => Limb(radius * .7f, radius * .7f, Twine, Along(twists * 7, t => Strand(t, i))))).Matte();
    }

    /// <summary>Gives wood its grain, running across the given way.</summary>
    public static Shape Grained(this Shape wood, Vector3 across) =>
        wood.Painted(Walnut, p => .3f * Stripes(Vector3.Dot(p, across) + .35f * Noise(p * 2.5f), .25f));
}
