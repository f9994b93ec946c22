using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;

/// <summary>Feeds the ticker with the match so far, and its clock with the present minute.</summary>
public sealed class LiveMatchTickerMediator : LiveMatchStepMediator<LiveMatchTickerView>
{
    private readonly Dictionary<SubStep, Step> _steps = new(ReferenceEqualityComparer.Instance);
    private Calculation? _indexed;

    protected override void OnMatchStepUpdate(MatchMoment moment) => View.Render(TickerEntry.Until(moment, MinuteAt, StepOf));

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
