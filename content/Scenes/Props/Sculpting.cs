using static System.MathF;
using static LowTide.Content.Clay;

namespace LowTide.Content.Shore;

/// <summary>More shapes for scenery. Stalks and leaves are too thin to sample: they bring their triangles, and take no paint.</summary>
static class Sculpting
{
    public const int Wood = 0xB0713A, PaleWood = 0xDDA866, DarkWood = 0x7A4A34, Cream = 0xFFF3DC, Coral = 0xF2542D, Sea = 0x1899D6;
    public const int Sun = 0xFFB62E, Rope = 0xF0D49A, Iron = 0x5A5680;

    /// <summary>A round stem along a smooth path, shading from one colour to the other.</summary>
    public static Shape Stalk(Func<float, float> radius, int from, int to, params Vector3[] path) =>
        new Swept(Along(Math.Max(4, path.Length * 2), t => Through(path, t)), radius, 1, 6, from, to);

    /// <summary>A straight pole with closed ends.</summary>
    public static Shape Pole(float radius, int colour, Vector3 from, Vector3 to)
    {
        var rim = Vector3.Normalize(to - from) * (radius * .4f);
        return new Swept([from - rim, from, to, to + rim], t => t is > 0 and < 1 ? radius : 0, 1, 7, colour, colour);
    }

    /// <summary>A plump blade that leaves the origin towards +z, rises to a height, and ends at its reach and the tip's height.</summary>
    public static Shape Leaf(float reach, float height, float tip, Func<float, float> width, int from, int to, int segments = 5)
    {
        Vector3 bend = V(0, height * 1.35f - tip * .35f, reach * .3f), end = V(0, tip, reach);
        return new Swept(Along(segments + 1, t => Vector3.Lerp(bend * t, Vector3.Lerp(bend, end, t), t)), width, .35f, 4, from, to);
    }

    /// <summary>A low bead with few triangles, half sunk into whatever it lies on.</summary>
    public static Shape Bead(Vector3 at, float radius, int colour, int top = -1) => new Swept(
        Along(4, t => at + V(0, radius * Sin((t * 1.25f - .25f) * PI / 2), 0)), t =>
            radius * Cos((t * 1.25f - .25f) * PI / 2), 1, radius > .025f ? 12 : 7, colour,
        top < 0 ? colour : top);

    /// <summary>A cord that is wound once round an upright post.</summary>
    public static Shape Hoop(Vector3 at, float radius, float thickness, int colour) =>
        new Swept(Along(13, t => at + Around(t * 360, radius, 0)), _ => thickness, 1, 5, colour, colour, Vector3.UnitY);

    /// <summary>Turns shapes to all sides, like a plant's leaves. Each is told its share from 0 to 1, and a lot from -1 to 1.</summary>
    public static Shape Rosette(int count, Func<float, float, Shape> make) =>
        Group(Many(count, i => make(i / (count - 1f), Scatter(i + count)).Turned(0, i * 137.5f, 0)));

    /// <summary>A rock with flat, rounded faces, half in the ground.</summary>
    public static Shape Stone(Vector3 radii, int colour, int seed) =>
        new Chipped(seed, colour).Scaled(radii.X, radii.Y * .75f, radii.Z).At(0, radii.Y * .3f, 0);

    /// <summary>A coat that lies over the top of a shape like icing, down to a wavy edge.</summary>
    public static Shape Capped(this Shape shape, float level, int colour, int light) => shape + new Displaced(shape, .03f, (p, distance) =>
            -Union.Join(.02f + .005f * Noise(p * 16) - distance, p.Y - level - .06f * Noise(p * 10) + .3f * (p.X - p.Z), .035f))
        .Painted(colour, _ => 1).Painted(light, p => .4f + .6f * Noise(p * 12)).Matte();

    /// <summary>Where a line from the point towards the origin meets the shape.</summary>
    public static Vector3 SurfaceFrom(this Shape shape, Vector3 point)
    {
        var way = -Vector3.Normalize(point);
        for (var i = 0; i < 24; i++) point += way * shape.Distance(point);
        return point;
    }
}

/// <summary>A ball of radius 1 with slices taken off all round.</summary>
sealed class Chipped(int seed, int colour) : Solid(colour)
{
    const int Faces = 17;

    readonly Plane[] _planes = Along(Faces, t =>
    {
        var face = (int)Round(t * (Faces - 1));
        var y = 1 - 1.7f * t;
        var way = Around(face * 137.5f + seed * 50 + 18 * Scatter(seed * 31 + face), Sqrt(1 - y * y), y);
        return new Plane(way, -.82f - .09f * Scatter(seed * 77 + face));
    });

    internal override Box BoundsUnder(Matrix4x4 matrix) => Ball(Vector3.Zero, 1.08f, 0).BoundsUnder(matrix);

    public override float Distance(Vector3 p)
    {
        var distance = p.Length() - 1.08f;
        foreach (var plane in _planes) distance = -Union.Join(-distance, -Plane.DotCoordinate(plane, p), .15f);
        return distance;
    }
}

/// <summary>An oval section drawn along a path, with its own triangles.</summary>
/// <param name="flatness">Its thickness for a width of 1.</param>
/// <param name="wideWay">The direction of its width, if that is not level and across the path.</param>
sealed class Swept(Vector3[] path, Func<float, float> width, float flatness, int sides, int from, int to, Vector3? wideWay = null) : Shape
{
    public static readonly (int Ring, int Side)[] QuadCorners = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];

    readonly Shape _core = Tube(t => Max(width(t) * flatness, .001f), from, path);

    internal override Box BoundsUnder(Matrix4x4 matrix) => _core.BoundsUnder(matrix);

    public override float Distance(Vector3 p) => _core.Distance(p);

    public override Vector4 Finish(Vector3 p) => _core.Finish(p);

    internal override IEnumerable<SurfacePoint> Facets() =>
        from ring in Enumerable.Range(0, path.Length - 1)
        from side in Enumerable.Range(0, sides)
        from corner in QuadCorners
        select Point(ring + corner.Ring, (side + corner.Side) % sides);

    SurfacePoint Point(int ring, int side)
    {
        var (before, after, last) = (Math.Max(ring - 1, 0), Math.Min(ring + 1, path.Length - 1), path.Length - 1f);
        var step = path[after] - path[before];
        var along = Vector3.Normalize(step);
        var level = Vector3.Cross(Vector3.UnitY, path[^1] - path[0]);
        var up = Vector3.Normalize(Vector3.Cross(along, wideWay ?? (level.Length() > .001f ? level : Vector3.UnitX)));
        var across = Vector3.Cross(up, along);

        var (sin, cos) = SinCos(Tau * side / sides);
        var radius = Max(0, width(ring / last));
        var taper = (width(before / last) - width(after / last)) / step.Length();
        var normal = across * cos + up * (sin + (1 - flatness) * .9f * Abs(cos)) + along
            * (radius < .0001f ? Sign(taper) * 9 : taper * flatness);
        var colour = Vector3.Lerp(Rgb(from), Rgb(to), ring / last) * (1 + (1 - flatness) * (.12f - .26f * Abs(cos)));
        return new(path[ring] + (across * cos + up * sin * flatness) * radius, Vector3.Normalize(normal), new(colour, .3f));
    }
}

/// <summary>A profile in y and z, from the top down, turned about the y axis in panels of one colour each.</summary>
sealed class Panelled(Vector3[] profile, int[] colours) : Shape
{
    const int StripsPerPanel = 3;

    readonly Shape _core = Lathe(0, colours[0], [.. profile.Select(point => (point.Z, point.Y))]);

    internal override Box BoundsUnder(Matrix4x4 matrix) => _core.BoundsUnder(matrix);

    public override float Distance(Vector3 p) => _core.Distance(p);

    public override Vector4 Finish(Vector3 p) => _core.Finish(p);

    internal override IEnumerable<SurfacePoint> Facets() =>
        from ring in Enumerable.Range(0, profile.Length - 1)
        from strip in Enumerable.Range(0, colours.Length * StripsPerPanel)
        from corner in Swept.QuadCorners
        select Point(ring + corner.Ring, strip + corner.Side, colours[strip / StripsPerPanel]);

    SurfacePoint Point(int ring, int strip, int colour)
    {
        var along = Vector3.Normalize(profile[Math.Min(ring + 1, profile.Length - 1)] - profile[Math.Max(ring - 1, 0)]);
        var turn = Geometry.Euler(0, 360f * strip / (colours.Length * StripsPerPanel), 0);
        var seam = strip % StripsPerPanel == 0 ? .93f : 1;
        return new(Vector3.Transform(profile[ring], turn), Vector3.Transform(V(0, along.Z, -along.Y), turn), new(Rgb(colour) * seam, .4f));
    }
}
