using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;

/// <summary>Feeds the ticker with the match so far, and its clock with the present minute.</summary>
public sealed class LiveMatchTickerMediator : LiveMatchStepMediator<LiveMatchTickerView>
{
    private readonly Dictionary<SubStep, Step> _steps = new(ReferenceEqualityComparer.Instance);
    private Calculation? _indexed;
    private (List<SubStep> Beats, int Count, MatchSnapshotVO Snapshot, Calculation? Calculation)? _rendered;

    // The ticker grows only by the beats that a step adds to the match so far: most steps add none that it lists.
    protected override void OnMatchStepUpdate(MatchMoment moment)
    {
        var beats = moment.State.integratedSubSteps;
        var shown = (beats, beats.Count, moment.Snapshot, LiveMatchModel.Calculation);
        if (_rendered is var (lastBeats, lastCount, lastSnapshot, lastCalculation) && ReferenceEquals(lastBeats, beats)
            && ReferenceEquals(lastSnapshot, moment.Snapshot) && ReferenceEquals(lastCalculation, LiveMatchModel.Calculation)
            && !TickerEntry.ListsAny(beats, lastCount))
        {
            _rendered = shown;
            return;
        }

        _rendered = shown;
        View.Render(TickerEntry.Until(moment, MinuteAt, StepOf));
    }

    protected override void OnUpdate() => View.SetInGameTime(MinuteAt(LiveMatchTimer.Instance?.GetTime() ?? 0));

    private float MinuteAt(long time) => (Moment, LiveMatchModel.Calculation) is ({ } moment, { } calculation)
        ? LiveMatchUtil.GetInGameTime(time, moment.Constants.MinRounds, calculation.Timeline)
        : 0;

    // A new timeline brings new beats: the index is made again for each.
    private Step? StepOf(SubStep beat)
    {
        if (!ReferenceEquals(_indexed, LiveMatchModel.Calculation))
        {
            _indexed = LiveMatchModel.Calculation;
            _steps.Clear();
            var steps = _indexed?.Timeline.SelectMany(round => round.Phases).SelectMany(phase => phase.Steps) ?? [];
            foreach (var step in steps)
            {
                foreach (var subStep in step.SubSteps ?? [])
                {
                    _steps[subStep] = step;
                }
            }
        }

        return _steps.GetValueOrDefault(beat);
    }
}
