/*
 * Combines shapes into a tree whose nodes answer for a point by asking the shapes inside them.
 * Distance and Finish travel down the tree, and the answers are joined, cut, recoloured or scaled
 * on the way back up. Near gives a smaller tree that stands in for the full one inside a ball. Its
 * pruning relies on a distance changing by no more than the way moved.
 */
using static System.MathF;

namespace LowTide.Content;

/// <summary>Shapes joined, with each seam rounded over the softness.</summary>
class Union(Shape[] parts, float softness) : Shape
{
    /// <summary>
    /// A seam between two parts bulges by at most a quarter of the softness. Further joins can add
    /// to that, so the margin is wider.
    /// </summary>
    internal override Box BoundsUnder(Matrix4x4 m) => Boxes.Around(parts.Select(part => part.BoundsUnder(m))).Grown(softness / 2, m);

    protected Shape[] Parts => parts;

    public override float Distance(Vector3 p)
    {
        var joined = parts[0].Distance(p);
        for (var i = 1; i < parts.Length; i++) joined = Join(joined, parts[i].Distance(p), softness);
        return joined;
    }

    public override Vector4 Finish(Vector3 p)
    {
        var (joined, finish) = (parts[0].Distance(p), parts[0].Finish(p));
        foreach (var part in parts.AsSpan(1))
        {
            var next = part.Distance(p);

            // Colours mix over less than the seam's width, or they would look smeared.
            var share = Clay.Step(-1, 1, (joined - next) / (softness * .5f + 1e-6f));
            if (share > 0) finish = Vector4.Lerp(finish, part.Finish(p), share);
            // This must follow the mixing, which weighs the part against only those before it.
            joined = Join(joined, next, softness);
        }
        return finish;
    }

    /// <summary>
    /// Within the ball two distances can draw closer by twice the radius, and parts further apart
    /// than the softness do not blend. With radius .1, softness .05 and a least distance of .2,
    /// parts up to .5 are kept. The nearest always passes.
    /// </summary>
    public override Shape Near(Vector3 centre, float radius)
    {
        Span<float> distances = stackalloc float[parts.Length];
        var least = float.MaxValue;
        for (var i = 0; i < parts.Length; i++) least = Min(least, distances[i] = parts[i].Distance(centre));

        var kept = new List<Shape>();
        for (var i = 0; i < parts.Length; i++)
            if (distances[i] <= least + 2 * (radius + softness)) kept.Add(parts[i].Near(centre, radius));
        return kept.Count == 1 ? kept[0] : new Union([.. kept], softness);
    }

    /// <summary>
    /// A smooth minimum: at a = b = .1 and softness .2 it gives .1 - .04 / .8 = .05. With softness
    /// 0 the overlap is never positive, so nothing is divided by zero.
    /// </summary>
    public static float Join(float a, float b, float softness)
    {
        var (least, overlap) = (float.MinNative(a, b), softness - Abs(a - b));
        return overlap > 0 ? least - overlap * overlap / (4 * softness) : least;
    }
}

/// <summary>Shapes that stay separate pieces.</summary>
sealed class Cluster(Shape[] pieces) : Union(pieces, 0)
{
    public override IEnumerable<Shape> Pieces => Parts;
}

/// <summary>What is left of a shape inside a tool (side 1) or outside it (side -1). The cut takes the tool's colour.</summary>
sealed class Cut(Shape shape, Shape tool, float side, float softness) : Shape
{
    internal override Box BoundsUnder(Matrix4x4 m) => side < 0 ? shape.BoundsUnder(m) : Overlap(shape.BoundsUnder(m), tool.BoundsUnder(m));

    /// <summary>
    /// A smooth maximum, made by negating a minimum. Without softness, a point .1 deep in the shape
    /// and .05 deep in a tool of side -1 gives max(-.1, .05), so it lies outside.
    /// </summary>
    public override float Distance(Vector3 p) => -Union.Join(-shape.Distance(p), -side * tool.Distance(p), softness);

    public override Vector4 Finish(Vector3 p) =>
        Vector4.Lerp(shape.Finish(p), tool.Finish(p),
            Clay.Step(-1, 1, (side * tool.Distance(p) - shape.Distance(p)) / (softness * .5f + 1e-6f)));

    /// <summary>
    /// Past this gap the shape's own distance decides throughout the ball, and the tool can be
    /// dropped.
    /// </summary>
    public override Shape Near(Vector3 centre, float radius) => shape.Distance(centre) - side * tool.Distance(centre) > 2 * radius
        + softness
        ? shape.Near(centre, radius)
        : new Cut(shape.Near(centre, radius), tool.Near(centre, radius), side, softness);

    static Box Overlap(Box a, Box b) => Box.Between(Vector3.Max(a.Min, b.Min), Vector3.Min(a.Max, b.Max));
}

/// <summary>
/// The coat sees points in the space where it was applied, so paint put on before a move travels
/// with the shape.
/// </summary>
sealed class Coated(Shape shape, Func<Vector3, Vector4, Vector4> coat) : Shape
{
    internal override Box BoundsUnder(Matrix4x4 m) => shape.BoundsUnder(m);

    public override float Distance(Vector3 p) => shape.Distance(p);

    public override Vector4 Finish(Vector3 p) => coat(p, shape.Finish(p));

    public override Shape Near(Vector3 centre, float radius) => new Coated(shape.Near(centre, radius), coat);
}

/// <summary>A shape whose surface is pushed out by at most the depth.</summary>
sealed class Displaced(Shape shape, float depth, Func<Vector3, float, float> distance) : Shape
{
    /// <summary>
    /// Only the bounds use the depth, so the function must not push the surface out further.
    /// </summary>
    internal override Box BoundsUnder(Matrix4x4 m) => shape.BoundsUnder(m).Grown(depth, m);

    public override float Distance(Vector3 p) => distance(p, shape.Distance(p));

    public override Vector4 Finish(Vector3 p) => shape.Finish(p);

    public override Shape Near(Vector3 centre, float radius) => new Displaced(shape.Near(centre, radius), depth, distance);
}

/// <summary>A shape carried into another space.</summary>
abstract class Mapped(Shape shape) : Shape
{
    protected Shape Inner => shape;

    public override Vector4 Finish(Vector3 p) => shape.Finish(Inward(p));

    /// <summary>
    /// A normal is found by carrying a second point, .01 along it, and taking the difference, which
    /// works for bends as well as matrices.
    /// </summary>
    internal override IEnumerable<SurfacePoint>? Facets() => shape.Facets()?.Select(point => point with
    {
        Position = Outward(point.Position),
        Normal = Vector3.Normalize(Outward(point.Position + point.Normal * .01f) - Outward(point.Position)),
    });

    protected abstract Vector3 Inward(Vector3 p);

    protected abstract Vector3 Outward(Vector3 p);
}

/// <param name="scale">The least that the matrix stretches any direction by.</param>
sealed class Placed(Shape shape, Matrix4x4 outward, Matrix4x4 inward, float scale) : Mapped(shape)
{
    internal override Box BoundsUnder(Matrix4x4 m) => Inner.BoundsUnder(outward * m);

    /// <summary>
    /// Merges directly nested placements into one matrix. The matrix must have an inverse.
    /// </summary>
    public static Placed Of(Shape shape, Matrix4x4 matrix, float scale)
    {
        if (shape is Placed placed) return placed.Then(matrix, scale);
        Matrix4x4.Invert(matrix, out var inverse);
        return new(shape, matrix, inverse, scale);
    }

    /// <summary>
    /// Scaling by the least stretch keeps the step from overshooting: squashed to half along z, an
    /// inner distance of 2 counts as 1, even along x.
    /// </summary>
    public override float Distance(Vector3 p) => Inner.Distance(Inward(p)) * scale;

    public override Shape Near(Vector3 centre, float radius) =>
        Inner.Near(Inward(centre), radius / scale) is var near && near == Inner ? this : new Placed(near, outward, inward, scale);

    protected override Vector3 Inward(Vector3 p) => Vector3.Transform(p, inward);

    protected override Vector3 Outward(Vector3 p) => Vector3.Transform(p, outward);

    /// <summary>
    /// The left matrix applies first, so the earlier placement stays on the left.
    /// </summary>
    Placed Then(Matrix4x4 next, float nextScale) => Of(Inner, outward * next, scale * nextScale);
}

/// <summary>A shape whose x axis is wrapped round an upright post at z = <paramref name="post"/>.</summary>
sealed class Curled(Shape shape, float post) : Mapped(shape)
{
    // The inside of the bend is squeezed, so distances there are shorter than they were.
    const float Squeeze = .8f;

    internal override Box BoundsUnder(Matrix4x4 m)
    {
        var box = Inner.Bounds;
        // Sixteen slices along x, since a bent box can reach beyond its bent corners. The margin
        // below covers the arcs between slices.
        var edges = Enumerable.Range(0, 8 * 16).Select(i => box.Min + box.Size * (Boxes.Corner(i % 8) with { X = i / 8 / 15f }));
        return Boxes.Around(edges.Select(Outward)).Grown(box.Size.X / 50).Under(m);
    }

    public override float Distance(Vector3 p) => Inner.Distance(Inward(p)) * Squeeze;

    public override Shape Near(Vector3 centre, float radius) => new Curled(Inner.Near(Inward(centre), radius * 1.5f), post);

    /// <summary>
    /// Unrolls the bend: with the post at 1, (1, y, 1) is a quarter turn and becomes (1.57, y, 0).
    /// The angle spans half a turn each way, so x stays within 3.14 times the post.
    /// </summary>
    protected override Vector3 Inward(Vector3 p)
    {
        var arm = new Vector2(p.X, post - p.Z) / post;
        return new(Atan2(arm.X, arm.Y) * post, p.Y, post * (1 - arm.Length()));
    }

    protected override Vector3 Outward(Vector3 p) => new((post - p.Z) * Sin(p.X / post), p.Y, post - (post - p.Z) * Cos(p.X / post));
}
