using System.Numerics;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>
/// The interface's picture, kept from frame to frame where the screen's canvas lives, on the graphics card or in
/// memory. A frame in which little changed draws again only the parts that changed, clipped to whole pixels so that
/// they come out as a full drawing would, and then shows the whole picture: by the host's copy where it offers one,
/// or else by drawing it.
/// </summary>
internal sealed class KeptPicture : IDisposable
{
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    /// <summary>
    /// Past this share of the screen, much changed: where that goes on frame after frame, drawing all of it straight
    /// onto the screen costs less than drawing the parts and showing the picture. Drawn as an image, showing it costs a
    /// software renderer about as much as drawing a plain full screen; copied by the host, little.
    /// </summary>
    private const float MostChangedDrawn = 0.5f;

    private const float MostChangedCopied = 0.9f;

    private readonly ScreenChanges _changes = new();
    private SKSurface? _surface;
    private IScreenCopy? _copy;
    private (nint Context, int Width, int Height) _madeFor;
    private bool _isStale;
    private bool _changedMuch;

    /// <summary>How many parts the last frame drew again; -1 when it drew the whole.</summary>
    public int PartsDrawn { get; private set; }

    /// <summary>Whether the last frame showed the picture as it was, with nothing drawn again or moved.</summary>
    public bool ShowedItUnchanged => PartsDrawn == 0 && _changes.Shifts.Count == 0;

    public void Draw(SKCanvas canvas, DisplayList display, Matrix3x2 worldToCanvas, Rect screen)
    {
        var size = canvas.DeviceClipBounds;
        var wanted = (canvas.Context?.Handle ?? 0, size.Width, size.Height);
        if (_surface is null || wanted != _madeFor)
        {
            Dispose();

            // In the colours of the screen's own surface, so that pixels come out as drawing there would make them.
            var colors = canvas.Context is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;
            var info = new SKImageInfo(size.Width, size.Height, colors, SKAlphaType.Premul);
            _copy = canvas.Context is null ? null : Screen.Copies?.Create(canvas);
            _surface = _copy?.Surface
                ?? (canvas.Context is { } card ? SKSurface.Create(card, budgeted: true, info) : null) ?? SKSurface.Create(info);
            (_madeFor, _isStale) = (wanted, true);
        }

        // Where much changes frame after frame, as while a list scrolls, the screen is drawn straight away, which
        // spares showing the picture, and the picture is brought up to date in the next frame that changes little.
        // A single frame in which much changed draws its parts on the picture, so that the next one need not draw all.
        var changesLittle = _changes.Compare(display.Layers, screen, _copy is null ? MostChangedDrawn : MostChangedCopied, worldToCanvas);
        var changedMuchBefore = _changedMuch;
        _changedMuch = !changesLittle;
        if (_changedMuch && changedMuchBefore)
        {
            PartsDrawn = -1;
            _isStale = true;
            display.Draw(canvas, worldToCanvas, screen);
            return;
        }

        var target = _surface.Canvas;
        if (_isStale)
        {
            PartsDrawn = -1;
            _isStale = false;
            target.Clear(SKColors.Black);
            display.Draw(target, worldToCanvas, screen);
            target.ResetMatrix();
        }
        else
        {
            PartsDrawn = 0;
            for (var i = 0; i < _changes.Shifts.Count; i++)
            {
                Shift(target, _changes.Shifts[i]);
            }

            for (var i = 0; i < _changes.Rects.Count; i++)
            {
                DrawPart(target, display, worldToCanvas, _changes.Rects[i], size);
            }
        }

        // The picture is opaque, so it replaces what is there without blending, which a software renderer does faster.
        if (_copy?.CopyTo(canvas) != true)
        {
            canvas.DrawSurface(_surface, 0, 0, Copying);
        }
    }

    public void Dispose()
    {
        if (_copy is not null)
        {
            _copy.Dispose();
        }
        else
        {
            _surface?.Dispose();
        }

        (_surface, _copy) = (null, null);
        _changes.Forget();
    }

    /// <summary>Moves a part of the picture by whole pixels: by the host's copy where it offers one, else through an image of it.</summary>
    private void Shift(SKCanvas target, PictureShift shift)
    {
        if (_copy?.Move(shift.Area, shift.By) == true)
        {
            return;
        }

        using var part = _surface!.Snapshot(shift.Area);
        target.Save();
        target.ResetMatrix();
        target.DrawImage(part, shift.Area.Left + shift.By.X, shift.Area.Top + shift.By.Y, SKSamplingOptions.Default, Copying);
        target.Restore();
    }

    private void DrawPart(SKCanvas target, DisplayList display, Matrix3x2 worldToCanvas, Rect rect, SKRectI screen)
    {
        var corners = rect.Transformed(worldToCanvas);
        var pixels = SKRectI.Intersect(
            SKRectI.Ceiling(SKRect.Create(corners.X, corners.Y, corners.Width, corners.Height), outwards: true), SKRectI.Create(screen.Width, screen.Height));
        if (pixels.IsEmpty || !Matrix3x2.Invert(worldToCanvas, out var canvasToWorld))
        {
            return;
        }

        PartsDrawn++;
        target.Save();
        target.ResetMatrix();
        target.ClipRect(pixels, antialias: false);
        var visible = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height).Transformed(canvasToWorld);
        if (!display.Covers(visible))
        {
            target.Clear(SKColors.Black);
        }

        display.Draw(target, worldToCanvas, visible);
        target.Restore();
    }
}
