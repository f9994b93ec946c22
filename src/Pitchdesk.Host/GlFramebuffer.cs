/*
 * Builds a framebuffer out of renderbuffers, which can be drawn on and blitted but not sampled as
 * textures. The constructor binds it, has Attach give it storage, and leaves framebuffer 0 bound,
 * so a caller that had another bound must bind it again. Construction and Dispose both need the GL
 * context current.
 */
using Silk.NET.OpenGL;

namespace Pitchdesk.Host;

/// <summary>A framebuffer of our own for 2D drawing: colour, and the stencil that Skia clips paths with.</summary>
internal sealed class GlFramebuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color, _stencil;
    private bool _isDisposed;

    /// <param name="stencil">Whether Skia draws on it; one that pixels are only copied through needs none.</param>
    public GlFramebuffer(GL gl, int width, int height, bool stencil = true)
    {
        (_gl, Width, Height) = (gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Id = gl.GenFramebuffer());
        _color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        // GL never names a renderbuffer 0, so 0 tells Dispose that there is no stencil.
        _stencil = stencil ? Attach(FramebufferAttachment.StencilAttachment, InternalFormat.StencilIndex8) : 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public void Dispose()
    {
        // GL may reuse a deleted name, so a second delete could hit another object.
        if (!_isDisposed)
        {
            _isDisposed = true;
            _gl.DeleteFramebuffer(Id);
            _gl.DeleteRenderbuffers(_stencil == 0 ? [_color] : [_color, _stencil]);
        }
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        // Attaches to whichever framebuffer is bound, hence the constructor's bind beforehand.
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, 0);
        return buffer;
    }
}
