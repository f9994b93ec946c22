/*
 * Paints the pitch in layers, each over the one before: a rounded dark base, lighter stripes, then
 * chalk lines on a field inset by the geometry's margin. The stripes follow the given size, but
 * the centre circle and the boxes at both ends have fixed measures, so the size has to be in the
 * pitch's own units. PitchGrass calls it, either into its kept picture or straight onto the
 * canvas.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>The live pitch from above: mown stripes and chalk lines.</summary>
public static class PitchArt
{
    private const int Stripes = 12;
    private static readonly Color DarkGrass = Color.FromRgb(0x1C5E34);
    private static readonly Color LightGrass = Color.FromRgb(0x216D3C);
    private static readonly Color Chalk = Color.FromRgb(0x86B096);

    public static void Paint(SKCanvas canvas, SKSize size)
    {
        var (width, height) = (size.Width, size.Height);
        var stripe = width / Stripes;
        canvas.DrawRoundRect(0, 0, width, height, Metrics.CardRadius, Metrics.CardRadius, Paints.Fill(DarkGrass));
        // Light stripes start at 1.5, 3.5 and so on up to 9.5 stripe widths, which leaves both
        // ends dark and keeps the square stripes off the rounded corners.
        for (var index = 1; index < Stripes - 1; index += 2)
        {
            canvas.DrawRect((index + 0.5f) * stripe, 0, stripe, height, Paints.Fill(LightGrass));
        }

        var field = SKRect.Inflate(SKRect.Create(size), -PitchGeometry.Margin, -PitchGeometry.Margin);
        var chalk = Paints.Stroke(Chalk, Metrics.Outline);
        canvas.DrawRect(field, chalk);
        canvas.DrawLine(field.MidX, field.Top, field.MidX, field.Bottom, chalk);
        canvas.DrawCircle(field.MidX, field.MidY, 160, chalk);
        foreach (var (depth, span) in new[] { (360, 600), (130, 280) })
        {
            canvas.DrawRect(field.Left, field.MidY - (span / 2f), depth, span, chalk);
            canvas.DrawRect(field.Right - depth, field.MidY - (span / 2f), depth, span, chalk);
        }
    }
}
