/*
 * Numbers each distinct corner in the order of its first arrival and stores triangles as those
 * numbers, until ToMesh copies both into a Mesh.
 */
namespace LowTide.Content.Shore;

/// <summary>Gathers triangles into one mesh, sharing the corners that are the same.</summary>
sealed class MeshBuilder
{
    readonly Dictionary<MeshVertex, ushort> _numbers = [];
    readonly List<ushort> _indices = [];

    public bool IsEmpty => _indices.Count == 0;

    public void Add(params ReadOnlySpan<MeshVertex> corners)
    {
        foreach (var corner in corners)
        {
            // Once 65,536 corners are held the checked cast throws, even for a corner already
            // known, because it is worked out first.
            _numbers.TryAdd(corner, checked((ushort)_numbers.Count));
            _indices.Add(_numbers[corner]);
        }
    }

    public void AddQuad(MeshVertex a, MeshVertex b, MeshVertex c, MeshVertex d) => Add(a, b, c, a, c, d);

    public Mesh ToMesh() => ToMesh(Boxes.Around(_numbers.Keys.Select(vertex => vertex.Position)));

    public Mesh ToMesh(Box bounds) => new() { Vertices = [.. _numbers.Keys], Indices = [.. _indices], Bounds = bounds };
}
