namespace LowTide.Engine;

/// <summary>
/// A smooth path through points that move with its object. A place on it is a number from 0 to 1, of which each
/// segment has an equal share. All positions are in the world.
/// </summary>
public sealed class Spline : Component
{
    // A distance is walked in short strides, because the path's pace changes along it, sharply so at its points.
    const int StridesPerSegment = 32;

    [Saved] List<Vector3> _points = [Vector3.Zero, Vector3.UnitX];

    public int Count => _points.Count;

    int Segments => _points.Count - 1;

    public Vector3 this[int index]
    {
        get => Owner.PointToWorld(_points[index]);
        set => _points[index] = Owner.PointFromWorld(value);
    }

    /// <summary>Starts over with at least two points, in a row from the object's origin.</summary>
    public void Reset(int count) => _points = [.. Enumerable.Range(0, Math.Max(2, count)).Select(i => Vector3.UnitX * i)];

    public void Insert(int index, Vector3 position) => _points.Insert(index, Owner.PointFromWorld(position));

    public Vector3 PointAt(float t)
    {
        var (a, b, c, d, u) = CubicAt(t);
        return Owner.PointToWorld(a + u * (b + u * (c + u * d)));
    }

    /// <summary>Points towards the end of the path; not of unit length.</summary>
    public Vector3 TangentAt(float t)
    {
        var (_, b, c, d, u) = CubicAt(t);
        return Vector3.TransformNormal(b + u * (2 * c + 3 * u * d), Owner.ToWorld);
    }

    public (Vector3 Start, Vector3 End) SegmentAt(float t) => (this[SegmentIndex(t)], this[SegmentIndex(t) + 1]);

    /// <summary>Moves <paramref name="t"/> by a distance, backwards if that is negative, as far as the path goes.</summary>
    public Vector3 MoveAlong(ref float t, float distance)
    {
        t = Math.Clamp(t, 0, 1);
        var (strides, step) = (Segments * StridesPerSegment, distance < 0 ? -1 : 1);
        var (here, left) = (PointAt(t), MathF.Abs(distance));
        for (var mark = (int)(t * strides) + Math.Max(step, 0); left > 0 && mark >= 0 && mark <= strides; mark += step)
        {
            var next = (float)mark / strides;
            var there = PointAt(next);
            var length = Vector3.Distance(here, there);
            t = length > left ? float.Lerp(t, next, left / length) : next;
            (here, left) = (there, left - length);
        }
        return PointAt(t);
    }

    int SegmentIndex(float t) => Math.Clamp((int)(t * Segments), 0, Segments - 1);

    (Vector3 A, Vector3 B, Vector3 C, Vector3 D, float U) CubicAt(float t)
    {
        var i = SegmentIndex(t);
        var (from, to) = (_points[i], _points[i + 1]);

        // Scaling both slopes to this segment's length keeps a short segment between long ones from looping.
        var length = Vector3.Distance(from, to);
        var (leaving, arriving) = (Heading(i) * length, Heading(i + 1) * length);
        var u = Math.Clamp(t, 0, 1) * Segments - i;
        return (from, leaving, 3 * (to - from) - 2 * leaving - arriving, 2 * (from - to) + leaving + arriving, u);
    }

    Vector3 Heading(int i) => (_points[Math.Min(i + 1, Segments)] - _points[Math.Max(i - 1, 0)]).NormalizedOrZero();
}
