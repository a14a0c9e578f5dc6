using static System.MathF;

namespace LowTide.Content;

/// <summary>What can be done to a shape. Each step gives a new shape, and turns and scales are about the origin.</summary>
public static class Shaping
{
    public static Shape At(this Shape shape, float x, float y, float z) => shape.At(new(x, y, z));

    public static Shape At(this Shape shape, Vector3 offset) => shape.Transformed(Matrix4x4.CreateTranslation(offset), 1);

    public static Shape Turned(this Shape shape, float x, float y, float z) =>
        shape.Transformed(Matrix4x4.CreateFromQuaternion(Geometry.Euler(x, y, z)), 1);

    /// <summary>Turns the shape so that its +z points the given way.</summary>
    public static Shape Facing(this Shape shape, Vector3 way) =>
        shape.Turned(float.RadiansToDegrees(Atan2(-way.Y, Clay.Reach(way))), float.RadiansToDegrees(Clay.Bearing(way)), 0);

    public static Shape Scaled(this Shape shape, float factor) => shape.Scaled(factor, factor, factor);

    public static Shape Scaled(this Shape shape, float x, float y, float z) =>
        shape.Transformed(Matrix4x4.CreateScale(x, y, z), Min(Abs(x), Min(Abs(y), Abs(z))));

    /// <param name="leastScale">The least that the matrix stretches any direction by.</param>
    public static Shape Transformed(this Shape shape, Matrix4x4 matrix, float leastScale) =>
        shape.Each(piece => Placed.Of(piece, matrix, leastScale));

    /// <summary>Curls a shape that lies along x, so that its ends come towards +z, or towards -z for a negative radius.</summary>
    public static Shape Bent(this Shape shape, float radius) => shape.Each(piece => new Curled(piece, radius));

    /// <summary>The mirror image across x = 0.</summary>
    public static Shape Flipped(this Shape shape) => shape.Scaled(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public static Shape Mirrored(this Shape shape) =>
        shape.Each(piece => piece.Bounds is { Min.X: < 0, Max.X: > 0 } && piece.Facets() is null
            ? Clay.Blend(0, piece, piece.Flipped())
            : piece + piece.Flipped());

    /// <summary>Repeats the shape round the y axis.</summary>
    public static Shape Radial(this Shape shape, int count, float softness = 0) =>
        shape.Each(piece => Clay.Blend(softness, Clay.Many(count, i => piece.Turned(0, 360f * i / count, 0))));

    public static Shape Repeated(this Shape shape, int count, Vector3 step) => Clay.Group(Clay.Many(count, i => shape.At(step * i)));

    /// <summary>Takes the tool's volume away. The hollow has the tool's colour.</summary>
    public static Shape Carved(this Shape shape, Shape tool, float softness = .02f) =>
        shape.Each(piece => new Cut(piece, tool, -1, softness));

    /// <summary>Keeps what is inside the tool. The cut faces have the tool's colour.</summary>
    public static Shape Within(this Shape shape, Shape tool, float softness = .02f) =>
        shape.Each(piece => new Cut(piece, tool, 1, softness));

    /// <summary>Slices off what is below a height.</summary>
    public static Shape Above(this Shape shape, float y, float softness = .03f) =>
        shape.Each(piece => new Displaced(piece, 0, (p, distance) => -Union.Join(-distance, p.Y - y, softness)));

    /// <summary>Slices off what is above a height.</summary>
    public static Shape Below(this Shape shape, float y, float softness = .03f) =>
        shape.Each(piece => new Displaced(piece, 0, (p, distance) => -Union.Join(-distance, y - p.Y, softness)));

    /// <summary>Raises the surface by the depth times a pattern from -1 to 1. Slopes steeper than about 1 in 1 leave holes.</summary>
    public static Shape Bumpy(this Shape shape, float depth, Func<Vector3, float> pattern) =>
        shape.Each(piece => new Displaced(piece, depth, (p, distance) => distance - depth * pattern(p)));

    /// <summary>Lays a colour on wherever the amount, from 0 to 1, says.</summary>
    public static Shape Painted(this Shape shape, int colour, Func<Vector3, float> amount)
    {
        var paint = Clay.Rgb(colour);
        return shape.Coat((p, finish) => Vector4.Lerp(finish, new(paint, finish.W), Math.Clamp(amount(p), 0, 1)));
    }

    /// <summary>Gives the stencil's colour to whatever lies inside it.</summary>
    public static Shape Painted(this Shape shape, Shape stencil, float blur = .01f) => shape.Coat((p, finish) =>
        Vector4.Lerp(finish, stencil.Finish(p) with { W = finish.W }, Clay.Step(blur, -blur, stencil.Distance(p))));

    /// <summary>For sand, wood, cloth and plaster.</summary>
    public static Shape Matte(this Shape shape) => shape.Coat((_, finish) => finish with { W = .08f });

    /// <summary>For glass, metal and anything wet.</summary>
    public static Shape Glossy(this Shape shape) => shape.Coat((_, finish) => finish with { W = 1 });

    static Shape Coat(this Shape shape, Func<Vector3, Vector4, Vector4> coat) => shape.Each(piece => new Coated(piece, coat));

    static Shape Each(this Shape shape, Func<Shape, Shape> alter) => Clay.Group(shape.Pieces.Select(alter));
}
