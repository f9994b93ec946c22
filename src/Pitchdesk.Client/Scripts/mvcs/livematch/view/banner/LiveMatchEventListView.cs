using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>The scorers of one club so far.</summary>
public sealed class LiveMatchEventListView : View, ILiveMatchSubStepView
{
    public required bool mySide { get; init; }
    public required Label text { get; init; }

    public void Reset() => text.Text = "";

    public void SetStep(MatchMoment moment) => text.Text = string.Join(", ", moment.State.integratedSubSteps
        .Where(beat => beat.Type == SubStepType.ScoreChange && beat.Side == moment.MySide == mySide)
        .Select(beat => beat.Events.FilterEvent(EventCase.Goal)?.Goal.FpId ?? "")
        .CountBy(id => moment.Snapshot.FindFieldPlayer(id)?.lastName ?? "")
        .Select(scorer => scorer.Value > 1 ? $"{scorer.Key} ({scorer.Value})" : scorer.Key));
}
