/*
 * Turns a calculation from the server into timed beats, in passes whose order matters. Within each
 * phase the opponent's hidden inputs move on first, because the beats are built from the events;
 * then each step is cut by its type. Markers for half-time and the regular end are added next.
 * RepairTimes comes last, since event beats and markers have no times until then.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.factory.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;
using LiveMatchConstants = Generated.Tallis.Modules.Livematch.ConstantsServerModel;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;

namespace com.brambleworks.pitchdesk.mvcs.livematch.factory.impl;

/// <summary>Decides which beats each step has, how long they last and which of its events each one carries.</summary>
public sealed partial class TickerSubStepFactory : ISubStepFactory
{
    public Calculation CreateSubSteps(Calculation calculation, MatchSnapshotVO snapshot, Side mySide, LiveMatchConstants props)
    {
        if (mySide == Side.UnknownSide)
        {
            throw new ArgumentException("my side has to be home or guest");
        }

        foreach (var round in calculation.Timeline)
        {
            foreach (var phase in round.Phases)
            {
                DelayOpponentsInputs(phase, mySide);
                var isLastRound = round == calculation.Timeline[^1];
                foreach (var (index, step) in phase.Steps.Index())
                {
                    step.SubSteps = step.Type == StepType.MatchStart
                        ? [.. Opening(step, snapshot, mySide, props)]
                        : [.. Cut(step, phase.Steps.Take(index), isLastRound, props)];
                }
            }
        }

        PlaceMarkers(calculation, props.MinRounds);
        foreach (var step in calculation.Timeline.SelectMany(round => round.Phases).SelectMany(phase => phase.Steps))
        {
            RepairTimes(step);
        }

        return calculation;
    }

    // The opponent's changes stay hidden until the step in which they were made is over.
    private static void DelayOpponentsInputs(Phase phase, Side mySide)
    {
        // Goes backwards so that an event moves on by one step only; forwards it would be carried
        // to the last one. The last step has no successor and keeps its events.
        for (var index = phase.Steps.Count - 2; index >= 0; index--)
        {
            var events = phase.Steps[index].Events;
            // The copy is needed because the loop removes from the list it reads.
            foreach (var hidden in events.Where(IsHidden).ToList())
            {
                events.Remove(hidden);
                phase.Steps[index + 1].Events.Add(hidden);
            }
        }

        bool IsHidden(MatchEvent ev) =>
            ev.Input is { TacticsInput: not null } or { Substitution: not null } && ev.Input.Side != mySide;
    }

    /// <summary>
    /// The final whistle of an earlier round falls through to the last arm. There the leading beats
    /// come first, since they have times and the event beats don't.
    /// </summary>
    private static IEnumerable<SubStep> Cut(
        Step step, IEnumerable<Step> earlierSteps, bool isLastRound, LiveMatchConstants props) =>
        step.Type switch
        {
            StepType.FinalWhistle when isLastRound => Neutral(step).EndWith(SubStepType.FinalWhistle, step.Events),
            StepType.GoalShot => Sided(step).EndWith(SubStepType.GoalInput, step.Events),
            StepType.GoalShotResult => GoalResult(step, props.GoalResultAnimationConfig),
            StepType.UpdatePlayerValues => PlayerValues(step, props.UpdatePlayerValuesAnimationConfig ?? DefaultPlayerValues),
            _ => LeadingBeats(step, props).Concat(EventBeats(step, earlierSteps)),
        };

    /// <summary>
    /// The first arm must stay first: a skipped input would otherwise still get its type's input
    /// beat. An empty list leaves the whole step to the event beats.
    /// </summary>
    private static List<SubStep> LeadingBeats(Step step, LiveMatchConstants props) => step.Type switch
    {
        _ when step.SkipInput && LiveMatchUtil.IsAllowedToPlayCard(step) =>
            Sided(step).EndWith(SubStepType.Comparison, step.Events),
        StepType.CheckMidfield or StepType.CheckAssist or StepType.CheckAttackAttempt => Check(step),
        StepType.CheckGoalAttempt => GoalAttempt(step),
        StepType.CheckMidfieldResult or StepType.CheckAssistResult or StepType.CheckAttackAttemptResult => CheckResult(step),
        StepType.CheckOvertime =>
            Neutral(step)
                .EndWith(step.Events.Any(ev => ev.RoundsAdded is not null) ? SubStepType.Banner : SubStepType.Noop, step.Events),
        StepType.PenaltyShootout => ShootOut(step),
        StepType.ChooseUserAction => UserAction(step, props.UserActionResultAnimationConfig ?? DefaultUserAction),
        StepType.ChooseUserActionResult => UserActionResult(step, props.UserActionResultAnimationConfig ?? DefaultUserAction),
        StepType.PrepStart => Sided(step).EndWith(SubStepType.Banner, step.Events),
        _ => [],
    };

    // These have no times yet: they share whatever the other beats leave of the step.
    private static List<SubStep> EventBeats(Step step, IEnumerable<Step> earlierSteps)
    {
        List<SubStep> beats = [];
        List<MatchEvent> others = [];
        foreach (var ev in step.Events)
        {
            switch (ev.DataCase)
            {
                case EventCase.RedCard or EventCase.Injury:
                    beats.Add(new SubStep { Type = SubStepType.InjuryReveal, Events = [ev], Side = ev.Side });
                    break;
                case EventCase.Goal or EventCase.GoalShotFailed:
                    // An on-fire input made earlier in the phase goes before the goal or miss as
                    // an event of its own, so one beat carries both.
                    var onFire = earlierSteps.SelectMany(earlier => earlier.Inputs)
                        .FirstOrDefault(input => input.OnFireInput is not null);
                    List<MatchEvent> events = onFire is null ? [ev] : [new() { Side = onFire.Side, OnFireDefense = new() }, ev];
                    beats.Add(new SubStep { Type = SubStepType.GoalReveal, Events = events, Side = step.Side });
                    break;
                // The cases listed here get no beat; the remaining events share one beat after all
                // the others.
                case not (
                    EventCase.StrengthChange or EventCase.FreshnessChange or EventCase.ChangeLineup or EventCase.PenaltyShootout):
                    others.Add(ev);
                    break;
            }
        }

        if (others.Count > 0)
        {
            beats.Add(new SubStep { Type = SubStepType.Unknown, Events = others, Side = step.Side });
        }

        return beats;
    }

    private static void PlaceMarkers(Calculation calculation, int minRounds)
    {
        var phases =
            calculation.Timeline.SelectMany((round, index) => round.Phases.Select(phase => (Round: index + 1, phase.Steps)));
        // Leaves out the phases before half-time. With 12 minimum rounds the first phase of round
        // 6 gets the half-time marker; while the timeline is shorter, nothing is marked.
        if (phases.SkipWhile(phase => phase.Round < minRounds / 2).ToList() is not [var halfTime, .. var secondHalf])
        {
            return;
        }

        Mark(halfTime.Steps[^1], SubStepType.HalfTime);
        // Looks for the first later phase from round minRounds on; without one, Find returns a
        // default whose Steps is null and the pattern fails. No marker is set where that phase
        // closes the timeline with the final whistle.
        if (secondHalf.Find(phase => phase.Round >= minRounds) is { Steps: { } steps } regularEnd
            && !(steps[^1].Type == StepType.FinalWhistle && regularEnd.Round == calculation.Timeline.Count))
        {
            Mark(steps[^1], SubStepType.RegularEnd);
        }

        static void Mark(Step step, SubStepType type) => step.SubSteps = [.. step.SubSteps!, new SubStep { Type = type }];
    }

    // Beats without times always come last in their step.
    private static void RepairTimes(Step step)
    {
        if (step.SubSteps is not [var first, ..] beats)
        {
            return;
        }

        var end = step.DtEnd.InMs();
        var untimed = Array.FindAll(beats, beat => beat.tEnd == 0);
        first.tStart = step.DtStart?.InMs() ?? 0;
        // Counts back past the untimed beats to the last timed one. With its end at 14500, the
        // step's end at 16500 and two untimed beats, they get 14500 to 15500 and 15500 to 16500.
        // After an EndWith nothing is left and they have no length.
        var start = untimed.Length == beats.Length ? first.tStart : beats[^(untimed.Length + 1)].tEnd;
        foreach (var (index, beat) in untimed.Index())
        {
            // Each end uses the same formula as the next start, so rounding leaves no gaps.
            beat.tStart = start + (end - start) * index / untimed.Length;
            beat.tEnd = start + (end - start) * (index + 1) / untimed.Length;
        }

        // Closes the gap when the timed beats end too early, and pulls the last end back when they
        // run over.
        beats[^1].tEnd = end;
    }

    private static BeatSequence Sided(Step step) => new(step, step.Side);

    private static BeatSequence Neutral(Step step) => new(step, Side.UnknownSide);
}
