using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.duel;

/// <summary>Raises the two players of a duel, joins them with the comparison bar and names the winner.</summary>
public sealed class LiveMatchOneOnOneView : View, ILiveMatchSubStepView
{
    /// <summary>How much of the distance between two raised cards the cards themselves cover.</summary>
    private const int CardCover = 180;

    private const int WinnerLift = 160;
    private const int CountersUntilStopped = 2;

    private (FieldPlayerVO?, FieldPlayerVO?) _pair;

    public required LiveMatchSimpleLineupView lineupView { get; init; }
    public required Widget connector { get; init; }
    public required UiComparisonBar bar { get; init; }

    /// <summary>The figures on the bar, which stay upright however it is turned.</summary>
    public required SceneObject[] uprights { get; init; }

    public required Box winnerIndicator { get; init; }
    public required Label winnerLabel { get; init; }

    public void Reset()
    {
        _pair = default;
        lineupView.Raise();
        connector.SceneObject.SetActive(false);
        winnerIndicator.SceneObject.SetActive(false);
    }

    public void SetStep(MatchMoment moment)
    {
        if (!IsDuelShown(moment)
            || moment.Duel is not { } comparison
            || Duel.Of(moment, comparison) is not { Mine: { } mine, Theirs: { } theirs } duel
            || (lineupView.PlaceOf(mine.id), lineupView.PlaceOf(theirs.id)) is not ({ } myPlace, { } theirPlace))
        {
            Reset();
            return;
        }

        lineupView.Raise(mine, theirs);
        Layout(myPlace, theirPlace);
        if (!_pair.Equals((mine, theirs)))
        {
            _pair = (mine, theirs);
            bar.Clear();
        }

        bar.SetComparison(duel.MyTotal, duel.TheirTotal, duel.Config, animate: true);
        var result = moment.SubStep.Type is SubStepType.Comparison or SubStepType.MoveBall ? FindResult(moment) : null;
        winnerIndicator.SceneObject.SetActive(result is not null);
        if (result is var (winner, key))
        {
            ShowWinner(winner == moment.MySide, VellLocalization.Get(key), winner == moment.MySide ? myPlace : theirPlace);
        }
    }

    private static bool IsDuelShown(MatchMoment moment) => moment.Step.Type switch
    {
        StepType.CardReveal or StepType.CheckMidfieldResult or StepType.CheckAssistResult or StepType.CheckAttackAttemptResult => true,
        StepType.CheckGoalAttempt => true,
        _ => LiveMatchUtil.IsAllowedToPlayCard(moment.Step) && moment.SubStep.Type != SubStepType.MoveBall,
    };

    private static (Side Winner, string Key)? FindResult(MatchMoment moment)
    {
        var isCounter = moment.State.counterCount >= CountersUntilStopped;
        var events = moment.Step.Events;
        return moment.Step.Type switch
        {
            StepType.CheckMidfieldResult when events.FilterEvent(EventCase.Possession) is { } won =>
                (won.Side, "live_match_midfield_comparison_winner"),
            StepType.CheckAssistResult when events.FilterEvent(EventCase.Assist) is { } pass => pass.Assist.Success
                ? (pass.Side, isCounter ? "live_match_counter_success" : "live_match_assist_success")
                : (Other(pass.Side), isCounter ? "live_match_counter_stopped" : "live_match_assist_countered"),
            StepType.CheckAttackAttemptResult when events.FilterEvent(EventCase.AttackAttempt) is { } run => run.AttackAttempt.Success
                ? (run.Side, "live_match_attack_attempt_success")
                : (Other(run.Side), "live_match_attack_attempt_fail"),
            _ => null,
        };

        static Side Other(Side side) => side == Side.Home ? Side.Guest : Side.Home;
    }

    private void Layout(Vector3 myPlace, Vector3 theirPlace)
    {
        var angle = PitchGeometry.AngleOf(theirPlace - myPlace);
        connector.SceneObject.SetActive(true);
        connector.SceneObject.LocalPosition = (myPlace + theirPlace) / 2;
        connector.SceneObject.LocalEulerAngles = new Vector3(0, 0, angle);
        connector.Width = Math.Max(CardCover, (int)Vector3.Distance(myPlace, theirPlace) - CardCover);
        Array.ForEach(uprights, figure => figure.LocalEulerAngles = new Vector3(0, 0, -angle));
    }

    private void ShowWinner(bool myWin, string text, Vector3 place)
    {
        winnerLabel.Text = text;
        winnerIndicator.Color = myWin ? Palette.OwnSide : Palette.Opponent;
        winnerLabel.Color = Palette.InkOn(winnerIndicator.Color);

        // Towards the middle of the pitch, where there is always room.
        winnerIndicator.SceneObject.LocalPosition = place + new Vector3(0, place.Y > 0 ? -WinnerLift : WinnerLift, 0);
    }
}
