/*
 * Describes each solid by a signed distance, negative inside, a finish of colour and gloss, and a
 * box that holds it under a matrix. Solid gives one finish for the whole surface, and its
 * subclasses add the distance and the bounds. Revolved and Extruded reduce a point to two
 * dimensions and leave the rest to Outline. Stroke and Eyeball also supply their own triangles
 * through Facets, three points to a triangle.
 */
using static System.MathF;

namespace LowTide.Content;

/// <summary>A plain shape of one colour.</summary>
abstract class Solid(int colour) : Shape
{
    const float UsualGloss = .6f;

    readonly Vector4 _finish = new(Clay.Rgb(colour), UsualGloss);

    public override Vector4 Finish(Vector3 p) => _finish;
}

sealed class Ellipsoid(Vector3 centre, Vector3 radii, int colour) : Solid(colour)
{
    readonly Vector3 _inverse = Vector3.One / radii;
    readonly float _least = Min(radii.X, Min(radii.Y, radii.Z));

    internal override Box BoundsUnder(Matrix4x4 m) => Boxes.OfEgg(centre, radii, m);

    /// <summary>
    /// Dividing by the radii makes the egg a unit ball, and the slope of that step turns the
    /// overshoot back into a length: exact for a ball, an estimate otherwise. With radii (2, 1, 1),
    /// a point .2 along x gives .1 * -.9 / .05 = -1.8, raised to -1 because no point inside is
    /// farther than the least radius from the surface.
    /// </summary>
    public override float Distance(Vector3 p)
    {
        var unit = (p - centre) * _inverse;
        var reach = unit.Length();
        // At the centre the quotient below would be 0 / 0.
        if (reach < 1e-4f) return -_least;
        return Max(reach * (reach - 1) / (unit * _inverse).Length(), -_least);
    }
}

/// <summary>The skin stretched over two balls.</summary>
sealed class Taper : Solid
{
    readonly Vector3 _start, _axis;
    readonly float _length, _startRadius, _endRadius, _growth, _lean;

    public Taper(Vector3 start, Vector3 end, float startRadius, float endRadius, int colour) : base(colour)
    {
        (_start, _startRadius, _endRadius) = (start, startRadius, endRadius);
        // Ends that coincide would divide by zero; with this floor the axis is zero and a ball is
        // left.
        _length = Max(Vector3.Distance(start, end), 1e-6f);
        _axis = (end - start) / _length;
        _growth = (endRadius - startRadius) / _length;
        // When one ball swallows the other, the growth passes 1, where Asin gives NaN; the clamp
        // keeps the lean within about 22 either way.
        _lean = Tan(Asin(Math.Clamp(_growth, -.999f, .999f)));
    }

    internal override Box BoundsUnder(Matrix4x4 m) =>
        Boxes.Around([Boxes.OfEgg(_start, new(_startRadius), m), Boxes.OfEgg(_start + _axis * _length, new(_endRadius), m)]);

    /// <summary>
    /// The nearest ball of the skin is shifted from the point's own level towards the thicker end,
    /// by the lean. With radii 1 and 3 over a length of 4, the growth is .5 and the lean .577: a
    /// point 1 along and 3 across has its nearest ball at 2.73, and its distance is 3.46 - 1 - 1.37
    /// = 1.1.
    /// </summary>
    public override float Distance(Vector3 p)
    {
        // Spelt out in scalars: the bake spends more time here than anywhere else.
        float x = p.X - _start.X, y = p.Y - _start.Y, z = p.Z - _start.Z;
        var along = x * _axis.X + y * _axis.Y + z * _axis.Z;
        // Rounding can take this just below zero near the axis, and Sqrt would give NaN.
        var acrossSquared = float.MaxNative(x * x + y * y + z * z - along * along, 0);
        var nearest = float.ClampNative(along + Sqrt(acrossSquared) * _lean, 0, _length);
        return Sqrt(acrossSquared + (along - nearest) * (along - nearest)) - _startRadius - _growth * nearest;
    }
}

sealed class RoundedBox(Vector3 centre, Vector3 size, float rounding, int colour) : Solid(colour)
{
    internal override Box BoundsUnder(Matrix4x4 m) => new Box(centre, size).Under(m);

    public override float Distance(Vector3 p)
    {
        // Measured from a box shrunk by the rounding, which the return takes off again, so the
        // size holds: for size 2 and rounding .2, a point 1.5 out in x gives .7 - .2 = .5.
        var beyond = Vector3.Abs(p - centre) - size / 2 + new Vector3(rounding);
        return Vector3.Max(beyond, Vector3.Zero).Length() + Min(Max(beyond.X, Max(beyond.Y, beyond.Z)), 0) - rounding;
    }
}

sealed class Torus(Vector3 centre, float radius, float thickness, int colour) : Solid(colour)
{
    internal override Box BoundsUnder(Matrix4x4 m) => Boxes.OfEgg(centre, new(radius, 0, radius), m).Grown(thickness, m);

    public override float Distance(Vector3 p) => new Vector2(Clay.Reach(p - centre) - radius, p.Y - centre.Y).Length() - thickness;
}

/// <summary>A profile of radii and heights, turned about the y axis.</summary>
sealed class Revolved(Vector2[] profile, float rounding, int colour) : Solid(colour)
{
    // The profile and its mirror image as one outline, so that the axis is no edge.
    readonly Outline _section = new([.. profile, .. Enumerable.Reverse(profile).Select(point => point with { X = -point.X })]);

    internal override Box BoundsUnder(Matrix4x4 m) =>
        Boxes.Around(profile.Select(point => Boxes.OfEgg(new(0, point.Y, 0), new(point.X, 0, point.X), m))).Grown(rounding, m);

    public override float Distance(Vector3 p) => _section.Distance(new(Clay.Reach(p), p.Y)) - rounding;
}

/// <summary>An outline in x and y, given a thickness in z.</summary>
sealed class Extruded(Outline outline, float thickness, float rounding, int colour) : Solid(colour)
{
    internal override Box BoundsUnder(Matrix4x4 m) =>
        new Box(outline.Bounds.Centre, outline.Bounds.Size + new Vector3(2 * rounding, 2 * rounding, thickness)).Under(m);

    public override float Distance(Vector3 p)
    {
        // Only z is shrunk by the rounding first, so the thickness stays as given while the
        // outline swells; hence the 2 * rounding in x and y of the bounds.
        var beyond = new Vector2(outline.Distance(p.XY()), Abs(p.Z) - thickness / 2 + rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Min(Max(beyond.X, beyond.Y), 0) - rounding;
    }
}

/// <summary>A thin line, such as a mouth. It is meshed as a four-sided tube, because simplifying would fray it.</summary>
sealed class Stroke(Vector3[] points, float radius, Vector3 facing, int colour) : Solid(colour)
{
    readonly Shape _tube = Clay.Limb(radius, radius, colour, points);

    public override float Distance(Vector3 p) => _tube.Distance(p);

    public override Vector4 Finish(Vector3 p) => base.Finish(p) with { W = 0 };

    public override Shape Near(Vector3 centre, float reach) => _tube.Near(centre, reach).Matte();

    internal override Box BoundsUnder(Matrix4x4 m) => _tube.BoundsUnder(m);

    /// <summary>
    /// Joins ring i to ring i + 1, from -1 up to points.Length, with two triangles a side: three
    /// points make 4 spans of 8, or 32 triangles.
    /// </summary>
    internal override IEnumerable<SurfacePoint> Facets() =>
        from i in Enumerable.Range(-1, points.Length + 1)
        from side in Enumerable.Range(0, 4)
        from corner in (SurfacePoint[])[At(i, side), At(i + 1, side), At(i + 1, side + 1), At(i, side), At(i + 1, side + 1),
            At(i, side + 1)]
        select corner;

    // A narrower ring beyond each end rounds it off.
    SurfacePoint At(int ring, int side)
    {
        var i = Math.Clamp(ring, 0, points.Length - 1);
        // Takes the direction from both neighbours, or from one at an end. The two points must
        // differ and the facing must not be parallel to the line, or Normalize gives NaN.
        var along = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
        var across = Vector3.Normalize(Vector3.Cross(along, facing));
        var normal = across * float.CosPi(side / 2f + .25f) + Vector3.Cross(across, along) * float.SinPi(side / 2f + .25f);
        // Corners at 1.35 radii put the flat sides at 1.35 * cos 45°, about .95 of the radius,
        // close to the round tube.
        var offset = ring == i ? normal * 1.35f : normal * .5f + along * (ring - i);
        return new(points[i] + offset * radius, normal, Finish(default));
    }
}

/// <summary>A closed polygon.</summary>
sealed class Outline(Vector2[] corners)
{
    public Box Bounds { get; } = Boxes.Around(corners.Select(corner => corner.WithZ()));

    public float Distance(Vector2 p)
    {
        var (nearest, inside, previous) = (float.MaxValue, false, corners[^1]);
        foreach (var corner in corners)
        {
            Vector2 edge = previous - corner, offset = p - corner;
            // The small term keeps an edge of no length from giving 0 / 0, as when Revolved
            // mirrors a corner that is on the axis.
            var along = Math.Clamp(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f), 0, 1);
            nearest = Min(nearest, (offset - edge * along).LengthSquared());
            // An edge that crosses the point's height to its right flips the side, so an odd count
            // means inside. Asking whether just one end is above p.Y counts a shared corner once
            // and keeps edge.Y from being zero.
            if (corner.Y > p.Y != previous.Y > p.Y && offset.X < edge.X * offset.Y / edge.Y) inside = !inside;
            previous = corner;
        }
        return inside ? -Sqrt(nearest) : Sqrt(nearest);
    }
}

/// <summary>
/// An eye of radius 1 that looks along z. Its mesh is rings about the pupil, so the pupil is round at any triangle budget.
/// </summary>
sealed class Eyeball(int white, float pupil) : Shape
{
    const int Spokes = 14, GlintSpokes = 7;
    const float GlintAngle = .24f;

    static readonly Vector4 Dark = new(Clay.Rgb(0x261C38), .5f);

    readonly Vector4 _white = new(Clay.Rgb(white), .5f);
    /// <summary>
    /// The turn and the glint both grow with the pupil, so the glint stays on it: for a pupil of .5
    /// radians, about 29°, the turn is 12° up and 10° aside, and the glint's radius 7°.
    /// </summary>
    readonly Quaternion _toGlint = Geometry.Euler(-24 * pupil, 20 * pupil, 0);

    internal override Box BoundsUnder(Matrix4x4 m) => Boxes.OfEgg(default, Vector3.One, m);

    public override float Distance(Vector3 p) => p.Length() - 1;

    public override Vector4 Finish(Vector3 p)
    {
        var direction = p.NormalizedOrZero();
        if (Vector3.Dot(direction, Vector3.Transform(Vector3.UnitZ, _toGlint)) > Cos(GlintAngle * pupil)) return new(1.3f, 1.3f, 1.3f, 0);
        return direction.Z > Cos(pupil) ? Dark : _white;
    }

    /// <summary>
    /// Two bands meet at the pupil's edge, each with its own finish, which keeps that edge sharp.
    /// The pupil must stay below 1.75, or the white bands fold back; past 2.5 radians the back is
    /// left open. The glint floats at 1.03 so that the ball does not cover it, and its extra 1.15
    /// makes up for its seven flat sides.
    /// </summary>
    internal override IEnumerable<SurfacePoint> Facets() =>
    [
        .. Band(0, pupil / 2, Spokes, Dark),
        .. Band(pupil / 2, pupil, Spokes, Dark),
        .. Band(pupil, (pupil + 1.75f) / 2, Spokes, _white),
        .. Band((pupil + 1.75f) / 2, 1.75f, Spokes, _white),
        .. Band(1.75f, 2.5f, Spokes, _white),
        .. Band(0, GlintAngle * pupil * 1.15f, GlintSpokes, Vector4.One)
            .Select(point => point with { Position = Vector3.Transform(point.Position * 1.03f, _toGlint) }),
    ];

    static IEnumerable<SurfacePoint> Band(float from, float to, int spokes, Vector4 finish)
    {
        SurfacePoint At(float angle, int spoke)
        {
            // The remainder brings the last spoke back to exactly the first, so the seam has no
            // crack.
            var (sin, cos) = SinCos(Tau * (spoke % spokes) / spokes);
            var direction = new Vector3(Sin(angle) * cos, Sin(angle) * sin, Cos(angle));
            return new(direction, direction, finish);
        }

        return Enumerable.Range(0, spokes).SelectMany<int, SurfacePoint>(i => from == 0
            ? [At(0, 0), At(to, i), At(to, i + 1)]
            : [At(from, i), At(to, i), At(to, i + 1), At(from, i), At(to, i + 1), At(from, i + 1)]);
    }
}
