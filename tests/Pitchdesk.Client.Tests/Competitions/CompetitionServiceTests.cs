/*
 * Checks the competition and leaderboard services against a scripted server. The constructor binds
 * the models and signals and creates the competition service; the leaderboard service is created
 * from the same binder in the cases that use it. Server.PushModel, RevokeModel and PushEvent play
 * what the server sends unasked, while Server.Take fetches a request the service has sent so that
 * it can be answered. Results are read from the returned promises, from the models in the binder,
 * from signals heard and from _myClub.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.impl;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.competition.config;
using com.brambleworks.pitchdesk.mvcs.competition.model.api;
using com.brambleworks.pitchdesk.mvcs.competition.model.impl;
using com.brambleworks.pitchdesk.mvcs.competition.service.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.impl;
using Generated.Tallis;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Leaderboard;
using Orvex.VELL.Common.DescriptorRepository;
using Tarn.Core.Services.Exceptions;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using CompetitionModel = Generated.Tallis.Modules.Competition.ModelType;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;
using LeaderboardModel = Generated.Tallis.Modules.Leaderboard.ModelType;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.Client.Tests.Competitions;

public class CompetitionServiceTests : ServiceTest
{
    /// <summary>
    /// The club and the player share the id "me"; server entries with that id are the user's own.
    /// The tests keep this instance to read what the services write to it.
    /// </summary>
    private readonly ClubVO _myClub = new() { id = "me" };
    private readonly CompetitionService _service;

    public CompetitionServiceTests()
    {
        Binder.BindValue<IClubModel>(new ClubModel { MyClub = _myClub });
        Binder.BindValue<IPlayerModel>(new PlayerModel { MyPlayer = new PlayerVO { id = "me" } });
        Binder.BindSingleton<IMatchModel, MatchModel>();
        Binder.BindSingleton<ILeagueModel, LeagueModel>();
        Binder.BindSingleton<ITournamentModel, TournamentModel>();
        Binder.BindSingleton<ILeaderBoardModel, LeaderBoardModel>();
        Binder.BindSingleton<ICompetitionInviteModel, CompetitionInviteModel>();
        Binder.BindSingleton<IDescriptorRepository<ClubDesc>, DescriptorRepository<ClubDesc>>();
        Binder.BindSingleton<LeagueUpdatedSignal>();
        Binder.BindSingleton<LeagueFinishedSignal>();
        Binder.BindSingleton<TournamentUpdatedSignal>();
        Binder.BindSingleton<UpdateLeagueConfigurationSignal>();
        Binder.BindSingleton<CompetitionInvitesUpdatedSignal>();
        Binder.BindSingleton<MyLeaderBoardEntryUpdatedSignal>();
        Binder.BindSingleton<ClubUpdatedSignal>();
        _service = Binder.Create<CompetitionService>();
    }

    [Fact]
    public void TheFirstLeagueResolvesTheLoadAndLaterOnesAreAnnounced()
    {
        List<string> heard = [];
        Binder.Get<LeagueUpdatedSignal>().AddListener((_, _) => heard.Add("updated"));
        Binder.Get<LeagueFinishedSignal>().AddListener(_ => heard.Add("finished"));
        var load = _service.LoadCurrentLeague();

        PushLeague("first");
        PushLeague("first", isFinished: true);
        // The finished league is sent twice, yet "finished" is heard once; the repeat only counts
        // as an update.
        PushLeague("first", isFinished: true);

        Assert.Equal(["updated", "finished", "updated"], heard);
        // The 3 points come from the finished match, which the user's club wins 1:0 as the guest,
        // so the league handed over by the load shows what the finished push brought.
        Assert.Equal((_myClub, 3), load.Value().league.statistics.Select(row => (row.club, row.points)).First());
    }

    [Fact]
    public void ANewLeagueBecomesCurrentAndTakesThePlaceOfTheOldOnesFixtures()
    {
        _service.LoadCurrentLeague();
        PushLeague("first");
        PushLeague("second");

        Assert.Equal("second", Binder.Get<ILeagueModel>().Current?.id.oid);
        Assert.Equal("second", _service.LoadCurrentLeague().Value().league.id.oid);
        // The two leagues carry matches with different ids, so the first one's fixture would still
        // be listed here if the new league did not clear it away.
        Assert.Equal("second", Assert.Single(Binder.Get<IMatchModel>().GetUnfinishedMatches(_myClub)).leagueId?.oid);
    }

    [Fact]
    public void ARevokedCupFailsOnlyTheLoadThatWaitsForIt()
    {
        var load = _service.LoadCurrentTournament();
        // Revoking settles the load that is still waiting with a failure. A load started
        // afterwards gets null instead of failing, and after a push it gets the cup.
        Server.RevokeModel(ModuleType.Competition, (int)CompetitionModel.Cup);
        load.Failure<ModelRevokedException>();
        Assert.Null(_service.LoadCurrentTournament().Value());

        Server.PushModel(ModuleType.Competition, (int)CompetitionModel.Cup, new CupServerModel { Id = "cup" });
        Assert.Equal("cup", _service.LoadCurrentTournament().Value()?.id.oid);

        // Taking back a cup that had arrived also empties the model.
        Server.RevokeModel(ModuleType.Competition, (int)CompetitionModel.Cup);
        Assert.Null(Binder.Get<ITournamentModel>().Current);
    }

    [Fact]
    public void AThinBoardIsFilledUpAndThePlayerRanksBelowTheMadeUpRows()
    {
        var service = Binder.Create<LeaderBoardService>();
        var mine = new LeaderboardEntry { AccountId = "me", CurrentScore = 10, Payload = new Payload() };
        // The made-up rows get scores from 50 to 60, so each of them lies above the player's 10.
        var band = new NpcLeaderBoardRangeConfig
        {
            RequiredEntryCount = 2,
            ScorePerSeason = new() { Min = 50, Max = 60 },
            ValueRange = new(),
            Top11Range = new(),
        };

        var board = service.LoadLeaderBoard(LeaderboardTypes.location);
        // The answer holds a single entry and comes before the constants, so the bands for filling
        // up the board are known only after the push below.
        Server.Take<GetLeaderboardRequest>().Answer(new GetLeaderboardResult { Leaderboard = new() { Entries = { mine } } });
        Server.PushModel(
            ModuleType.Leaderboard, (int)LeaderboardModel.Constants, new LeaderboardConstants { NpcRanges = { band } });
        var row = service.LoadMyLeaderboardEntry(LeaderboardTypes.location);
        Server.Take<GetEntriesRequest>(ModuleType.Leaderboard).Answer(new GetEntriesResult { Entries = { mine } });

        // Made-up rows have no user id. The player's entry was sent without a rank, and both loads
        // place it third, below the two rows that were added.
        Assert.Equal([null, null, "me"], board.Value().entries.Select(entry => entry.userId));
        Assert.Equal(3, board.Value().myBoardEntry?.rank);
        Assert.Equal(3, row.Value()?.rank);
    }

    [Fact]
    public void A_pushed_own_row_moves_the_clubs_place_and_points_with_it_and_asks_for_the_board_again()
    {
        var service = Binder.Create<LeaderBoardService>();
        var mine = new LeaderboardEntry { AccountId = "me", Rank = 4, CurrentScore = 30, Payload = new Payload { ScoreHistory = { 5 } } };
        service.LoadMyLeaderboardEntry(LeaderboardTypes.location);
        Server.Take<Generated.Orvex.Modules.Gateway.SubscribeChannelRequest>().Answer();
        Server.Take<GetEntriesRequest>(ModuleType.Leaderboard).Answer(new GetEntriesResult());
        var heard = new List<bool>();
        Binder.Get<MyLeaderBoardEntryUpdatedSignal>().AddListener((_, reload) => heard.Add(reload));

        // Comes in over the account's channel, whose name ends in the player's id; the subscribe
        // request was answered above.
        Server.PushEvent("acc.me", ModuleType.Leaderboard, (int)Event.TableEntryUpdated, new TableEntryUpdateEvent { Entry = mine });
        Server.PushModel(ModuleType.Leaderboard, (int)LeaderboardModel.Constants, new LeaderboardConstants());
        RunFrames();

        Assert.Equal([true], heard);
        // The pushed rank of 4 becomes place 5, and the score of 30 and the history entry of 5 add
        // up to 35.
        Assert.Equal((5L, 35L), (_myClub.currentLeaderBoardRanks.location, _myClub.averageLeagueRankPoints));
    }

    private void PushLeague(string id, bool isFinished = false)
    {
        // Each league gets a match id of its own. The home side's points are not set and count as
        // 0, so the user's club leads 1:0 as guest, and isFinished marks the match and the league
        // together.
        var match = new Match
        {
            Id = $"{id}-match",
            Type = MatchType.TypeLeague,
            CompetitionId = id,
            Calculated = isFinished,
            Home = new() { Club = new ClubDesc { Id = "rival" } },
            Guest = new() { Club = new ClubDesc { Id = "me" }, Points = 1 },
        };
        var league = new LeagueServerModel { Id = id, IsFinished = isFinished, Matches = { match } };
        Server.PushModel(ModuleType.Competition, (int)CompetitionModel.League, league);
    }
}
