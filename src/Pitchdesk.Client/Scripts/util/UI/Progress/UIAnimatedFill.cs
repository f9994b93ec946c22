/*
 * Sets the fill directly or runs the tween beside it, starting from the value last requested. A
 * run that is interrupted therefore restarts from its target and not from the fill on show.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Runs the fill of its sprite from the value it was last given to a new one.</summary>
public sealed class UIAnimatedFill : Component
{
    private float _requested;

    public Widget Rect => this.OwnWidget();

    public TweenFillAmount FillTween => field ??= this.Sibling<TweenFillAmount>();

    public void SetProgressValue(float progress, bool animate) => SetProgressValue(progress, animate, FillTween.Delay);

    public void SetProgressValue(float progress, bool animate, float delay)
    {
        if (!animate)
        {
            (FillTween.Enabled, FillTween.Value) = (false, progress);
        }
        else if (progress != _requested)
        {
            (FillTween.Delay, FillTween.From, FillTween.To) = (delay, _requested, progress);
            FillTween.Restart();
        }

        // Stored in either case: after a jump to 0.4, an animated 0.9 runs from 0.4, and asking
        // for 0.9 again leaves the tween alone.
        _requested = progress;
    }

    public void SetTweenDuration(float duration) => FillTween.Duration = duration;
}
