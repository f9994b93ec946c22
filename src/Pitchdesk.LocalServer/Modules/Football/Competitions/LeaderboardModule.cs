/*
 * Keeps a score for each founded club and builds the ranking boards from these scores on demand.
 * Finished matches and granted rewards add to the running score, and the end of a season moves it
 * into the history. Each change publishes the manager's own row, taken from a freshly built board.
 * No board is stored: Board merges the managers' rows with computed rivals, sorts them and numbers
 * them for each request or event. Scores must exist before points are added, which the founding of
 * a club sees to.
 */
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

/// <summary>Ranks the managers' clubs among a field of computer clubs, by the points of their last seasons.</summary>
public sealed class LeaderboardModule(Backend backend) : ServerModule(backend, ModuleType.Leaderboard)
{
    private const string GlobalBoard = "global";

    // The client follows its own row on the board that it shows.
    private const string FollowedBoard = "location";
    // The client counts a row's titles under this key alone, so every title of a club goes under it.
    private const string TitlesKey = "cup_playoffs1_1_final2";
    /// <summary>
    /// Shared with the rivals so that the histories of managers and computer clubs have the same
    /// length.
    /// </summary>
    private const int PastSeasons = RankingRivals.PastSeasons;

    // The narrower boards show every second and every sixth rival; those come from the home country.
    private static readonly Dictionary<string, int> RivalStride =
        new() { [GlobalBoard] = 1, ["country"] = RankingRivals.HomeCountryStride, ["location"] = 3 * RankingRivals.HomeCountryStride };

    /// <summary>
    /// PointsFor reads the same table that Register hands out as the module's constants, so a
    /// change here alters both the scoring and what the client is told.
    /// </summary>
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

    /// <summary>
    /// Keyed by account id. The keys also decide which managers appear on the boards.
    /// </summary>
    private readonly Documents<Score> _scores = backend.Documents<Score>("ranking-scores");

    protected override void Register()
    {
        // The history starts as zeros at its full length, so a new club's row has as many past
        // seasons as a rival's.
        On<ClubFounded>(club => _scores.Put(club.AccountId, new() { Past = [.. new int[PastSeasons]] }));
        On<MatchFinished>(finished =>
        {
            // Each manager in the match is scored by his own outcome, so one finished match can
            // add different points to two accounts.
            foreach (var accountId in finished.AccountIds)
            {
                Add(accountId, PointsFor(accountId, finished.Match));
            }
        });
        // A reward without ranking points counts as 0, which Add ignores.
        On<RewardGranted>(granted => Add(granted.AccountId, granted.Reward.RankingPoints?.IncScore ?? 0));
        On<SeasonEnded>(season => Archive(season.AccountId));
        Constants(LeaderboardModel.Constants, () => new LeaderboardConstants { ScoreConfig = Scores });
        // Paging comes after ranking, so the first row of a later page keeps its place on the
        // whole board.
        Handle<GetLeaderboardRequest>(LeaderboardRequest.GetLeaderboard, (accountId, request) => new GetLeaderboardResult
        {
            Leaderboard = new() { Entries = { Board(request.LeaderboardName, accountId).Skip(request.Offset).Take(request.Limit) } },
        });
        // Rows come back in board order, not in the order of the requested ids, and ids that are
        // not on the board are left out.
        Handle<GetEntriesRequest>(LeaderboardRequest.GetEntries, (accountId, request) => new GetEntriesResult
        {
            Entries = { Board(request.LeaderboardName, accountId).Where(entry => request.AccountIds.Contains(entry.AccountId)) },
        });
    }

    /// <summary>
    /// The division drops the remainder, so a win worth 10 makes a draw worth 3. Loss is not set
    /// and stays 0.
    /// </summary>
    private static ScoreConfig.Types.ScoreChange Change(int win) => new() { Win = win, Draw = win / 3 };

    /// <summary>
    /// Managers and rivals both go through here, which gives their rows the same shape. The rank is
    /// left for Board to fill in once the order is known.
    /// </summary>
    private static LeaderboardEntry Entry(ClubServerModel club, Score score, double strength, double value, int titles) => new()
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
            Trophies = { [TitlesKey] = titles },
        },
    };

    private int PointsFor(string accountId, Match match)
    {
        // A league match carries its step as its competition level, but a cup match does not carry
        // the cup's type. That is read from the manager's stored cup, which must therefore still
        // exist when the match finishes. Friendlies fall to the empty change and give 0.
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
        // Leaving at 0 saves building a board for nothing. It also covers a friendly played before
        // the club is founded, when there is no score to look up yet.
        if (points != 0)
        {
            _scores.Get(accountId).Current += points;
            Announce(accountId);
        }
    }

    private void Archive(string accountId)
    {
        var score = _scores.Get(accountId);
        // The new score starts with Current at 0, and the oldest season falls out so that the
        // length stays the same. With a length of 3, a current 120 and a past of 90, 60, 30 become
        // a past of 120, 90, 60.
        _scores.Put(accountId, new() { Past = [score.Current, .. score.Past.Take(PastSeasons - 1)] });
        Announce(accountId);
    }

    private void Announce(string accountId) => Publish(accountId, Event.TableEntryUpdated, new TableEntryUpdateEvent
    {
        BoardName = FollowedBoard,
        Entry = Board(FollowedBoard, accountId).Find(entry => entry.AccountId == accountId),
    });

    /// <summary>The board as the manager sees it: the rivals' seasons run with his own.</summary>
    private List<LeaderboardEntry> Board(string name, string accountId)
    {
        Refusal.Unless(RivalStride.TryGetValue(name, out var stride), GameCode.NotFound);
        // With rivals set in the options, each board shows all of them. The name is still checked
        // first, so an unknown board is refused either way.
        if (Options.RankingRivals is not null)
        {
            stride = 1;
        }

        var (season, played) = SeasonOf(accountId);
        // Clubs without a name are left out. The sort is stable and managers are put in before
        // rivals, so on equal totals a manager stands above a rival.
        var board = _scores.Keys.Select(EntryOf)
            .Where(entry => entry.Payload.ClubName.Length > 0)
            .Concat(Get<RankingRivals>().All.Where((_, index) => index % stride == 0).Select(rival => RivalEntry(rival, season, played)))
            .OrderByDescending(entry => entry.TotalScore)
            .ToList();
        foreach (var (rank, entry) in board.Index())
        {
            // Ranks count from 0, so the leader has rank 0.
            entry.Rank = rank;
        }

        return board;
    }

    private LeaderboardEntry EntryOf(string accountId)
    {
        var squad = Get<Squads>().Get(accountId);
        var history = Get<Seasons>().HistoryOf(accountId);
        // Titles are counted afresh from the season history, as first places in leagues plus cups
        // won. A cup that was lost at any stage is recorded with rank 2.
        return Entry(
            Get<Clubs>().Get(accountId),
            _scores.Get(accountId),
            LineupPicker.BestElevenStrength(squad),
            squad.FieldPlayers.Sum(player => player.MarketValue),
            history.Leagues.Count(league => league.Rank == 1) + history.Cups.Count(cup => cup.Rank == 1));
    }

    /// <summary>
    /// How many of the manager's seasons are over, and the share of the running one that has been played; none runs
    /// between the end of a season and the start of the next.
    /// </summary>
    private (int Season, double Played) SeasonOf(string accountId)
    {
        var seasons = Get<Seasons>().HistoryOf(accountId).Leagues.Count;
        var matches = Get<Leagues>().Find(accountId)?.Matches.Where(match => match.Involves(accountId)).ToList() ?? [];
        // With 9 of 18 matches played the share is 0.5. No matches would mean dividing by zero,
        // and a fully played league would otherwise show the rivals with a whole season's points
        // in one that has not begun.
        return matches.Count == 0 || matches.All(match => match.Calculated)
            ? (seasons, 0)
            : (seasons, (double)matches.Count(match => match.Calculated) / matches.Count);
    }

    private static LeaderboardEntry RivalEntry(RankingRivals.Rival rival, int season, double played)
    {
        // The rival's points for the season are scaled by the manager's progress, so 200 points at
        // a share of 0.5 show as 100. The history counts back from the season before; for a
        // manager in season 0 that means negative season numbers, which PointsIn has to accept.
        var score = new Score
        {
            Current = (int)Math.Round(RankingRivals.PointsIn(rival, season) * played),
            Past = [.. Enumerable.Range(1, PastSeasons).Select(back => RankingRivals.PointsIn(rival, season - back))],
        };
        return Entry(rival.Club.Model(), score, rival.Strength, rival.Value, rival.Titles);
    }

    /// <summary>Ranking points in tenths; the past seasons' with the latest first.</summary>
    private sealed class Score
    {
        /// <summary>
        /// Add raises this in place on the stored document, without putting it back.
        /// </summary>
        public int Current { get; set; }

        public List<int> Past { get; init; } = [];
    }
}
