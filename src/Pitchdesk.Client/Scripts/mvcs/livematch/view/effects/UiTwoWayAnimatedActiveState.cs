/*
 * Keeps the wanted state in _active and the playing group in _running. A change during an
 * animation is only recorded; when that group ends, OnFinished compares the two and plays the
 * opposite group if needed. The first SetActive and EnforceState skip the animation.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.effects;

/// <summary>Shows and hides its object with a tween group each. A running animation ends before the opposite one begins.</summary>
public sealed class UiTwoWayAnimatedActiveState : Component
{
    private bool _active;
    private bool _initialized;
    private TweenGroup? _running;

    public TweenGroup? inTween { get; init; }
    public TweenGroup? outTween { get; init; }

    public void SetActive(bool active)
    {
        if (!_initialized)
        {
            _initialized = true;
            inTween?.AddOnFinished(() => OnFinished(inTween, shown: true));
            outTween?.AddOnFinished(() => OnFinished(outTween, shown: false));
            EnforceState(active);
        }
        else if (active != _active)
        {
            _active = active;
            if (_running is null)
            {
                Animate();
            }
        }
    }

    /// <summary>
    /// Clearing _running first makes OnFinished ignore any finish reported by the samples below.
    /// </summary>
    public void EnforceState(bool active)
    {
        (_active, _running) = (active, null);
        SceneObject.SetActive(active);
        inTween?.ResetToBeginning();
        outTween?.ResetToBeginning();
        if (active)
        {
            outTween?.Sample(0, isFinished: true);
            inTween?.Sample(1, isFinished: true);
        }
    }

    private void Animate()
    {
        _running = _active ? inTween : outTween;
        // Without a group for this direction, the object takes its state at once; with one, it
        // stays active until the group ends.
        SceneObject.SetActive(_active || _running is not null);
        (_active ? outTween : inTween)?.Sample(_active ? 0 : 1, isFinished: true);
        _running?.ResetToBeginning();
        _running?.PlayForward();
    }

    private void OnFinished(TweenGroup group, bool shown)
    {
        if (group != _running)
        {
            return;
        }

        _running = null;
        // Shown, hidden and shown again during one in-animation needs nothing more, whereas a wish
        // still set to hidden starts the out-animation.
        if (_active == shown)
        {
            SceneObject.SetActive(shown);
        }
        else
        {
            Animate();
        }
    }
}
