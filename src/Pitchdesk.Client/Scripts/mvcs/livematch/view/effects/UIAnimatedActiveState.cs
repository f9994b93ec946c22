/*
 * Drives an object's visibility with one tween group whose end is the shown state and whose start
 * is the hidden one. Wishes made before OnStart are only stored and applied there; the first
 * SetActive after it takes effect at once, and later changes animate through Change.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.effects;

/// <summary>Shows its object by playing a tween group, and hides it by playing the group backwards.</summary>
public sealed class UIAnimatedActiveState : Component
{
    private bool _active;
    private bool _initialized;
    private bool _started;

    public required TweenGroup tween { get; init; }
    public bool instantOn { get; init; }
    public bool instantOff { get; init; }
    public bool keepActiveWhenInactive { get; init; }

    public void SetActive(bool active)
    {
        if (!_started)
        {
            _active = active;
        }
        else if (!_initialized)
        {
            _initialized = true;
            // Hooked up once, so a finished hide can switch the object off.
            tween.AddOnFinished(ApplyActivity);
            EnforceState(active);
        }
        else if (active != _active)
        {
            Change(active);
        }
    }

    /// <summary>Takes the state at once, without an animation.</summary>
    public void EnforceState(bool active)
    {
        _active = active;
        if (_started)
        {
            ApplyActivity();
            tween.ResetToBeginning();
            tween.Sample(active ? 1 : 0, isFinished: true);
        }
    }

    protected override void OnStart()
    {
        _started = true;
        EnforceState(_active);
    }

    private void Change(bool active)
    {
        if (active ? instantOn : instantOff)
        {
            EnforceState(active);
            return;
        }

        _active = active;
        // The object has to be active while it animates, even when hiding; ApplyActivity settles
        // it from _active when the group finishes.
        SceneObject.SetActive(true);
        tween.Play(active);
    }

    private void ApplyActivity() => SceneObject.SetActive(_active || keepActiveWhenInactive);
}
