/*
 * Lays out the beats for duels, shots, the user's action at the break, changes of player values
 * and shoot-outs. Each method starts a BeatSequence at the step's start and adds beats one after
 * the other, so a beat starts where the lengths before it add up to. Methods that close with
 * EndWith give the last beat the rest of the step; GoalResult leaves the closing to RepairTimes,
 * which runs over the steps later.
 */
using Generated.Tallis.Modules.Livematch;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;
using MatchEvent = Generated.Tallis.Modules.Livematch.Event;

namespace com.brambleworks.pitchdesk.mvcs.livematch.factory.impl;

// The beats of duels, shots and the half-time break.
public sealed partial class TickerSubStepFactory
{
    private const long COMPARISON_INTRO_DURATION = 1500;
    private const long COMPARISON_SUSTAIN_DURATION = 2000;
    private const long BALL_MOVE_DURATION = 1000;
    private const long COMPARISON_REVEAL = 1000;
    private const long MATCH_EVENT_TOTAL_DURATION = 2500;
    private const long MATCH_EVENT_PAUSE = 1000;
    private const long ShootOutIntroDuration = 500;
    private const long RunUpDuration = 1000;
    private const long PenaltyDuration = 400;

    /// <summary>
    /// Used when the constants carry no config of this kind; in milliseconds.
    /// </summary>
    private static readonly UserActionResultAnimationConfig DefaultUserAction =
        new() { Substitution = 3000, TacticChange = 4000, Banner = 1500 };
    private static readonly UpdatePlayerValuesAnimationConfig DefaultPlayerValues =
        new() { Freshness = 2000, Strength = 2000, Intro = 1000 };

    /// <summary>
    /// Its keys also decide which events count as tactics in UserActionResult, so a new entry here
    /// takes its events out of the closing beat there.
    /// </summary>
    private static readonly Dictionary<MatchEventSource, SubStepType> TacticBeats = new()
    {
        [MatchEventSource.TacticsMentality] = SubStepType.RevealTacticMentality,
        [MatchEventSource.TacticsSide] = SubStepType.RevealTacticSide,
        [MatchEventSource.TacticsEffort] = SubStepType.RevealTacticEffort,
        [MatchEventSource.TacticsSelection] = SubStepType.SetTacticOptions,
    };

    /// <summary>
    /// The first three beats take 4500, so in a step of 12000 the input beat gets 7500.
    /// </summary>
    private static List<SubStep> Check(Step step) => Sided(step)
        .Add(SubStepType.MoveBall, BALL_MOVE_DURATION, step.Events)
        .Add(SubStepType.ComparisonIntro, COMPARISON_INTRO_DURATION)
        .Add(SubStepType.Comparison, COMPARISON_SUSTAIN_DURATION)
        .EndWith(SubStepType.ComparisonInput);

    /// <summary>
    /// The same 4500 as in Check, but the ball moves only after the comparison.
    /// </summary>
    private static List<SubStep> GoalAttempt(Step step) => Sided(step)
        .Add(SubStepType.ComparisonIntro, COMPARISON_INTRO_DURATION, step.Events)
        .Add(SubStepType.Comparison, COMPARISON_SUSTAIN_DURATION)
        .Add(SubStepType.MoveBall, BALL_MOVE_DURATION)
        .EndWith(SubStepType.ComparisonInput);

    private static List<SubStep> CheckResult(Step step) =>
        Sided(step).Add(SubStepType.Comparison, COMPARISON_REVEAL, step.Events).EndWith(SubStepType.MoveBall);

    private static List<SubStep> GoalResult(Step step, GoalResultAnimationConfig config)
    {
        var beats = Sided(step).Add(SubStepType.GoalRevealIntro, config.GoalRevealIntro);
        var offense = step.Events.FilterEvents(EventCase.OnFireOffense);
        var defense = step.Events.FilterEvents(EventCase.OnFireDefense);
        if (offense.Count > 0)
        {
            beats.Add(SubStepType.OffenseOnFire, config.OnFireOffenseReveal, offense);
        }

        if (defense.Count > 0)
        {
            // Negating the side gives the other one: the defence is the opponent of the side that
            // shoots.
            beats.Add(SubStepType.DefenseOnFire, config.OnFireDefenseReveal, defense, (Side)(-(int)step.Side));
        }
        else if (offense.Count == 0)
        {
            beats.Add(SubStepType.GoalReveal, config.GoalComparison);
        }

        // Events with a beat of their own are left out; a goal goes to the score change, so the
        // score moves only after the banner.
        var shown = step.Events.FilterEvents([EventCase.OnFireOffense, EventCase.OnFireDefense, EventCase.Goal], include: false);
        if (step.Events.FilterEvent(EventCase.Goal) is { } goal)
        {
            beats.Add(SubStepType.Banner, config.GoalBanner, shown).Add(SubStepType.ScoreChange, config.ScoreChange, [goal]);
        }
        else
        {
            beats.Add(SubStepType.Banner, config.MissBanner, shown);
        }

        // The configured lengths need not fill the step: RepairTimes moves the last beat's end to
        // the step's end.
        return beats.Add(SubStepType.Noop, config.Comment).Add(SubStepType.MoveBall, config.MoveBall).Beats;
    }

    private static List<SubStep> UserAction(Step step, UserActionResultAnimationConfig config) =>
        Sided(step).Add(SubStepType.HalfTimeInputStart, config.Banner).EndWith(SubStepType.Substitution, step.Events);

    private static List<SubStep> UserActionResult(Step step, UserActionResultAnimationConfig config)
    {
        var beats = Sided(step);
        if (step.Events.Count == 0)
        {
            // Starts with no length and is then stretched by StretchTo, so that a step without
            // changes shows this until the closing banner.
            beats.Add(SubStepType.SubstitutionReveal, 0, step.Events);
        }

        foreach (var (side, changes) in step.Events.FilterEvents(EventCase.ChangeLineup).SplitBySide().Where(
            entry => entry.Value is not null))
        {
            beats.Add(SubStepType.SubstitutionReveal, config.Substitution, changes, side);
        }

        // Lineup changes have had their beats; the rest splits into tactic events and all others,
        // which go to the closing beat.
        var isTactic = step.Events.FilterEvents(EventCase.ChangeLineup, include: false)
            .ToLookup(ev => TacticBeats.ContainsKey(ev.Source));
        foreach (var (source, events) in isTactic[true].GroupBySource())
        {
            foreach (var (side, ofSide) in events.SplitBySide().Where(entry => entry.Value is not null))
            {
                AddTacticChange(beats, TacticBeats[source], ofSide, side, config.TacticChange);
            }
        }

        // Frees exactly the banner's length at the end. In a step of 10000 with one substitution
        // of 3000 and a banner of 1500, the substitution is stretched to 8500. Without beats only
        // the start of the closing beat moves.
        beats.StretchTo(beats.StepEnd - config.Banner);
        return beats.EndWith(
            SubStepType.HalfTimeInputEnd, isTactic.Contains(false) ? [.. isTactic[false]] : null, Side.UnknownSide);
    }

    private static void AddTacticChange(BeatSequence beats, SubStepType type, List<MatchEvent>? events, Side side, long duration)
    {
        if (type == SubStepType.SetTacticOptions)
        {
            // Takes no time of its own and only carries the events, unless it comes last and is
            // stretched.
            beats.Add(type, 0, events, side);
            return;
        }

        // The duration has to be at least 2500, as the pause after the reveal gets the rest: 1500
        // of the default 4000.
        if (duration < MATCH_EVENT_TOTAL_DURATION)
        {
            Log.Exception(new InvalidOperationException("match event duration config mismatch"));
        }

        beats.Add(type, MATCH_EVENT_TOTAL_DURATION, events, side).Add(SubStepType.Noop, duration - MATCH_EVENT_TOTAL_DURATION);
    }

    private static List<SubStep> PlayerValues(Step step, UpdatePlayerValuesAnimationConfig config)
    {
        var others = step.Events.FilterEvents([EventCase.StrengthChange, EventCase.FreshnessChange], include: false);
        var isDrain = step.Events.FilterEvents([EventCase.StrengthChange, EventCase.FreshnessChange])
            .ToLookup(ev => ev.FreshnessChange is not null || ev.Source == MatchEventSource.NominalStrengthDrain);
        return Neutral(step)
            .Add(SubStepType.Noop, config.Intro, others)
            .Add(SubStepType.StrengthChangeFreshnessLoss, config.Freshness, [.. isDrain[false]])
            .Add(SubStepType.StrengthChange, config.Strength, [.. isDrain[true]])
            .EndWith(SubStepType.Noop, others);
    }

    private static List<SubStep> ShootOut(Step step)
    {
        var beats = Neutral(step);
        if (step.Events.FilterEvent(EventCase.PenaltyShootout)?.PenaltyShootout.Shots is not { } shots)
        {
            // Still returns one beat for the whole step, so that the playback goes on.
            Log.Exception(new InvalidOperationException("Penalty shootout step with no penalty event"));
            return beats.EndWith(SubStepType.Unknown, step.Events);
        }

        beats.Add(SubStepType.PenaltyShootOutIntro, ShootOutIntroDuration, step.Events);
        foreach (var (index, shot) in shots.Index())
        {
            var (side, taker) = (shot.Side, shot.FieldPlayerId);
            // Counts earlier shots of the same side, from 0. In the order home, guest, home the
            // third shot has index 2 overall but index 1 for the home side.
            var ofSide = shots.Take(index).Count(earlier => (earlier.Side == Side.Home) == (side == Side.Home));
            var runUp =
                new MatchEvent { Side = side, GoalAttempt = new() { AttackerId = taker, ShotIdx = ofSide, GlobalShotIdx = index } };
            var outcome = shot.Success
                ? new MatchEvent { Side = side, Goal = new() { FpId = taker, Points = 1, ShotIdx = ofSide, GlobalShotIdx = index } }
                : new MatchEvent
                {
                    Side = side,
                    GoalShotFailed = new() { AttackerId = taker, ShotIdx = ofSide, GlobalShotIdx = index }
                };
            // Each shot takes 1400 after the intro of 500, so the one with index 2 starts at 3300.
            beats.Add(SubStepType.PenaltyShootOutAnticipation, RunUpDuration, [runUp], side)
                .Add(SubStepType.PenaltyShootOutReveal, PenaltyDuration, [outcome], side);
        }

        return beats.EndWith(SubStepType.PenaltyShootOutOuttro);
    }
}
