/*
 * Shows the controls whose content is set by calls on their views and not by the fluent helpers.
 * Progress builds the card and keeps the views in local variables, which the closure given to
 * OnceStarted captures. That component runs the closure when it starts, so the values arrive after
 * the whole card exists.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Client.Theme;

public static partial class KitSheet
{
    private static SceneObject Progress() =>
        Kit.Card("Progress", "Progress and choice",
                Kit.DoubleBar("Duel", out var duel),
                Kit.SegmentBar("Calm", out var calm, 10, criticalAbove: 0.7f),
                Kit.SegmentBar("Stressed", out var stressed, 10, criticalAbove: 0.7f),
                Kit.Stepper("Offer", out var offer),
                Kit.Swatches("Colours", out var colours),
                Kit.SwipeButton("Sign", "Swipe to sign", out _),
                Kit.Row(Gap.Medium,
                    Kit.SlidingFigure("Score", out var score).Size(Metrics.HugeIcon),
                    Kit.Counter("Strength", out var strength),
                    Kit.Spacer(),
                    Kit.PageDots("Dots", out var dots, 3)),
                Kit.Pages("Pages", out var pager, Kit.Video("Clip", out var video), Kit.Area("Second"), Kit.Area("Third")).Flex())
            .With(new OnceStarted(() =>
            {
                // Set without motion, like the two figures below, so that the sheet shows its
                // final values at once.
                duel.Set(-24, instant: true);
                (calm.Value, stressed.Value) = (0.4f, 0.8f);
                // The closure may use the variables declared inside the card because the card's
                // arguments are evaluated before With is called.
                offer.SetSteps(4);
                // The colours must be there before one can be selected by its index.
                colours.Init([Palette.Info, Palette.Danger, Palette.Gold, Palette.Fire, Palette.Text, Palette.Background]);
                colours.Select(0);
                score.SetValue(2, animate: false);
                strength.SetValue(64, animate: false);
                // Three dots stand for the three pages; a page added to the pager needs another
                // dot.
                dots.ScrollView = pager.ScrollView;
                video.Play(new VideoClip(60, 30, PaintRollingBall));
                // Stop comes after Play, which has handed over the clip.
                video.Sibling<VideoPlayer>().Stop();
            }));

    /// <summary>
    /// The ball is a third of the height and keeps to the middle third. On 320 by 180 it is 60 wide
    /// and goes from x = 0 to 260 in one second, then back in the next.
    /// </summary>
    private static void PaintRollingBall(SKCanvas canvas, SKSize size, float seconds)
    {
        var side = size.Height / 3;
        canvas.Clear(Palette.Raised.ToSkia());
        Icons.Find("soccer")!.Draw(canvas, SKRect.Create((size.Width - side) * Maths.PingPong(seconds, 1), side, side, side));
    }

    private sealed class OnceStarted(Action action) : Component
    {
        protected override void OnStart() => action();
    }
}
