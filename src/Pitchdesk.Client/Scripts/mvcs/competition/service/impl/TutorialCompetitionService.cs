using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.extensions;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.match.model;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.competition.service.impl;

/// <summary>
/// Makes up the tutorial's league: the season that the new club is about to play, timed as the server times its first
/// one, from the moment it begins, and the own club on a relegation rank.
/// </summary>
public sealed class TutorialCompetitionService : OfflineCompetitionService
{
    private const string LeagueId = "tutorial-league";

    // The tags under which the tutorial names the club of the real first league match, by who plays at home.
    private const string FirstHostTag = "league_first_host";
    private const string FirstGuestTag = "league_first_guest";
    private const int Legs = 2;
    private const int MaxGoals = 3;

    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IMatchModel MatchModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;
    [Inject] public IDescriptorRepository<ClubDesc> ClubDescriptorRepository { get; set; } = null!;
    [Inject] public ITutorialService TutorialService { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IConversionService ConversionService { get; set; } = null!;

    public override IPromise<LeagueResult> LoadCurrentLeague()
    {
        var config = ConfigurationModel.LeagueConfiguration;
        var step = config.GetEntryLeagueStep() ?? new LeagueConfiguration.Types.Step();
        var slots = config.MatchDays.SelectMany((day, index) => day.MatchSlots.Select(slot => slot.GetOffset(index))).ToList();
        var league = LeagueModel.GetById(LeagueId);
        var random = new Random(league.id.GetSeed());

        // A reconnect builds the league again, and two sets of matches would both count for its table.
        MatchModel.GetMatchesByLeagueId(league.id).ForEach(MatchModel.Remove);
        league.step = step.Step_;
        league.clubs = CreateClubs((int)((float)slots.Count / config.Legs + 1), league.step, random);
        // The match days count from now, as the real first season's do from the founding, so that none is played yet.
        var matches = CreateMatches(league, GameTimer.Now, slots, random);
        if (FirstOpponent() is ({ } opponent, true))
        {
            matches.FindAll(match => match.HasClub(opponent) && match.HasClub(ClubModel.MyClub))
                .ForEach(match => (match.clubHome, match.clubGuest) = (match.clubGuest, match.clubHome));
        }

        league.statistics = CreateTable(league, matches, step.Relegations);
        league.startTime = GameTimer.Today.ToUnixTimestamp();
        league.endTime = league.startTime + config.MatchDays.Count * TimeSpan.MillisecondsPerDay;
        league.isFinished = false;
        league.isStarted = true;
        league.isMockLeague = true;
        return Promise.Resolved(new LeagueResult(league, matches));
    }

    public override IPromise<ClubDesc> LoadNextOpponent(FriendlyType friendlyType) =>
        TutorialService.LoadTutorialMatch()
            .Then(match =>
                ConversionService.Convert<Generated.Tallis.Modules.Club.ClubServerModel, ClubVO>(match.Snapshot.Opponent.Club))
            .Then(club =>
            {
                ClubModel.Add(club);
                var desc = new ClubDesc
                {
                    Id = club.id,
                    Context = ClubDesc.Types.Context.Tutorial,
                    Level = (int)friendlyType,
                    Version = 1,
                    IsNpc = true,
                };
                ClubDescriptorRepository.SetDescriptor(desc.Id, desc);
                return desc;
            });

    // The club that the real first league match is against, if the tutorial names it, and whether it plays at home.
    private (ClubVO? Club, bool Hosts) FirstOpponent()
    {
        var tags = TutorialModel.TutorialInstance?.preparedTags;
        var (id, hosts) = tags?.TryGetValue(FirstHostTag, out var host) == true ? (host, true)
            : tags?.TryGetValue(FirstGuestTag, out var guest) == true ? (guest, false)
            : (null, false);
        if (id is null)
        {
            return (null, false);
        }

        // A computer club is known to the server by its id alone.
        if (ClubDescriptorRepository.GetDescriptor(id) is null)
        {
            ClubDescriptorRepository.SetDescriptor(id, new ClubDesc { Id = id, IsNpc = true, Context = ClubDesc.Types.Context.League, Version = 1 });
        }

        return (ClubModel.GetById(new ObjectId(id)), hosts);
    }

    // The first round pairs the own club with the last one, which is the real first opponent where the tutorial names
    // him: home announces the match that the club is really to play, and the loading fetches his name and crest.
    private List<ClubVO> CreateClubs(int count, int step, Random random)
    {
        List<ClubVO> clubs = [ClubModel.MyClub];
        var opponent = FirstOpponent().Club;
        while (clubs.Count < count - (opponent is null ? 0 : 1))
        {
            var club = ClubModel.GetById(ObjectId.Random());
            club.name = RandomNameProvider.GetRandomClubName(PlayerModel.MyPlayer.location.country, random);
            club.isNpc = true;
            club.leagueStep = step;
            club.updateTimeStamp = GameTimer.Now;
            clubs.Add(club);
        }

        if (opponent is not null)
        {
            clubs.Add(opponent);
        }

        return clubs;
    }

    // Only a match whose kick-off has come has a result; the tutorial plays none of them.
    private List<MatchVO> CreateMatches(LeagueVO league, long start, List<long> slots, Random random)
    {
        var now = GameTimer.Now;
        var rounds = MatchUtil.RoundRobinPairingTable(league.clubs);
        var matches = new List<MatchVO>();
        for (var matchDay = 0; matchDay < Legs * rounds.Length; matchDay++)
        {
            var (leg, round) = int.DivRem(matchDay, rounds.Length);
            var kickOff = matchDay < slots.Count
                ? start + slots[matchDay]
                : throw new ArgumentException($"could not resolve match day {matchDay}");
            foreach (var pair in rounds[round].pairings)
            {
                var match = MatchModel.GetById(ObjectId.Random());
                match.leagueId = league.id;
                match.clubHome = pair[leg];
                match.clubGuest = pair[1 - leg];
                match.matchDay = matchDay;
                match.startTime = kickOff;
                match.type = MatchType.TypeLeague;
                match.updateTimeStamp = GameTimer.Now;
                match.forceMatchFlag = ForceMatchFlags.mockDataTutorial;
                if (kickOff <= now)
                {
                    match.goalsHome = random.Next(MaxGoals + 1);
                    match.goalsGuest = random.Next(MaxGoals + 1);
                    match.isFinished = true;
                }

                matches.Add(match);
            }
        }

        return matches;
    }

    private List<LeagueStatisticsVO> CreateTable(LeagueVO league, List<MatchVO> matches, int relegations)
    {
        var table = LeagueStatisticsUtil.CalculateTable(league, matches);
        var targetRank = Math.Min(league.clubs.Count - relegations + 1, league.clubs.Count);
        var target = table.Find(row => row.rank == targetRank)
            ?? throw new InvalidOperationException("Failed to find a target rank");
        var mine = table.GetStatisticsByClub(ClubModel.MyClub) ?? throw new InvalidOperationException("Failed to find my own rank");
        (target.club, mine.club) = (mine.club, target.club);
        return table;
    }
}
