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

    public required Label countdown { get; init; }

    public required Button button { get; init; }

    public void Init(Action generateCallback)
    {
        _generateCallback = generateCallback;
        button.OnClick.Add(() => _generateCallback?.Invoke());
    }

    public void Show(long endTime)
    {
        button.SceneObject.SetActive(true);
        _endTime = endTime;
        StopCountdown();
        _countdownRoutine = StartRoutine(Countdown());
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

        _countdownRoutine = null;
        countdown.SceneObject.SetActive(false);
    }

    private IEnumerator Countdown()
    {
        countdown.SceneObject.SetActive(true);
        while (GameTimer.Now < _endTime)
        {
            countdown.Text = DurationFormatter.FormatHoursMinutesLeft(_endTime, shortFormat: true);
            yield return null;
        }

        _countdownRoutine = null;
        countdown.SceneObject.SetActive(false);
    }
}
