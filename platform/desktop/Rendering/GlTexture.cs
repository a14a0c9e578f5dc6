/*
 * Puts the engine's textures on the graphics card through OpenGL, as plain pictures or as targets
 * to draw into. The constructor binds a new texture and reserves its storage; Fill then streams
 * pixels into whichever texture is bound, so no other may be bound in between. GlTarget wraps its
 * texture in a framebuffer, and adds a second, multisampled one when more than one sample is
 * wanted. Drawing goes to Framebuffer, and Resolve must run before the texture is read.
 */
using Silk.NET.OpenGL;
using PixelFormat = LowTide.Engine.PixelFormat;
using Texture = LowTide.Engine.Texture;

namespace LowTide.Desktop;

class GlTexture : IDisposable
{
    // Smaller levels would let the neighbours in an atlas bleed into each other.
    const int SmallestMipLevel = 2;
    const float SharpeningBias = -0.35f;

    readonly int _width;
    readonly bool _isDistance;

    /// <param name="thrifty">Reads one mip level, where blending two would double the cost.</param>
    public unsafe GlTexture(GL gl, Texture texture, bool thrifty)
    {
        (Gl, Handle, _width, _isDistance) = (gl, gl.GenTexture(), texture.Width, texture.Format == PixelFormat.Distance);
        // Drawing and Resolve reach only level 0, so smaller levels of a render texture would go
        // stale.
        var hasMipmaps = !_isDistance && texture is not RenderTexture;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Set(GLEnum.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // Told of the levels first, the driver sets aside the right amount, and need not move the picture later.
        Set(GLEnum.TextureMinFilter, !hasMipmaps ? GLEnum.Linear : thrifty ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, hasMipmaps ? SmallestMipLevel : 0);
        // A picture drawn at half its size would read level 1. The bias makes that 0.65, so part
        // of level 0 still shows where levels are blended.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SharpeningBias);
        var stored = _isDistance ? GLEnum.R8 : GLEnum.Rgba8;
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)stored, (uint)_width, (uint)texture.Height, 0, Channels, GLEnum.UnsignedByte, null);
    }

    public uint Handle { get; }

    protected GL Gl { get; }

    GLEnum Channels => _isDistance ? GLEnum.Red : GLEnum.Rgba;

    /// <summary>Takes the pixels of a new texture in pieces, which may end in the middle of a row.</summary>
    public void Fill(IEnumerable<ReadOnlyMemory<byte>> pieces)
    {
        // The count runs on over all pieces, so that one can begin where the last stopped. A piece
        // must hold whole pixels, as spare bytes at its end are dropped.
        var (pixel, bytesEach) = (0, _isDistance ? 1 : 4);
        foreach (var piece in pieces)
        {
            for (var rest = piece.Span; rest.Length >= bytesEach;)
            {
                var ((y, x), count) = (Math.DivRem(pixel, _width), rest.Length / bytesEach);
                // Whole rows go in one call, and a broken row is first brought to its end. With a
                // width of 10, a first piece of 25 pixels goes as 10 by 2 and then 5 by 1, and the
                // next piece begins at x = 5, y = 2.
                var (width, height) = x == 0 && count >= _width ? (_width, count / _width) : (Math.Min(count, _width - x), 1);
                Gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)width, (uint)height, Channels, GLEnum.UnsignedByte, rest);
                pixel += width * height;
                rest = rest[(width * height * bytesEach)..];
            }
        }
        if (!_isDistance) Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public virtual void Dispose() => Gl.DeleteTexture(Handle);

    void Set(GLEnum parameter, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}

/// <summary>A texture that can be drawn into.</summary>
sealed class GlTarget : GlTexture
{
    readonly List<uint> _renderbuffers = [];
    readonly int _width, _height;
    readonly uint _resolved;

    public GlTarget(GL gl, RenderTexture texture, int mostSamples) : base(gl, texture, thrifty: true)
    {
        (_width, _height) = (texture.Width, texture.Height);
        Framebuffer = _resolved = BindNewFramebuffer();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Handle, 0);

        var samples = Math.Min(texture.Samples, mostSamples);
        if (samples > 1)
        {
            Framebuffer = BindNewFramebuffer();
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }
        // Depth goes to the framebuffer bound last, which is the one drawn into, and must have as
        // many samples as its colour.
        if (texture.DepthBits > 0)
            Attach(GLEnum.DepthAttachment, texture.DepthBits > 16 ? GLEnum.DepthComponent24 : GLEnum.DepthComponent16, samples);
    }

    public uint Framebuffer { get; }

    /// <summary>Brings what was drawn into the texture.</summary>
    public void Resolve()
    {
        if (Framebuffer == _resolved) return;
        // The blit merges each pixel's samples into one. It leaves both bindings changed, so later
        // drawing must bind its own framebuffer again.
        Gl.BindFramebuffer(GLEnum.ReadFramebuffer, Framebuffer);
        Gl.BindFramebuffer(GLEnum.DrawFramebuffer, _resolved);
        Gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, _width, _height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    public override void Dispose()
    {
        if (Framebuffer != _resolved) Gl.DeleteFramebuffer(Framebuffer);
        Gl.DeleteFramebuffer(_resolved);
        _renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        base.Dispose();
    }

    uint BindNewFramebuffer()
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        return framebuffer;
    }

    void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        _renderbuffers.Add(Gl.GenRenderbuffer());
        Gl.BindRenderbuffer(GLEnum.Renderbuffer, _renderbuffers[^1]);
        // Zero rather than one gives plain storage, which matches the texture; a framebuffer with
        // mixed sample counts is incomplete.
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)_width, (uint)_height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, _renderbuffers[^1]);
    }
}
