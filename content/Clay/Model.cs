namespace LowTide.Content;

/// <summary>A clay figure in rigid parts, described at any scale. It gives both the animated object and the shape for pictures.</summary>
public sealed class Model(Shape body, params Gesture[] bodyGestures)
{
    public const string BodyPath = "Body";
    const string PoseName = "Pose";

    readonly List<Part> _parts = [];
    float _lean, _pitch = 55, _yaw;

    /// <summary>All parts at rest, standing as they do on the ground.</summary>
    public Shape Whole => Clay.Group(Shapes).Turned(-_lean, 0, 0);

    /// <summary>Turned to show its best side to a viewer straight ahead.</summary>
    public Shape Portrait => Whole.Turned(0, _yaw, 0).Turned(_pitch, 0, 0);

    Shape[] Shapes => [body, .. _parts.Select(part => part.Shape)];

    /// <param name="name">"Claw/Thumb" is carried by the earlier part "Claw".</param>
    public Model With(string name, Shape shape, Vector3 pivot, params Gesture[] gestures)
    {
        _parts.Add(new(name, shape, pivot, gestures));
        return this;
    }

    /// <summary>Adds a part and its mirror image, which moves a moment later.</summary>
    public Model WithPair(string name, Shape shape, Vector3 pivot, params Gesture[] gestures) =>
        With(Sided(name, "Right"), shape, pivot, gestures)
            .With(Sided(name, "Left"), shape.Flipped(), pivot with { X = -pivot.X }, [.. gestures.Select(g => g.Flipped().Later(.06f))]);

    /// <summary>Adds several parts, numbered, that make the same gesture one after another.</summary>
    public Model WithEach(string name, int count, Func<int, (Shape Shape, Vector3 Pivot)> make, Gesture gesture)
    {
        for (var i = 0; i < count; i++)
        {
            var (shape, pivot) = make(i);
            With(name + i, shape, pivot, gesture.Later(i * .37f % 1));
        }
        return this;
    }

    /// <summary>Tips back a figure that was described upright, like a drawing, so that it faces a viewer above it.</summary>
    public Model Leaning(float degrees = 58)
    {
        (_lean, _pitch) = (degrees, degrees + 4);
        return this;
    }

    public Model SeenFrom(float pitch, float yaw = 0)
    {
        (_pitch, _yaw) = (pitch, yaw);
        return this;
    }

    /// <summary>An object that stands centred on y = 0 and plays "idle". It also has the clips "struggle" and "caught".</summary>
    /// <param name="span">Its greatest length in the world.</param>
    public SceneObject Build(string name, float span, int triangles, params Motion[] more)
    {
        var lean = Geometry.Euler(-_lean, 0, 0);
        var meshes = Mesher.ToMeshes(Shapes, triangles, Vector3.Transform(Anatomy.Upward, Quaternion.Inverse(lean)));
        var rest = Boxes.Around(meshes.SelectMany(mesh => mesh.Vertices).Select(vertex => Vector3.Transform(vertex.Position, lean)));
        var scale = span / rest.Longest();

        var root = new SceneObject(name);
        var pose = Attach(Attach(root, BodyPath, Vector3.Zero), PoseName, -(rest.Centre with { Y = rest.Min.Y }) * scale);
        pose.LocalRotation = lean;
        SceneObject[] carriers = [pose, .. _parts.Select(part => Hinge(pose, part, scale))];
        var mesh = Merge(meshes, [Vector3.Zero, .. _parts.Select(part => part.Pivot)], scale);
        mesh.Bounds = new(new(0, rest.Size.Y * scale / 2, 0), rest.Size * scale);

        root.Add(new MeshView { Mesh = mesh, Material = Asset.At<Material>("Materials/Clay"), Parts = carriers });
        root.Add(new ContactShadow
        {
            Size = new Vector2(rest.Size.X, rest.Size.Z) * scale * 1.4f + new Vector2(.06f),
            Opacity = float.Lerp(.1f, .62f, Math.Min(meshes.Sum(part => Footprint(part, lean)) / (rest.Size.X * rest.Size.Z), 1)),
        });
        root.Add<Animator>();
        root.Add(new AnimBehaviour([Idle(name, scale), Struggle(scale), Caught(scale), .. more]));
        return root;
    }

    public static SceneObject Attach(SceneObject parent, string name, Vector3 at)
    {
        var child = new SceneObject(name) { LocalPosition = at };
        child.SetParent(parent);
        return child;
    }

    /// <summary>The area that a mesh shows to the sky. A spindly figure casts a paler shadow than a solid one.</summary>
    static float Footprint(Mesh mesh, Quaternion lean) => mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
        .Sum(t => Math.Max(Vector3.Transform(Vector3.Cross(t[1] - t[0], t[2] - t[0]), lean).Y, 0) / 2);

    static string Sided(string path, string side) => path.Replace("/", side + "/") + side;

    SceneObject Hinge(SceneObject pose, Part part, float scale)
    {
        var carrier = _parts.Find(other => part.Name == $"{other.Name}/{Path.GetFileName(part.Name)}");
        var offset = part.Pivot - (carrier?.Pivot ?? Vector3.Zero);
        return Attach(carrier is null ? pose : pose.Child(carrier.Name)!, Path.GetFileName(part.Name), offset * scale);
    }

    internal static Mesh Merge(Mesh[] meshes, Vector3[] pivots, float scale) => new()
    {
        Vertices = [.. meshes.SelectMany((mesh, i) => mesh.Vertices.Select(v => v with { Position = (v.Position - pivots[i]) * scale }))],
        VertexParts = [.. meshes.SelectMany((mesh, i) => mesh.Vertices.Select(_ => (byte)i))],
        Indices = [.. meshes.SelectMany((mesh, i) => Shifted(mesh.Indices, meshes.Take(i).Sum(earlier => earlier.Vertices.Length)))],
    };

    static IEnumerable<ushort> Shifted(ushort[] indices, int by) => indices.Select(index => checked((ushort)(index + by)));

    // Each kind has its own pace, so that a beach does not beat in time.
    Motion Idle(string name, float scale) => Perform(Motion.Loop("idle", 3.3f + .6f * Clay.Scatter(name.Sum(letter => letter))), 1, scale);

    Motion Struggle(float scale) => Perform(Motion.Loop("struggle", 1.1f), 1.5f, scale)
        .Turn(BodyPath, t => new(0, 11 * Motion.Wave(t, 4), 6 * Motion.Wave(t, 3)))
        .Squash(BodyPath, t => 1 + .08f * Motion.Wave(t, 5));

    Motion Caught(float scale) => Perform(Motion.Loop("caught", 1.8f), 1.2f, scale).TurnZ(BodyPath, t => 6 * Motion.Wave(t, 2));

    Motion Perform(Motion motion, float strength, float scale)
    {
        foreach (var gesture in bodyGestures) gesture.AddTo(motion, BodyPath, strength, scale);
        foreach (var part in _parts)
            foreach (var gesture in part.Gestures) gesture.AddTo(motion, $"{BodyPath}/{PoseName}/{part.Name}", strength, scale);
        return motion;
    }

    sealed record Part(string Name, Shape Shape, Vector3 Pivot, Gesture[] Gestures);
}
