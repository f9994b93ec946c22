using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>
/// A painting kept as a picture of the screen's own pixels, for a widget whose painting costs a software renderer more
/// than showing it: parts of the pitch are drawn again in most frames of a match. The picture lies on the screen's pixel
/// grid, so that it shows as painting there would, and is painted again only for another scale, place within a pixel,
/// size or graphics context, or once its owner <see cref="Forget"/>s it.
/// </summary>
internal sealed class PixelPicture : IDisposable
{
    private (SKImage Image, Look Look)? _painted;
    private CardHold? _card;
    private Look _lastLook;

    /// <summary>
    /// Shows what <paramref name="paint"/> paints within <paramref name="area"/> of the widget's canvas, from the picture.
    /// False where the owner is to paint straight: on a turned or skewed canvas, and while the area moves or grows, as
    /// when the screen slides in, since a picture only pays once it stays where it is.
    /// </summary>
    public bool TryDraw<T>(SKCanvas canvas, SKRect area, float opacity, T owner, Action<SKCanvas, T> paint)
    {
        var matrix = canvas.TotalMatrix;
        if (canvas is SKNoDrawCanvas || area.IsEmpty
            || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
        {
            return false;
        }

        var (x, y) = (matrix.TransX + (area.Left * matrix.ScaleX), matrix.TransY + (area.Top * matrix.ScaleY));
        var (left, top) = (MathF.Floor(x), MathF.Floor(y));
        var look = new Look(
            matrix.ScaleX,
            matrix.ScaleY,
            x - left,
            y - top,
            (int)MathF.Ceiling(x - left + (area.Width * matrix.ScaleX)),
            (int)MathF.Ceiling(y - top + (area.Height * matrix.ScaleY)),
            canvas.Context?.Handle ?? 0);
        var isSettled = look == _lastLook;
        _lastLook = look;
        if (_painted is not { } painted || painted.Look != look)
        {
            if (!isSettled)
            {
                return false;
            }

            Forget();
            _painted = painted = ((_card ??= new(this)).Keep(Paint(look, area, canvas.Context, owner, paint)), look);
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(painted.Image, left, top, SKSamplingOptions.Default, Paints.Fill(Pitchdesk.Engine.Color.White, opacity));
        canvas.Restore();
        return true;
    }

    /// <summary>Drops the picture, for a painting that changed.</summary>
    public void Forget()
    {
        _painted?.Image.Dispose();
        _painted = null;
    }

    public void Dispose() => Forget();

    private static SKImage Paint<T>(Look look, SKRect area, GRRecordingContext? context, T owner, Action<SKCanvas, T> paint)
    {
        var info = new SKImageInfo(look.Width, look.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // On a graphics card the picture stays there, and needs no copy in main memory.
        using var surface = (context is GRContext card ? SKSurface.Create(card, budgeted: true, info) : null) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
            look.ScaleX, look.ScaleY, look.OffsetX - (area.Left * look.ScaleX), look.OffsetY - (area.Top * look.ScaleY)));
        paint(surface.Canvas, owner);
        return surface.Snapshot();
    }

    private readonly record struct Look(float ScaleX, float ScaleY, float OffsetX, float OffsetY, int Width, int Height, nint Context);
}
