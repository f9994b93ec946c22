using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.ticker;

/// <summary>Feeds the ticker with the match so far, and its clock with the present minute.</summary>
public sealed class LiveMatchTickerMediator : LiveMatchStepMediator<LiveMatchTickerView>
{
    protected override void OnMatchStepUpdate(MatchMoment moment) => View.Render(TickerEntry.Until(moment, MinuteAt));

    protected override void OnUpdate() => View.SetInGameTime(MinuteAt(LiveMatchTimer.Instance?.GetTime() ?? 0));

    private float MinuteAt(long time) => (Moment, LiveMatchModel.Calculation) is ({ } moment, { } calculation)
        ? LiveMatchUtil.GetInGameTime(time, moment.Constants.MinRounds, calculation.Timeline)
        : 0;
}
