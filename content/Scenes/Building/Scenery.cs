namespace LowTide.Content.Shore;

/// <summary>Merges a beach's props into a few meshes, lit by its lamps and without the sides that the camera never sees.</summary>
sealed class Scenery(Coast coast, IReadOnlyList<Placement> props)
{
    const float MirroredFromHeight = .15f;

    public static readonly Vector3 Sun = Vector3.Normalize(new(.45f, .8f, .4f));

    readonly Lamp[] _lamps = Placement.LampsOf(props);

    /// <summary>The corners of the space from which a prop can be in view, measured from the prop.</summary>
    public Vector3[] Eyes { get; init; } = [new(-1.2f, 3, 1), new(1.2f, 3, 1), new(-1.2f, 3, 5.5f), new(1.2f, 3, 5.5f)];

    /// <summary>For a scene whose camera keeps to a known way. What it never shows from there is left out above the water.</summary>
    public CameraPath? Path { get; init; }

    /// <summary>Small enough for most to be out of view, and few enough to be cheap to draw.</summary>
    public IEnumerable<Mesh> Chunks() => Merge(props, prop => prop.Mesh, eyeSide: 1);

    /// <summary>Coarse copies of the taller props near water, which are all that the water mirrors.</summary>
    public IEnumerable<Mesh> Reflections(ILand land) => Merge(
        props.Where(prop => prop.Prop.HasFooting && prop.Height > MirroredFromHeight && IsByWater(prop, land)),
        prop => prop.Sketch, eyeSide: -1);

    static bool IsByWater(Placement prop, ILand land) =>
        land.Depth(prop.At - Vector2.UnitY * prop.Height * .7f) > -.2f;

    /// <param name="eyeSide">-1 for an eye that looks up from under the water.</param>
    IEnumerable<Mesh> Merge(IEnumerable<Placement> placements, Func<Prop, Mesh> meshOf, int eyeSide)
    {
        foreach (var chunk in placements.GroupBy(prop => ChunkOf(prop.At, finely: eyeSide > 0)))
        {
            var merged = new MeshBuilder();
            foreach (var prop in chunk.OrderBy(prop => prop.At.Y)) Add(merged, prop, meshOf(prop.Prop), eyeSide);
            if (!merged.IsEmpty) yield return merged.ToMesh();
        }
    }

    /// <summary>Cuts the plan where a room's view ends: into its middle and the seams to its neighbours, and into bands.</summary>
    static (int, int) ChunkOf(Vector2 at, bool finely)
    {
        const float halfMiddle = .75f, viewFrom = .5f, nearBand = 1.35f;
        static int Part(float place, float period, float first) =>
            (int)(MathF.Floor(place / period) + MathF.Floor((place - first) / period) + 1);
        var across = Part(at.X + halfMiddle, Beach.RoomSize.X, 2 * halfMiddle);
        var ahead = Part(at.Y - viewFrom, Beach.RoomSize.Y, nearBand);
        return (across, finely ? ahead : ahead >> 1);
    }

    void Add(MeshBuilder merged, Placement prop, Mesh mesh, int eyeSide)
    {
        var lamps = Array.FindAll(_lamps, lamp => Vector2.Distance(Beach.ToPlan(lamp.At), prop.At) < lamp.Reach + 1);
        var vertices = mesh.Vertices.Select((vertex, i) => Place(prop, vertex, mesh.VertexParts[i] == Prop.GlowingPart, lamps)).ToArray();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[mesh.Indices[i]], vertices[mesh.Indices[i + 1]], vertices[mesh.Indices[i + 2]]);
            if (prop.Mirrored) (b, c) = (c, b);
            if (IsEverSeen(a.Position, b.Position, c.Position, eyeSide, still: prop.Prop.Sway == 0)) merged.Add(a, b, c);
        }
    }

    /// <param name="still">Leaves in the breeze tip their sides towards the camera, so they keep those that face any eye.</param>
    bool IsEverSeen(Vector3 a, Vector3 b, Vector3 c, int eyeSide, bool still)
    {
        var facing = Vector3.Cross(b - a, c - a);
        if (a.Y <= 0 && b.Y <= 0 && c.Y <= 0) return false;
        if (eyeSide > 0 && Path is { } path)
        {
            if (!path.Sees(a, b, c)) return false;
            if (still) return path.Faces(a, b, c);
        }

        return Array.Exists(Eyes, eye => Vector3.Dot(facing, eye with { Y = eye.Y * eyeSide - a.Y }) > 0);
    }

    MeshVertex Place(Placement prop, MeshVertex vertex, bool glows, Lamp[] lamps)
    {
        var position = prop.ToWorld(vertex.Position);

        // Clay.glsl sways a vertex by what its normal is longer than 1.
        var reach = 1 + prop.Prop.Sway * MathF.Pow(Math.Max(0, vertex.Position.Y) / prop.Prop.Mesh.Bounds.Max.Y, 2);

        // What glows is shaded as if all of it faced the sun.
        if (glows) return new(position, Sun * reach, vertex.Color with { A = 0 });

        var light = lamps.Aggregate(Vector3.Lerp(coast.Dusk, Vector3.One, .3f), (sum, lamp) => sum + lamp.LightAt(position));
        var colour = Color.Bytes(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Color.A);
        var atFoot = Vector3.Lerp(new(.74f, .66f, .8f), Vector3.One, Clay.Step(-.03f, .07f, position.Y));
        var lit = colour * Color.From(new(Vector3.Min(light, new(1.1f)) * atFoot, 1));
        return new(position, prop.NormalToWorld(vertex.Normal) * reach, lit.Packed());
    }
}
