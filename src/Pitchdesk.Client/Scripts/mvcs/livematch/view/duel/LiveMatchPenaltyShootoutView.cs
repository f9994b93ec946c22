/*
 * Rebuilds both penalty rows from the shoot-out event at each sub-step, so no earlier state is
 * needed. SetStep counts the reveals reached so far, takes as many shots, splits them by side and
 * marks the side about to shoot.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.duel;

/// <summary>The two rows of a penalty shoot-out, filled shot by shot.</summary>
public sealed class LiveMatchPenaltyShootoutView : View, ILiveMatchSubStepView
{
    public required UIPenaltySet myPenaltySet { get; init; }
    public required UIPenaltySet oppPenaltySet { get; init; }
    public required ClubLogoRenderer myLogo { get; init; }
    public required ClubLogoRenderer oppLogo { get; init; }

    public void Reset() => SceneObject.SetActive(false);

    public void SetStep(MatchMoment moment)
    {
        SceneObject.SetActive(moment.Step.Type == StepType.PenaltyShootout);
        if (moment.Step.Events.FilterEvent(EventCase.PenaltyShootout)?.PenaltyShootout.Shots is not { } shots)
        {
            return;
        }

        (myLogo.Data, oppLogo.Data) = (moment.MyClub, moment.Opponent);
        // The added 1 includes the current beat: at index 4 the first five beats are searched, and
        // two reveals among them show two shots.
        var taken = shots.Take(moment.Step.SubSteps!.Take(moment.Location.SubStep + 1).Count(beat => beat.Type == SubStepType.PenaltyShootOutReveal));
        var next = moment.SubStep.Type == SubStepType.PenaltyShootOutAnticipation ? moment.SubStep.Side : Side.UnknownSide;
        // A lookup gives an empty sequence for a missing key, so a side yet to shoot gets an empty
        // row.
        var goalsByIsMine = taken.ToLookup(shot => shot.Side == moment.MySide, shot => shot.Success);
        myPenaltySet.Render([.. goalsByIsMine[true]], next == moment.MySide);
        // UnknownSide also differs from my side, so without the first test the opponent would be
        // marked when nobody is about to shoot.
        oppPenaltySet.Render([.. goalsByIsMine[false]], next != Side.UnknownSide && next != moment.MySide);
    }
}
