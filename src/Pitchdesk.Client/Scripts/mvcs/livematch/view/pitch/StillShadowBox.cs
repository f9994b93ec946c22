using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>
/// A box whose shadow or glow is painted once into a small picture and drawn from it at whatever scale the box shows:
/// the match's cards and marks grow, pulse and fade in, and a software renderer that blurs anew at each scale spends
/// most of a millisecond on each such box in every frame, and several the first time it meets a blur of a new size.
/// A blur has no sharp edge, so a picture of a few pixels across it looks the same drawn larger.
/// </summary>
public sealed class StillShadowBox : Box
{
    /// <summary>The picture's pixels across the blur's strength: enough that drawing it several times larger shows no steps.</summary>
    private const float PixelsPerBlur = 8;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private (SKImage Image, Look Look)? _painted;

    protected override void OnResized()
    {
        base.OnResized();
        Forget();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Forget();
    }

    protected override void DrawShadow(SKCanvas canvas, Shadow shadow, float radius, float opacity)
    {
        if (shadow.Blur <= 0 || canvas is SKNoDrawCanvas)
        {
            base.DrawShadow(canvas, shadow, radius, opacity);
            return;
        }

        var image = Painted(shadow, radius);
        var (reach, scale) = (Reach(shadow), PixelsPerBlur / shadow.Blur);
        var area = SKRect.Create(-reach, shadow.Drop - reach, image.Width / scale, image.Height / scale);
        canvas.DrawImage(image, area, Smooth, Paints.Fill(Color.White, opacity));
    }

    /// <summary>A blur fades out within three times its strength.</summary>
    private static float Reach(Shadow shadow) => 3 * shadow.Blur;

    private SKImage Painted(Shadow shadow, float radius)
    {
        var look = new Look(Width, Height, radius, shadow);
        if (_painted is { } painted && painted.Look == look)
        {
            return painted.Image;
        }

        Forget();
        var (reach, scale) = (Reach(shadow), PixelsPerBlur / shadow.Blur);
        var info = new SKImageInfo(
            Maths.CeilToInt((Width + (2 * reach)) * scale), Maths.CeilToInt((Height + (2 * reach)) * scale), SKColorType.Rgba8888, SKAlphaType.Premul);

        // Blurred in main memory, which for a picture this small costs a software renderer far less than blurring on
        // its graphics card in passes; the card takes the picture up once, the first time it is drawn there.
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(reach, reach);
        base.DrawShadow(surface.Canvas, shadow with { Drop = 0 }, radius, 1);
        var image = surface.Snapshot();
        _painted = (image, look);
        return image;
    }

    private void Forget()
    {
        _painted?.Image.Dispose();
        _painted = null;
    }

    private readonly record struct Look(int Width, int Height, float Radius, Shadow Shadow);
}
