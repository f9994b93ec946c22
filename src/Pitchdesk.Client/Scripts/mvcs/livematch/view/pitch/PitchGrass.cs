using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>
/// The live pitch's grass and chalk, painted once into a picture of the screen's own pixels and shown from it: parts of
/// the pitch are drawn again in most frames of a match, and painting its stripes and lines anew costs a software
/// renderer milliseconds. The picture lies on the screen's pixel grid, so that it shows as painting there would.
/// </summary>
public sealed class PitchGrass : Widget
{
    private (SKImage Image, Look Look)? _painted;
    private Look _lastLook;

    protected override bool AnnouncesChanges => true;

    protected override void OnDestroy() => Forget();

    protected override void OnResized() => Forget();

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var matrix = canvas.TotalMatrix;
        if (canvas is SKNoDrawCanvas || Width == 0 || Height == 0
            || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || matrix.ScaleX <= 0 || matrix.ScaleY <= 0)
        {
            PaintStraight(canvas, opacity);
            return;
        }

        var (left, top) = (MathF.Floor(matrix.TransX), MathF.Floor(matrix.TransY));
        var look = new Look(
            matrix.ScaleX,
            matrix.ScaleY,
            matrix.TransX - left,
            matrix.TransY - top,
            (int)MathF.Ceiling(matrix.TransX - left + (Width * matrix.ScaleX)),
            (int)MathF.Ceiling(matrix.TransY - top + (Height * matrix.ScaleY)),
            canvas.Context?.Handle ?? 0);
        // While the pitch moves or grows, as when the screen slides in, it is painted straight: a picture only pays
        // once it stays where it is.
        var isSettled = look == _lastLook;
        _lastLook = look;
        if (_painted is not { } painted || painted.Look != look)
        {
            if (!isSettled)
            {
                PaintStraight(canvas, opacity);
                return;
            }

            Forget();
            _painted = painted = (Paint(look, canvas.Context), look);
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(painted.Image, left, top, SKSamplingOptions.Default, Paints.Fill(Pitchdesk.Engine.Color.White, opacity));
        canvas.Restore();
    }

    private void PaintStraight(SKCanvas canvas, float opacity)
    {
        var saved = SaveFaded(canvas, opacity);
        PitchArt.Paint(canvas, new SKSize(Width, Height));
        canvas.RestoreToCount(saved);
    }

    private SKImage Paint(Look look, GRRecordingContext? context)
    {
        var info = new SKImageInfo(look.Width, look.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // On a graphics card the picture stays there, and needs no copy in main memory.
        using var surface = (context is GRContext card ? SKSurface.Create(card, budgeted: true, info) : null) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(look.ScaleX, look.ScaleY, look.OffsetX, look.OffsetY));
        PitchArt.Paint(surface.Canvas, new SKSize(Width, Height));
        return surface.Snapshot();
    }

    private void Forget()
    {
        _painted?.Image.Dispose();
        _painted = null;
    }

    private readonly record struct Look(float ScaleX, float ScaleY, float OffsetX, float OffsetY, int Width, int Height, nint Context);
}
