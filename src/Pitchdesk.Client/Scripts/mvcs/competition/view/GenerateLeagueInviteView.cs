/*
 * Shows the button and runs a routine that rewrites the remaining time each frame. Show and Hide
 * set the state, and _isCounting remembers that a countdown is wanted even while the page is
 * inactive, so OnEnable can resume it.
 */
using System.Collections;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.competition.view;

/// <summary>The button that invites a friend into the league, with the time left to do so below it.</summary>
public sealed class GenerateLeagueInviteView : View
{
    private Action? _generateCallback;
    private Routine? _countdownRoutine;
    private long _endTime;
    private bool _isCounting;

    public required Label countdown { get; init; }

    public required Button button { get; init; }

    public void Init(Action generateCallback)
    {
        // Each call adds another click handler, so this is to be called once per view.
        _generateCallback = generateCallback;
        button.OnClick.Add(() => _generateCallback?.Invoke());
    }

    public void Show(long endTime)
    {
        button.SceneObject.SetActive(true);
        _endTime = endTime;
        StopCountdown();
        // Must follow StopCountdown, which clears the flag; otherwise StartCountdown would do
        // nothing.
        _isCounting = true;
        StartCountdown();
    }

    public void Hide()
    {
        button.SceneObject.SetActive(false);
        StopCountdown();
    }

    public void StopCountdown()
    {
        if (_countdownRoutine is { } routine)
        {
            StopRoutine(routine);
        }

        (_countdownRoutine, _isCounting) = (null, false);
        countdown.SceneObject.SetActive(false);
    }

    // Hiding the page ends the countdown's routine; shown again, it counts on from now.
    protected override void OnEnable() => StartCountdown();

    private void StartCountdown()
    {
        // Starts only if a countdown is wanted, none is running and the object is active; if
        // inactive, OnEnable tries again later.
        if (_isCounting && _countdownRoutine is not { IsRunning: true } && SceneObject.ActiveInHierarchy)
        {
            _countdownRoutine = StartRoutine(Countdown());
        }
    }

    private IEnumerator Countdown()
    {
        countdown.SceneObject.SetActive(true);
        // With an end of 0 or in the past the loop is skipped and the label hidden, while the
        // button stays.
        while (GameTimer.Now < _endTime)
        {
            countdown.Text = DurationFormatter.FormatHoursMinutesLeft(_endTime, shortFormat: true);
            yield return null;
        }

        (_countdownRoutine, _isCounting) = (null, false);
        countdown.SceneObject.SetActive(false);
    }
}
