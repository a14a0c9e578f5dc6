/*
 * Compiles the engine's shaders into OpenGL programs and finds out which uniforms each one has. A
 * GlShader holds the programs made from one source, and For returns the one that fits the geometry
 * and keywords or builds it on first need. A GlProgram puts its source together from defines, the
 * built-in stages and the shader's own text, then sorts the uniforms into those that the renderer
 * sets and those that the material supplies. A failed build leaves Error set, and callers must
 * check it before they use the program.
 */
using Silk.NET.OpenGL;
using Shader = LowTide.Engine.Shader;

namespace LowTide.Desktop;

/// <summary>
/// Decides which define the built-in stages are compiled with, and so has to agree with the vertex
/// layout that is bound for the draw.
/// </summary>
enum Shape { Quads, Mesh, MeshWithParts }

/// <summary>A shader compiled for one kind of geometry and one set of keywords.</summary>
sealed class GlProgram : IDisposable
{
    static readonly string Common = BuiltIn("Common").Source, VertexStage = BuiltIn("Vertex").Source;

    readonly GL _gl;
    readonly Shape _shape;
    readonly string[] _keywords;

    /// <summary>
    /// After an error the constructor stops early: the locations stay 0 and Properties stays empty,
    /// so such a program must not be drawn with.
    /// </summary>
    public GlProgram(GL gl, Shader shader, Shape shape, List<string> keywords)
    {
        (_gl, _shape, _keywords) = (gl, shape, [.. keywords]);
        Handle = gl.CreateProgram();
        Error = Build(shader.Source);
        if (Error is not null) return;

        gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms, out var count);
        var uniforms = Enumerable.Range(0, count).Select(Describe).ToList();
        WorldToClip = Take("worldToClip");
        // OpenGL lists an array of uniforms under the name of its first element, so Take would not
        // find it as plain "placements".
        Placements = Take("placements[0]");
        Tint = Take("tint");
        Time = Take("time");
        Eye = Take("eye");
        Sunlight = Take("sunlight");
        Shade = Take("shade");
        ScreenSize = Take("screenSize");
        Viewport = Take("viewport");
        // The location is not kept, because a sampler reads unit 0 until told otherwise, and that
        // is where GlRenderer.Use binds the picture. It is taken only to keep it out of
        // Properties.
        Take("picture");
        Properties = [.. uniforms];

        // Removes the uniform from those left for the material. One that the shader does not use
        // has location -1, which OpenGL ignores when a value is set.
        int Take(string name)
        {
            uniforms.RemoveAll(uniform => uniform.Name == name);
            return gl.GetUniformLocation(Handle, name);
        }
    }

    public uint Handle { get; }

    /// <summary>What the compiler said, if it refused the shader.</summary>
    public string? Error { get; }

    public int WorldToClip { get; }

    public int Placements { get; }

    public int Tint { get; }

    public int Time { get; }

    public int Eye { get; }

    public int Sunlight { get; }

    public int Shade { get; }

    public int ScreenSize { get; }

    public int Viewport { get; }

    /// <summary>The uniforms that the material supplies.</summary>
    public (string Name, UniformType Type, int Location)[] Properties { get; } = [];

    /// <summary>The number of the pass whose camera the uniforms hold.</summary>
    public long Pass { get; set; }

    public static Shader BuiltIn(string name)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return new() { Name = name, Source = reader.ReadToEnd() };
    }

    /// <summary>
    /// The order of the keywords does not matter: a program built for A, B also serves B, A.
    /// </summary>
    public bool Serves(Shape shape, List<string> keywords)
    {
        if (shape != _shape || keywords.Count != _keywords.Length) return false;
        foreach (var keyword in _keywords)
            if (!keywords.Contains(keyword)) return false;
        return true;
    }

    public void Dispose() => _gl.DeleteProgram(Handle);

    string? Build(string source)
    {
        var shape = _shape switch { Shape.Quads => "QUADS", Shape.Mesh => "MESH", _ => $"PARTS {MeshView.MostParts}" };
        // The version has to be the first line. A mesh with the keyword GLOW gets "#define GLOW"
        // and "#define MESH" after it.
        var head = $"#version 330 core\n{string.Concat(_keywords.Append(shape).Select(word => $"#define {word}\n"))}";
        var ownStep = source.Contains("void vertex()") ? $"#define OWN_VERTEX_STEP\n#line 1\n{source}\n" : "";
        var error = Attach(ShaderType.VertexShader, $"{head}#define VERTEX\n{Common}{ownStep}{VertexStage}")
            ?? Attach(ShaderType.FragmentShader, $"{head}{Common}#line 1\n{source}");
        if (error is not null) return error;

        _gl.LinkProgram(Handle);
        _gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        return linked == 0 ? _gl.GetProgramInfoLog(Handle) : null;
    }

    string? Attach(ShaderType type, string source)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        _gl.GetShader(stage, ShaderParameterName.CompileStatus, out var compiled);
        var error = compiled == 0 ? _gl.GetShaderInfoLog(stage) : null;
        _gl.AttachShader(Handle, stage);
        // This only marks the stage for deletion; OpenGL keeps it as long as it is attached, so it
        // goes when the program does.
        _gl.DeleteShader(stage);
        return error;
    }

    (string Name, UniformType Type, int Location) Describe(int index)
    {
        var name = _gl.GetActiveUniform(Handle, (uint)index, out _, out var type);
        return (name, type, _gl.GetUniformLocation(Handle, name));
    }
}

/// <summary>Every form in which one shader has been needed so far.</summary>
sealed class GlShader(GL gl, Shader shader) : IDisposable
{
    readonly List<GlProgram> _programs = [];

    public GlProgram For(Shape shape, List<string> keywords)
    {
        foreach (var known in _programs)
            if (known.Serves(shape, keywords)) return known;

        var program = new GlProgram(gl, shader, shape, keywords);
        if (program.Error is not null) EngineLog.Error($"The shader {shader} does not compile: {program.Error}");
        // A program that failed is kept as well, so its error is logged once and not at each draw.
        _programs.Add(program);
        return program;
    }

    public void Dispose() => _programs.ForEach(program => program.Dispose());
}
