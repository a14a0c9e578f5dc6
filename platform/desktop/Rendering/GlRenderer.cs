/*
 * Draws meshes and quads for the engine and keeps the OpenGL state that they need. Both kinds of
 * draw go through Use, which picks the program, refreshes its camera once per pass and sends the
 * material's values, and then set blending, depth and culling themselves. Programs, meshes and
 * render targets are created on first use and stored in the Uploaded property of the engine's
 * object, while ordinary textures are left to GlPictures. On software devices the work is also
 * flushed in batches, counted in triangles and in bytes of pictures read.
 */
using Silk.NET.OpenGL;
using PixelFormat = LowTide.Engine.PixelFormat;
using Shader = LowTide.Engine.Shader;
using Texture = LowTide.Engine.Texture;

namespace LowTide.Desktop;

/// <summary>Draws with OpenGL 3.3. Every colour that reaches a framebuffer is multiplied by its opacity.</summary>
public sealed unsafe partial class GlRenderer : IRenderer
{
    /// <summary>
    /// Looked for anywhere in the device's name, with case respected.
    /// </summary>
    static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    // A software device shades nothing until it is handed what was asked of it. Handed meshes in batches of about this many
    // triangles, its threads shade one batch while this thread prepares the next.
    const int TrianglesInBatch = 3000;

    // It also stops to shade all that it holds, and keeps this thread waiting, once the pictures read by what it holds come
    // to 64 MB. Handed over before that, the batch is shaded while this thread goes on.
    const long PictureBytesInBatch = 48 << 20;

    readonly GL _gl;
    readonly GlQuads _quads;
    readonly GlPictures _pictures;
    readonly Material _picture = BuiltIn("Picture"), _plain = BuiltIn("Plain"), _glyph = BuiltIn("Glyph"), _smooth = BuiltIn("Smooth");
    /// <summary>
    /// Bound wherever a texture is missing, so that a sampler never reads what an earlier draw left
    /// on its unit.
    /// </summary>
    readonly Texture _white = new() { Width = 1, Height = 1, Pixels = [255, 255, 255, 255] };
    readonly bool _isSoftware;
    bool _hidesQuads;
    /// <summary>
    /// Mesh triangles since the last flush or change of framebuffer, counted on software devices
    /// only.
    /// </summary>
    int _unsentTriangles;

    public GlRenderer(GL gl, Vector2 screen)
    {
        (_gl, _screen) = (gl, screen);
        _quads = new(gl);
        DeviceName = gl.GetStringS(StringName.Renderer);
        _isSoftware = SoftwareDevices.Any(DeviceName.Contains);
        NativeHeap.KeepLargeBlocksApart();
        _pictures = new(gl, thrifty: _isSoftware);
        // Rows of pixels come without padding. With the default alignment of 4, a row of 5
        // one-byte pixels would be read as 8 bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Colours arrive already multiplied by their opacity, so the source counts in full: white
        // at half opacity is .5, and over black it stays .5.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public string DeviceName { get; }

    public int LargestTexture => _gl.GetInteger(GetPName.MaxTextureSize);

    /// <summary>Since the frame began.</summary>
    public int DrawCalls { get; private set; }

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles { get; private set; }

    /// <summary>Core OpenGL does not tell how much memory there is or how much is used.</summary>
    public GraphicsHardware Describe() => new(
        DeviceName, $"OpenGL {_gl.GetStringS(StringName.Version)}", _gl.GetStringS(StringName.ShadingLanguageVersion),
        _isSoftware ? "Software" : "Full", LargestTexture, _gl.GetInteger(GetPName.MaxCubeMapTextureSize));

    /// <summary>
    /// Needs at least one placement, as the first decides which side is the front. Nothing is drawn
    /// or counted if the shader did not compile.
    /// </summary>
    public void DrawMesh(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> placements, Color tint)
    {
        if (Use(material, mesh.VertexParts.Length > 0 ? Shape.MeshWithParts : Shape.Mesh, null) is not { } program) return;
        fixed (Matrix4x4* first = placements) _gl.UniformMatrix4(program.Placements, (uint)placements.Length, false, (float*)first);
        _gl.Uniform4(program.Tint, tint.ToVector());

        // A mesh that merely fades still has to hide its own far side.
        _gl.DepthMask(material.Surface != Surface.Transparent);
        Switch(EnableCap.Blend, material.Surface == Surface.Transparent || tint.A < 1);
        Switch(EnableCap.DepthTest, true);
        Switch(EnableCap.CullFace, !material.TwoSided);
        // A placement that mirrors has a negative determinant and turns the winding round, as does
        // a pass that inverts culling. With neither, false == false makes clockwise the front;
        // with one of them it is counter-clockwise; with both they cancel out.
        _gl.FrontFace(placements[0].GetDeterminant() < 0 == _pass.InvertsCulling ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        ((GlMesh)(mesh.Uploaded ??= new GlMesh(_gl, mesh))).Bind();
        // Indices are 16 bits wide, so a mesh can address at most 65,536 vertices.
        _gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedShort, null);
        Count(mesh.Indices.Length / 3);
        HandOver(mesh.Indices.Length / 3);
    }

    /// <summary>
    /// Holds until the pass ends, since Start resets it.
    /// </summary>
    public void HideQuadsBehindSolids(bool hide) => _hidesQuads = hide;

    public void DrawQuads(ReadOnlySpan<QuadVertex> vertices, ReadOnlySpan<QuadRun> runs) => DrawQuads(vertices, runs, blend: true);

    static Material BuiltIn(string name) => new() { Shader = GlProgram.BuiltIn(name) };

    /// <summary>
    /// Tells DrawQuads when blending can be left off. A run with a material of its own counts as
    /// see-through, as its shader may give any opacity, and one vertex with an alpha of 254 is
    /// enough to have the whole run blended.
    /// </summary>
    static bool IsOpaque(QuadRun run, ReadOnlySpan<QuadVertex> vertices)
    {
        if (run is not { Material: null } || (run.Texture is { IsOpaque: false } && !run.ShowsOpaque)) return false;
        foreach (ref readonly var vertex in vertices.Slice(run.FirstQuad * 4, run.QuadCount * 4))
            if (vertex.Color.A < byte.MaxValue) return false;
        return true;
    }

    void DrawQuads(ReadOnlySpan<QuadVertex> vertices, ReadOnlySpan<QuadRun> runs, bool blend)
    {
        if (runs.IsEmpty) return;
        // Quads leave no depth behind, so among themselves the later one covers the earlier.
        _gl.DepthMask(false);
        Switch(EnableCap.DepthTest, _hidesQuads);
        Switch(EnableCap.CullFace, false);
        // Loaded once for all the runs, which then draw ranges of the same buffer.
        _quads.Load(vertices);

        foreach (var run in runs)
        {
            var standard = run.Texture switch { null => _plain, { Format: PixelFormat.Distance } => _glyph, _ => _picture };
            if (Use(run.Material ?? standard, Shape.Quads, run.Texture) is null) continue;
            Switch(EnableCap.Blend, blend && !IsOpaque(run, vertices));
            ClipTo(run.Clip);
            _quads.Draw(run.FirstQuad, run.QuadCount);
            Count(run.QuadCount * 2);
        }
        // DrawMesh sets no clip of its own and clears obey the scissor, so a clip left on would
        // cut both.
        ClipTo(null);
    }

    /// <summary>
    /// Makes the program current before anything else, because uniforms are written to the program
    /// in use. Returns null for a shader that did not compile, and callers then skip the draw.
    /// </summary>
    GlProgram? Use(Material material, Shape shape, Texture? picture)
    {
        var program = Uploaded(material.Shader).For(shape, material.Keywords);
        if (program.Error is not null) return null;

        _gl.UseProgram(program.Handle);
        if (program.Pass != _passNumber) SetCamera(program);
        Bind(0, picture);

        // Unit 0 belongs to the picture, so the material's own textures start at unit 1.
        var unit = 0;
        foreach (var (name, type, location) in program.Properties)
        {
            var property = material.Find(name);
            // A property that the material lacks is sent as zeros. If it were skipped, the program
            // would still hold the value of the last material that used it.
            var value = property?.Value ?? default;
            switch (type)
            {
                case UniformType.Float: _gl.Uniform1(location, value.X); break;
                case UniformType.FloatVec2: _gl.Uniform2(location, value.AsVector2()); break;
                case UniformType.FloatVec3: _gl.Uniform3(location, value.AsVector3()); break;
                case UniformType.FloatVec4: _gl.Uniform4(location, value); break;
                case UniformType.Sampler2D:
                    Bind(++unit, property?.Texture);
                    _gl.Uniform1(location, unit);
                    break;
            }
        }
        return program;
    }

    void SetCamera(GlProgram program)
    {
        var worldToClip = _pass.WorldToClip;
        program.Pass = _passNumber;
        _gl.UniformMatrix4(program.WorldToClip, 1, false, (float*)&worldToClip);
        _gl.Uniform3(program.Eye, _pass.Eye);
        _gl.Uniform3(program.Sunlight, _pass.Light.Sunlight);
        _gl.Uniform3(program.Shade, _pass.Light.Shade);
        _gl.Uniform1(program.Time, _pass.Time);
        _gl.Uniform2(program.ScreenSize, _screen);
        // The size goes as its reciprocal, so a shader gets from a pixel to a fraction of the
        // viewport by subtracting and multiplying.
        _gl.Uniform4(program.Viewport, _viewport.Min.X, _viewport.Min.Y, 1 / _viewport.Width, 1 / _viewport.Height);
    }

    void Bind(int unit, Texture? texture)
    {
        // A render texture that no camera has drawn into yet holds nothing to show.
        if (texture is null or RenderTexture { Uploaded: null }) texture = _white;
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (texture is RenderTexture target)
        {
            _gl.BindTexture(TextureTarget.Texture2D, Uploaded(target).Handle);
            return;
        }
        // Has to come before HandleOf, which adds the picture to the batch. With 40 MB read, a new
        // picture of 10 MB would make 50, over the limit of 48, so the batch is flushed and the
        // next one starts with those 10.
        if (_isSoftware && _pictures.BytesInBatch + _pictures.BytesAddedBy(texture) > PictureBytesInBatch) HandOver();
        _gl.BindTexture(TextureTarget.Texture2D, _pictures.HandleOf(texture));
    }

    GlShader Uploaded(Shader shader) => (GlShader)(shader.Uploaded ??= new GlShader(_gl, shader));

    void Switch(EnableCap capability, bool on)
    {
        if (on) _gl.Enable(capability);
        else _gl.Disable(capability);
    }

    void HandOver(int triangles)
    {
        // Meshes of 1,400 triangles are flushed at the third, when the sum reaches 4,200.
        if (_isSoftware && (_unsentTriangles += triangles) >= TrianglesInBatch) HandOver();
    }

    void HandOver()
    {
        // Flush starts the work and returns, unlike Finish, which waits for it. Both counts
        // restart here because the device now holds nothing unsent.
        _gl.Flush();
        _unsentTriangles = 0;
        _pictures.StartBatch();
    }

    void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
