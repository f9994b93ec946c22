/*
 * Plays seeded matches on the server's engine and replays each through the client's live match
 * model, to check that both reach the same score. PlayOnTheServer invents two clubs and feeds in
 * random inputs for the home side. The test converts the record's snapshot to the client's form,
 * builds the sub-steps and walks them beat by beat to the end. RandomInput and InventClub draw
 * from the same seeded generator, so a failing seed gives the same match again.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.factory.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tactics;
using Orvex.sdk.Custom.Extensions;
using Pitchdesk.LocalServer;
using VellGames.Orvex.Conversion.Service;
using MatchInput = Generated.Tallis.Modules.Livematch.Input;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.Journeys;

public class MatchEngineJourneys : Journey
{
    /// <summary>
    /// Seeds run from 0 to 199, even ones as cup matches and odd ones as league matches, so each
    /// type is played a hundred times.
    /// </summary>
    private const int Matches = 200;

    [Fact]
    public void SeededMatchesWithRandomInputsReplayToTheServersScore()
    {
        EnterGame();
        for (var seed = 0; seed < Matches; seed++)
        {
            var record = PlayOnTheServer(new Random(seed), seed % 2 == 0 ? MatchType.TypeCup : MatchType.TypeLeague);
            var calculation = record.Play();
            var snapshot = Get<IConversionService>().GetConverter<Snapshot, MatchSnapshotVO>().Convert(record.Snapshot!);
            // The two models refer to each other, so the lineup model can be attached only after
            // this one exists; constants and calculation follow because the sub-steps are built
            // from both the snapshot and the constants.
            var model = new LiveMatchModel { ClubModel = new ClubModel { MyClub = snapshot.clubHome.club }, Snapshot = snapshot };
            model.MyMatchLineupModel = new MyMatchLineupModel { LiveMatchModel = model };
            model.Constants = LiveRules.Constants;
            // The factory gets a clone, which keeps the calculation whose score is compared at the
            // end apart from the one being replayed.
            model.Calculation = new TickerSubStepFactory()
                .CreateSubSteps(calculation.Clone(), snapshot, Side.Home, model.Constants);

            var end = LiveMatchUtil.GetEndLocation(model.Calculation);
            var beats = new StepEnumerator(model.Calculation.Timeline);
            while (beats.Next(end, out _, out _, out var step, out var beat))
            {
                // A beat must start inside its step and not after its own end. With a step from
                // 1000 to 4000 ms and a beat ending at 5000, the start may lie between 1000 and
                // 4000.
                Assert.InRange(beat.tStart, step.DtStart.InMs(), Math.Min(beat.tEnd, step.DtEnd.InMs()));
                // The state is worked out at each beat, not just at the end, so a place in the
                // match that cannot be replayed shows up on the way.
                var state = model.GetStateAtStateLocation(beats.CurrentLocation);
                if (beat.Type == SubStepType.ComparisonInput)
                {
                    Assert.NotNull(LiveMatchUtil.GetOneOnOneComparisonValues(state, step, snapshot, model.Constants).homeFp);
                }
            }

            var final = model.GetStateAtStateLocation(end);
            Assert.Equal(MatchReport.Score(calculation, Side.Home), final.homeState.competitor.Score);
            Assert.Equal(MatchReport.Score(calculation, Side.Guest), final.guestState.competitor.Score);
        }

        // Whatever the replay has logged fails the next frame.
        Game.RunFrames();
    }

    private static MatchRecord PlayOnTheServer(Random random, MatchType type)
    {
        // The generator is drawn from in the order written here, so moving these initialisers
        // changes which match a seed stands for.
        var record = new MatchRecord
        {
            Match = new() { Id = random.NextId(), Type = type, DtStart = ProtoDateTime.FromMsTimestamp(GameTimer.Now) },
            Snapshot = new() { Home = InventClub(random), Guest = InventClub(random) },
        };
        record.Snapshot.MatchId = record.Match.Id;
        // Both clubs are invented as computer-run ones; the home club is marked as a manager's,
        // since the inputs below are given in its name.
        record.Snapshot.Home.Club.IsNpc = false;
        var steps = record.Play().Steps().ToList();
        // An accepted input may change what follows, so the match is played again and the steps
        // replaced. The index carries on in the new list and the bound is read afresh on each
        // pass.
        for (var index = 0; index < steps.Count; index++)
        {
            if (random.Chance(0.4) && RandomInput(steps[index], random) is { } input)
            {
                input.Side = Side.Home;
                // The input is dated one second before the step's end, so that it arrives while
                // the step is still running.
                record.Inputs.Add(new Referee(record, input, steps[index].DtEnd.ToMoment().AddSeconds(-1)).Accept(0));
                steps = [.. record.Play().Steps()];
            }
        }

        return record;
    }

    /// <summary>
    /// Gives an input that fits the step, or null where the home side has nothing to decide. The
    /// lane is a single bit, 1, 2 or 4. At a home shot the home side picks where to aim, and at the
    /// guests' shot where to save, each from 0 to 9.
    /// </summary>
    private static MatchInput? RandomInput(Step step, Random random) => (step.Type, step.Side) switch
    {
        (StepType.ChooseAttackSide, Side.Home) => new() { AttackLane = new() { AttackLane = (AttackLane)(1 << random.Next(3)) } },
        (StepType.GoalShot, Side.Home) => new() { GoalShotInput = new() { Location = random.Next(10) } },
        (StepType.GoalShot, _) => new() { GoalSaveInput = new() { Location = random.Next(10) } },
        (StepType.ChooseUserAction, _) => new() { TacticsInput = new() { Options = new() { Effort = Effort.High } } },
        _ => null,
    };

    private static ClubSnapshot InventClub(Random random)
    {
        var club = NpcClubs.Get(NpcClubs.Invent(random, random.Next(55, 65), 6, Desc.Types.Context.League).Id);
        var squad = club.Squad();
        // The first eleven players fill slots 0 to 10 in squad order, without regard to position.
        // The query runs only when the lineup below takes its slots.
        var slots = squad.FieldPlayers.Take(11).Select((player, slot) => new Slot { SlotIndex = slot, FieldPlayerId = player.Id });
        return new()
        {
            Club = club.Model(),
            FieldPlayers = { squad.FieldPlayers },
            Lineup = new LineupServerModel { FormationId = club.Formation.Id, Slots = { slots } },
            Deck = club.Deck(),
            Tactics = club.Tactics(),
            SquadDynamics = SquadDynamicsRules.Rate(squad),
        };
    }
}
