/*
 * Picks two player ids by the step type, looks up their places in the lineup and joins them with a
 * line. After a midfield duel or a counter the receiver is not yet known from the current step, so
 * it is read ahead from the phase's later steps. In step types not listed both ends are null.
 */
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Mvcs;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view.pitch;

/// <summary>Draws the pass that is being played, or the one that a won ball leads to.</summary>
public sealed class LiveMatchAssistView : View, ILiveMatchSubStepView
{
    public required LiveMatchSimpleLineupView lineupView { get; init; }
    public required LiveMatchPassLine line { get; init; }

    public void Reset() => line.Join(null, null);

    public void SetStep(MatchMoment moment)
    {
        var (from, to) = moment.Step.Type switch
        {
            StepType.CheckMidfieldResult => (moment.Playmaker, NextAttacker(moment)),
            StepType.Counter => (BallWinner(moment), NextAttacker(moment)),
            StepType.CheckAssist or StepType.CheckAssistResult or StepType.CheckAttackAttempt or StepType.CheckAttackAttemptResult =>
                (moment.PlayerIn(MatchRoles.Attacker), moment.PlayerIn(MatchRoles.Target)),
            _ => (null, null),
        };
        line.Join(lineupView.PlaceOf(from), lineupView.PlaceOf(to));
    }

    /// <summary>
    /// At step 4 the search starts at step 5 and takes the first assist check, whose role change
    /// names the attacker. If any link is missing, the result is null.
    /// </summary>
    private static string? NextAttacker(MatchMoment moment) => moment.Phase.Steps
        .Skip(moment.Location.Step + 1)
        .FirstOrDefault(step => step.Type == StepType.CheckAssist)
        ?.Events.FilterEvent(EventCase.MatchRolesChange)
        ?.MatchRolesChange.MatchRoles.GetValueOrDefault(nameof(MatchRoles.Attacker))
        ?.FieldPlayerId;

    /// <summary>
    /// Reads only the second entry of StepsSoFar, and takes the defender from its pass or, failing
    /// that, its attack attempt.
    /// </summary>
    private static string? BallWinner(MatchMoment moment)
    {
        var lost = moment.StepsSoFar.ElementAtOrDefault(1)?.Events.FilterEvent([EventCase.Assist, EventCase.AttackAttempt]);
        return lost?.Assist?.DefenderId ?? lost?.AttackAttempt?.DefenderId;
    }
}
