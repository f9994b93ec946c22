using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Widgets;

/// <summary>One shared paint, set up anew by each call, so that drawing allocates nothing. Use it at once; never keep it.</summary>
public static class Paints
{
    private static readonly SKPaint Shared = new();
    private static readonly Dictionary<int, SKMaskFilter> Blurs = [];

    public static SKPaint Fill(Color color) => Fill(color, color.A);

    /// <summary>The opacity replaces the colour's alpha.</summary>
    public static SKPaint Fill(Color color, float opacity)
    {
        Shared.Reset();
        Shared.IsAntialias = true;
        Shared.Color = color.WithAlpha(opacity).ToSkia();
        return Shared;
    }

    public static SKPaint Stroke(Color color, float width) => Stroke(color, color.A, width);

    public static SKPaint Stroke(Color color, float opacity, float width)
    {
        var paint = Fill(color, opacity);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return paint;
    }

    public static SKPaint Blurred(Color color, float opacity, int sigma)
    {
        if (!Blurs.TryGetValue(sigma, out var blur))
        {
            Blurs[sigma] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        }

        var paint = Fill(color, opacity);
        paint.MaskFilter = blur;
        return paint;
    }
}
