/*
 * Shows a tactic option of one club during the match start and fades out again at other moments.
 * SetStep checks the moment, finds the tactic that belongs to the sub-step, and fills the logo,
 * the title and one of the two option renderers.
 */
using com.brambleworks.pitchdesk.mvcs.club.view;
using com.brambleworks.pitchdesk.mvcs.tactics.view.ui;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.tactics;

/// <summary>The banner that reveals one club's tactic option before the kick-off.</summary>
public sealed class LiveMatchTacticChangedEventView : View, ILiveMatchSubStepView
{
    public required Label typeLabel { get; init; }

    public required ClubLogoRenderer logo { get; init; }

    public required UITacticOptionRenderer myTacticOption { get; init; }

    public required UITacticOptionRenderer opTacticOption { get; init; }

    public required Tween fadeTween { get; init; }

    public void Reset() => fadeTween.PlayReverse();

    public void SetStep(MatchMoment moment)
    {
        var isMine = moment.SubStep.Side == moment.MySide;
        // The banner needs a match start, a known side, a sub-step that reveals a tactic, and
        // options for that club. If one is missing, it fades out.
        if (moment is not { Step.Type: StepType.MatchStart, SubStep.Side: not Side.UnknownSide }
            || MatchTactic.All.FirstOrDefault(option => option.Reveal == moment.SubStep.Type) is not { } tactic
            || (isMine ? moment.Mine : moment.Theirs).tacticOptions is not { } options)
        {
            Reset();
            return;
        }

        // Own and opponent options have separate renderers, so the one not used is hidden below.
        fadeTween.PlayForward();
        logo.Data = isMine ? moment.MyClub : moment.Opponent;
        typeLabel.Text = TacticNames.Title(tactic.Type);
        (isMine ? myTacticOption : opTacticOption).Render(tactic, options);
        (isMine ? opTacticOption : myTacticOption).Hide();
    }

    /// <summary>
    /// Puts the fade at its start before the first step arrives.
    /// </summary>
    protected override void OnCreate() => fadeTween.ResetToBeginning();
}
