/*
 * Shows one side's on-fire button and plays its activation only when the state changes to active
 * while it is visible. SetState compares the new state with _active, and _firstRun lets a button
 * that appears already active skip the animation. Hiding clears both, so the next show counts as a
 * first run. Presses leave through OnFireSignal.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.goalBoard;

/// <summary>A club's on-fire button beside the goal: it makes the shot certain, or the save. It stays hidden unless the match offers it.</summary>
public sealed class UIGoalBoardOnFire : Component
{
    private bool _active;
    private bool _firstRun = true;

    /// <summary>Never raised: the button only reports a press.</summary>
    public Signal ActivateSignal { get; } = new();

    public Signal OnFireSignal { get; } = new();

    public Button? button { get; init; }
    public required SceneObject selected { get; init; }
    public required TweenGroup activateTween { get; init; }
    public required Label label { get; init; }
    public required Widget background { get; init; }
    public Color activeColor { get; init; } = Color.White;
    public Color inactiveColor { get; init; } = Color.White;
    public string keyAttacking { get; init; } = "match_on_fire_attacking";
    public string keyDefending { get; init; } = "match_on_fire_defending";

    public void SetState(bool show, bool isAvailable, bool isSelected, bool isActive, bool isAttacking)
    {
        // The other arguments are ignored when hiding.
        if (!show)
        {
            Stop();
            (_active, _firstRun) = (false, true);
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        label.Text = VellLocalization.Get(isAttacking ? keyAttacking : keyDefending);
        // Without a button there is nothing to press, so the background colour tells whether fire
        // is available.
        if (button is not null)
        {
            button.Interactable = isAvailable;
        }
        else
        {
            background.Color = isAvailable ? activeColor : inactiveColor;
        }

        selected.TrySetActive(isActive || isSelected);
        // Inactive to active plays the tween, or jumps to its end on the first run; active again
        // changes nothing, so repeated updates do not restart it.
        if (isActive != _active)
        {
            if (!isActive)
            {
                Stop();
            }
            else if (_firstRun)
            {
                activateTween.Sample(1, isFinished: true);
            }
            else
            {
                activateTween.ResetToBeginning();
                activateTween.PlayForward();
            }
        }
        else if (!isActive)
        {
            // Puts a button that is shown inactive at the start of the tween.
            activateTween.Sample(0, isFinished: true);
        }

        (_active, _firstRun) = (isActive, false);
    }

    /// <summary>The button's click.</summary>
    public void OnEnabledFire() => OnFireSignal.Dispatch();

    protected override void OnCreate() => button?.OnClick.Add(OnEnabledFire);

    private void Stop()
    {
        // Disabled before sampling, so a running tween does not move on from the start position.
        activateTween.Enabled = false;
        activateTween.Sample(0, isFinished: true);
    }
}
