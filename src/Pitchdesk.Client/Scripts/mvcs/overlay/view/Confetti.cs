/*
 * Draws spinning scraps of paper whose places depend only on the time since OnEnable. No scrap is
 * stored; Draw works out each one anew for every frame.
 */
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;
using SkiaSharp;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view;

/// <summary>Scraps of paper that rain down over the whole widget from the moment it is switched on.</summary>
public sealed class Confetti : Widget
{
    private const int Count = 140;

    private static readonly Color[] Colors = [Palette.Accent, Palette.Gold, Palette.Info, Palette.Danger, Palette.Text];

    private DateTimeOffset _start;

    protected override void OnEnable()
    {
        base.OnEnable();
        _start = Time.UtcNow;
    }

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        var seconds = (float)(Time.UtcNow - _start).TotalSeconds;
        // The fixed seed gives a scrap the same random numbers in every frame. Adding, removing or
        // reordering NextSingle calls moves the scraps.
        var scatter = new Random(Count);
        for (var scrap = 0; scrap < Count; scrap++)
        {
            var x = (scatter.NextSingle() * Width) + (60 * MathF.Sin((seconds * 3) + scrap));
            // A scrap starts up to 0.6 heights above the top and falls 0.4 to 0.8 heights a
            // second. With both draws at 0.5 it is at -0.3 at first, at 0.3 after one second, and
            // past the bottom after about 2.2. None comes back, so the rain ends after some four
            // seconds.
            var y = Height * ((seconds * (0.4f + (scatter.NextSingle() * 0.4f))) - (scatter.NextSingle() * 0.6f));
            // Saving and restoring keeps one scrap's rotation from carrying over to the next.
            canvas.Save();
            canvas.RotateDegrees((seconds * 240) + (scrap * 37), x, y);
            canvas.DrawRect(x - 16, y - 8, 32, 16, Paints.Fill(Colors[scrap % Colors.Length], opacity));
            canvas.Restore();
        }
    }
}
