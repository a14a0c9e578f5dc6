/*
 * Stands in for a renderer and copies the quads and runs of the latest DrawQuads call, while Begun
 * gathers passes over the recorder's whole life and the other calls do nothing.
 */
namespace LowTide.Tests.Engine;

/// <summary>Keeps the quads that were drawn last.</summary>
sealed class QuadRecorder : IRenderer
{
    public List<QuadVertex> Vertices { get; } = [];

    public List<QuadRun> Runs { get; } = [];

    public List<RenderPass> Begun { get; } = [];

    public int Passes => Begun.Count;

    public void DrawQuads(ReadOnlySpan<QuadVertex> vertices, ReadOnlySpan<QuadRun> runs)
    {
        // Spans cannot be kept in a field, so their contents are copied.
        Vertices.Clear();
        Vertices.AddRange(vertices);
        Runs.Clear();
        Runs.AddRange(runs);
    }

    public void BeginFrame() { }

    public void BeginPass(in RenderPass pass) => Begun.Add(pass);

    public void DrawMesh(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> placements, Color tint) { }

    public void HideQuadsBehindSolids(bool hide) { }

    public void EndPass() { }

    public void EndFrame() { }
}
