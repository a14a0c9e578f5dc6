/*
 * Takes a frame through its passes and chooses the framebuffer that each one draws to. BeginFrame
 * clears everything to the colour of the bars, BeginPass picks a target and clears it, and EndPass
 * finishes that target. A pass without a target of its own goes straight to the screen, unless it
 * has meshes or an effect: then it is drawn to _scene, which EndPass lays on the screen as a
 * single quad. DrawToWindow or DrawOffscreen has to set _shown before the first frame.
 */
using Silk.NET.OpenGL;

namespace LowTide.Desktop;

public sealed unsafe partial class GlRenderer
{
    const int SmoothSamples = 4;

    static readonly Color Bars = Color.Hex(0x241528);

    /// <summary>A quad that fills the view of a pass whose matrix is the identity.</summary>
    public static readonly QuadVertex[] WholeView =
    [
        .. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(corner => new QuadVertex((corner * 2 - Vector2.One).WithZ(), corner, Color.White.Packed())),
    ];

    readonly Vector2 _screen;
    RenderPass _pass;
    long _passNumber;
    /// <summary>
    /// _shown is the part of the window or offscreen picture that the game fills, and _viewport the
    /// part of the current target that is drawn to.
    /// </summary>
    Rect _viewport, _shown;

    // Where a pass with meshes or an effect is drawn before it goes to the screen.
    RenderTexture _scene = new();
    /// <summary>
    /// Without _offscreen the screen is the window, and without _passTarget the pass draws to the
    /// screen.
    /// </summary>
    RenderTexture? _offscreen, _passTarget;

    int MostSamples => _isSoftware ? 1 : SmoothSamples;

    /// <summary>Frames go to the window, which has that many pixels.</summary>
    public void DrawToWindow(Vector2 pixels) => _shown = Letterbox.Fit(_screen, pixels);

    /// <summary>From now on frames go to a picture of that size, for <see cref="ReadPixels"/>.</summary>
    public void DrawOffscreen(int width, int height)
    {
        _offscreen?.Unload();
        // Needs no depth, since passes with meshes reach it by way of _scene, which has its own.
        _offscreen = new() { Width = width, Height = height, DepthBits = 0 };
        _shown = new(0, 0, width, height);
    }

    /// <summary>The last frame, four bytes a pixel, from the bottom row up.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[(int)_shown.Width * (int)_shown.Height * 4];
        // The last pass may have left another framebuffer bound.
        Aim(null);
        var (x, y, width, height) = Whole(_shown);
        fixed (byte* first = pixels) _gl.ReadPixels(x, y, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        return pixels;
    }

    /// <summary>Waits until all that was asked for is drawn.</summary>
    public void Finish() => _gl.Finish();

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        _pictures.BeginFrame();
        Aim(null);
        // A clear ignores the viewport, so this also paints the margins around _shown.
        Clear(Bars);
    }

    public void BeginPass(in RenderPass pass)
    {
        Start(pass, pass.Target ?? (pass.HasMeshes || pass.Effect is not null ? SceneTexture() : null));
        if (_passTarget is not null)
        {
            Clear(pass.Background ?? Color.Clear);
        }
        else if (pass.Background is { } background)
        {
            // The scissor does limit a clear; without it the background would cover the bars.
            ClipTo(new Rect(Vector2.Zero, _screen));
            Clear(background);
            ClipTo(null);
        }
    }

    public void EndPass()
    {
        if (_passTarget is null) return;
        Uploaded(_passTarget).Resolve();
        if (_passTarget != _scene) return;

        // With one sample the edges come out of the scene jagged, so the _smooth material takes
        // the place of multisampling. An effect takes the place of both materials.
        var material = _pass.Effect ?? (MostSamples > 1 ? _picture : _smooth);
        // WholeView spans -1 to 1, so it needs the identity matrix. Start also raises the pass
        // number, which makes programs take up that matrix.
        Start(_pass with { WorldToClip = Matrix4x4.Identity }, null);
        // A scene with a background and no effect simply replaces what is below it.
        DrawQuads(WholeView, [new(0, 1, _scene, material)], blend: _pass.Background is null || _pass.Effect is not null);
    }

    public void EndFrame() => _gl.Flush();

    static (int X, int Y, uint Width, uint Height) Whole(Rect rect)
    {
        // Rounds the edges and not the size, so that neighbours sharing an edge leave no gap: 10.4
        // to 15.6 becomes 10 to 16, a width of 6. Sizes stop at 0 because OpenGL refuses negative
        // ones.
        var (min, max) = (Vector2.Round(rect.Min), Vector2.Round(rect.Max));
        return ((int)min.X, (int)min.Y, (uint)Math.Max(0, max.X - min.X), (uint)Math.Max(0, max.Y - min.Y));
    }

    void Start(in RenderPass pass, RenderTexture? target)
    {
        (_pass, _passTarget, _hidesQuads) = (pass, target, false);
        // Programs compare this number with their own to see whether their camera uniforms are out
        // of date.
        _passNumber++;
        Aim(target);
    }

    void Aim(RenderTexture? target)
    {
        // Changing the framebuffer hands over all that was asked for.
        _unsentTriangles = 0;
        _pictures.StartBatch();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, (target ?? _offscreen) is { } texture ? Uploaded(texture).Framebuffer : 0);
        _viewport = target is null ? _shown : new(0, 0, target.Width, target.Height);
        var (x, y, width, height) = Whole(_viewport);
        _gl.Viewport(x, y, width, height);
    }

    void Clear(Color color)
    {
        // A depth clear obeys the depth mask, which DrawQuads leaves off.
        _gl.DepthMask(true);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void ClipTo(Rect? onScreen)
    {
        Switch(EnableCap.ScissorTest, onScreen is not null);
        if (onScreen is not { } clip) return;
        // The clip is given in units of _screen and goes through fractions of it, so the same clip
        // suits a viewport of any size.
        var (x, y, width, height) = Whole(Rect.Between(_viewport.At(clip.Min / _screen), _viewport.At(clip.Max / _screen)));
        _gl.Scissor(x, y, width, height);
    }

    RenderTexture SceneTexture()
    {
        // The scene is kept from pass to pass and made anew only when the shown size changes.
        if (new Vector2(_scene.Width, _scene.Height) == _shown.Size) return _scene;
        _scene.Unload();
        return _scene = new() { Width = (int)_shown.Width, Height = (int)_shown.Height, DepthBits = 24, Samples = SmoothSamples };
    }

    GlTarget Uploaded(RenderTexture texture) => (GlTarget)(texture.Uploaded ??= new GlTarget(_gl, texture, MostSamples));
}
