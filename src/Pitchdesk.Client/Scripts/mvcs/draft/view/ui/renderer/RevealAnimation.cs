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
