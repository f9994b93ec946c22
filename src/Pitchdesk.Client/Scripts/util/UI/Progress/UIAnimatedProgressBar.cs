using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Runs the progress bar on its object from the value it was last given to a new one.</summary>
public sealed class UIAnimatedProgressBar : Component
{
    private float _requested;

    public ProgressBar ProgressBar => field ??= this.Sibling<ProgressBar>();

    public TweenProgressBar ProgressBarTween => field ??= this.Sibling<TweenProgressBar>();

    public void SetProgressValue(float progress, bool animate) => SetProgressValue(progress, animate, ProgressBarTween.Delay);

    /// <summary>The callback runs only if the bar really moves and no later value interrupts it.</summary>
    public void SetProgressValue(float progress, bool animate, float delay, Action? onFinished = null)
    {
        var tween = ProgressBarTween;
        tween.OnFinished.Clear();
        if (!animate)
        {
            tween.Enabled = false;
            ProgressBar.Value = progress;
        }
        else if (progress != _requested)
        {
            (tween.Delay, tween.start, tween.end) = (delay, _requested, progress);
            if (onFinished is not null)
            {
                tween.OnFinished.Add(onFinished);
            }

            tween.Restart();
        }

        _requested = progress;
    }

    public void SetTweenDuration(float duration) => ProgressBarTween.Duration = duration;

    public void SetColorAlpha(float alpha) => ProgressBar.Foreground.Alpha = alpha;

    public void SetThumbActive(bool active) => ProgressBar.Thumb.TrySetActive(active);
}
