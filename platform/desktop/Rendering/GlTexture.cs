using Silk.NET.OpenGL;
using PixelFormat = LowTide.Engine.PixelFormat;
using Texture = LowTide.Engine.Texture;

namespace LowTide.Desktop;

class GlTexture : IDisposable
{
    // Smaller levels would let the neighbours in an atlas bleed into each other.
    const int SmallestMipLevel = 2;
    const float SharpeningBias = -0.35f;

    /// <param name="thrifty">Reads one mip level, where blending two would double the cost.</param>
    public unsafe GlTexture(GL gl, Texture texture, void* pixels, bool thrifty)
    {
        (Gl, Handle) = (gl, gl.GenTexture());
        var isDistance = texture.Format == PixelFormat.Distance;
        var (stored, given) = isDistance ? (GLEnum.R8, GLEnum.Red) : (GLEnum.Rgba8, GLEnum.Rgba);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        var hasMipmaps = !isDistance && texture is not RenderTexture;
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        Set(GLEnum.TextureWrapS, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);

        // Told of the levels first, the driver sets aside the right amount, and need not move the picture later.
        Set(GLEnum.TextureMinFilter, !hasMipmaps ? GLEnum.Linear : thrifty ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, hasMipmaps ? SmallestMipLevel : 0);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SharpeningBias);
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)stored, width, height, 0, given, GLEnum.UnsignedByte, pixels);
        if (hasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Handle { get; }

    protected GL Gl { get; }

    public virtual void Dispose() => Gl.DeleteTexture(Handle);

    void Set(GLEnum parameter, GLEnum value) => Gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}

/// <summary>A texture that can be drawn into.</summary>
sealed class GlTarget : GlTexture
{
    readonly List<uint> _renderbuffers = [];
    readonly int _width, _height;
    readonly uint _resolved;

    public unsafe GlTarget(GL gl, RenderTexture texture, int mostSamples) : base(gl, texture, null, thrifty: true)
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
        if (texture.DepthBits > 0)
            Attach(GLEnum.DepthAttachment, texture.DepthBits > 16 ? GLEnum.DepthComponent24 : GLEnum.DepthComponent16, samples);
    }

    public uint Framebuffer { get; }

    /// <summary>Brings what was drawn into the texture.</summary>
    public void Resolve()
    {
        if (Framebuffer == _resolved) return;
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
        Gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)_width, (uint)_height);
        Gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, _renderbuffers[^1]);
    }
}
