/*
 * Covers what a manager sets up before a match: formation and lineup, the hand of cards, and
 * tactics. Settings are sent as requests and read back from the client's models, also after a
 * restart. Refusals are checked by their code, and the last test compares the stored lineup with
 * the one that the match really uses.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Deck;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Tactics;
using DeckModel = Generated.Tallis.Modules.Deck.ModelType;
using DeckRequest = Generated.Tallis.Modules.Deck.ClientRequestType;
using GameCode = Generated.Tallis.Errors.Code;
using LineupModel = Generated.Tallis.Modules.Lineup.ModelType;
using LineupRequest = Generated.Tallis.Modules.Lineup.ClientRequestType;
using TacticsModel = Generated.Tallis.Modules.Tactics.ModelType;
using TacticsRequest = Generated.Tallis.Modules.Tactics.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

public class LineupTests : FootballTest
{
    private LineupServerModel Lineup => Client.Model<LineupServerModel>(ModuleType.Lineup, LineupModel.Lineup);

    [Fact]
    public void Formations_link_back_and_never_overlap_with_an_opponent()
    {
        var formations = Formations.Constants.Formations;
        Assert.All(formations, formation =>
        {
            Assert.Equal(11, formation.Positions.Count);
            // Links run both ways: if slot 3 names slot 7, then slot 7 must name slot 3, and the
            // two must carry different Chemistry values.
            Assert.All(formation.Positions, (position, slot) => Assert.All(position.Connections, link =>
                Assert.Contains(
                    formation.Positions[link.SlotIdx].Connections,
                    back => back.SlotIdx == slot && back.Chemistry != link.Chemistry)));
        });

        // The places of all formations go into one list, so each formation is compared with all as
        // opponents, itself included.
        var places = formations.SelectMany(formation => formation.Positions).Select(position => position.MatchLocation).ToList();
        // The opponent is turned round: X changes sign and Y becomes 1 - Y. A player at (0.1,
        // 0.45) and an opponent stored at (-0.1, 0.5) would stand 0.05 apart in Y and 0 in X,
        // which is an overlap. Both distances must be small to count.
        Assert.DoesNotContain(
            places, own => places.Any(other => Math.Abs(own.Y - (1 - other.Y)) < 0.07 && Math.Abs(own.X + other.X) < 0.4));
    }

    [Fact]
    public void Lineup_hand_and_tactics_survive_a_restart()
    {
        var lineup = Lineup;
        lineup.FormationId = "4-3-3";
        // An emptied slot is not kept, so only the first ten slots are expected back.
        lineup.Slots[10].FieldPlayerId = "";
        var options = new Options { Mentality = Mentality.Offense, Effort = Effort.Low };
        Client.Send(ModuleType.Lineup, LineupRequest.SetLineup, new SetLineupRequest { Lineup = lineup });
        // The same holds for the hand: index 0 with an empty card vanishes, and index 2 keeps its
        // number instead of moving up.
        Client.Send(ModuleType.Deck, DeckRequest.SetHand, new SetHandRequest { Hand = { [0] = "", [2] = "rally" } });
        Client.Send(ModuleType.Tactics, TacticsRequest.SetTactics, new SetTacticsRequest { SelectedOptions = options });

        Server.Restart();
        Client.Reconnect();

        Assert.Equal("4-3-3", Lineup.FormationId);
        Assert.Equal(lineup.Slots.Take(10), Lineup.Slots);
        Assert.Equal(new(2, "rally"), Assert.Single(Client.Model<DeckServerModel>(ModuleType.Deck, DeckModel.Deck).Hand));
        Assert.Equal(options, Client.Model<TacticSettingsServerModel>(ModuleType.Tactics, TacticsModel.Settings).SelectedOptions);
    }

    [Fact]
    public void A_lineup_takes_own_players_once_each_in_slots_that_exist()
    {
        // Spoils a freshly read lineup, so each case has a single fault and a refused change
        // doesn't carry over into the next.
        GameCode Refused(Action<LineupServerModel> spoil)
        {
            var lineup = Lineup;
            spoil(lineup);
            return Client.Refused(ModuleType.Lineup, LineupRequest.SetLineup, new SetLineupRequest { Lineup = lineup });
        }

        Assert.Equal(GameCode.NotFound, Refused(lineup => lineup.FormationId = "9-0-1"));
        Assert.Equal(GameCode.NotFound, Refused(lineup => lineup.Slots[3].FieldPlayerId = "a stranger"));
        Assert.Equal(GameCode.ArgumentError, Refused(lineup => lineup.Slots[3].FieldPlayerId = lineup.Slots[4].FieldPlayerId));
        // A team has eleven slots, numbered 0 to 10, so 11 is the first that doesn't exist.
        Assert.Equal(GameCode.ArgumentError, Refused(lineup => lineup.Slots[3].SlotIndex = 11));
    }

    [Theory]
    [InlineData("all_out_attack through_ball rally", GameCode.LimitReached)]
    [InlineData("one_two one_two", GameCode.NotEnoughItems)]
    [InlineData("long_shot", GameCode.NotEnoughItems)]
    [InlineData("joker", GameCode.NotFound)]
    [InlineData("one_two team_talk second_wind overlap long_shot", GameCode.ArgumentError)]
    public void A_hand_must_fit_and_be_owned(string cards, GameCode code)
    {
        // The two granted cards make the first case fail for its limit and not for a missing card.
        // The last case holds five cards, among them the long_shot that is not owned, yet expects
        // ArgumentError: the size of the hand is judged before ownership.
        Server.Call<Inventory>(inventory => Array.ForEach(["all_out_attack", "through_ball"], card => inventory.Add(Me, card)));

        Assert.Equal(code, Client.Refused(
            ModuleType.Deck, DeckRequest.SetHand, new SetHandRequest { Hand = { MatchCards.Hand(cards.Split(' ')) } }));
    }

    [Fact]
    public void The_assistant_fills_gaps_and_replaces_the_injured_for_the_match_only()
    {
        // Relies on a new squad having exactly one injured player.
        var injured = Squad.Single(player => player.Injury is not null);
        // One slot of eleven, filled with the injured man, makes the assistant both replace him
        // and find the other ten.
        var lineup = new LineupServerModel
        {
            FormationId = "5-3-2",
            Slots = { new Slot { SlotIndex = 7, FieldPlayerId = injured.Id } },
        };
        Client.Send(ModuleType.Lineup, LineupRequest.SetLineup, new SetLineupRequest { Lineup = lineup });

        var fielded = SnapshotOf(NextMatch).Home.Lineup.Slots.Select(slot => Player(slot.FieldPlayerId)).ToList();

        Assert.Equal(11, fielded.Count(player => player.CanPlay()));
        Assert.Equal(Generated.Tallis.Types.FieldPosition.Goalkeeper, fielded[0].BestPosition);
        // The stored lineup still has its single slot: the assistant's choices go into the match
        // and not into the manager's settings.
        Assert.Single(Lineup.Slots);
    }
}
