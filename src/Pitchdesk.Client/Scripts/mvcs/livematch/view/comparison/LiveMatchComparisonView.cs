/*
 * Fades in a bar that compares the strength sums of both midfields, and fades it out at a step
 * that does not qualify. SetStep first decides on visibility, then sets the delay and starts the
 * fade, and last feeds the logos and the bar. The fade tween doubles as state, since its factor
 * tells whether the view is still hidden.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view.duel;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.comparison;

/// <summary>Both midfields' strength, side by side, while they fight for the ball.</summary>
public sealed class LiveMatchComparisonView : View, ILiveMatchSubStepView
{
    // The players are shown first; their sums follow.
    private const float DelaySeconds = 2;

    public required ClubLogoRenderer myClubLogo { get; init; }

    public required ClubLogoRenderer opponentClubLogo { get; init; }

    public required UiComparisonBar bar { get; init; }

    public required Tween fade { get; init; }

    public void Reset()
    {
        // The tween keeps the delay of the last fade-in, so without this the fade-out could wait
        // too.
        fade.Delay = 0;
        fade.PlayReverse();
    }

    public void SetStep(MatchMoment moment)
    {
        var isCompared = moment.SubStep.Type is SubStepType.Comparison or SubStepType.ComparisonResult or SubStepType.ComparisonInput
            && moment.Step.Type is StepType.CheckMidfield or StepType.CheckMidfieldResult;
        // A card reveal shows the bar only if its duel is the midfield one; a missing duel also
        // ends in Reset.
        if (!(isCompared || moment.Step.Type == StepType.CardReveal) || moment.Duel?.Type != StepType.CheckMidfield)
        {
            Reset();
            return;
        }

        // Only a view at factor 0 waits the two seconds; one already partly visible goes on
        // without a pause.
        fade.Delay = fade.Factor == 0 ? DelaySeconds : 0;
        fade.PlayForward();
        (myClubLogo.Data, opponentClubLogo.Data) = (moment.MyClub, moment.Opponent);
        // Asks for the CheckMidfield config even in a card reveal or result step, so the scale
        // stays the same throughout.
        var config = LiveMatchUtil.GetChanceConfig(moment.Constants, StepType.CheckMidfield);
        bar.SetComparison(MidfieldOf(moment.Mine, moment), MidfieldOf(moment.Theirs, moment), config, animate: true);
    }

    protected override void OnCreate() => fade.ResetToBeginning();

    private static float MidfieldOf(LiveMatchClubStateVO club, MatchMoment moment) => LineupUtil.GetLineupPositionGroupStrengthSum(
        moment.Constants.PositionGroups, club.lineup, PositionGroup.Midfield, moment.Snapshot.specialEvents,
        moment.Constants.ChemistryStrengthBonusPerWeight, moment.Constants.WrongPositionDebuff, moment.Constants.FlexPositions);
}
