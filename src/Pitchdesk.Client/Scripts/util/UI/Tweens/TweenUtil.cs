using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Ways of playing a tween that several widgets share.</summary>
public static class TweenUtil
{
    /// <summary>Jumps to the end without telling anyone.</summary>
    public static void StopTween(Tween? tween)
    {
        tween?.OnFinished.Clear();
        tween?.Finish();
    }

    /// <summary>Runs the tween out, lets the caller swap what is shown, and runs it back.</summary>
    public static void TweenData(Tween? tween, bool forward, Action? onFinished)
    {
        StopTween(tween);
        if (tween is null)
        {
            Log.GuardEach(onFinished);
            return;
        }

        tween.OnFinished.AddOnce(() =>
        {
            Log.GuardEach(onFinished);
            tween.Restart(!forward);
        });
        tween.Restart(forward);
    }

    /// <summary>Plays the tween from its beginning, with none of the handlers of earlier plays.</summary>
    public static void PlayIn(this Tween tween)
    {
        tween.OnFinished.Clear();
        tween.Restart();
    }

    /// <summary>Plays the tween back at once and then deactivates its object.</summary>
    public static void PlayOut(this Tween tween)
    {
        tween.OnFinished.Add(() => tween.SceneObject.SetActive(false));
        tween.Delay = 0;
        tween.PlayReverse();
    }
}
