/*
 * Plays 200 invented matches twice, once by the server's rules and once through the client's match
 * driver, and demands the same score from both. For each seed, InventClub makes two clubs,
 * PlayOnTheServer records a match with random inputs for the home side, and Drive runs the
 * resulting calculation on a small scene of its own. DriverBench supplies the bindings for that
 * scene from a static model, which must be set before the context starts. Totals over all the
 * matches then check strength, goals, inputs and shoot-outs.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.driver;
using com.brambleworks.pitchdesk.mvcs.livematch.factory.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.livematch.view;
using com.brambleworks.pitchdesk.mvcs.livematch.view.banner;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tactics;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.Journeys;

public class MatchEngineJourneys : Journey
{
    private const int Matches = 200;

    // Far more than a match has beats: a driver that stops moving fails instead of hanging.
    private const int MaxFrames = 2_000;

    /// <summary>
    /// A field, because the listener inside Drive counts here over all matches while the test reads
    /// it at the end.
    /// </summary>
    private int _shootOutBeats;

    [Fact]
    public void SeededMatchesWithRandomInputsPlayThroughTheDriverToTheServersScore()
    {
        EnterGame();
        var (strongerWins, weakerWins, goals, substitutions, cards) = (0, 0, 0, 0, 0);
        for (var seed = 0; seed < Matches; seed++)
        {
            // One generator per seed feeds the clubs, the match id and the inputs in turn, so
            // adding or moving a draw changes everything drawn after it.
            var random = new Random(seed);
            var (home, homeLevel) = InventClub(random);
            var (guest, guestLevel) = InventClub(random);
            // Even seeds give 100 cup matches and odd seeds 100 league matches; the cup ones are
            // there to reach a shoot-out.
            var record = PlayOnTheServer(random, seed % 2 == 0 ? MatchType.TypeCup : MatchType.TypeLeague, home, guest);
            // Replayed once more from the finished record, so the calculation contains all
            // accepted inputs.
            var calculation = record.Play();
            var inputs = record.Inputs.Select(made => made.Input).ToList();
            (substitutions, cards) = (substitutions + inputs.Count(input => input.Substitution is not null),
                cards + inputs.Count(input => input.Card is not null));

            var final = Drive(record, calculation);
            var score = (Home: MatchReport.Score(calculation, Side.Home), Guest: MatchReport.Score(calculation, Side.Guest));
            Assert.Equal(score, (final.homeState.competitor.Score, final.guestState.competitor.Score));
            goals += score.Home + score.Guest;
            if (homeLevel != guestLevel && score.Home != score.Guest)
            {
                // Both comparisons bind tighter than the equality, so two booleans are compared.
                // At 1:2 with levels 58 and 63 both are false, hence equal, and the stronger side
                // has won. Draws and equal levels have been left out above.
                _ = score.Home > score.Guest == homeLevel > guestLevel ? strongerWins++ : weakerWins++;
            }
        }

        Assert.True(strongerWins > weakerWins, $"the stronger side won {strongerWins} times, the weaker {weakerWins}");
        // Goals of both sides together, so 400 to 800 over the 200 matches.
        Assert.InRange(goals / (double)Matches, 2, 4);
        // Counts inputs, not players: a substitution input that changes three players adds one.
        Assert.True(substitutions > Matches / 2 && cards > Matches, $"{substitutions} substitutions and {cards} cards were played");
        Assert.True(_shootOutBeats > 0, "no cup match went to a shoot-out");
    }

    /// <summary>Plays the match on a driver of its own, beat by beat, and answers the state at its end.</summary>
    private MatchStateVO Drive(MatchRecord record, Calculation calculation)
    {
        var snapshot = Get<IConversionService>().GetConverter<Snapshot, MatchSnapshotVO>().Convert(record.Snapshot!);
        // The start in milliseconds is also what the clock loop below aims at before the first
        // beat is shown.
        snapshot.match = new MatchVO { id = record.Match.Id, startTime = record.Match.DtStart.InMs() };
        var model = new LiveMatchModel { ClubModel = new ClubModel { MyClub = snapshot.clubHome.club }, Snapshot = snapshot };
        // The two models refer to each other, so this link can be set only once the first exists.
        model.MyMatchLineupModel = new MyMatchLineupModel { LiveMatchModel = model };
        model.Constants = LiveRules.Constants;
        // The factory works on a clone, which keeps the calculation that the caller reads the
        // score from out of its reach.
        model.Calculation = new TickerSubStepFactory().CreateSubSteps(calculation.Clone(), snapshot, Side.Home, model.Constants);

        // Has to be set before StartContext below, as the context binds whatever model it finds
        // here.
        DriverBench.Model = model;
        var bench = SceneObject.Create("DriverBench", null);
        bench.AddComponent<LiveMatchTimer>();
        new SceneObject("Driver").With(new MatchDriverView()).AttachTo(bench);
        var context = bench.AddComponent<ContextView>().StartContext<DriverBench>();
        // Both are captured by the listener: the last beat shown steers the clock, and the count
        // goes into the checks.
        var (shown, beats) = (default(SubStep), 0);
        StateLocationVO? end = null;
        // Adds up the goals by side until the first shoot-out step. Goals of one point for home,
        // guest and home again give (2, 1), and later penalties do not count.
        var fullTime = calculation.Steps().TakeWhile(step => step.Type != StepType.PenaltyShootout).SelectMany(step => step.Events)
            .Where(ev => ev.Goal is not null)
            .Aggregate(
                (Home: 0, Guest: 0),
                (score, ev) => ev.Side == Side.Home ? (score.Home + ev.Goal.Points, score.Guest) : (score.Home, score.Guest + ev.Goal.Points));
        context.Get<StepUpdateSignal>().AddListener((phase, step, beat, location) =>
        {
            // A beat must start within its step and not after its own end. For a step from 1,000
            // to 5,000 and a beat from 4,000 to 6,000 the upper bound is 5,000, and the start at
            // 4,000 passes.
            Assert.InRange(beat.tStart, step.DtStart.InMs(), Math.Min(beat.tEnd, step.DtEnd.InMs()));
            var state = model.GetStateAtStateLocation(location);
            if (step.Type == StepType.PenaltyShootout)
            {
                // The header keeps the score at full time until the shoot-out is over.
                var moment = new MatchMoment(phase, step, beat, location, state, snapshot, snapshot.clubHome.club);
                Assert.Equal(fullTime, LiveMatchScoreBannerView.ScoreOf(moment));
                _shootOutBeats++;
            }

            if (beat.Type == SubStepType.ComparisonInput)
            {
                // The comparison needs a home player by the time this beat asks for input.
                Assert.NotNull(LiveMatchUtil.GetOneOnOneComparisonValues(state, step, snapshot, model.Constants).homeFp);
            }

            (shown, beats) = (beat, beats + 1);
        });
        // Setting the end location is what stops the loop below.
        context.Get<FinishMatchSignal>().AddListener((_, location) => end = location);

        // The clock jumps to the end of each beat, so that the driver shows every one of them and waits for none.
        for (var frame = 0; end is null; frame++)
        {
            Assert.True(frame < MaxFrames, $"the driver stood still after {beats} beats");
            // Advances by the time left in the shown beat, and by at least 1 ms so that the clock
            // moves even if that beat's end has passed. With an end at 12,000 and now at 9,500 it
            // advances 2,500.
            Game.Clock.Advance(TimeSpan.FromMilliseconds(Math.Max(1, (shown?.tEnd ?? snapshot.match.startTime) - GameTimer.Now)));
            Game.RunFrames();
        }

        // Removes this driver and its timer before the next match builds its own.
        bench.DestroyImmediate();
        // Finishing is not enough: the driver must have stopped at the last location of the
        // calculation.
        Assert.True(end.Equals(LiveMatchUtil.GetEndLocation(model.Calculation)), $"the match finished at {end}");
        Assert.True(beats > 50, $"only {beats} beats were shown");
        return model.GetStateAtStateLocation(end);
    }

    /// <summary>
    /// Builds the record step by step. After each accepted input the match is calculated anew,
    /// because the input can change the steps that follow, and the loop goes on at the next index
    /// of the new list.
    /// </summary>
    private static MatchRecord PlayOnTheServer(Random random, MatchType type, ClubSnapshot home, ClubSnapshot guest)
    {
        var record = new MatchRecord
        {
            Match = new() { Id = random.NextId(), Type = type, DtStart = ProtoDateTime.FromMsTimestamp(GameTimer.Now) },
            Snapshot = new() { Home = home, Guest = guest },
        };
        record.Snapshot.MatchId = record.Match.Id;
        // The home side stands for the human player; the inputs below are all given in its name.
        record.Snapshot.Home.Club.IsNpc = false;
        var steps = record.Play().Steps().ToList();
        for (var index = 0; index < steps.Count; index++)
        {
            var isBreak = steps[index].Type == StepType.ChooseUserAction;
            // A break is tried every time, other steps in four of ten cases. The chance is not
            // drawn at a break, and a step that allows no input yields null and is passed over.
            if ((isBreak || random.Chance(0.4)) && RandomInput(steps[index], record.Snapshot.Home, random) is { } input)
            {
                input.Side = Side.Home;
                try
                {
                    // The input is dated one second before the step ends. Accept runs before Add,
                    // so a refusal leaves the record as it was.
                    record.Inputs.Add(new Referee(record, input, steps[index].DtEnd.ToMoment().AddSeconds(-1)).Accept(0));
                }
                catch (Refusal)
                {
                    // A second card from the same slot, or a substitution too many: the server says no, and plays on.
                    continue;
                }

                steps = [.. record.Play().Steps()];
            }
        }

        return record;
    }

    /// <summary>
    /// The order of the arms matters: seven of ten breaks become substitutions, and the rest fall
    /// through to the tactics arm. Cards may be played in steps of either side, but an empty hand
    /// falls through to null. The shift yields 1, 2 or 4 as lane values. In a goal shot the home
    /// side picks a tile from 0 to 9 to shoot at, or to save when the other side shoots.
    /// </summary>
    private static MatchInput? RandomInput(Step step, ClubSnapshot club, Random random) => (step.Type, step.Side) switch
    {
        (StepType.CheckMidfield or StepType.CheckAssist or StepType.CheckGoalAttempt, _) when club.Deck.Hand.Count > 0 =>
            new() { Card = new() { HandIdx = club.Deck.Hand.Keys.ElementAt(random.Next(club.Deck.Hand.Count)) } },
        (StepType.ChooseAttackSide, Side.Home) => new() { AttackLane = new() { AttackLane = (AttackLane)(1 << random.Next(3)) } },
        (StepType.GoalShot, Side.Home) => new() { GoalShotInput = new() { Location = random.Next(10) } },
        (StepType.GoalShot, _) => new() { GoalSaveInput = new() { Location = random.Next(10) } },
        (StepType.ChooseUserAction, _) when random.Chance(0.7) => new() { Substitution = new() { Changes = RandomChanges(club, random) } },
        (StepType.ChooseUserAction, _) => new() { TacticsInput = new() { Options = new() { Effort = Effort.High } } },
        _ => null,
    };

    // One to three players off, each for one from the bench, in the slots of the kick-off lineup.
    private static LineupChanges RandomChanges(ClubSnapshot club, Random random)
    {
        // The bench is whoever belongs to the club without a place in the lineup.
        var bench = club.FieldPlayers.Select(player => player.Id).Except(club.Lineup.Slots.Select(slot => slot.FieldPlayerId)).ToList();
        var changes = new LineupChanges();
        // Both lists are shuffled and paired off. The upper bound of Next is exclusive, so one to
        // three pairs are taken, or fewer if the bench is shorter.
        foreach (var (slot, incoming) in club.Lineup.Slots.OrderBy(_ => random.Next()).Zip(bench.OrderBy(_ => random.Next())).Take(random.Next(1, 4)))
        {
            changes.Removed.Add(new LineupChanges.Types.Slot { SlotIdx = slot.SlotIndex, FpId = slot.FieldPlayerId });
            changes.Added.Add(new LineupChanges.Types.Slot { SlotIdx = slot.SlotIndex, FpId = incoming });
        }

        return changes;
    }

    private static (ClubSnapshot Club, int Level) InventClub(Random random)
    {
        // Levels run from 55 to 64, so two clubs can be equally strong; the test leaves such pairs
        // out of its count of wins.
        var level = random.Next(55, 65);
        var club = NpcClubs.Get(NpcClubs.Invent(random, level, 6, Desc.Types.Context.League).Id);
        var squad = club.Squad();
        // The first eleven players of the squad fill slots 0 to 10 in order.
        var slots = squad.FieldPlayers.Take(11).Select((player, slot) => new Slot { SlotIndex = slot, FieldPlayerId = player.Id });
        return (new()
        {
            Club = club.Model(),
            FieldPlayers = { squad.FieldPlayers },
            Lineup = new LineupServerModel { FormationId = club.Formation.Id, Slots = { slots } },
            Deck = club.Deck(),
            Tactics = club.Tactics(),
            SquadDynamics = SquadDynamicsRules.Rate(squad),
        }, level);
    }

    /// <summary>The least that the match driver needs around it: the model, its signals, and nobody to talk to.</summary>
    private sealed class DriverBench : Context
    {
        /// <summary>
        /// Static, because StartContext is given just the type and so cannot be handed an instance.
        /// One bench at a time can use it.
        /// </summary>
        public static ILiveMatchModel Model { get; set; } = null!;

        protected override void MapBindings()
        {
            // Drive listens to two of the signals bound here, StepUpdateSignal for the beats and
            // FinishMatchSignal for the end.
            Local.BindValue(Model);
            Local.BindSingleton<MatchSnapshotUpdatedSignal>();
            Local.BindSingleton<CalculationUpdatedSignal>();
            Local.BindSingleton<LiveMatchStateInvalidatedSignal>();
            Local.BindSingleton<StepUpdateSignal>();
            Local.BindSingleton<DriverReachedNewSubStepSignal>();
            Local.BindSingleton<DriverReachedNewRoundSignal>();
            Local.BindSingleton<FinishMatchSignal>();
            Local.BindSingleton<CalculateMatchSignal>();
            Local.BindSingleton<MatchStartedSignal>();
            Mediate<MatchDriverView, MatchDriverMediator>();
        }
    }
}
