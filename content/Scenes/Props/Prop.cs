namespace LowTide.Content.Shore;

public enum Habitat { Anywhere, Land, Water }

/// <summary>A piece of scenery, in world units. It stands on the origin, faces the viewer, and is meshed only once.</summary>
/// <param name="triangles">For its sampled solids. Stalks and leaves bring their own.</param>
/// <param name="glowing">The part of it that gives light, and so takes none.</param>
public sealed class Prop(int triangles, Func<Shape> shape, Func<Shape>? glowing = null)
{
    /// <summary>Marks the vertices that glow in <see cref="Mesh.VertexParts"/>.</summary>
    public const byte GlowingPart = 1;

    const int SketchShare = 7;

    static readonly Vector3 ToViewer = new(0, .77f, .64f);

    readonly Lazy<Mesh> _mesh = new(() => Join(Mesher.ToMeshes(glowing is null ? [shape()] : [shape(), glowing()], triangles, ToViewer)));

    public Habitat Habitat { get; init; }

    /// <summary>How far its top moves in the breeze.</summary>
    public float Sway { get; init; }

    /// <summary>It is solid enough at the ground for shade, sand and foam to gather round it.</summary>
    public bool HasFooting { get; init; } = true;

    public Lamp? Lamp { get; init; }

    public Mesh Mesh => _mesh.Value;

    /// <summary>The radius within which it leaves no room for another.</summary>
    public float Girth => Math.Min(Mesh.Bounds.Size.X, Mesh.Bounds.Size.Z) * .42f;

    /// <summary>With far fewer triangles, for a reflection.</summary>
    public Mesh Sketch => field ??= Coarsen(Mesh);

    /// <summary>With fewer triangles, for a place where it is seen small.</summary>
    public Prop Distant => field ??= Lighter(2f / 5);

    /// <summary>With fewer still, for a place where it is seen no bigger than a thumbnail.</summary>
    public Prop Small => field ??= Lighter(1f / 4);

    /// <summary>All of it in one shape, to be painted.</summary>
    public Shape Whole() => glowing is null ? shape() : shape() + glowing();

    public bool Suits(float depth) => Habitat switch
    {
        Habitat.Land => depth < -.04f,
        Habitat.Water => depth > .04f,
        _ => true,
    };

    Prop Lighter(float share) => new(Math.Max(100, (int)(triangles * share)), shape, glowing)
    {
        Habitat = Habitat,
        Sway = Sway,
        HasFooting = HasFooting,
        Lamp = Lamp,
    };

    static Mesh Join(Mesh[] parts) => new()
    {
        Vertices = [.. parts.SelectMany(part => part.Vertices)],
        VertexParts = [.. parts.SelectMany((part, i) => part.Vertices.Select(_ => (byte)i))],
        Indices = [.. parts.SelectMany((part, i) => part.Indices.Select(index => (ushort)(index + i * parts[0].Vertices.Length)))],
        Bounds = Boxes.Around(parts.Select(part => part.Bounds)),
    };

    static Mesh Coarsen(Mesh mesh)
    {
        List<SurfacePoint> points = [.. mesh.Vertices.Select(vertex => new SurfacePoint(vertex.Position, vertex.Normal, Vector4.One))];
        List<int> indices = [.. mesh.Indices.Select(index => (int)index)];
        Simplifier.Reduce(points, indices, mesh.Bounds.Longest(), seenFrom: default, indices.Count / 3 / SketchShare);
        return new() { Vertices = mesh.Vertices, VertexParts = mesh.VertexParts, Indices = [.. indices.Select(index => (ushort)index)] };
    }
}

/// <summary>A light that is painted onto the ground and the props around it.</summary>
public readonly record struct Lamp(Vector3 At, int Colour, float Reach)
{
    public Vector3 LightAt(Vector3 p)
    {
        var nearness = Clay.Step(Reach, 0, ((p - At) * new Vector3(1, .4f, 1)).Length());
        return (Clay.Rgb(Colour) - new Vector3(.2f, .33f, .66f)) * (nearness * nearness * .98f);
    }
}
