using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.header;

/// <summary>The names of the two clubs above the pitch, the own on the left, each with a flame while it is on fire.</summary>
public sealed class LiveMatchPointsView : View, ILiveMatchSubStepView, IClickHandler
{
    private string? _matchId;

    public required Label myClubName { get; init; }
    public required Label opponentClubName { get; init; }
    public required SceneObject myFire { get; init; }
    public required SceneObject opponentFire { get; init; }

    public void Reset() => GetComponent<Widget>()!.Alpha = 0;

    public void SetStep(MatchMoment moment)
    {
        _matchId = moment.Snapshot.match.id;
        (myClubName.Text, opponentClubName.Text) = (moment.MyClub.name, moment.Opponent.name);
        myFire.SetActive(moment.Mine.competitor.OnFireUses > 0);
        opponentFire.SetActive(moment.Theirs.competitor.OnFireUses > 0);
        TweenAlpha.Begin(SceneObject, Metrics.Motion, 1);
    }

    /// <summary>Copies the match's id, for a report to the support.</summary>
    public void OnClick() => Input.Clipboard = _matchId ?? "";
}
