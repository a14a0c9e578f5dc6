namespace LowTide.Engine;

public record struct MeshVertex(Vector3 Position, Vector3 Normal, PackedColor Color);

/// <summary>Indexed triangles. A triangle a, b, c faces the way of Cross(b - a, c - a).</summary>
public sealed class Mesh : GraphicsAsset
{
    public MeshVertex[] Vertices = [];
    public ushort[] Indices = [];
    public Box Bounds;
}
