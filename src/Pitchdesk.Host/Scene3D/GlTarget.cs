using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pitchdesk.Host;

/// <summary>A colour and a depth buffer to draw into, and the way from there to a picture in main memory.</summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private readonly GL _gl;
    private readonly int _width, _height;
    private readonly uint _drawn, _resolved;
    private readonly List<uint> _buffers = [];

    public GlTarget(GL gl, int width, int height, int samples)
    {
        (_gl, _width, _height) = (gl, width, height);
        samples = samples > 1 ? Math.Min(samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved = _drawn = gl.GenFramebuffer());
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (samples > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved = gl.GenFramebuffer());
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, 0);
        }
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)_width, (uint)_height);
    }

    public SKImage Read()
    {
        if (_resolved != _drawn)
        {
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
            _gl.BlitFramebuffer(
                0, 0, _width, _height, 0, 0, _width, _height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        }

        using var pixels = new SKBitmap(_width, _height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _gl.ReadPixels(0, 0, (uint)_width, (uint)_height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());

        // An immutable bitmap hands its pixels to the image without a copy.
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffers([_drawn, _resolved]);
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
