/*
 * Keeps one time window in milliseconds and redraws the remaining time from it on each update.
 * SetStep chooses the window from the step or sub-step, and an empty window makes the widget
 * transparent.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.steps;

/// <summary>The seconds and the bar that run down while the player may act. The tutorial's match has no time limit.</summary>
public sealed class LiveMatchInputCountDownView : View, ILiveMatchSubStepView
{
    private (long Start, long End) _window;

    public required Label time { get; init; }
    public required ProgressBar progress { get; init; }

    public void Reset() => Show(default);

    /// <summary>
    /// The order matters: a mock match is caught first and gets no window, even on steps that would
    /// have one.
    /// </summary>
    public void SetStep(MatchMoment moment) => Show(moment switch
    {
        { Snapshot.match.IsMockMatch: true } => default,
        { Step: { Type: StepType.ChooseAttackSide } step } => (step.DtStart.InMs(), step.DtEnd.InMs()),
        { SubStep: { Type: SubStepType.GoalInput or SubStepType.ComparisonInput or SubStepType.Substitution } beat } => (beat.tStart, beat.tEnd),
        _ => default,
    });

    protected override void OnUpdate()
    {
        if (_window.End > _window.Start)
        {
            // With 2400 ms left of 10000, the text shows 3 seconds and the bar 0.24. Past the end
            // the time stays at 0.
            var left = Math.Max(0, _window.End - (LiveMatchTimer.Instance?.GetTime() ?? GameTimer.Now));
            time.Text = VellLocalization.Format("match_seconds_left", Math.Ceiling(left / 1000.0));
            progress.Value = (float)left / (_window.End - _window.Start);
        }
    }

    private void Show((long Start, long End) window)
    {
        _window = window;
        GetComponent<Widget>()!.Alpha = window.End > window.Start ? 1 : 0;
        // Draws the new window at once, so the widget does not appear with the previous text and
        // bar.
        OnUpdate();
    }
}
