using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.draft.view.ui.renderer;

/// <summary>The three things that the row renderers do with their reveal animations.</summary>
internal static class RevealAnimation
{
    public static bool IsRunning(this TweenGroup? anim) => anim?.tweens.Any(tween => tween.Enabled) == true;

    public static void Replay(this TweenGroup? anim)
    {
        anim?.ResetToBeginning();
        anim?.PlayForward();
    }

    /// <summary>
    /// Colours half stars by a range: out of reach from its upper end on (the star keeps its visibility), sure up to its
    /// lower end and always the first <paramref name="sureHalves"/>, possible between.
    /// </summary>
    public static void ColourStars(IReadOnlyList<Pitchdesk.Widgets.Widget?> stars, RangeVO<int> range, int sureHalves,
        Pitchdesk.Engine.Color active, Pitchdesk.Engine.Color possible, Pitchdesk.Engine.Color inactive)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            if (stars[i] is not { } star)
            {
                continue;
            }

            if (range.max is { } upper && i >= upper)
            {
                star.Color = inactive;
                continue;
            }

            star.SceneObject.SetActive(true);
            star.Color = range.min is { } lower && i <= Math.Max(sureHalves, lower) ? active : possible;
        }
    }

    public static void Stop(this TweenGroup? anim, bool atEnd)
    {
        if (anim is null)
        {
            return;
        }

        anim.Sample(atEnd ? 1 : 0, isFinished: true);
        Array.ForEach(anim.tweens, tween => tween.Enabled = false);
    }
}
