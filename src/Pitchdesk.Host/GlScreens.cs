using Pitchdesk.Engine;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pitchdesk.Host;

/// <summary>
/// The surfaces that Skia draws the screen on, over the window's framebuffer or one of our own, and pictures kept
/// beside them in framebuffers of our own, which one blit copies onto the screen: a software renderer copies the
/// pixels as they are, where drawing the picture as an image would run every pixel through a shader.
/// </summary>
internal sealed class GlScreens(GL gl, GRContext skia, int stencilBits) : IScreenCopies, IDisposable
{
    /// <summary>The sides of a picture drawn aside: room for a few small shapes, a few kilobytes.</summary>
    private const int AsideSize = 64;

    private readonly GL _gl = gl;
    private readonly GRContext _skia = skia;
    private readonly List<(SKSurface Surface, GlFramebuffer? Owned, uint Framebuffer)> _screens = [];
    private bool _isDisposed;
    private bool _isPrepared;

    /// <summary>A surface over a framebuffer that is there already, such as the window's.</summary>
    public SKSurface Wrap(uint framebuffer, int width, int height) => Add(Surface(framebuffer, width, height), owned: null, framebuffer);

    /// <summary>A screen of its own, for drawing without a window.</summary>
    public SKSurface Create(int width, int height)
    {
        var owned = NewFramebuffer(width, height);
        return Add(Surface(owned.Id, width, height), owned, owned.Id);
    }

    public IScreenCopy? Create(SKCanvas screen)
    {
        if (Find(screen) is not { } found)
        {
            return null;
        }

        var size = screen.DeviceClipBounds;
        var owned = NewFramebuffer(size.Width, size.Height);
        var surface = Surface(owned.Id, size.Width, size.Height);
        if (surface is null)
        {
            owned.Dispose();
            return null;
        }

        return new Copy(this, surface, owned);
    }

    /// <summary>
    /// A small filled path that Skia draws through its path atlas, as it does the icons on a list's rows: the first rows
    /// of a session to scroll into sight waited some 40 ms for the atlas's shaders.
    /// </summary>
    public void Prepare()
    {
        if (_isPrepared)
        {
            return;
        }

        _isPrepared = true;
        DrawAside(canvas =>
        {
            using var star = Star(AsideSize);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawPath(star, paint);
        });
    }

    public void DrawAside(Action<SKCanvas> draw)
    {
        var framebuffer = NewFramebuffer(AsideSize, AsideSize);
        try
        {
            using var surface = Surface(framebuffer.Id, AsideSize, AsideSize);
            if (surface is not null)
            {
                draw(surface.Canvas);
                _skia.Flush(submit: true, synchronous: true);
            }
        }
        finally
        {
            // Skia may still think the framebuffer bound, and its name may come back for another.
            framebuffer.Dispose();
            _skia.ResetContext();
        }
    }

    public void Dispose()
    {
        Forget(disposedOnly: false);
        _isDisposed = true;
    }

    // Making one binds framebuffers and render buffers under Skia: what it has drawn goes first, and it then finds the
    // state anew, as it would otherwise draw its next work into whatever the framebuffer's making left bound.
    private GlFramebuffer NewFramebuffer(int width, int height)
    {
        _skia.Flush();
        var framebuffer = new GlFramebuffer(_gl, width, height);
        _skia.ResetContext();
        return framebuffer;
    }

    // A five-pointed star, which is not convex, so that Skia draws it through its atlas.
    private static SKPath Star(int size)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var (radius, angle) = (size * (i % 2 == 0 ? 0.45f : 0.2f), i * MathF.PI / 5);
            var (x, y) = (size / 2f + radius * MathF.Sin(angle), size / 2f - radius * MathF.Cos(angle));
            if (i == 0)
            {
                builder.MoveTo(x, y);
            }
            else
            {
                builder.LineTo(x, y);
            }
        }

        builder.Close();
        return builder.Detach();
    }

    private SKSurface? Surface(uint framebuffer, int width, int height)
    {
        var info = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(width, height, sampleCount: 0, stencilBits, info);
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private SKSurface Add(SKSurface? surface, GlFramebuffer? owned, uint framebuffer)
    {
        if (surface is null)
        {
            owned?.Dispose();
            throw new HostException("Skia cannot draw on the screen's framebuffer.");
        }

        Forget(disposedOnly: true);
        _screens.Add((surface, owned, framebuffer));
        return surface;
    }

    /// <summary>The framebuffer of the screen that the canvas draws on. A disposed surface has no handle, and is let go.</summary>
    private uint? Find(SKCanvas screen)
    {
        Forget(disposedOnly: true);
        foreach (var (surface, _, framebuffer) in _screens)
        {
            if (surface.Canvas.Handle == screen.Handle)
            {
                return framebuffer;
            }
        }

        return null;
    }

    private void Forget(bool disposedOnly)
    {
        for (var i = _screens.Count - 1; i >= 0; i--)
        {
            if (!disposedOnly || _screens[i].Surface.Handle == 0)
            {
                _screens[i].Owned?.Dispose();
                _screens.RemoveAt(i);
            }
        }
    }

    internal sealed class Copy(GlScreens screens, SKSurface surface, GlFramebuffer owned) : IScreenCopy
    {
        // Moves come in steps of this much more than the moved part needs, so that a first scroll, whose moved part
        // grows by a few pixels at each step, does not make the framebuffer that it goes through anew at each.
        private const int Step = 256;

        // A blit within one framebuffer whose rectangles overlap is left undefined, so a move goes through this one: of
        // the largest part moved so far, as a list's rows are a share of the screen, and only colour.
        private GlFramebuffer? _moving;

        public SKSurface Surface => surface;

        /// <summary>The size of the framebuffer that moves go through; none before the first.</summary>
        internal (int Width, int Height) Moving => _moving is null ? default : (_moving.Width, _moving.Height);

        public bool Move(SKRectI area, SKPointI by)
        {
            // What Skia has drawn goes first, before the state changes under it.
            var (gl, skia) = (screens._gl, screens._skia);
            skia.Flush();
            if (_moving is null || _moving.Width < area.Width || _moving.Height < area.Height)
            {
                var (width, height) = (Math.Max(area.Width, _moving?.Width ?? 0), Math.Max(area.Height, _moving?.Height ?? 0));
                _moving?.Dispose();
                _moving = new GlFramebuffer(gl, Math.Min(owned.Width, width + Step), Math.Min(owned.Height, height + Step), stencil: false);
            }

            // The framebuffer's rows run from the bottom.
            var (left, bottom) = (area.Left, owned.Height - area.Bottom);
            var (right, top) = (left + area.Width, bottom + area.Height);
            gl.Disable(EnableCap.ScissorTest);
            gl.ColorMask(true, true, true, true);
            Blit(gl, owned.Id, _moving.Id, left, bottom, right, top, 0, 0);
            Blit(gl, _moving.Id, owned.Id, 0, 0, area.Width, area.Height, left + by.X, bottom - by.Y);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            skia.ResetContext();
            return true;
        }

        public bool CopyTo(SKCanvas screen)
        {
            var size = screen.DeviceClipBounds;
            if (screens.Find(screen) is not { } framebuffer || (size.Width, size.Height) != (owned.Width, owned.Height))
            {
                return false;
            }

            // What Skia has drawn on the picture and on the screen so far goes first; Skia then finds the state anew.
            var (gl, skia) = (screens._gl, screens._skia);
            skia.Flush();
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, owned.Id);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.Disable(EnableCap.ScissorTest);
            gl.ColorMask(true, true, true, true);
            gl.BlitFramebuffer(0, 0, owned.Width, owned.Height, 0, 0, owned.Width, owned.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            skia.ResetContext();
            return true;
        }

        // A picture may outlive the context, whose end took its framebuffer along.
        public void Dispose()
        {
            surface.Dispose();
            if (!screens._isDisposed)
            {
                owned.Dispose();
                _moving?.Dispose();
            }
        }

        private static void Blit(GL gl, uint from, uint to, int left, int bottom, int right, int top, int toLeft, int toBottom)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
            gl.BlitFramebuffer(
                left, bottom, right, top, toLeft, toBottom, toLeft + right - left, toBottom + top - bottom, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
    }
}
