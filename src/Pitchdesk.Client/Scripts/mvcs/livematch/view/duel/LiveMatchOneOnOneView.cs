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
    // Half the size of a raised card, and the room kept between it and what is laid out beside it.
    private const float CardHalfWidth = 93;
    private const float CardHalfHeight = 123;
    private const float Clearance = 8;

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

    private static Result? FindResult(MatchMoment moment)
    {
        var isCounter = moment.State.counterCount >= CountersUntilStopped;
        var events = moment.Step.Events;
        return moment.Step.Type switch
        {
            StepType.CheckMidfieldResult when events.FilterEvent(EventCase.Possession) is { } won =>
                new(won.Side, "live_match_midfield_comparison_winner"),
            StepType.CheckAssistResult when events.FilterEvent(EventCase.Assist) is { } pass => pass.Assist.Success
                ? new(pass.Side, isCounter ? "live_match_counter_success" : "live_match_assist_success")
                : new(Other(pass.Side), isCounter ? "live_match_counter_stopped" : "live_match_assist_countered"),
            StepType.CheckAttackAttemptResult when events.FilterEvent(EventCase.AttackAttempt) is { } run => run.AttackAttempt.Success
                ? new(run.Side, "live_match_attack_attempt_success")
                : new(Other(run.Side), "live_match_attack_attempt_fail"),
            _ => null,
        };

        static Side Other(Side side) => side == Side.Home ? Side.Guest : Side.Home;
    }

    /// <summary>
    /// Runs the bar from the edge of one card to the edge of the other, with each figure just clear of its card.
    /// </summary>
    private void Layout(Vector3 myPlace, Vector3 theirPlace)
    {
        var line = theirPlace - myPlace;
        var angle = PitchGeometry.AngleOf(line);
        var direction = line.Length() > 0 ? Vector3.Normalize(line) : Vector3.UnitX;
        var distance = line.Length();
        var edge = ReachAlong(direction, CardHalfWidth, CardHalfHeight);
        var figure = uprights[0].GetComponent<Widget>()!;

        // Cards that stand very close get a bar that crosses them, just long enough for both figures.
        var width = Math.Max((2 * figure.Width) + (int)Clearance, (int)(distance - (2 * edge)));
        connector.SceneObject.SetActive(true);
        connector.SceneObject.LocalPosition = (myPlace + theirPlace) / 2;
        connector.SceneObject.LocalEulerAngles = new Vector3(0, 0, angle);
        connector.Width = width;

        // The figures stay upright, so how far they must stand off depends on the angle of the bar.
        var standOff = ReachAlong(direction, CardHalfWidth + (figure.Width / 2f) + Clearance, CardHalfHeight + (figure.Height / 2f) + Clearance);
        var fromEnd = Math.Clamp(standOff - ((distance - width) / 2), figure.Width / 2f, (width - figure.Width - Clearance) / 2f);
        for (var i = 0; i < uprights.Length; i++)
        {
            uprights[i].LocalEulerAngles = new Vector3(0, 0, -angle);
            uprights[i].GetComponent<Widget>()!.CenterXAnchor.Relative = i == 0 ? fromEnd / width : 1 - (fromEnd / width);
        }
    }

    /// <summary>How far a line from the middle of a box of the given half size runs before it leaves the box.</summary>
    private static float ReachAlong(Vector3 direction, float halfWidth, float halfHeight) => Math.Min(
        Math.Abs(direction.X) > 1e-4f ? halfWidth / Math.Abs(direction.X) : float.MaxValue,
        Math.Abs(direction.Y) > 1e-4f ? halfHeight / Math.Abs(direction.Y) : float.MaxValue);

    private void ShowWinner(bool myWin, string text, Vector3 place)
    {
        winnerLabel.Text = text;
        winnerIndicator.Color = myWin ? Palette.OwnSide : Palette.Opponent;
        winnerLabel.Color = Palette.InkOn(winnerIndicator.Color);

        // Towards the middle of the pitch, where there is always room.
        winnerIndicator.SceneObject.LocalPosition = place + new Vector3(0, place.Y > 0 ? -WinnerLift : WinnerLift, 0);
    }

    // A type of the view's own rather than a tuple, whose constructor over the side would be compiled in the step
    // that first shows a winner.
    private readonly record struct Result(Side Winner, string Key);
}
