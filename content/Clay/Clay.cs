using static System.MathF;

namespace LowTide.Content;

/// <summary>
/// Modelling with rounded solids, as one would with clay. A model stands on y = 0 and faces +z, towards the viewer, who
/// sees +x on the left. Colours are 0xRRGGBB and angles are degrees.
/// </summary>
public static partial class Clay
{
    public const int Ink = 0x3B2440;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector3 Rgb(int colour) => V(colour >> 16 & 255, colour >> 8 & 255, colour & 255) / 255;

    public static Shape Ball(Vector3 at, float radius, int colour) => new Taper(at, at, radius, radius, colour);

    public static Shape Egg(Vector3 at, Vector3 radii, int colour) => new Ellipsoid(at, radii, colour);

    public static Shape Block(Vector3 at, Vector3 size, float rounding, int colour) => new RoundedBox(at, size, rounding, colour);

    /// <summary>A ring that lies flat. The thickness is the radius of its tube.</summary>
    public static Shape Ring(Vector3 at, float radius, float thickness, int colour) => new Torus(at, radius, thickness, colour);

    public static Shape Cylinder(Vector3 from, Vector3 to, float radius, int colour) => Cone(from, to, radius, radius, colour);

    /// <summary>Its ends are flat, with softened rims.</summary>
    public static Shape Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int colour)
    {
        var length = Vector3.Distance(from, to);
        var rim = Min(Max(fromRadius, toRadius) * .15f, length * .3f);
        return Lathe(rim, colour, (Max(fromRadius - rim, 0), rim), (Max(toRadius - rim, 0), length - rim))
            .Turned(90, 0, 0).Facing(to - from).At(from);
    }

    /// <summary>Turns a profile about the y axis. The rounding is added all round it.</summary>
    public static Shape Lathe(float rounding, int colour, params (float Radius, float Y)[] profile) =>
        new Revolved(Points(profile), rounding, colour);

    /// <summary>An upright outline that faces the viewer, centred on z = 0. The rounding is added round the outline.</summary>
    public static Shape Slab(float thickness, float rounding, int colour, params (float X, float Y)[] outline) =>
        new Extruded(new(Points(outline)), thickness, Min(rounding, thickness / 2), colour);

    /// <summary>An outline that lies flat at a height, with a fully rounded edge.</summary>
    public static Shape Fin(float y, float thickness, int colour, params (float X, float Z)[] outline) =>
        Slab(thickness, thickness / 2, colour, outline).Turned(90, 0, 0).At(0, y, 0);

    /// <summary>A tapering tube with round ends, straight from point to point.</summary>
    public static Shape Limb(float startRadius, float endRadius, int colour, params Vector3[] points) =>
        Tube(t => float.Lerp(startRadius, endRadius, t), colour, points);

    /// <summary>A tube whose radius is any function of the way along it, from 0 to 1.</summary>
    public static Shape Tube(Func<float, float> radius, int colour, params Vector3[] points) => Blend(0, Many(points.Length - 1, i =>
        new Taper(points[i], points[i + 1], radius(i / (points.Length - 1f)), radius((i + 1) / (points.Length - 1f)), colour)));

    /// <summary>Add it with + after any painting, so that it stays a piece of its own.</summary>
    /// <param name="pupil">The angle from the middle of the pupil to its edge.</param>
    public static Shape Eye(Vector3 at, float radius, Vector3 facing, int white = 0xFFFFFF, float pupil = 43) =>
        new Eyeball(white, float.DegreesToRadians(pupil)).Scaled(radius).Facing(facing).At(at);

    /// <summary>Joins the parts into one lump, rounding each seam over the softness.</summary>
    public static Shape Blend(float softness, params Shape[] parts) => parts.Length == 1 ? parts[0] : new Union(parts, softness);

    /// <summary>The same as adding the shapes with +.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) =>
        shapes.SelectMany(shape => shape.Pieces).ToArray() is var pieces && pieces.Length == 1 ? pieces[0] : new Cluster(pieces);

    public static Shape[] Many(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>Samples a function evenly from 0 to 1: the points of a path or an outline, or a row of shapes.</summary>
    public static T[] Along<T>(int count, Func<float, T> at) => [.. Enumerable.Range(0, count).Select(i => at(i / (count - 1f)))];

    /// <summary>A smooth path through the points.</summary>
    public static Vector3[] Curve(params Vector3[] points) => Along(points.Length * 6 - 5, t => Through(points, t));

    /// <summary>The place at t, from 0 to 1, on the smooth path through the points.</summary>
    public static Vector3 Through(Vector3[] points, float t)
    {
        var i = Math.Min((int)(t * (points.Length - 1)), points.Length - 2);
        var f = t * (points.Length - 1) - i;
        Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1], d = points[Math.Min(i + 2, points.Length - 1)];
        return b + f / 2 * (c - a + f * (2 * a - 5 * b + 4 * c - d + f * (3 * (b - c) + d - a)));
    }

    /// <summary>A smooth function from 0 to 1 through evenly spaced values, such as the radii of a tube.</summary>
    public static Func<float, float> Swell(params float[] values)
    {
        var points = values.Select(value => new Vector3(value)).ToArray();
        return t => Through(points, Math.Clamp(t, 0, 1)).X;
    }

    /// <summary>A point at a height and a distance from the y axis, turned from +z towards +x.</summary>
    public static Vector3 Around(float degrees, float reach, float y) =>
        V(float.SinPi(degrees / 180) * reach, y, float.CosPi(degrees / 180) * reach);

    static Vector2[] Points((float X, float Y)[] pairs) => [.. pairs.Select(pair => new Vector2(pair.X, pair.Y))];
}
