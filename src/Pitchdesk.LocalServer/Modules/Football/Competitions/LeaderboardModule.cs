using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Leaderboard;
using GameCode = Generated.Tallis.Errors.Code;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;
using LeaderboardModel = Generated.Tallis.Modules.Leaderboard.ModelType;
using LeaderboardRequest = Generated.Tallis.Modules.Leaderboard.ClientRequestType;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>Ranks the managers' clubs among a fixed field of computer clubs, by the points of their last seasons.</summary>
public sealed class LeaderboardModule(Backend backend) : ServerModule(backend, ModuleType.Leaderboard)
{
    private const string GlobalBoard = "global";

    // The client follows its own row on the board that it shows.
    private const string FollowedBoard = "location";
    private const string TopCupKey = "cup_playoffs1_1_final2";
    private const int PastSeasons = 3;
    private const int Rivals = 90;

    // The narrower boards show every second and every sixth rival; those come from the home country.
    private static readonly Dictionary<string, int> RivalStride = new() { [GlobalBoard] = 1, ["country"] = 2, ["location"] = 6 };

    private static readonly ScoreConfig Scores = new()
    {
        ScoreHistorySize = PastSeasons,
        League =
        {
            LeaguePyramid.Steps.Select(
                step => new ScoreConfig.Types.League { Step = step.Step, ScoreChange = Change(step.WinScore) }),
        },
        Cup =
        {
            LeaguePyramid.Cups.Select(cup => new ScoreConfig.Types.Cup { Type = cup.Type, ScoreChange = Change(cup.WinScore) }),
        },
    };

    private readonly Documents<Score> _scores = backend.Documents<Score>("ranking-scores");

    // These follow from the world's seed alone, so making them once is no state.
    private List<LeaderboardEntry>? _rivals;

    protected override void Register()
    {
        On<AccountCreated>(account => _scores.Put(account.AccountId, new() { Past = [.. new int[PastSeasons]] }));
        On<MatchFinished>(finished =>
        {
            foreach (var accountId in finished.AccountIds)
            {
                Add(accountId, PointsFor(accountId, finished.Match));
            }
        });
        On<RewardGranted>(granted => Add(granted.AccountId, granted.Reward.RankingPoints?.IncScore ?? 0));
        On<SeasonEnded>(season => Archive(season.AccountId));
        Constants(LeaderboardModel.Constants, () => new LeaderboardConstants { ScoreConfig = Scores });
        Handle<GetLeaderboardRequest>(LeaderboardRequest.GetLeaderboard, (_, request) => new GetLeaderboardResult
        {
            Leaderboard = new() { Entries = { Board(request.LeaderboardName).Skip(request.Offset).Take(request.Limit) } },
        });
        Handle<GetEntriesRequest>(LeaderboardRequest.GetEntries, (_, request) => new GetEntriesResult
        {
            Entries = { Board(request.LeaderboardName).Where(entry => request.AccountIds.Contains(entry.AccountId)) },
        });
    }

    private static ScoreConfig.Types.ScoreChange Change(int win) => new() { Win = win, Draw = win / 3 };

    private static LeaderboardEntry Entry(ClubServerModel club, Score score, double strength, double value, int topCups) => new()
    {
        AccountId = club.AccountId,
        CurrentScore = score.Current,
        Payload = new()
        {
            ClubName = club.Name,
            ClubLogo = club.Logo,
            LogoTint = club.LogoTint,
            LeagueStep = club.LeagueStep,
            AvgTopPlayers = strength,
            ClubValue = value,
            ScoreHistory = { score.Past },
            Trophies = { [TopCupKey] = topCups },
        },
    };

    private int PointsFor(string accountId, Match match)
    {
        var change = match.Type switch
        {
            MatchType.TypeLeague => Scores.League.First(league => league.Step == match.CompetitionLevel).ScoreChange,
            MatchType.TypeCup => Scores.Cup.First(cup => cup.Type == Get<Cups>().Of(accountId)!.Type).ScoreChange,
            _ => new(),
        };
        return match.OutcomeFor(accountId) switch { > 0 => change.Win, 0 => change.Draw, _ => change.Loss };
    }

    private void Add(string accountId, int points)
    {
        if (points != 0)
        {
            _scores.Get(accountId).Current += points;
            Announce(accountId);
        }
    }

    private void Archive(string accountId)
    {
        var score = _scores.Get(accountId);
        _scores.Put(accountId, new() { Past = [score.Current, .. score.Past.Take(PastSeasons - 1)] });
        Announce(accountId);
    }

    private void Announce(string accountId) => Publish(accountId, Event.TableEntryUpdated, new TableEntryUpdateEvent
    {
        BoardName = FollowedBoard,
        Entry = Board(FollowedBoard).Find(entry => entry.AccountId == accountId),
    });

    private List<LeaderboardEntry> Board(string name)
    {
        Refusal.Unless(RivalStride.TryGetValue(name, out var stride), GameCode.NotFound);
        _rivals ??= InventRivals(Options.RankingRivals ?? Rivals);
        if (Options.RankingRivals is not null)
        {
            stride = 1;
        }

        var board = _scores.Keys.Select(EntryOf)
            .Where(entry => entry.Payload.ClubName.Length > 0)
            .Concat(_rivals.Where((_, index) => index % stride == 0).Select(rival => rival.Clone()))
            .OrderByDescending(entry => entry.TotalScore)
            .ToList();
        foreach (var (rank, entry) in board.Index())
        {
            entry.Rank = rank;
        }

        return board;
    }

    private LeaderboardEntry EntryOf(string accountId)
    {
        var squad = Get<Squads>().Get(accountId);
        return Entry(
            Get<Clubs>().Get(accountId),
            _scores.Get(accountId),
            LineupPicker.BestElevenStrength(squad),
            squad.FieldPlayers.Sum(player => player.MarketValue),
            Get<Seasons>().HistoryOf(accountId).Cups.Count(cup => cup is { Type: CupType.PlayOffs1, Rank: 1 }));
    }

    private List<LeaderboardEntry> InventRivals(int rivals)
    {
        var random = RandomFor("leaderboard rivals");
        List<Desc> clubs = [];
        for (var index = 0; index < rivals; index++)
        {
            var step = 1 + index * LeaguePyramid.EntryStep / rivals;
            var country = index % RivalStride["country"] == 0 ? NpcClubs.HomeCountry : null;
            var strength = LeaguePyramid.StrengthAt(step) + random.Between(-3, 4);
            clubs = NpcClubs.FillUp(
                clubs, index + 1, () => NpcClubs.Invent(random, strength, step, Desc.Types.Context.League, country));
        }

        return [.. clubs.Select(desc => Rival(NpcClubs.Get(desc.Id), random))];
    }

    private static LeaderboardEntry Rival(NpcClub club, Random random)
    {
        const int SquadSize = 20;
        const int PrimeAge = 26;
        int Season() => random.Next(1, 13) * LeaguePyramid.At(club.Step).WinScore;

        var score = new Score { Current = Season() / 2, Past = [.. Enumerable.Range(0, PastSeasons).Select(_ => Season())] };
        var strength = club.Strength + random.Between(-0.5, 0.5);
        var value = SquadSize * PlayerRules.MarketValue(strength, strength, PrimeAge);
        return Entry(club.Model(), score, strength, value, club.Step == 1 ? random.Next(4) : 0);
    }

    /// <summary>Ranking points in tenths; the past seasons' with the latest first.</summary>
    private sealed class Score
    {
        public int Current { get; set; }

        public List<int> Past { get; init; } = [];
    }
}
