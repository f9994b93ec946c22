/*
 * Follows a live match through the inputs that managers commit to its timeline and the results,
 * effects and rewards that come of it. A test usually calls Reach to move the clock to a step,
 * then Commit or Refused to send an input there, and reads the recalculated timeline. These
 * helpers all work on the match in _match, which starts as the next league match and is replaced
 * for friendlies and for a match between two managers. Timings matter to the second, since a step
 * accepts inputs only for a while.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Livereward;
using Generated.Tallis.Modules.Reward;
using Generated.Tallis.Modules.Squad;
using CompetitionModel = Generated.Tallis.Modules.Competition.ModelType;
using CompetitionRequest = Generated.Tallis.Modules.Competition.ClientRequestType;
using GameCode = Generated.Tallis.Errors.Code;
using LiveMatchRequest = Generated.Tallis.Modules.Livematch.ClientRequestType;
using LiveRewardModel = Generated.Tallis.Modules.Livereward.ModelType;
using LiveRewardRequest = Generated.Tallis.Modules.Livereward.ClientRequestType;
using RewardModel = Generated.Tallis.Modules.Reward.ModelType;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

public class LiveMatchTests : FootballTest
{
    /// <summary>
    /// Assign this before calling Reach, Commit or Refused, because they take the match from here.
    /// </summary>
    private Match _match;

    public LiveMatchTests() => _match = NextMatch;

    private GetMatchStateRequest StateRequest => new() { MatchId = _match.Id };

    /// <summary>
    /// Asks the server at each read, so it includes inputs committed since. The request is refused
    /// before kick-off.
    /// </summary>
    private Calculation Timeline =>
        Client.Send<GetMatchStateResult>(ModuleType.LiveMatch, LiveMatchRequest.GetMatchState, StateRequest).Calculation;

    /// <summary>
    /// The match as the league shows it now, with its result once there is one.
    /// </summary>
    private Match Listed => League.Matches.Single(match => match.Id == _match.Id);

    /// <summary>
    /// Copies the rewards that come from this match into a new list and leaves out those of other
    /// matches.
    /// </summary>
    private IList<AccountReward> Takings =>
    [
        .. Client.Model<AccountRewardsServerModel>(ModuleType.Reward, RewardModel.AccountRewardSet).Rewards
            .Where(reward => reward.Origin.Id == _match.Id),
    ];

    [Fact]
    public void A_match_is_open_to_its_clubs_from_kick_off_and_has_a_result_when_its_timeline_ends()
    {
        Assert.Equal(
            GameCode.NotAvailableAtThisTime, Client.Refused(ModuleType.LiveMatch, LiveMatchRequest.GetMatchState, StateRequest));
        Reach(StepType.CheckMidfield);
        // To an account that doesn't play in it, the match is reported as not found rather than as
        // forbidden.
        Assert.Equal(
            GameCode.NotFound, Server.NewAccount().Refused(ModuleType.LiveMatch, LiveMatchRequest.GetMatchState, StateRequest));
        var timeline = Commit(new() { Card = new() { HandIdx = 0 } });

        Server.Restart();
        Client.Reconnect();
        // The timeline with the card in it must come back equal after the restart, so inputs have
        // to be stored along with the match.
        Assert.Equal(timeline, Timeline);

        // The result appears exactly when the last step ends: one millisecond earlier there is
        // neither a score nor a reward.
        Server.AdvanceTo(timeline.Steps().Last().DtEnd.ToMoment().AddMilliseconds(-1));
        Assert.False(Listed.Calculated);
        Assert.Empty(Takings);
        Server.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(Listed.Calculated);
        // The listed score must be the one that the timeline tells, since the client shows both.
        Assert.Equal(
            (MatchReport.Score(timeline, Side.Home), MatchReport.Score(timeline, Side.Guest)),
            (Listed.Home.Points, Listed.Guest.Points));
        Assert.Equal(2, Takings.Count);
    }

    [Fact]
    public void A_card_is_played_once_and_only_in_a_duel()
    {
        var card = new Input { Card = new() { HandIdx = 0 } };
        Reach(StepType.KickOff);
        Assert.Equal(GameCode.InputNotAllowedAtStep, Refused(card));

        Reach(StepType.CheckMidfield);
        // The manager plays at home here, so an input in the guest's name is refused.
        Assert.Equal(GameCode.InputNotAllowedForSide, Refused(new() { Side = Side.Guest, Card = new() }));
        var steps = Commit(card).Steps().ToList();
        // A second card in the same duel is refused even though it is another card of the hand.
        Assert.Equal(GameCode.InputAlreadyAccepted, Refused(new() { Card = new() { HandIdx = 1 } }));

        // The card must strengthen the home player who fights this duel. The role comes from the
        // duel's step, the bonus of 8 from the step with its result.
        var duelist =
            steps.First(step => step.Type == StepType.CheckMidfield).Events[0].MatchRolesChange.MatchRoles["MidfieldHome"];
        var effect = steps.First(step => step.Type == StepType.CheckMidfieldResult).Events[0].StrengthChange;
        Assert.Equal((duelist.FieldPlayerId, 8), (effect.FpId, effect.Delta));
        Reach(StepType.CheckAssist);
        // This step takes cards too, so the refusal is about the card itself: index 0 has already
        // been played.
        Assert.Equal(GameCode.ArgumentError, Refused(card));
    }

    [Fact]
    public void At_half_time_up_to_three_players_come_on_and_ready_ends_the_break()
    {
        // Kept from before the inputs, as the start against which the shortened break is measured.
        var halfTime = Reach(StepType.ChooseUserAction);
        var club = SnapshotOf(_match).Home;
        // Players of the match squad who are not in its lineup. The test needs at least four:
        // three to bring on and one to be refused.
        var bench = club.FieldPlayers.Select(player => player.Id)
            .Except(club.Lineup.Slots.Select(slot => slot.FieldPlayerId))
            .ToList();
        Input Bring(int slot, string playerId) => new()
        {
            Substitution = new()
            {
                Changes = new() { Added = { new LineupChanges.Types.Slot { SlotIdx = slot, FpId = playerId } } },
            },
        };

        Assert.Equal(GameCode.ArgumentError, Refused(Bring(1, "a stranger")));
        // Slot 11 lies past the last one, as slots run from 0 to 10. The case after it names a man
        // who is already on the field.
        Assert.Equal(GameCode.ArgumentError, Refused(Bring(11, bench[0])));
        Assert.Equal(GameCode.ArgumentError, Refused(Bring(1, club.Lineup.Slots[2].FieldPlayerId)));
        foreach (var slot in new[] { 0, 1, 2 })
        {
            Commit(Bring(slot, bench[slot]));
        }

        Assert.Equal(GameCode.LimitReached, Refused(Bring(3, bench[3])));
        var result = Commit(new() { Ready = new() }).Steps().Single(step => step.Type == StepType.ChooseUserActionResult);

        Assert.Equal(GameCode.InputAlreadyAccepted, Refused(new() { TacticsInput = new() { Options = new() } }));
        // Ready was sent at the start of the break, so the next step must follow within three
        // seconds instead of waiting for the full time.
        Assert.True(result.DtStart.ToMoment() < halfTime.DtStart.ToMoment().AddSeconds(3));
        // The three separate substitutions arrive as one event, in the order in which they were
        // made.
        Assert.Equal(
            bench.Take(3), result.Events.First(ev => ev.Side == Side.Home).ChangeLineup.Changes.Added.Select(slot => slot.FpId));
    }

    [Fact]
    public void Effects_and_the_live_point_come_once_however_often_the_client_asks()
    {
        Reach(StepType.KickOff);
        var effects = new CollectMatchEffectsRequest { MatchId = _match.Id };
        GameCode Collect() =>
            Client.Send<CollectMatchEffectsResult>(ModuleType.Squad, SquadRequest.CollectMatchEffects, effects).Result;
        Assert.Equal(GameCode.NotAvailableAtThisTime, Collect());

        // A client whose clock is a little ahead asks just before the end.
        Server.AdvanceTo(Timeline.Steps().Last().DtEnd.ToMoment().AddSeconds(-1));
        // One second before the end both requests already succeed.
        Assert.Equal((GameCode.Ok, GameCode.Ok), (Collect(), Track(_match)));
        // Kept after the first collection, so that any effect applied a second time would show as
        // a difference.
        var squad = Squad;
        Server.Advance(TimeSpan.FromSeconds(5));
        // Collecting again still answers Ok but changes nothing, while tracking again says that it
        // was already done.
        Assert.Equal((GameCode.Ok, GameCode.AlreadyProcessed), (Collect(), Track(_match)));
        Assert.Equal(squad, Squad);

        // This match runs through without the client asking for its state, and it earns no point,
        // so the total below stays at 1.
        Assert.Equal(GameCode.NotAvailableAtThisTime, Track(PlayNextMatch()));
        Assert.Equal(
            1, Client.Model<LiveParticipationsServerModel>(ModuleType.LiveReward, LiveRewardModel.LiveParticipations).Points);
    }

    [Fact]
    public void A_friendly_watched_to_the_end_earns_no_live_point()
    {
        var friendly = StartFriendly();
        Server.AdvanceTo(friendly.DtStart.ToMoment());
        var calculation = Client.Send<GetMatchStateResult>(
            ModuleType.LiveMatch, LiveMatchRequest.GetMatchState, new GetMatchStateRequest { MatchId = friendly.Id }).Calculation;
        // The same second before the end at which a league match earns its point, so the timing
        // cannot be the reason for the refusal.
        Server.AdvanceTo(calculation.Steps().Last().DtEnd.ToMoment().AddSeconds(-1));

        Assert.Equal(GameCode.NotAvailableAtThisTime, Track(friendly));
        Assert.Equal(
            0, Client.Model<LiveParticipationsServerModel>(ModuleType.LiveReward, LiveRewardModel.LiveParticipations).Points);
    }

    [Fact]
    public void A_friendly_held_still_on_the_managers_screen_takes_his_late_choices_where_he_made_them()
    {
        // From here on Reach, Commit and Refused act on the friendly.
        _match = StartFriendly();
        var lane = Reach(StepType.ChooseAttackSide, Side.Home);
        var pick = new Input { AttackLane = new() { AttackLane = AttackLane.LeftLane } };

        // The screen stood still for half a minute at the lane: the choice belongs to that lane, not to what came since.
        Server.Advance(TimeSpan.FromSeconds(30));
        var steps = Commit(pick).Steps().ToList();
        // The step is found by its start time. Exactly one input may lie there, equal to the pick,
        // whose side Request has filled in by then.
        Assert.Equal(pick, steps.Single(step => step.DtStart.Equals(lane.DtStart)).Inputs.Single());
        Assert.Equal(GameCode.InputAlreadyAccepted, Refused(pick));

        // From then on the server counts on the manager's clock, which may run a little ahead: a card just before the next
        // duel is taken there, and the whistle comes as much later.
        var held = Server.Clock.Now - lane.DtStart.ToMoment();
        // The first assist duel after the lane, taken from the timeline that already includes the
        // late choice.
        var duel = steps.First(step => step.Type == StepType.CheckAssist && step.DtStart.ToMoment() > lane.DtStart.ToMoment());
        // The manager's screen runs 30 seconds behind, so one second before the duel on his clock
        // is 29 seconds after its start on the server's.
        Server.AdvanceTo(duel.DtStart.ToMoment().AddSeconds(-1) + held);
        var timeline = Commit(new() { Card = new() { HandIdx = 0 } });
        Assert.Single(timeline.Steps().Single(step => step.DtStart.Equals(duel.DtStart)).Inputs);

        var end = timeline.Steps().Last().DtEnd.ToMoment();
        // The card came one second ahead of that clock, so the server now counts on a delay of 29
        // seconds instead of 30.
        held -= TimeSpan.FromSeconds(1);
        // Looks at the server's record directly, so that the check sends no client request that
        // could itself end the match.
        bool IsOver() => Server.Call<Matches, bool>(matches => matches.Of(Client.AccountId, _match.Id).Match.Calculated);
        // Still open three seconds before the shifted end, over at the shifted end itself.
        Server.AdvanceTo(end.AddSeconds(-3) + held);
        Assert.False(IsOver());
        Server.AdvanceTo(end + held);
        Assert.True(IsOver());
    }

    [Fact]
    public void A_held_friendly_whose_screen_was_closed_ends_when_the_reopened_screen_sees_its_timeline_end()
    {
        _match = StartFriendly();
        Reach(StepType.ChooseAttackSide, Side.Home);
        Server.Advance(TimeSpan.FromSeconds(30));
        Commit(new() { AttackLane = new() { AttackLane = AttackLane.LeftLane } });

        // The game is closed and opened again: its clock no longer holds the half minute, so it sees the final whistle
        // by the timeline alone and asks for the effects there.
        Client.Reconnect();
        var timeline = Timeline;
        // The end by the timeline alone, without the half minute that was held before the screen
        // was closed.
        Server.AdvanceTo(timeline.Steps().Last().DtEnd.ToMoment());
        var effects = new CollectMatchEffectsRequest { MatchId = _match.Id };
        Assert.Equal(
            GameCode.Ok, Client.Send<CollectMatchEffectsResult>(ModuleType.Squad, SquadRequest.CollectMatchEffects, effects).Result);
        // Collecting the effects is accepted, and the record must then be final, with the same
        // score as the timeline that the reopened screen shows.
        var record = Server.Call<Matches, MatchRecord>(matches => matches.Of(Client.AccountId, _match.Id));
        Assert.Equal(
            (true, MatchReport.Score(timeline, Side.Home), MatchReport.Score(timeline, Side.Guest)),
            (record.Match.Calculated, record.Match.Home.Points, record.Match.Guest.Points));
    }

    [Fact]
    public void A_league_match_refuses_a_choice_that_comes_after_its_step()
    {
        Reach(StepType.ChooseAttackSide, Side.Home);
        // The same half minute that a friendly allows for is too late in a league match.
        Server.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(GameCode.InputNotAllowedAtStep, Refused(new() { AttackLane = new() { AttackLane = AttackLane.LeftLane } }));
    }

    [Fact]
    public void Takings_that_nobody_collects_are_paid_in_without_the_bonus()
    {
        PlayNextMatch();
        // Both are read after the first match and before the second, which is when the forgotten
        // takings are paid.
        var (budget, takings) = (Budget, Takings[0].Reward.Currency.Amount);

        PlayNextMatch();

        // The budget grows by exactly the first reward's amount, so neither a bonus nor a second
        // payment may be added.
        Assert.Equal(budget + takings, Budget);
        Assert.NotNull(Assert.Single(Takings).DtCollected);
    }

    [Fact]
    public void Staff_is_set_aside_for_a_match_and_can_be_taken_back_before_it()
    {
        int Owned() => Server.Call<Inventory, int>(inventory => inventory.Count(Me, "staff_coach"));
        Server.Call<Inventory>(inventory => inventory.Add(Me, "staff_coach"));
        // Counted after the grant, so the test doesn't depend on what a new account owns.
        var owned = Owned();
        Assert.Empty(Client.Model<StaffUsesServerModel>(ModuleType.Competition, CompetitionModel.StaffUses).StaffUses);

        Client.Send(
            ModuleType.Competition,
            CompetitionRequest.UseStaff,
            new UseStaffRequest { MatchId = _match.Id, ItemIds = { "staff_coach" } });
        // The item leaves the inventory as soon as it is set aside, and its effect shows in the
        // snapshot before the match is played.
        Assert.Equal((owned - 1, 1), (Owned(), SnapshotOf(_match).Home.Effects.Strength));

        // A request without items takes the staff back: the item returns and the strength falls to
        // 0.
        Client.Send(ModuleType.Competition, CompetitionRequest.UseStaff, new UseStaffRequest { MatchId = _match.Id });
        Assert.Equal((owned, 0), (Owned(), SnapshotOf(_match).Home.Effects.Strength));
    }

    [Fact]
    public void Between_two_managers_each_hears_of_the_others_inputs_and_a_step_waits_for_both()
    {
        var rival = Server.NewAccount();
        // The rival joins the manager's league by an invite: the host gets the item, generates an
        // invite, and the rival accepts it.
        Server.Call<Inventory>(inventory => inventory.Add(Me, "competition_invite_league"));
        var inviteId = Server.Call<Invites, string>(invites => invites.Generate(Me));
        Server.Call<Invites>(invites => invites.Accept(rival.AccountId, new() { HostId = Me, InviteId = inviteId }));
        // Picks the match in which this manager is at home, because Commit sends inputs for the
        // home side unless told otherwise.
        _match = League.Matches.Single(match => match.Home.Club.Id == Me && match.Guest.Club.Id == rival.AccountId);
        var duel = Reach(StepType.CheckMidfield);
        Step Duel() => Timeline.Steps().First(step => step.Type == StepType.CheckMidfield);

        Commit(new() { Card = new() });
        var heard = Assert.Single(rival.Events<CardPlayedMessage>(ModuleType.LiveMatch, Messages.CardPlayed));
        Assert.Equal(new() { Step = 2 }, heard.Location);
        // One manager's input is not enough to shorten the duel, so its end hasn't moved.
        Assert.Equal(duel.DtEnd, Duel().DtEnd);

        // Sent through the rival's own client and for the guest side, as Commit would send it from
        // the first manager.
        rival.Send(ModuleType.LiveMatch, LiveMatchRequest.CommitMatchInput, Request(new() { Side = Side.Guest, Card = new() }));
        // The first manager is told that his timeline is out of date. Reading it again gives the
        // earlier end, now that both have chosen.
        Assert.Single(Client.Events<StateInvalidatedMessage>(ModuleType.LiveMatch, Messages.StateInvalidated));
        Assert.True(Duel().DtEnd.ToMoment() < duel.DtEnd.ToMoment());
    }

    /// <summary>
    /// The code comes inside a normal answer and not as a refused request, so this uses Send and
    /// not Refused.
    /// </summary>
    private GameCode Track(Match match) => Client.Send<TrackParticipationResult>(
        ModuleType.LiveReward, LiveRewardRequest.TrackLiveParticipation, new TrackParticipationRequest { MatchId = match.Id }).Result;

    /// <summary>
    /// Moves the clock to the start of the first step of this type, counted from kick-off, and
    /// returns it as it was at that time. UnknownSide accepts a step of either side. Later inputs
    /// can change the timeline, so read it again instead of relying on the returned step.
    /// </summary>
    private Step Reach(StepType type, Side side = Side.UnknownSide)
    {
        // The timeline can be read only from kick-off on. Taking the later of the two times keeps
        // the clock from being set back when the match is already running.
        Server.AdvanceTo(new[] { Server.Clock.Now, _match.DtStart.ToMoment() }.Max());
        var step = Timeline.Steps().First(step => step.Type == type && (side == Side.UnknownSide || step.Side == side));
        Server.AdvanceTo(step.DtStart.ToMoment());
        return step;
    }

    private Calculation Commit(Input input) =>
        Client.Send<CommitMatchInputResult>(ModuleType.LiveMatch, LiveMatchRequest.CommitMatchInput, Request(input)).Calculation;

    private GameCode Refused(Input input) =>
        Client.Refused(ModuleType.LiveMatch, LiveMatchRequest.CommitMatchInput, Request(input));

    /// <summary>
    /// Fills in the home side on the object passed in when it has none. An input that a test uses
    /// again therefore keeps that side, and a guest's input has to name its own.
    /// </summary>
    private CommitMatchInputRequest Request(Input input)
    {
        input.Side = input.Side == Side.UnknownSide ? Side.Home : input.Side;
        return new() { MatchId = _match.Id, Inputs = { input } };
    }
}
