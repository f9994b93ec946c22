/*
 * Plays simulated matches without a server and checks their balance, their rules and whether a
 * client can replay them. Fixture builds a MatchRecord from a seed, with the manager at home and a
 * computer club as guest; Play turns the record and its inputs into a timeline of steps. Tests add
 * inputs to the record and play it again, which works because the same record gives the same
 * timeline and an input leaves the steps before it alone. Claims about balance are averages over
 * many fixed seeds, so a change to the order of random draws can shift the measured figures.
 */
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tactics;
using Xunit.Abstractions;
using EventCase = Generated.Tallis.Modules.Livematch.Event.DataOneofCase;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer.Tests;

public class SimulatorTests(ITestOutputHelper output)
{
    /// <summary>
    /// Enough matches for shares and averages to settle; tests that replay each match many times
    /// use half of it.
    /// </summary>
    private const int Sample = 400;

    /// <summary>
    /// Each row gives the home side's extra strength and the bounds for its share of wins. Draws
    /// count as not won, which is why equal sides are expected between a quarter and a half.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25, 0.5)]
    [InlineData(6, 0.5, 0.75)]
    [InlineData(15, 0.75, 0.97)]
    public void The_stronger_side_wins_more_often_but_not_always(int edge, double minWins, double maxWins)
    {
        // The seeds run from 0 to 399, so each run measures the same matches.
        var matches = Enumerable.Range(0, Sample).Select(seed => Fixture(seed, edge).Play()).ToList();
        var scores = matches.Select(
            match => (Home: MatchReport.Score(match, Side.Home), Guest: MatchReport.Score(match, Side.Guest)))
            .ToList();
        var wins = scores.Count(score => score.Home > score.Guest) / (double)Sample;
        var goals = scores.Average(score => score.Home + score.Guest);
        // From the start of the first step to the end of the last, breaks included.
        var minutes = matches.Select(match => match.Steps().Last().DtEnd.ToMoment() - match.Steps().First().DtStart.ToMoment())
            .ToList();
        output.WriteLine(
            $"wins {wins:P0}, goals {goals:F2}, {minutes.Average(time => time.TotalMinutes):F1} minutes, at most {minutes.Max()}");

        Assert.InRange(wins, minWins, maxWins);
        Assert.InRange(goals, 2, 4);
        // The season's calendar plans with MatchLength, so even the longest match has to stay
        // below it.
        Assert.True(minutes.Max() < SeasonCalendar.MatchLength);
    }

    [Fact]
    public void An_input_never_changes_the_past_and_every_timeline_can_be_replayed()
    {
        for (var seed = 0; seed < 100; seed++)
        {
            // Even seeds play cup matches, which need a winner, and odd ones league matches.
            var record = Fixture(seed, 0, seed % 2 == 0 ? MatchType.TypeCup : MatchType.TypeLeague);
            var random = new Random(seed);
            var steps = record.Play().Steps().ToList();
            for (var index = 0; index < steps.Count; index++)
            {
                // About four in ten steps are passed over on purpose, and RandomInput gives null
                // where the manager has nothing to do.
                if (random.Chance(0.6) && RandomInput(record, steps[index], random) is { } input)
                {
                    // The input arrives between 0.1 and 1 second before the step ends, so it still
                    // belongs to this step.
                    record.Inputs.Add(
                        new Referee(record, input, steps[index].DtEnd.ToMoment().AddSeconds(-random.Between(0.1, 1))).Accept(0));
                    var after = record.Play().Steps().ToList();
                    // Earlier steps must be equal in full. In the current one only the events are
                    // compared, since its list of inputs has just grown.
                    Assert.Equal(steps.Take(index), after.Take(index));
                    Assert.Equal(steps[index].Events, after[index].Events);
                    Assert.Contains(input, after[index].Inputs);
                    // The input may have changed the later steps and their number, so the loop
                    // goes on along the new timeline.
                    steps = after;
                }
            }

            var calculation = record.Play();
            // Playing twice has to give the same result, or a timeline worked out again would
            // differ from the one already shown.
            Assert.Equal(calculation, record.Play());
            AssertReplayable(calculation, record.Snapshot!);
            if (record.Match.Type == MatchType.TypeCup)
            {
                Assert.NotEqual(MatchReport.Score(calculation, Side.Home), MatchReport.Score(calculation, Side.Guest));
            }
        }
    }

    [Theory]
    [InlineData("cards")]
    [InlineData("tiles")]
    [InlineData("lanes")]
    [InlineData("substitutions")]
    public void A_manager_who_acts_does_better_than_one_who_watches(string means)
    {
        // The goals by which the manager's side leads, negative when it is behind.
        int Lead(MatchRecord record) => MatchReport.Score(record.Play(), Side.Home) - MatchReport.Score(record.Play(), Side.Guest);
        var gain = 0;
        for (var seed = 0; seed < Sample / 2; seed++)
        {
            // The left side and the bench are made strong, so that there is something to choose.
            var record = Fixture(seed, 0);
            var home = record.Snapshot!.Home;
            // Left to itself the team attacks on the right, away from its strong side, so that
            // choosing the left lane can make a difference.
            home.Tactics.SelectedOptions = new() { AttackSide = PreferredSide.Right };
            foreach (var player in home.FieldPlayers)
            {
                // Positions and slots are paired by their index, and an X below -0.3 counts as
                // left.
                var isLeft = Formations.Of(home.Lineup).Positions.Zip(home.Lineup.Slots)
                    .Any(slot => slot.Second.FieldPlayerId == player.Id && slot.First.Location.X < -0.3);
                player.Strength += isLeft || Bench(home).Contains(player.Id) ? 25 : 0;
            }

            // The lead without inputs is subtracted first and the lead with them added later. With
            // 1 goal behind before and 2 ahead after, a match adds 3 to the gain.
            gain -= Lead(record);
            // The match is played anew for each index, because an input just added may have
            // changed what follows. The index stays valid since the steps before it do not change,
            // and the loop ends when no step is left.
            for (var index = 0; record.Play().Steps().ElementAtOrDefault(index) is { } step; index++)
            {
                if (GoodInput(means, record, step) is { } input)
                {
                    // Written straight into the record, without the Referee that the test of the
                    // timelines goes through.
                    record.Inputs.Add(new(index, long.MaxValue, input));
                }
            }

            gain += Lead(record);
        }

        output.WriteLine($"{gain / (Sample / 2.0):F2} goals a match");
        // At least a tenth of a goal per match: 0.1 x 400 / 2 = 20 goals over 200 matches.
        Assert.True(gain > 0.1 * Sample / 2, $"{gain} goals gained");
    }

    [Fact]
    public void High_effort_buys_strength_with_stress()
    {
        (int Goals, int Incidents) Total(Effort effort)
        {
            var matches = Enumerable.Range(0, Sample).Select(seed =>
            {
                var record = Fixture(seed, 0);
                // Set before Play, which reads the tactics from the snapshot. Both totals use the
                // same seeds, so the effort is the one thing that differs.
                record.Snapshot!.Home.Tactics.SelectedOptions.Effort = effort;
                return record.Play().Timeline.Take(2).SelectMany(round => round.Phases).SelectMany(phase => phase.Steps);
            });
            var events = matches.SelectMany(steps => steps)
                .SelectMany(step => step.Events)
                .Where(ev => ev.Side == Side.Home)
                .ToList();
            // Incidents are injuries and red cards together, which taken singly are rarer.
            return (events.Count(ev => ev.Goal is not null), events.Count(ev => ev.Injury is not null || ev.RedCard is not null));
        }

        var (high, low) = (Total(Effort.High), Total(Effort.Low));

        Assert.True(high.Goals > low.Goals && high.Incidents > low.Incidents, $"{high} against {low}");
    }

    [Fact]
    public void A_position_boost_strengthens_the_managers_players_in_its_positions_at_the_kick_off()
    {
        // Adds up the changes per player in the first step, and only those from MatchEffects, so
        // that other causes of a change stay out.
        static Dictionary<string, float> Boosts(MatchRecord record) => record.Play().Steps().First().Events
            .Where(ev => ev is { Source: MatchEventSource.MatchEffects, StrengthChange: not null })
            .GroupBy(ev => ev.StrengthChange.FpId)
            .ToDictionary(group => group.Key, group => group.Sum(ev => ev.StrengthChange.Delta));

        // The same seed gives two equal matches, and the plain one shows that no such change
        // appears without a boost.
        var plain = Fixture(1, 0);
        var boosted = Fixture(1, 0);
        boosted.Snapshot!.Home.PositionBoosts.Add("Striker", 0.2f);
        var home = boosted.Snapshot.Home;
        // The index of a position in the formation is also the index of its slot in the lineup.
        var strikers = Formations.Of(home.Lineup).Positions
            .Select((place, slot) => (place.FieldPosition, home.Lineup.Slots[slot].FieldPlayerId))
            .Where(place => place.FieldPosition == Generated.Tallis.Types.FieldPosition.Striker)
            .Select(place => place.FieldPlayerId)
            .ToHashSet();

        Assert.Empty(Boosts(plain));
        Assert.NotEmpty(strikers);
        Assert.Equal(strikers, Boosts(boosted).Keys.ToHashSet());
        // A boost of 0.2 on the fixture's strength of 60 would be 12; the range leaves room for
        // players above and below that.
        Assert.All(Boosts(boosted).Values, delta => Assert.InRange(delta, 8, 20));
    }

    /// <summary>
    /// Walks through the timeline as a client would, keeping track of who is on the pitch, and
    /// fails where an event could not be shown.
    /// </summary>
    private static void AssertReplayable(Calculation calculation, Snapshot snapshot)
    {
        // The client replays some steps' events twice, and skips changes of strength in others.
        StepType[] doubled =
        [
            StepType.CheckMidfield, StepType.CheckMidfieldResult, StepType.CheckAssist, StepType.CheckAssistResult,
            StepType.CheckGoalAttempt, StepType.PrepStart, StepType.ChooseUserAction, StepType.ChooseUserActionResult,
        ];
        // These steps need at least one event, or there would be nothing to show, and must not
        // carry a change of strength, which would be lost.
        StepType[] shownByEvents =
            [StepType.KickOff, StepType.ChooseAttackSide, StepType.Counter, StepType.CardReveal, StepType.MatchPhaseBreak];
        // The arrays are changed below as substitutes come on, so they hold the lineup at the
        // current step.
        var onPitch = new[] { Side.Home, Side.Guest }
            .ToDictionary(side => side, side => snapshot.Of(side).Lineup.Slots.Select(slot => slot.FieldPlayerId).ToArray());
        var steps = calculation.Steps().ToList();
        // Each step starts exactly when the one before it ends, without gap or overlap.
        Assert.Equal(steps.SkipLast(1).Select(step => step.DtEnd), steps.Skip(1).Select(step => step.DtStart));
        foreach (var step in steps)
        {
            var cases = step.Events.Select(ev => ev.DataCase).ToList();
            Assert.True(step.DtEnd.GetUnixMillis() > step.DtStart.GetUnixMillis());
            // A goal, a failed shot or a change of stress would count twice in a step whose events
            // are replayed.
            Assert.False(
                doubled.Contains(step.Type)
                    && cases.Intersect([EventCase.Goal, EventCase.StressChange, EventCase.GoalShotFailed]).Any());
            Assert.False(shownByEvents.Contains(step.Type) && (cases.Count == 0 || cases.Contains(EventCase.StrengthChange)));
            foreach (var ev in step.Events)
            {
                // Done before the names are checked, so that a player may be named in the same
                // event that brings him on.
                foreach (var slot in ev.ChangeLineup?.Changes.Added ?? [])
                {
                    onPitch[ev.Side][slot.SlotIdx] = slot.FpId;
                }

                // An event carries one kind of data, so most of these are null, and OfType drops
                // them.
                string?[] named =
                    [ev.Goal?.FpId, ev.StrengthChange?.FpId, ev.FreshnessChange?.FpId, ev.Injury?.FpId, ev.Assist?.AttackerId];
                Assert.Subset(onPitch[ev.Side].ToHashSet(), named.OfType<string>().ToHashSet());
                // A role carries its own side, which is used here instead of the event's.
                Assert.All(
                    ev.MatchRolesChange?.MatchRoles.Values ?? [], role => Assert.Contains(role.FieldPlayerId, onPitch[role.Side]));
                // Without a pattern the constant is compared with itself, so only events that have
                // one are really checked.
                Assert.Equal(LiveRules.GoalTiles, ev.GoalShotPattern?.GoalTiles.Count ?? LiveRules.GoalTiles);
            }
        }
    }

    /// <summary>
    /// Gives an input that fits the step, or null if there is none. The lane is 1, 2 or 4, as
    /// shifting 1 by 0 to 2 places yields. In a goal shot the manager shoots when the step is his
    /// and otherwise chooses where to save.
    /// </summary>
    private static Input? RandomInput(MatchRecord record, Step step, Random random) => step.Type switch
    {
        StepType.CheckMidfield or StepType.CheckAssist or StepType.CheckGoalAttempt => NextCard(record),
        StepType.ChooseAttackSide when step.Side == Side.Home =>
            new() { Side = Side.Home, AttackLane = new() { AttackLane = (AttackLane)(1 << random.Next(3)) } },
        StepType.GoalShot when step.Side == Side.Home =>
            new() { Side = Side.Home, GoalShotInput = new() { Location = random.Next(10) } },
        StepType.GoalShot => new() { Side = Side.Home, GoalSaveInput = new() { Location = random.Next(10) } },
        StepType.ChooseUserAction => random.Pick<Input>(
        [
            new() { Side = Side.Home, Ready = new() },
            new()
            {
                Side = Side.Home,
                TacticsInput = new() { Options = new() { Effort = Effort.High, AttackSide = PreferredSide.Left } },
            },
            Substitution(record.Snapshot!.Home, (0, Bench(record.Snapshot.Home)[0])),
        ]),
        _ => null,
    };

    /// <summary>
    /// Gives the favourable input for the one means under test and null for other steps, so that
    /// the effect of each means is measured alone.
    /// </summary>
    private static Input? GoodInput(string means, MatchRecord record, Step step)
    {
        var home = record.Snapshot!.Home;
        // The first goal tile of the pattern shown in this step. It is null in steps without a
        // pattern and is read only for the manager's own shot.
        var goalTile = step.Events.FirstOrDefault(ev => ev.GoalShotPattern is not null)?.GoalShotPattern.GoalTiles.IndexOf(
            GoalShotTileState.Goal);
        return (means, step.Type, step.Side) switch
        {
            ("cards", StepType.CheckMidfield or StepType.CheckAssist or StepType.CheckGoalAttempt, _) => NextCard(record),
            ("tiles", StepType.GoalShot, Side.Home) =>
                new() { Side = Side.Home, GoalShotInput = new() { Location = goalTile!.Value } },
            ("lanes", StepType.ChooseAttackSide, Side.Home) =>
                new() { Side = Side.Home, AttackLane = new() { AttackLane = AttackLane.LeftLane } },
            ("substitutions", StepType.ChooseUserAction, _) => Substitution(home, (0, Sub(0)), (7, Sub(3)), (10, Sub(6))),
            _ => null,
        };

        // Counts along the bench as it was at the start, since the snapshot does not change with
        // the substitutions.
        string Sub(int benchPlace) => Bench(home)[benchPlace];
    }

    private static Input? NextCard(MatchRecord record)
    {
        // The cards already in the record give the next place in the hand: with four cards these
        // are 0 to 3, then null. No card is played twice this way.
        var played = record.Inputs.Count(made => made.Input.Card is not null);
        return played < record.Snapshot!.Home.Deck.Hand.Count
            ? new() { Side = Side.Home, Card = new() { HandIdx = played } }
            : null;
    }

    /// <summary>
    /// Everyone in the squad who does not start, in the order of the squad. The fixture lines up
    /// the first eleven, so place 0 is the twelfth player.
    /// </summary>
    private static List<string> Bench(ClubSnapshot club) =>
        [.. club.FieldPlayers.Select(player => player.Id).Except(club.Lineup.Slots.Select(slot => slot.FieldPlayerId))];

    private static Input Substitution(ClubSnapshot club, params (int Slot, string PlayerId)[] swaps)
    {
        // Compared with the starting lineup, not with the one on the pitch after earlier changes.
        var before = club.Lineup.Slots.Select(slot => slot.FieldPlayerId).ToArray();
        // A copy of its own, because the swaps overwrite it while before must stay as it was.
        var after = before.ToArray();
        foreach (var (slot, playerId) in swaps)
        {
            after[slot] = playerId;
        }

        return new() { Side = Side.Home, Substitution = new() { Changes = Substitutions.Between(before, after) } };
    }

    /// <summary>A manager at home against the computer, with his side stronger by the edge.</summary>
    private static MatchRecord Fixture(int seed, int edge, MatchType type = MatchType.TypeLeague)
    {
        // One generator serves both clubs, the hand and the id, so adding or moving a draw changes
        // the matches of all seeds.
        var random = new Random(seed);
        ClubSnapshot Club(int strength)
        {
            // The club is built from the invented id alone, as it is for clubs elsewhere that are
            // known only by their id.
            var club = NpcClubs.Get(NpcClubs.Invent(random, strength, 6, Desc.Types.Context.League).Id);
            var squad = club.Squad();
            var lineup = new LineupServerModel
            {
                FormationId = club.Formation.Id,
                Slots =
                {
                    squad.FieldPlayers.Take(11).Select((player, slot) => new Slot { SlotIndex = slot, FieldPlayerId = player.Id }),
                },
            };
            return new()
            {
                Club = club.Model(),
                FieldPlayers = { squad.FieldPlayers },
                Lineup = lineup,
                Deck = club.Deck(),
                Tactics = club.Tactics(),
                SquadDynamics = SquadDynamicsRules.Rate(squad),
            };
        }

        // The home club is drawn first, so the edge goes to the manager's side while the guest
        // keeps a strength of 60.
        var snapshot = new Snapshot { Home = Club(60 + edge), Guest = Club(60) };
        // Both clubs are made as computer clubs; this and the hand of four different cards below
        // turn the home side into a manager's.
        snapshot.Home.Club.IsNpc = false;
        snapshot.Home.Deck = new()
        {
            Hand = { MatchCards.Hand(random.Shuffled(MatchCards.Constants.Cards).Take(4).Select(card => card.Id)) },
        };
        return new()
        {
            Match = new() { Id = random.NextId(), Type = type, DtStart = new TestClock().Now.ToStamp() },
            Snapshot = snapshot,
        };
    }
}
