namespace LowTide.Content;

/// <summary>
/// A solid, known by the signed distance to its surface. <see cref="Clay"/> makes shapes and <see cref="Shaping"/> alters them.
/// </summary>
public abstract class Shape
{
    /// <summary>Distances are estimates, so a search takes a region to be this much larger than it is.</summary>
    public const float Caution = 1.35f;

    /// <summary>Holds the whole shape, not always tightly.</summary>
    public Box Bounds => BoundsUnder(Matrix4x4.Identity);

    /// <summary>The lumps that only touch each other. Each is meshed alone, which keeps the lines between them crisp.</summary>
    public virtual IEnumerable<Shape> Pieces => [this];

    /// <summary>Puts two shapes together without blending them.</summary>
    public static Shape operator +(Shape a, Shape b) => Clay.Group(a, b);

    /// <summary>Negative inside.</summary>
    public abstract float Distance(Vector3 p);

    /// <summary>Red, green, blue and gloss, each from 0 to 1.</summary>
    public abstract Vector4 Finish(Vector3 p);

    /// <summary>A cheaper shape that is the same within the sphere: whatever cannot matter there is left out.</summary>
    public virtual Shape Near(Vector3 centre, float radius) => this;

    public Vector3 Normal(Vector3 p, float step)
    {
        var slope = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            slope += corner * Distance(p + corner * step);
        return slope.LengthSquared() > 0 ? Vector3.Normalize(slope) : Vector3.UnitY;
    }

    /// <summary>What to multiply the colour by: white in the open, violet in creases narrower than the reach.</summary>
    public Vector3 Occlusion(Vector3 p, Vector3 normal, float reach)
    {
        var open = 0f;
        foreach (var share in (ReadOnlySpan<float>)[.2f, .55f, 1])
            open += Math.Clamp(Distance(p + normal * (share * reach)) / (share * reach * .7f), 0, 1) / 3;
        return Vector3.Lerp(new(.5f, .38f, .54f), Vector3.One, open);
    }

    /// <summary>Placements are passed down to the solids, since boxes round turned boxes would grow with every turn.</summary>
    internal abstract Box BoundsUnder(Matrix4x4 placement);

    /// <summary>Three corners to a triangle, from a shape that knows a better mesh than sampling would find.</summary>
    internal virtual IEnumerable<SurfacePoint>? Facets() => null;
}

record struct SurfacePoint(Vector3 Position, Vector3 Normal, Vector4 Finish);

public static class Boxes
{
    public static Box Around(IEnumerable<Vector3> points) => Around(points.Select(point => new Box(point, Vector3.Zero)));

    public static Box Around(IEnumerable<Box> boxes) =>
        boxes.Aggregate((a, b) => Box.Between(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)));

    public static Box Grown(this Box box, float margin) => box with { Size = box.Size + new Vector3(2 * margin) };

    public static Box Under(this Box box, Matrix4x4 m) => new(
        Vector3.Transform(box.Centre, m),
        (Vector4.Abs(m[0]) * box.Size.X + Vector4.Abs(m[1]) * box.Size.Y + Vector4.Abs(m[2]) * box.Size.Z).AsVector3());

    /// <summary>The box round an egg that has been placed by a matrix.</summary>
    public static Box OfEgg(Vector3 centre, Vector3 radii, Matrix4x4 m)
    {
        Vector4 x = m[0] * radii.X, y = m[1] * radii.Y, z = m[2] * radii.Z;
        return new(Vector3.Transform(centre, m), 2 * Vector4.SquareRoot(x * x + y * y + z * z).AsVector3());
    }

    public static Box Grown(this Box box, float margin, Matrix4x4 m) => box with { Size = box.Size + OfEgg(default, new(margin), m).Size };

    public static float Longest(this Box box) => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));

    /// <summary>Which of a cube's eight corners an index stands for, as zeros and ones.</summary>
    public static Vector3 Corner(int index) => new(index & 1, index >> 1 & 1, index >> 2);
}
