using Silk.NET.OpenGL;

namespace Pitchdesk.Host;

/// <summary>
/// A colour and a depth buffer to draw into, and the way from there into a texture. The depth buffer has a stencil,
/// which marks the pixels whose last surface was skin while a command list is to find them.
/// </summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GL _gl;
    private readonly int _width, _height;
    private readonly uint _drawn, _copy;
    private readonly List<uint> _buffers = [];

    public GlTarget(GL gl, int width, int height, int samples)
    {
        (_gl, _width, _height) = (gl, width, height);
        samples = samples > 1 ? Math.Min(samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn = gl.GenFramebuffer());
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        _copy = gl.GenFramebuffer();
    }

    public int Width => _width;

    public int Height => _height;

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)_width, (uint)_height);
    }

    /// <summary>
    /// Copies what was drawn into a texture of the target's size, smoothing the edges of a multisampled one, or of half
    /// its size, each pixel the average of four.
    /// </summary>
    public void CopyInto(uint texture, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawn);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _copy);
        _gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        _gl.BlitFramebuffer(
            0, 0, _width, _height, 0, 0, width, height, ClearBufferMask.ColorBufferBit,
            width == _width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        _gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, 0, 0);
    }

    /// <summary>
    /// Copies what was drawn into another framebuffer of the picture's size with one sample a pixel, each pixel taken
    /// from one sample where the target is larger.
    /// </summary>
    public void Resolve(uint framebuffer, int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _drawn);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var buffers = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        _gl.BlitFramebuffer(0, 0, _width, _height, 0, 0, width, height, buffers, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_drawn, _copy]);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)_width, (uint)_height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
