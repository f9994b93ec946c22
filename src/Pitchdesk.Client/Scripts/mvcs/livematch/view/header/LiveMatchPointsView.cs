using com.brambleworks.pitchdesk.mvcs.livematch.model.util;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.view.comparison;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.header;

/// <summary>
/// The names of the two clubs above the pitch, the own on the left, each with a flame while it is on fire and its squad
/// dynamics, which light up for the stronger side once the match has compared them.
/// </summary>
public sealed class LiveMatchPointsView : View, ILiveMatchSubStepView, IClickHandler
{
    private string? _matchId;

    public required Label myClubName { get; init; }
    public required Label opponentClubName { get; init; }
    public required SceneObject myFire { get; init; }
    public required SceneObject opponentFire { get; init; }
    public LiveMatchSquadDynamicUI? myDynamicBonus { get; init; }
    public LiveMatchSquadDynamicUI? opponentDynamicBonus { get; init; }

    public void Reset() => GetComponent<Widget>()!.Alpha = 0;

    public void SetStep(MatchMoment moment)
    {
        _matchId = moment.Snapshot.match.id;
        (myClubName.Text, opponentClubName.Text) = (moment.MyClub.name, moment.Opponent.name);
        myFire.SetActive(moment.Mine.competitor.OnFireUses > 0);
        opponentFire.SetActive(moment.Theirs.competitor.OnFireUses > 0);
        var (mine, theirs) = (Dynamics(moment.Snapshot.GetSnapshotByClub(moment.MyClub)), Dynamics(moment.Snapshot.GetOpponentByClub(moment.MyClub)));
        var isRevealed = IsRevealed(moment.Step, moment.Location);
        myDynamicBonus?.SetValue(mine, isRevealed, theirs < mine);
        opponentDynamicBonus?.SetValue(theirs, isRevealed, mine < theirs);
        if (moment.Step.Type == StepType.MatchStart)
        {
            Reset();
        }
        else
        {
            TweenAlpha.Begin(SceneObject, Metrics.Motion, 1);
        }
    }

    /// <summary>Copies the match's id, for a report to the support.</summary>
    public void OnClick() => Pitchdesk.Engine.Input.Clipboard = _matchId ?? "";

    /// <summary>Once the step has compared the dynamics, or at once in a step that does not.</summary>
    public static bool IsRevealed(Step step, StateLocationVO location)
    {
        var comparison = Array.FindIndex(step.SubSteps ?? [], beat => beat.Type == SubStepType.SquadDynamicComparison);
        return comparison < 0 || location.SubStep >= comparison;
    }

    private static int Dynamics(MatchSnapshotClubVO club) => (int)MathF.Floor((club.squadDynamic?.totalSquadDynamicsValue ?? 0) * 100);
}
