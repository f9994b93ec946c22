/*
 * Checks football seasons as a client of the local server sees them: league, cup, table, rankings,
 * friendlies and invites. Most tests move the server's clock on, by PlayNextMatch, PlayOutSeason
 * or AdvanceTo, and then compare models read before and after. Server.Call goes straight to a
 * service to set up a state, such as a red card or a strength of 99, that play would reach slowly
 * or by luck. Cup and Coins are looked up again at each read, so an earlier value has to be put in
 * a local before the clock moves. Tests that need other server settings build their own TestServer
 * instead of using the shared one.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Leaderboard;
using Generated.Tallis.Modules.Lineup;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Statistics;
using Generated.Tallis.Modules.Trophies;
using Pitchdesk.Content;
using ClubRequest = Generated.Tallis.Modules.Club.ClientRequestType;
using CompetitionConstants = Generated.Tallis.Modules.Competition.ConstantsServerModel;
using CompetitionModel = Generated.Tallis.Modules.Competition.ModelType;
using CompetitionRequest = Generated.Tallis.Modules.Competition.ClientRequestType;
using GameCode = Generated.Tallis.Errors.Code;
using LeaderboardRequest = Generated.Tallis.Modules.Leaderboard.ClientRequestType;
using LineupRequest = Generated.Tallis.Modules.Lineup.ClientRequestType;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;
using StatisticsRequest = Generated.Tallis.Modules.Statistics.ClientRequestType;
using TrophiesModel = Generated.Tallis.Modules.Trophies.ModelType;

namespace Pitchdesk.LocalServer.Tests;

public class SeasonTests : FootballTest
{
    private CupServerModel Cup => Client.Model<CupServerModel>(ModuleType.Competition, CompetitionModel.Cup);

    private long Coins => Server.Call<Wallet, long>(wallet => wallet.Balance(Me, CurrencyType.Coins));

    [Fact]
    public void Ten_clubs_meet_home_and_away_at_the_configured_times()
    {
        var league = League;
        var days =
            Client.Model<CompetitionConstants>(ModuleType.Competition, CompetitionModel.Constants).LeagueConfiguration.MatchDays;
        // The position in the list of match days gives the days, and the slot's H and M are added
        // to the present moment, not to midnight. A slot of 2 and 30 on the second day thus means
        // one day, two hours and thirty minutes from now. This holds only while the clock still
        // stands at the start of the season.
        var slots = days.SelectMany(
            (day, index) => day.MatchSlots.Select(slot => Server.Clock.Now + new TimeSpan(index, slot.H, slot.M, 0)));

        // Ten clubs form 10 x 9 = 90 ordered pairs, so home and away count separately and a
        // missing or repeated fixture lowers the number.
        Assert.Equal(90, league.Matches.Select(match => (match.Home.Club.Id, match.Guest.Club.Id)).Distinct().Count());
        // Ten different clubs on each match day mean that none has a day off.
        Assert.All(league.Matches.GroupBy(match => match.MatchDay), day =>
            Assert.Equal(10, day.SelectMany(match => match.Competitors()).DistinctBy(side => side.Club.Id).Count()));
        // Distinct keeps the order of first appearance, so this also requires the matches to be
        // listed by kick-off.
        Assert.Equal(slots, league.Matches.Select(match => match.DtStart.ToMoment()).Distinct());
        Assert.Equal(Server.Clock.Now.AddMinutes(30), NextMatch.DtStart.ToMoment());
    }

    [Fact]
    public void Every_club_that_is_handed_out_has_a_name_a_squad_and_a_lineup()
    {
        // The league's clubs must come first, because the check of the names below takes the first
        // ten. Descriptors may repeat, for instance when a club plays in both league and cup.
        var descriptors = League.Participants.Concat(Cup.Participants)
            .Append(FriendlyRequest().Opponent)
            .Append(NpcClubs.FreeAgents)
            .ToList();

        var clubs = Client.Send<GetClubsResult>(
            ModuleType.Club, ClubRequest.GetClubs, new GetClubsRequest { Descriptors = { descriptors } }).Clubs;
        // Squads are asked for once per club and in portions of twenty, unlike the clubs, which go
        // in one request with their repetitions.
        var squads = descriptors.DistinctBy(desc => desc.Id).Chunk(20).SelectMany(chunk => Client.Send<GetSquadsResult>(
            ModuleType.Squad, SquadRequest.GetSquads, new GetSquadsRequest { Descriptors = { chunk } }).Squads).ToList();

        // The answer has to keep the order of the request and give one club per descriptor,
        // repeated ones included.
        Assert.Equal(descriptors.Select(desc => desc.Id), clubs.Select(club => club.AccountId));
        Assert.Equal(10, clubs.Take(10).DistinctBy(club => club.Name).Count());
        Assert.All(squads, squad =>
        {
            var request = new GetLineupRequest { ClubDesc = new() { Id = squad.AccountId } };
            var lineup = Client.Send<GetLineupResult>(ModuleType.Lineup, LineupRequest.GetLineup, request).Lineup;
            // Intersect yields distinct ids, so eleven are reached only if that many different
            // players of this very squad are lined up; an empty slot, a double or a stranger does
            // not count.
            Assert.Equal(
                11,
                lineup.Slots.Select(slot => slot.FieldPlayerId).Intersect(squad.FieldPlayers.Select(player => player.Id)).Count());
        });
    }

    [Fact]
    public void The_table_ranks_by_points_then_difference_then_goals_then_away_goals()
    {
        // Calculated is set because these stand for finished matches, and a side's Points here are
        // its goals, not its points in the table.
        static Match Result(string home, int homeGoals, string guest, int guestGoals) => new()
        {
            Calculated = true,
            Home = new() { Club = new() { Id = home }, Points = homeGoals },
            Guest = new() { Club = new() { Id = guest }, Points = guestGoals },
        };

        var league = new LeagueServerModel
        {
            Matches = { Result("e", 1, "d", 1), Result("f", 2, "c", 3), Result("b", 2, "h", 0), Result("g", 0, "x", 1) },
        };

        // The winners b, c and x come first: b by its difference of 2, then c before x with three
        // goals to one at an equal difference of 1. Of the drawn pair, d leads e because its goal
        // was scored away. Among the losers f and g both have -1, but f scored twice, and h is
        // last with -2. The x in third place shows that the names do not decide.
        Assert.Equal("bcxdefgh", string.Concat(LeagueTable.Rank(league)));
    }

    [Fact]
    public void A_match_day_gives_results_tires_the_players_and_counts_in_the_statistics()
    {
        var before = Squad;
        var match = PlayNextMatch();

        // One match day is now over for the whole league, not just for the manager's own match,
        // and no later day has been touched.
        Assert.All(League.Matches, listed => Assert.Equal(listed.MatchDay == 0, listed.Calculated));
        var totals = Client.Send<StatisticsResult>(
            ModuleType.Statistics, StatisticsRequest.GetByLeagueId, new GetByLeagueRequest { LeagueId = League.Id }).Statistics;
        // The goals of the manager's players are compared with the home side's score, which relies
        // on his first match being a home match.
        Assert.Equal(
            League.Matches.Single(listed => listed.Id == match.Id).Home.Points, totals.Sum(entry => entry.Values["goals"]));
        var played = totals.Where(entry => entry.Values["participation"] > 0)
            .Select(entry => Player(entry.FieldPlayerId))
            .ToList();
        // Eleven begin, and the upper bound leaves room for three who come on.
        Assert.InRange(played.Count, 11, 14);
        // Nine is the full freshness that the end of this test expects again, so whoever took part
        // must have lost some.
        Assert.All(played, player => Assert.True(player.Freshness < 9));
        Assert.True(Squad.Sum(player => player.Xp) > before.Sum(player => player.Xp));

        // Going to the next kick-off, without playing that match, gives the players time to
        // recover.
        Server.AdvanceTo(NextMatch.DtStart.ToMoment());
        Assert.All(Squad, player => Assert.Equal(9, player.Freshness));
    }

    [Fact]
    public void A_ban_keeps_a_player_out_for_one_match()
    {
        // The last slot of the lineup is taken from the match about to be played, so the player
        // would surely have started. The manager is the home side here too.
        var striker = SnapshotOf(NextMatch).Home.Lineup.Slots[^1].FieldPlayerId;
        Server.Call<Squads>(squads => squads.Update(Me, striker, player => player.Cards.Add(new Card { Type = CardType.Red })));

        // The card is already booked at this point, so the lineup fixed for this match has to
        // leave the player out.
        var match = PlayNextMatch();

        Assert.DoesNotContain(SnapshotOf(match).Home.Lineup.Slots, slot => slot.FieldPlayerId == striker);
        // The ban is served by the match he missed, without any further step.
        Assert.False(Player(striker).IsSuspended());
    }

    [Fact]
    public void The_cup_begins_with_its_first_round_and_is_played_to_its_end_without_draws()
    {
        Assert.Equal(Cup.Matches.Min(match => match.DtStart.ToMoment()), Cup.DtStart.ToMoment());
        Assert.True(Cup.DtStart.ToMoment() > Server.Clock.Now);

        // Its rounds kick off on the hour, which its pages name, each between two match days of the league.
        var leagueDays = League.Matches.Select(match => match.DtStart.ToMoment()).Distinct().Order().ToList();
        Assert.All(Cup.Matches, match =>
        {
            var kickOff = match.DtStart.ToMoment();
            Assert.Equal(0, kickOff.UtcTicks % TimeSpan.TicksPerHour);
            var before = leagueDays.Last(day => day < kickOff);
            // A round has to begin after the league match before it is over and end before the
            // next one starts. Last and First throw when there is no such match day, so a round
            // before the first or after the last league day fails as well.
            Assert.True(kickOff >= before + SeasonCalendar.MatchLength && kickOff + SeasonCalendar.MatchLength <= leagueDays.First(day => day > kickOff));
        });

        Server.AdvanceTo(Cup.DtEnd.ToMoment());

        // Read only after the clock has moved, and kept so that the checks below look at one and
        // the same state.
        var cup = Cup;
        Assert.True(cup.IsFinished);
        // Distinct keeps the order of first appearance, so the matches must be listed with the
        // earlier rounds first.
        Assert.Equal(["final16", "final8", "final4", "final2"], cup.Matches.Select(match => match.Phase).Distinct());
        Assert.All(cup.Matches, match => Assert.NotEqual(match.Home.Points, match.Guest.Points));
        // The bracket follows from the order of the list: 8 + 4 + 2 + 1 = 15 matches. The 14
        // winners without that of the final must equal, in order, the two sides of each of the 7
        // matches after the first round. The winners of the first two matches, for example, meet
        // in the ninth.
        Assert.Equal(
            cup.Matches.SkipLast(1).Select(match => match.Winner()),
            cup.Matches.Skip(8).SelectMany(match => match.Competitors()).Select(side => side.Club));
    }

    [Fact]
    public void A_champion_gets_his_summary_once_a_trophy_and_a_season_one_step_higher()
    {
        // Players this strong should win the league, and the rank, the trophy and the reward
        // checked below depend on that.
        Server.Call<Squads>(squads => squads.UpdateAll(Me, player => player.Strength = 99));
        // Both are needed after the season is over, when League and Squad would give the new
        // state.
        var (first, before) = (League, Squad);
        // While the season runs, the client holds no summary and cannot have one made.
        Assert.True(Client.Pushed(ModuleType.Competition, CompetitionModel.Summary).Revoke);
        Assert.Equal(
            GameCode.NotAvailableAtThisTime,
            Client.Refused(ModuleType.Competition, CompetitionRequest.GenerateSeasonSummary, Generate));

        PlayOutSeason();

        Assert.True(Client.Pushed(ModuleType.Competition, CompetitionModel.Cup).Revoke);
        var summary = Client.Send<GenerateSeasonSummaryResult>(
            ModuleType.Competition, CompetitionRequest.GenerateSeasonSummary, Generate).Summary;
        // Steps count downwards: winning takes the club from 6 to 5, hence a change of -1.
        Assert.Equal(new() { LeagueId = first.Id, Step = 6, Rank = 1, StepChange = -1 }, summary.LeagueData);
        Assert.NotEmpty(summary.CupData.Phase);
        Assert.Single(Client.Model<GalleryServerModel>(ModuleType.Trophies, TrophiesModel.Gallery).LeagueTrophies);
        // Players in the last season of their contract leave, the others stay in the same order
        // and turn a year older. The comparison of the whole sequence also rules out newcomers.
        Assert.Equal(
            before.Where(player => player.Contract.RemainingDuration > 1).Select(player => player.Age + 1),
            Squad.Select(player => player.Age));

        // Taken after the summary is made but before it is closed, so that only what closing pays
        // is measured.
        var coins = Coins;
        Client.Send(ModuleType.Competition, CompetitionRequest.CloseSeasonSummary, new CloseSeasonSummaryRequest());
        var second = League;
        // Closing a second time must change nothing: the reward below is 150 and not 300, and the
        // league stays the one read in between.
        Client.Send(ModuleType.Competition, CompetitionRequest.CloseSeasonSummary, new CloseSeasonSummaryRequest());

        Assert.Equal(coins + 150, Coins);
        Assert.Equal((5, false), (second.Step, second.IsFinished));
        Assert.Equal(second, League);
        var entry = Client.Send<GetEntriesResult>(
            ModuleType.Leaderboard,
            LeaderboardRequest.GetEntries,
            new GetEntriesRequest { LeaderboardName = "country", AccountIds = { Me } }).Entries[0];
        // The points of the finished season have moved to the front of the history, and the new
        // season starts from zero.
        Assert.Equal(0, entry.CurrentScore);
        Assert.True(entry.Payload.ScoreHistory[0] > 0);
    }

    // The rivals' seasons run with the manager's: their points grow as he plays and move on a season when his ends.
    [Fact]
    public void A_season_moves_every_rows_points_on_and_the_champions_row_counts_his_title()
    {
        Server.Call<Squads>(squads => squads.UpdateAll(Me, player => player.Strength = 99));
        var before = Board();
        // Rivals begin level with the manager, so points found later were won during this season.
        Assert.All(before.Where(entry => entry.AccountId != Me), entry => Assert.Equal(0, entry.CurrentScore));

        PlayNextMatch();
        PlayNextMatch();
        var during = Board();
        Assert.All(during.Where(entry => entry.AccountId != Me), entry => Assert.True(entry.CurrentScore > 0));

        PlayOutSeason();
        var after = Board();
        foreach (var rival in before.Where(entry => entry.AccountId != Me))
        {
            var later = after.Single(entry => entry.AccountId == rival.AccountId);
            Assert.Equal(0, later.CurrentScore);
            // The history shifts by one place and drops its oldest score: a, b, c becomes new, a,
            // b. The first two of before must therefore be the last two of after.
            Assert.Equal(rival.Payload.ScoreHistory.Take(2), later.Payload.ScoreHistory.Skip(1));
            // Points only grow within a season, so its final score cannot lie below the one seen
            // after two matches.
            Assert.True(later.Payload.ScoreHistory[0] >= during.Single(entry => entry.AccountId == rival.AccountId).CurrentScore);
        }

        var mine = after.Single(entry => entry.AccountId == Me);
        Assert.Equal(0, mine.CurrentScore);
        Assert.Equal(before.Single(entry => entry.AccountId == Me).Payload.ScoreHistory.Take(2), mine.Payload.ScoreHistory.Skip(1));
        Assert.True(mine.Payload.Trophies.Values.Sum() >= 1);
    }

    // A computer club in the league is never a different club of the same name in the ranking, nor in the cup.
    [Fact]
    public void No_league_or_cup_club_shares_its_name_with_a_ranking_rival()
    {
        // The manager's own row is left out, since his club may rightly appear in both places.
        var ranked = Board("global").Where(entry => entry.AccountId != Me).Select(entry => entry.Payload.ClubName).ToHashSet();
        var met = League.Participants.Concat(Cup.Participants)
            .Where(club => club.IsNpc)
            .Select(club => NpcClubs.Get(club.Id).Name);
        Assert.DoesNotContain(met, ranked.Contains);
    }

    // A computer club wears the crest that its id picks; two alike in one table would not be told apart. Without the
    // rule most leagues of ten would hold a pair.
    [Fact]
    public void No_two_computer_clubs_of_a_league_wear_the_same_crest()
    {
        static int CrestOf(Desc club) => ClubCrests.PickFor(ClubCrests.SeedOf(club.Id));
        // The fixed seed makes the same twenty leagues on each run, so a failure can be repeated.
        var random = new Random(3);
        // One place of the league stays free for the manager's club.
        var leagues = Enumerable.Range(0, 20).Select(_ => NpcClubs.FillUp(
            [], LeaguePyramid.ClubsPerLeague - 1, () => NpcClubs.Invent(random, 60, 6, Desc.Types.Context.League, NpcClubs.HomeCountry), distinctCrests: true));
        Assert.All(leagues, league => Assert.Equal(league.Count, league.Select(CrestOf).Distinct().Count()));

        // The rule is checked on a league that the server made itself, not just on the direct
        // calls above.
        var crests = League.Participants.Where(club => club.IsNpc).Select(CrestOf).ToList();
        Assert.Equal(crests.Count, crests.Distinct().Count());
    }

    // Nor does a computer club wear the crest that the manager chose at the founding: it would pass for his club in the
    // table. One club founded with each crest; without the rule about every third league holds it.
    [Fact]
    public void No_computer_club_of_a_new_league_wears_the_managers_crest()
    {
        // The clubs of this server stay unnamed, so that each founder below can send SetupClub
        // with a crest of the test's choosing.
        using var server = new TestServer(namesNewClubs: false);
        foreach (var crest in Enumerable.Range(0, ClubCrests.Count))
        {
            var founder = server.NewAccount();
            founder.Send(ModuleType.Club, ClubRequest.SetupClub, new SetupClubRequest { Name = "Quay Town", Logo = ClubCrests.NameOf(crest) });
            var worn = LeagueOf(founder).Participants.Where(club => club.IsNpc).Select(club => ClubCrests.PickFor(ClubCrests.SeedOf(club.Id)));
            Assert.DoesNotContain(crest, worn);
        }
    }

    /// <summary>
    /// The own row is included, so callers who mean the rivals have to filter out Me. At most 100
    /// rows come back.
    /// </summary>
    private List<LeaderboardEntry> Board(string name = "location") => [.. Client.Send<GetLeaderboardResult>(
        ModuleType.Leaderboard,
        LeaderboardRequest.GetLeaderboard,
        new GetLeaderboardRequest { LeaderboardName = name, Limit = 100 }).Leaderboard.Entries];

    [Fact]
    public void The_pushed_own_row_is_that_of_the_regional_board_with_its_place_there()
    {
        // Subscribed before the first match, so that no update on the account's channel is missed.
        Client.SubscribeChannel($"acc.{Me}", 0);
        // A match need not bring an update of the row, so play goes on until one has arrived.
        while (Client.Events<TableEntryUpdateEvent>(ModuleType.Leaderboard, Event.TableEntryUpdated).Count == 0)
        {
            PlayNextMatch();
        }

        // The latest update is the one that matches the board as it stands now; an earlier one
        // could hold an outdated place.
        var pushed = Client.Events<TableEntryUpdateEvent>(ModuleType.Leaderboard, Event.TableEntryUpdated)[^1];
        var board = Client.Send<GetLeaderboardResult>(
            ModuleType.Leaderboard,
            LeaderboardRequest.GetLeaderboard,
            new GetLeaderboardRequest { LeaderboardName = "location", Limit = 100 }).Leaderboard.Entries;
        Assert.Equal("location", pushed.BoardName);
        Assert.Equal(board.Single(entry => entry.AccountId == Me), pushed.Entry);
    }

    [Fact]
    public void A_larger_field_of_rivals_fills_every_board()
    {
        // More rivals than the limit of 100 rows, so that a full page can be expected on each
        // board.
        using var server = new TestServer(rankingRivals: 120);
        var client = server.NewAccount();
        foreach (var name in new[] { "global", "country", "location" })
        {
            var board = client.Send<GetLeaderboardResult>(
                ModuleType.Leaderboard,
                LeaderboardRequest.GetLeaderboard,
                new GetLeaderboardRequest { LeaderboardName = name, Limit = 100 }).Leaderboard.Entries;
            Assert.Equal(100, board.Count);
            // Ranks count from 0 and run to 99 without a gap or a shared place.
            Assert.Equal(Enumerable.Range(0, 100), board.Select(entry => entry.Rank));
        }
    }

    [Fact]
    public void Seasons_follow_each_other_without_the_manager()
    {
        for (var season = 1; season <= 4; season++)
        {
            Assert.False(League.IsFinished);
            // The end of one league is enough to start the next: the following pass finds an
            // unfinished one without any request from the manager.
            Server.AdvanceTo(League.DtEnd.ToMoment());
            Assert.Equal(
                season, Client.Model<StatisticServerModel>(ModuleType.Competition, CompetitionModel.Statistic).Leagues.Count);
            // Contracts run out with the seasons, yet the squad may neither shrink below the
            // minimum nor outgrow 22.
            Assert.InRange(Squad.Count, Squads.MinSize, 22);
        }
    }

    [Fact]
    public void A_long_absence_costs_only_the_running_season()
    {
        Server.Restart(TimeSpan.FromDays(200));
        // The restart ends the old connection, so the client has to connect again before it reads
        // models.
        Client.Reconnect();

        // Only the season that was running is recorded. Those that would have fitted into the 200
        // days are not played afterwards, and the new league starts at the present moment.
        Assert.Single(Client.Model<StatisticServerModel>(ModuleType.Competition, CompetitionModel.Statistic).Leagues);
        Assert.Equal(Server.Clock.Now, League.DtStart.ToMoment());
    }

    [Fact]
    public void Friendlies_are_limited_and_give_way_to_league_matches()
    {
        for (var played = 0; played < Friendlies.Rules.MaxPerDay; played++)
        {
            // The expected time is worked out first, so it starts from the clock as it was before
            // the friendly was requested.
            Assert.Equal(Server.Clock.Now.AddSeconds(5), StartFriendly().DtStart.ToMoment());
        }

        Assert.Equal(
            GameCode.LimitReached, Client.Refused(ModuleType.Competition, CompetitionRequest.CreateFriendly, FriendlyRequest()));
        // A new season's first league match is 30 minutes after its start, so this brings the
        // kick-off close.
        Server.Advance(TimeSpan.FromMinutes(25));
        Assert.True(SnapshotOf(NextMatch).Home.OnFire);
        // The refusal now names the time and no longer the limit: the nearness of the league match
        // is what counts.
        Assert.Equal(
            GameCode.NotAvailableAtThisTime,
            Client.Refused(ModuleType.Competition, CompetitionRequest.CreateFriendly, FriendlyRequest()));

        PlayNextMatch();
        StartFriendly();
        // The league match has used up the effect of the earlier friendlies, and a single new one
        // does not bring it back.
        Assert.False(Server.Call<Friendlies, bool>(friendlies => friendlies.IsOnFire(Me)));
    }

    [Fact]
    public void An_invited_club_joins_the_league_and_plays_it_to_the_end()
    {
        var guest = Server.NewAccount();
        // The league is already under way when the guest joins.
        PlayNextMatch();
        Server.Call<Inventory>(inventory => inventory.Add(Me, "competition_invite_league"));
        var invite = Client.Send<GenerateCompetitionInviteResult>(
            ModuleType.Competition, CompetitionRequest.GenerateCompetitionInvite, new GenerateCompetitionInviteRequest());
        // The same acceptance is sent by two accounts, to show that an invite admits one club and
        // no more.
        var acceptance = new AcceptCompetitionInviteRequest { HostId = Me, InviteId = invite.InviteId };

        guest.Send(ModuleType.Competition, CompetitionRequest.AcceptCompetitionInvite, acceptance);

        Assert.Equal(
            GameCode.AlreadyProcessed,
            Server.NewAccount().Refused(ModuleType.Competition, CompetitionRequest.AcceptCompetitionInvite, acceptance));
        // Nine opponents, home and away, make 18. The match day already played is among them, so
        // the guest takes over a club's whole season and not just the rest of it.
        Assert.Equal(18, League.Matches.Count(match => match.Involves(guest.AccountId)));
        PlayOutSeason();
        Assert.Equal(League, LeagueOf(guest));
        Server.AdvanceTo(League.DtEnd.ToMoment());
        // The shared league lasts for one season; afterwards host and guest play in different
        // ones.
        Assert.NotEqual(League.Id, LeagueOf(guest).Id);
    }

    private static GenerateSeasonSummaryRequest Generate => new();
}
