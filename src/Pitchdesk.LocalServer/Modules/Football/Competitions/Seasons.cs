using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Tactics;
using Generated.Tallis.Modules.Tracking;
using GameCode = Generated.Tallis.Errors.Code;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.LocalServer;

/// <summary>A manager's career: one season after another, each with its league and cup, its summary and its payouts.</summary>
public sealed class Seasons(Backend backend) : ServerService(backend)
{
    private const string NextSeasonJob = "next-season";

    private readonly Documents<StatisticServerModel> _histories = backend.Documents<StatisticServerModel>("competition-history");
    private readonly Documents<SummaryServerModel> _summaries = backend.Documents<SummaryServerModel>("season-summaries");

    private Leagues Leagues => Get<Leagues>();

    private Cups Cups => Get<Cups>();

    public StatisticServerModel HistoryOf(string accountId) =>
        _histories.GetOrAdd(accountId, () => new() { AccountId = accountId });

    public SummaryServerModel? SummaryOf(string accountId) => _summaries.Find(accountId);

    /// <summary>The club's league and cup matches that have no result yet, the earliest first.</summary>
    public IEnumerable<Match> Upcoming(string accountId) => Leagues.Of(accountId).Matches
        .Concat(Cups.Of(accountId)?.Matches ?? [])
        .Where(match => !match.Calculated && match.Involves(accountId))
        .OrderBy(match => match.DtStart.ToMoment());

    /// <summary>The summary of the season that is over. The client asks as soon as it has seen the last whistle.</summary>
    public SummaryServerModel Summarize(string accountId)
    {
        if (Upcoming(accountId).ToList() is [var last])
        {
            Get<Matches>().FinishIfOver(Get<Matches>().Of(accountId, last.Id));
        }

        return SummaryOf(accountId) ?? throw new Refusal(GameCode.NotAvailableAtThisTime);
    }

    /// <summary>Pays the summary's rewards, once, and ends the break between the seasons.</summary>
    public void CloseSummary(string accountId)
    {
        Refusal.If(SummaryOf(accountId) is null, GameCode.NotFound);
        PaySummary(accountId);
        if (Leagues.Of(accountId).IsFinished)
        {
            StartNext(accountId);
        }
    }

    protected override void Register()
    {
        On<ClubFounded>(club => Start(club.AccountId, LeaguePyramid.EntryStep, LeaguePyramid.Cups[^1].Type, []), order: -10);
        On<CupRunEnded>(run => HistoryOf(run.AccountId).Cups.Add(new StatisticServerModel.Types.Cup
        {
            Id = run.Result.CupId,
            Type = run.Result.Type,
            Phase = run.Result.Phase,
            Rank = run.Result.Rank,
            DtEnd = Now.ToStamp(),
        }));
        On<MatchDayPlayed>(played => Advance(played.League));
        On<GuidedStartEnded>(ended => BeginAfterGuidedStart(ended.AccountId));
        Job(NextSeasonJob, StartWhenAwake);
    }

    private void Start(string accountId, int step, CupType cup, IEnumerable<Desc> rivals)
    {
        var club = Get<Clubs>().Get(accountId);
        club.LeagueStep = step;
        Cups.Close(accountId);
        Leagues.Open(accountId, step, rivals);
        Cups.Open(accountId, cup, step);

        // A new club's first season waits for the lessons that follow the founding, which show a league of their own.
        if (!Get<TutorialModule>().IsGuiding(accountId))
        {
            BookMatches(accountId);
        }

        Raise(new SeasonStarted(accountId));
    }

    private void BookMatches(string accountId)
    {
        foreach (var match in Leagues.Of(accountId).Matches)
        {
            Get<Matches>().Book(match);
        }

        Cups.BookNextRound(accountId);
    }

    // The season held for the lessons starts as one starts at a founding: its first match kicks off as long after them.
    // A season under way already, as one made before seasons were held, or one shared with another manager, keeps its times.
    private void BeginAfterGuidedStart(string accountId)
    {
        if (Leagues.Find(accountId) is not { } league)
        {
            return;
        }

        var cup = Cups.Of(accountId);
        var matches = league.Matches.Concat(cup?.Matches ?? []).ToList();
        if (matches.Any(match => match.Calculated || Get<Matches>().HasKickedOff(match.Id))
            || league.Participants.Count(club => !club.IsNpc) > 1)
        {
            return;
        }

        var delay = Now + new SeasonCalendar(Options).LeagueKickOff(0) - league.Matches.Min(match => match.DtStart.ToMoment());
        matches.ForEach(Get<Matches>().CallOff);
        if (delay > TimeSpan.Zero)
        {
            (league.DtStart, league.DtEnd) = (Later(league.DtStart, delay), Later(league.DtEnd, delay));
            league.Matches.ToList().ForEach(match => match.DtStart = Later(match.DtStart, delay));
            if (cup is not null)
            {
                Cups.Time(cup, league.DtStart.ToMoment());
            }
        }

        BookMatches(accountId);
    }

    private static ProtoDateTime Later(ProtoDateTime stamp, TimeSpan by) =>
        (stamp.ToMoment() + by).ToStamp();

    private void Advance(LeagueServerModel league)
    {
        var daysLeft = league.Matches.Where(match => !match.Calculated).DistinctBy(match => match.MatchDay).Count();
        foreach (var club in league.Participants.Where(club => !club.IsNpc))
        {
            // The client asks for the summary only when it has no cup any more, so the cup goes before the last match day.
            if (daysLeft <= 1)
            {
                Cups.Close(club.Id);
            }

            if (league.IsFinished)
            {
                End(club.Id, league);
            }
        }
    }

    private void End(string accountId, LeagueServerModel league)
    {
        var rank = LeagueTable.Rank(league).IndexOf(accountId) + 1;
        var history = HistoryOf(accountId);
        history.Leagues.Add(new StatisticServerModel.Types.League
        {
            Id = league.Id,
            Step = league.Step,
            Rank = rank,
            Competitors = league.Participants.Count,
            DtEnd = Now.ToStamp(),
        });

        var result = new LeagueSummary
        {
            LeagueId = league.Id,
            Step = league.Step,
            Rank = rank,
            StepChange = LeaguePyramid.StepChange(league.Step, rank),
        };
        var cup = history.Cups.LastOrDefault() is { } run && run.DtEnd.ToMoment() > league.DtStart.ToMoment()
            ? new CupSummary { CupId = run.Id, Type = run.Type, Phase = run.Phase, Rank = run.Rank }
            : null;
        Raise(new SeasonEnded(accountId, result, cup));

        PaySummary(accountId);
        _summaries.Put(
            accountId, new() { AccountId = accountId, LeagueData = result, CupData = cup ?? new(), CupId = cup?.CupId ?? "" });
        Get<Rewards>().Grant(accountId, Prizes.ForLeague(league.Step, rank));
        Get<Inbox>().Send(accountId, Letters.SeasonOver(rank));
        if (result.StepChange < 0)
        {
            Get<Triggers>().Record(accountId, TriggerType.Promotion);
        }

        Schedule(NextSeasonJob, accountId, league.DtEnd.ToMoment());
    }

    private void PaySummary(string accountId)
    {
        if (SummaryOf(accountId) is { Collected: false } summary)
        {
            summary.Collected = true;
            Get<Rewards>().Grant(accountId, Prizes.ForSummary(summary));
        }
    }

    // While the server is off no new season begins: whoever takes a long break misses the rest of one season, not dozens.
    private void StartWhenAwake(string accountId)
    {
        var present = Options.Clock.GetUtcNow();
        if (present - Now > new SeasonCalendar(Options).Length / 2)
        {
            Schedule(NextSeasonJob, accountId, present);
        }
        else
        {
            StartNext(accountId);
        }
    }

    private void StartNext(string accountId)
    {
        Cancel(NextSeasonJob, accountId);
        var league = Leagues.Of(accountId);
        var ranking = LeagueTable.Rank(league);
        int ChangeOf(string clubId) => LeaguePyramid.StepChange(league.Step, ranking.IndexOf(clubId) + 1);

        var stayers = league.Participants.Where(club => club.IsNpc && ChangeOf(club.Id) == 0 && ChangeOf(accountId) == 0);
        Start(
            accountId,
            league.Step + ChangeOf(accountId),
            LeaguePyramid.CupFor(league.Step, ranking.IndexOf(accountId) + 1),
            stayers);
    }
}
