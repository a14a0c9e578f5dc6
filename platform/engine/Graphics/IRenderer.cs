namespace LowTide.Engine;

/// <summary>Draws what the engine hands it, in the order it is handed.</summary>
public interface IRenderer
{
    void BeginFrame();

    /// <summary>Starts one camera's picture. Passes never nest.</summary>
    void BeginPass(in RenderPass pass);

    /// <param name="placements">To world space: one for the whole mesh, or one for each of its parts.</param>
    void DrawMesh(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> placements, Color tint);

    /// <summary>Whether solid meshes hide the quads that follow. They do not at the start of a pass.</summary>
    void HideQuadsBehindSolids(bool hide);

    /// <summary>Draws quads of four vertices each, in order around the quad, through the camera of the current pass.</summary>
    void DrawQuads(ReadOnlySpan<QuadVertex> vertices, ReadOnlySpan<QuadRun> runs);

    void EndPass();

    void EndFrame();
}

/// <summary>What one camera draws with.</summary>
/// <param name="Target">Null for the screen.</param>
/// <param name="Background">Null to draw over what is there.</param>
/// <param name="HasMeshes">Only such a pass needs depth and smoothed edges.</param>
/// <param name="Effect">Takes the finished picture to the screen.</param>
/// <param name="Time">For shaders, in seconds.</param>
public readonly record struct RenderPass(
    Matrix4x4 WorldToClip,
    Vector3 Eye,
    RenderTexture? Target = null,
    Color? Background = null,
    bool HasMeshes = false,
    bool InvertsCulling = false,
    Material? Effect = null,
    float Time = 0,
    Light Light = default);

/// <summary>A corner of a picture, a glyph or a particle, in world space.</summary>
/// <param name="Color">Multiplied by its opacity; with an opacity of 0 it adds light.</param>
/// <param name="Edge">For a glyph, the texture value (0 to 1) at which it ends (x), and how much that value falls per texel (y).</param>
public record struct QuadVertex(Vector3 Position, Vector2 Uv, PackedColor Color, Vector2 Edge = default);

/// <summary>Quads that are drawn in one call. Those of a <see cref="PixelFormat.Distance"/> texture are glyphs.</summary>
/// <param name="Texture">Null for plain colour.</param>
/// <param name="Material">Null for the renderer's own shading.</param>
/// <param name="Clip">In screen pixels; null for none.</param>
/// <param name="ShowsOpaque">Its texture is opaque wherever these quads show it, even if not elsewhere.</param>
public record struct QuadRun(
    int FirstQuad, int QuadCount, Texture? Texture, Material? Material = null, Rect? Clip = null, bool ShowsOpaque = false);
