using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// The kinds of 2D drawing that the screens' first frames do and home does not, for home to draw once each out of
/// sight (<see cref="IScreenCopies.DrawAside"/>). Skia makes a program for each combination of shape, paint and clip
/// at its first drawing, and software OpenGL compiles it then, several to tens of milliseconds each: 40 % of the
/// inbox's first full drawing. Each program compiled also holds about a megabyte for the rest of the session, so only
/// what the inbox's, the pack's opening or two other screens' first frames were seen to compile is here, not every
/// combination: plain fills and pictures, faded, tinted or reduced, in rounded panels and out, large figures and
/// dithered gradients. One kind is one program, so that a frame drawing one goes unseen.
/// </summary>
public static class DrawingWarmUp
{
    private const int Side = 30;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // The colour matrix of a picture drawn in its own colours, as ImageWidget's tint makes it.
    private static readonly float[] Untinted = [1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1, 0];

    // Where a picture lies: on whole pixels, or between them, where its edges are smoothed.
    private static readonly SKRect OnPixels = SKRect.Create(2, 2, 20, 20);
    private static readonly SKRect BetweenPixels = SKRect.Create(2.5f, 2.5f, 20, 20);

    /// <summary>Every kind, each drawn on its own small picture.</summary>
    public static IReadOnlyList<Action<SKCanvas>> Kinds { get; } =
    [
        // A box's fill where a clip lies inside it, drawn unsmoothed.
        canvas =>
        {
            var paint = Paints.Fill(Color.White);
            paint.IsAntialias = false;
            canvas.DrawRect(OnPixels, paint);
        },
        canvas => DrawPicture(canvas, OnPixels, 0.5f),
        canvas => DrawPicture(canvas, BetweenPixels, 0.5f),
        canvas => DrawPicture(canvas, BetweenPixels, 0.5f, tinted: true),
        canvas => canvas.DrawText("10", 2, 60, SKTextAlign.Left, Fonts.Medium.At(200), Paints.Fill(Color.White)),
        DrawDitheredDisc,

        // And what the pack's reveal draws and no other screen: a dithered band, a picture much smaller than its pixels.
        DrawDitheredBand,
        canvas =>
        {
            using var picture = NewPicture();
            canvas.DrawImage(picture, SKRect.Create(2, 2, 12, 12), Reduced, Paints.Fill(Color.White));
        },

        // The same in a rounded panel.
        canvas => InCutPanel(canvas, c => c.DrawRect(BetweenPixels, Paints.Fill(Color.White))),
        canvas => InCutPanel(canvas, c => DrawPicture(c, BetweenPixels, 1)),
        canvas => InCutPanel(canvas, c => DrawPicture(c, BetweenPixels, 0.5f)),
        canvas => InCutPanel(canvas, c => c.DrawText("10", 2, 50, SKTextAlign.Left, Fonts.Bold.At(80), Paints.Fill(Color.White))),
    ];

    private static SKImage NewPicture()
    {
        using var pixels = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Canvas.Clear(SKColors.White);
        return pixels.Snapshot();
    }

    private static void DrawPicture(SKCanvas canvas, SKRect target, float opacity, bool tinted = false)
    {
        using var picture = NewPicture();
        using var tint = tinted ? SKColorFilter.CreateColorMatrix(Untinted) : null;
        var paint = Paints.Fill(Color.White, opacity);
        paint.ColorFilter = tint;
        canvas.DrawImage(picture, target, Smooth, paint);
        paint.ColorFilter = null;
    }

    // A round box in a gradient, as a disc of a crest or a badge.
    private static void DrawDitheredDisc(SKCanvas canvas)
    {
        using var shader = new Gradient(Color.White, Color.Black, GradientShape.Down).CreateShader(24, 24);
        var paint = Paints.Fill(Color.White);
        (paint.Shader, paint.IsDither) = (shader, true);
        canvas.DrawRoundRect(SKRect.Create(8, 8, 24, 24), 12, 12, paint);
        paint.Shader = null;
    }

    private static void DrawDitheredBand(SKCanvas canvas)
    {
        using var shader = new Gradient(Color.White, Color.Black.WithAlpha(0.5f), GradientShape.Down).CreateShader(40, 40);
        var paint = Paints.Fill(Color.White);
        (paint.Shader, paint.IsDither) = (shader, true);
        canvas.DrawRect(SKRect.Create(2, 2, 40, 40), paint);
        paint.Shader = null;
    }

    // The screens' rounded panels come to Skia's clip as rectangles whose corners are not all alike, which it clips to
    // with programs of their own.
    private static void InCutPanel(SKCanvas canvas, Action<SKCanvas> draw)
    {
        using var clip = new SKRoundRect();
        clip.SetRectRadii(SKRect.Create(1.5f, 1.5f, 56, 50), [new(8, 8), new(4, 8), new(4, 4), new(8, 4)]);
        canvas.Save();
        canvas.ClipRoundRect(clip, antialias: true);
        draw(canvas);
        canvas.Restore();
    }
}
