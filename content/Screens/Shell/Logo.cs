/*
 * Models the title as two words of clay, Low above Tide, which Shape joins. Each letter is a
 * Stroke through points or an arc from Round, and Set leans it and puts it in its word. Stroke and
 * Set both negate x, so a letter that skips either comes out mirrored or misplaced.
 */
using static LowTide.Content.Clay;

namespace LowTide.Content;

/// <summary>The game's name, rolled from ropes of clay.</summary>
public static class Logo
{
    const float Rope = .19f;

    public static Shape Shape() => Low().At(-.05f, 1.42f, 0) + Tide();

    static Shape Low()
    {
        var l = Stroke((0, 1), (0, 0), (.55f, 0));
        var o = Round(.4f, .43f, 0, 360);
        var w = Stroke((-.6f, .85f), (-.32f, 0), (0, .55f), (.32f, 0), (.6f, .85f));
        // A Step whose first edge is the higher one grows downwards: the last coat is full at y =
        // -.25 and gone at .35.
        return Group(Set(l, -1.62f, 0, 5), Set(o, -.33f, .04f, 0), Set(w, 1.08f, .03f, -5))
            .Painted(0xFFB62E, _ => 1).Painted(0xFFE97D, p => Step(.1f, 1.1f, p.Y)).Painted(0xFF7A3D, p => Step(.35f, -.25f, p.Y)).Glossy();
    }

    // The letters are half full of water, with a line of foam on it.
    static Shape Tide()
    {
        var t = Blend(.06f, Stroke((-.42f, 1), (.42f, 1)), Stroke((0, 1), (0, 0)));
        // The arc runs from (0, 0) to (0, 1), exactly the open ends of the stroke.
        var d = Blend(.06f, Stroke((0, 0), (-.25f, 0), (-.25f, 1), (0, 1)), Round(.46f, .5f, -90, 90));
        var e = Blend(.06f, Stroke((.55f, 1), (0, 1), (0, 0), (.55f, 0)), Stroke((0, .5f), (.42f, .5f)));
        return Group(Set(t, -1.42f, 0, 4), Set(Stroke((0, 1), (0, 0)), -.52f, -.04f, -3), Set(d, .32f, -.04f, 2), Set(e, 1.3f, 0, -5))
            .Painted(0xFFF3DC, _ => 1)
            .Painted(0x4FD8F0, p => Step(.015f, -.015f, Height(p)))
            .Painted(0x1484D6, p => Step(-.05f, -.7f, Height(p)))
            .Glossy();

        // The height above a water line that waves between y = .51 and .65; negative means under
        // water.
        static float Height(Vector3 p) => p.Y - .58f - .07f * MathF.Sin(p.X * 7);
    }

    // Letters are drawn as they read; the viewer has +x on the left.
    static Shape Set(Shape letter, float x, float y, float lean) => letter.Turned(0, 0, -lean).At(-x, y, 0);

    static Shape Stroke(params (float X, float Y)[] points) => Limb(Rope, Rope, 0, [.. points.Select(point => V(-point.X, point.Y, 0))]);

    /// <summary>
    /// Takes degrees, and adds 1 to the sine so that the curve stands on y = 0: a height of .43
    /// reaches .86.
    /// </summary>
    static Shape Round(float width, float height, float from, float to) =>
        Stroke(Along(40, t =>
            float.SinCosPi(float.Lerp(from, to, t) / 180) is var (sin, cos) ? (width * cos, height * (1 + sin)) : default));
}
