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

        // The beats so far grow with the match, and are looked through at every step: the goals are listed anew only
        // when they differ from those shown.
        if (list.Data is { } shown && Shows(shown, moment))
        {
            return;
        }

        list.Data =
        [
            .. moment.State.integratedSubSteps
                .Where(beat => beat.Type == SubStepType.ScoreChange)
                .SelectMany(beat => beat.Events ?? [])
                .Where(scored => IsListed(scored, moment)),
        ];
    }

    private bool Shows(List<Event> shown, MatchMoment moment)
    {
        var index = 0;
        foreach (var beat in moment.State.integratedSubSteps)
        {
            if (beat.Type != SubStepType.ScoreChange || beat.Events is not { } goals)
            {
                continue;
            }

            foreach (var goal in goals)
            {
                if (IsListed(goal, moment) && (index >= shown.Count || !shown[index++].Equals(goal)))
                {
                    return false;
                }
            }
        }

        return index == shown.Count;
    }

    private bool IsListed(Event scored, MatchMoment moment) => scored.DataCase == EventCase.Goal && (scored.Side == moment.MySide) == mySide;

    protected override void OnCreate() =>
        list.InjectionBinder.BindValue<MatchEventRenderer.FieldPlayerProvider>(id => _snapshot?.FindFieldPlayer(id));
}
