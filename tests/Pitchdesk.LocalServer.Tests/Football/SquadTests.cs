/*
 * Checks the squad rules by sending a client's requests to a local test server and reading the
 * squad back. Squad, Budget and Player give the state at the moment they are read, so a test that
 * compares before and after keeps the earlier value in a local first. Refused requests are judged
 * by their error code, and Server.Call looks directly into the wallet, inventory and line-up. Time
 * moves through Server.Advance and AdvanceTo. Release and Use build the two requests that several
 * steps share.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Squad;
using AuditEntry = Generated.Tallis.Modules.Currency.AuditEntry;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using GameCode = Generated.Tallis.Errors.Code;
using ItemParameter = Generated.Tallis.Modules.Inventory.ItemParameter;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace Pitchdesk.LocalServer.Tests;

public class SquadTests : FootballTest
{
    [Fact]
    public void A_new_club_has_a_full_squad_with_the_first_jobs_waiting()
    {
        // Assert.Single fails on none as well as on two, so exactly one player is injured, exactly
        // one is in the last season of his contract and exactly one can level up. Later tests pick
        // the injured and the ready player with Single and depend on this.
        Assert.Equal(22, Squad.Count);
        Assert.Single(Squad, player => player.Injury is not null);
        Assert.Single(Squad, player => player.Contract.RemainingDuration == 1);
        Assert.Single(Squad, player => player.CanLevelUp());
        Assert.All(Squad, player =>
        {
            Assert.Equal((Me, "1.0.0"), (player.ClubDesc.Id, player.CharacterVersion));
            // Both ends of the range count, so a player may already have reached his potential.
            Assert.InRange(player.Strength, 40, player.Potential);
            Assert.Contains(player.PresentationData.Generated.Archetype, Looks.Configuration.ArchetypeConstraints.Keys);
            Assert.StartsWith("GeneratedHead_", player.PresentationData.Generated.HeadType);
        });
    }

    [Fact]
    public void Every_skill_that_can_be_drawn_has_its_item()
    {
        // The fixed seed repeats the same draws on each run. Strengths run from 40 to 98, as the
        // upper bound of Next is exclusive, and 2000 players give the rarer skills a chance to
        // turn up.
        var random = new Random(1);
        var skills = Enumerable.Range(0, 2000)
            .SelectMany(_ => PlayerGenerator.Generate(new() { Strength = random.Next(40, 99) }, random).SkillSlots.Entries);

        // The item that Get returns is dropped here, so a skill without one fails the test only by
        // the exception that Get throws.
        Assert.All(skills.Select(slot => slot.GetItemId()).Distinct(), id => ItemCatalog.Get(id));
    }

    [Fact]
    public void A_descriptor_always_gives_the_same_player_and_an_unknown_one_none()
    {
        var desc = new FieldPlayerDesc
        {
            Id = "any id",
            Generated = new() { Age = 20, PotentialValue = 100, StrengthValue = 100, Country = "DE" },
        };
        // One descriptor can be resolved and the other cannot. Without IgnoreNotFound the unknown
        // one makes the server refuse the whole request, the good descriptor included.
        var request = new GetFieldPlayersRequest { Descriptors = { desc, new FieldPlayerDesc { Id = "nobody" } } };
        Assert.Equal(GameCode.NotFound, Client.Refused(ModuleType.Squad, ClientRequestType.GetFieldPlayers, request));

        request.IgnoreNotFound = true;
        GetFieldPlayersResult Ask() =>
            Client.Send<GetFieldPlayersResult>(ModuleType.Squad, ClientRequestType.GetFieldPlayers, request);

        // With the flag set, the unknown descriptor is left out of the answer, so one entry
        // remains from the two asked for.
        var player = Assert.Single(Ask().FieldPlayers).Value;
        Assert.Equal(("any id", 20, 100, "DE"), (player.Id, player.Age, player.Strength, player.Country));
        // Protobuf messages compare by their fields, so this second answer must match the first in
        // the whole player and not just in his id.
        Assert.Equal(player, Ask().FieldPlayers["any id"]);
    }

    [Fact]
    public void A_request_asks_for_each_club_s_squad_once_and_for_twenty_at_most()
    {
        var club = new ClubDesc { Id = Me };
        var twice = new GetSquadsRequest { Descriptors = { club, club } };
        var random = new Random(5);
        // 21 clubs are one more than a request may name. ToList fixes them, since a lazy query
        // would draw new clubs from the random source each time it was walked.
        var clubs = Enumerable.Range(0, 21).Select(_ => NpcClubs.Invent(random, 60, 0, ClubDesc.Types.Context.League)).ToList();

        Assert.Equal(GameCode.ArgumentError, Client.Refused(ModuleType.Squad, ClientRequestType.GetSquads, twice));
        Assert.Equal(
            GameCode.LimitReached,
            Client.Refused(ModuleType.Squad, ClientRequestType.GetSquads, new GetSquadsRequest { Descriptors = { clubs } }));
        var twenty = new GetSquadsRequest { Descriptors = { clubs.Skip(1) } };
        Assert.Equal(20, Client.Send<GetSquadsResult>(ModuleType.Squad, ClientRequestType.GetSquads, twenty).Squads.Count);
    }

    [Fact]
    public void A_level_up_needs_the_experience_and_changes_only_that_player()
    {
        var before = Squad;
        var ready = before.Single(player => player.CanLevelUp());
        var request = new LevelUpFieldPlayerRequest { FieldPlayerId = ready.Id };

        Client.Send(ModuleType.Squad, ClientRequestType.LevelUpFieldPlayer, request);

        // Except compares players by value: unchanged ones cancel out against the earlier list,
        // and only a player with some changed field is left. A single one left proves that nobody
        // else was touched.
        var grown = Assert.Single(Squad.Except(before));
        Assert.Equal((ready.Id, ready.Level + 1), (grown.Id, grown.Level));
        Assert.True(grown.Strength > ready.Strength);
        // The same request sent a second time is refused, since the player no longer has what the
        // next level needs.
        Assert.Equal(
            GameCode.NotAvailableAtThisTime, Client.Refused(ModuleType.Squad, ClientRequestType.LevelUpFieldPlayer, request));
    }

    [Fact]
    public void Releasing_costs_compensation_and_stops_at_the_minimum_squad()
    {
        // Both are read before the release, because the star is gone from the squad and the budget
        // is smaller afterwards.
        var (star, budget) = (Squad.MaxBy(player => player.Strength)!, Budget);

        Client.Send(ModuleType.Squad, ClientRequestType.ReleaseFieldPlayer, Release(star));

        // He is paid off under a name of his own, and keeps the season's salary that was paid for him.
        var compensation = Server.Call<Wallet, AuditEntry>(wallet => wallet.Audit(Me).Transactions[0]);
        // Half a salary is paid for each contract season after the first. With a salary of 1000
        // and a duration of 3 the entry is -1000 * 2 / 2 = -1000; with a duration of 1 it is zero.
        Assert.Equal((Signings.ReleaseCompensation, -star.Contract.Salary * (star.Contract.Duration - 1) / 2), (compensation.Reason, compensation.Delta));
        Assert.Equal(budget + compensation.Delta, Budget);

        // Squad is read again on each turn, so the loop follows the server's own count and stops
        // exactly at the minimum, where the next release must be refused.
        while (Squad.Count > Squads.MinSize)
        {
            Client.Send(ModuleType.Squad, ClientRequestType.ReleaseFieldPlayer, Release(Squad[0]));
        }

        Assert.Equal(
            GameCode.LimitReached, Client.Refused(ModuleType.Squad, ClientRequestType.ReleaseFieldPlayer, Release(Squad[0])));
        // For a new account the player is not its own, and the answer is NotFound rather than the
        // limit that the owner meets.
        Assert.Equal(
            GameCode.NotFound,
            Server.NewAccount().Refused(ModuleType.Squad, ClientRequestType.ReleaseFieldPlayer, Release(Squad[0])));
        var lineup = Server.Call<LineupModule, Generated.Tallis.Modules.Lineup.LineupServerModel>(lineups => lineups.Of(Me));
        // After all the releases eleven slots must still name players of the present squad, so a
        // released starter may not leave a hole or a stale id behind.
        Assert.Equal(11, lineup.Slots.Count(slot => Squad.Any(player => player.Id == slot.FieldPlayerId)));
    }

    [Fact]
    public void Boosts_and_injuries_end_by_themselves()
    {
        var injured = Squad.Single(player => player.Injury is not null);
        var boost = ItemCatalog.Constants.Items.First(item => item.Type == ItemType.StrengthBoost);

        Client.Send(ModuleType.Squad, ClientRequestType.ConsumeFieldPlayerItem, Use(boost.ItemId, injured));
        // The injured local still holds the strength from before the boost, which makes it the
        // base for this sum and for the last check.
        Assert.Equal(injured.Strength + boost.Value, Player(injured.Id).Strength, 0.001);

        // The boost's full duration is counted from the end of the injury, which lies after the
        // moment of use, so the boost is over by then whichever of the two lasts longer.
        Server.AdvanceTo(injured.Injury.DtEnd.ToMoment());
        Assert.Null(Player(injured.Id).Injury);
        Server.Advance(TimeSpan.FromMilliseconds(boost.DurationMs));
        Assert.Null(Player(injured.Id).BoostItem);
        Assert.Equal(injured.Strength, Player(injured.Id).Strength, 0.001);
    }

    [Fact]
    public void A_skill_item_unlocks_the_next_slot_and_is_kept_when_it_does_not_fit()
    {
        // Two locked slots are needed: the item of the second is tried too early, then that of the
        // first is used.
        var player = Squad.First(player => player.SkillSlots.Entries.Count(slot => !slot.Active) >= 2);
        var locked = player.SkillSlots.Entries.Where(slot => !slot.Active).Select(slot => slot.GetItemId()).ToList();

        Assert.Equal(
            GameCode.MissingRequirement,
            Client.Refused(ModuleType.Squad, ClientRequestType.ConsumeFieldPlayerItem, Use(locked[1], player)));
        // Use put this item into the inventory, so a count above zero shows that the refused
        // request did not use it up.
        Assert.True(Server.Call<Inventory, int>(inventory => inventory.Count(Me, locked[1])) > 0);

        Client.Send(ModuleType.Squad, ClientRequestType.ConsumeFieldPlayerItem, Use(locked[0], player));
        Assert.Equal(player.ActiveSkills().Count() + 1, Player(player.Id).ActiveSkills().Count());
    }

    [Fact]
    public void Renaming_needs_both_names()
    {
        // One item serves both attempts, as Use is called only once: the refusal for the missing
        // last name must not consume it.
        var request = Use("name_modifier", Squad[0]);
        request.Parameters["firstName"] = new ItemParameter { StrValue = " Ada " };
        Assert.Equal(GameCode.NameNotAllowed, Client.Refused(ModuleType.Squad, ClientRequestType.ConsumeFieldPlayerItem, request));

        request.Parameters["lastName"] = new ItemParameter { StrValue = "Quill" };
        Client.Send(ModuleType.Squad, ClientRequestType.ConsumeFieldPlayerItem, request);
        // The first name was sent as " Ada " and comes back without its surrounding spaces.
        Assert.Equal(("Ada", "Quill"), (Squad[0].FirstName, Squad[0].LastName));
    }

    [Fact]
    public void A_camp_can_be_booked_once_in_each_window()
    {
        var request = new BuyTrainingCampRequest { Type = TrainingCampType.Basic };
        var before = Squad[0];

        Client.Send(ModuleType.Squad, ClientRequestType.BuyTrainingCamp, request);
        Assert.Equal(before.Form + 1, Squad[0].Form, 0.001);
        Assert.Equal(GameCode.LimitReached, Client.Refused(ModuleType.Squad, ClientRequestType.BuyTrainingCamp, request));

        // Three days on, the refusal changes from LimitReached to NotAvailableAtThisTime. One more
        // day, four after the first booking, and the same request is accepted again.
        Server.Advance(TimeSpan.FromDays(3));
        Assert.Equal(
            GameCode.NotAvailableAtThisTime, Client.Refused(ModuleType.Squad, ClientRequestType.BuyTrainingCamp, request));
        Server.Advance(TimeSpan.FromDays(1));
        Client.Send(ModuleType.Squad, ClientRequestType.BuyTrainingCamp, request);
    }

    private static ReleaseFieldPlayerRequest Release(FieldPlayerServerModel player) => new() { FieldPlayerId = player.Id };

    /// <summary>
    /// Adds the item to the club's inventory on each call, before the request is sent, so that a
    /// refusal cannot come from a missing item. Building a request that is never sent still leaves
    /// the item there.
    /// </summary>
    private ConsumeFieldPlayerItemRequest Use(string itemId, FieldPlayerServerModel player)
    {
        Server.Call<Inventory>(inventory => inventory.Add(Me, itemId));
        return new() { ItemId = itemId, FieldPlayerId = player.Id };
    }
}
