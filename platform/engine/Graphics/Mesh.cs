namespace LowTide.Engine;

public record struct MeshVertex(Vector3 Position, Vector3 Normal, PackedColor Color);

/// <summary>Indexed triangles. A triangle a, b, c faces the way of Cross(b - a, c - a).</summary>
public sealed class Mesh : GraphicsAsset
{
    public MeshVertex[] Vertices = [];
    public ushort[] Indices = [];

    /// <summary>Empty, or for each vertex the index into <see cref="MeshView.Parts"/> of the object in whose space it is given.</summary>
    public byte[] VertexParts = [];

    /// <summary>Around the whole mesh at rest, in the space of the object that shows it.</summary>
    public Box Bounds;
}
