using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.banner;

/// <summary>The goals of one club so far, a row for each with the scorer's name.</summary>
public sealed class LiveMatchEventListView : View, ILiveMatchSubStepView
{
    private MatchSnapshotVO? _snapshot;

    public required bool mySide { get; init; }
    public required UIMatchEventListView list { get; init; }

    public void Reset() => list.Data = [];

    public void SetStep(MatchMoment moment)
    {
        _snapshot = moment.Snapshot;
        List<Event> goals =
        [
            .. moment.State.integratedSubSteps
                .Where(beat => beat.Type == SubStepType.ScoreChange)
                .SelectMany(beat => beat.Events ?? [])
                .Where(scored => scored.DataCase == EventCase.Goal && (scored.Side == moment.MySide) == mySide),
        ];
        if (list.Data is not { } shown || !shown.SequenceEqual(goals))
        {
            list.Data = goals;
        }
    }

    protected override void OnCreate() =>
        list.InjectionBinder.BindValue<MatchEventRenderer.FieldPlayerProvider>(id => _snapshot?.FindFieldPlayer(id));
}
