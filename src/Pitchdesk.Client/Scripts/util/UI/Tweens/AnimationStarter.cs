/*
 * Rewinds the tweens it finds at each enabling, inactive ones included, and plays them if
 * autoStart or jumpToAnimationEnd is set.
 */
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Starts every tween below its object afresh each time it is enabled.</summary>
public sealed class AnimationStarter : Component
{
    public bool jumpToAnimationEnd { get; set; }

    public bool autoStart { get; set; } = true;

    protected override void OnEnable()
    {
        foreach (var tween in GetComponentsInChildren<Tween>(includeInactive: true))
        {
            // The 0 is written to the tween itself, so it stays after jumpToAnimationEnd is
            // cleared.
            tween.Duration = jumpToAnimationEnd ? 0 : tween.Duration;
            tween.ResetToBeginning();
            if (autoStart || jumpToAnimationEnd)
            {
                tween.PlayForward();
            }
        }
    }
}
