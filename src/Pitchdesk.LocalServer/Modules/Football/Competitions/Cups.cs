using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>Raised when a manager's club goes out of its cup or wins it.</summary>
public sealed record CupRunEnded(string AccountId, CupSummary Result);

/// <summary>Each manager's knock-out cup: single legs against computer clubs from all countries.</summary>
public sealed class Cups(Backend backend) : ServerService(backend)
{
    public const string Final = "final2";

    private const string RoundJob = "cup-round";

    private readonly Documents<CupServerModel> _cups = backend.Documents<CupServerModel>("cups");

    /// <summary>The phases' names and how many clubs play in them, the opening phase first.</summary>
    public static IReadOnlyList<(string Name, int Clubs)> Phases { get; } =
    [
        .. Enumerable.Range(0, SeasonCalendar.CupRounds)
            .Select(round => 1 << (SeasonCalendar.CupRounds - round))
            .Select(clubs => ($"final{clubs}", clubs)),
    ];

    public CupServerModel? Of(string accountId) => _cups.Find(accountId);

    /// <summary>Draws a cup for the season that starts now. No match is booked yet.</summary>
    public CupServerModel Open(string accountId, CupType type, int step)
    {
        Desc Invent() =>
            NpcClubs.Invent(Random, LeaguePyramid.StrengthAt(step) + Random.Between(-4, 6), step, Desc.Types.Context.Cup);
        var cup = new CupServerModel
        {
            Id = NewId(),
            Type = type,
            Participants = { Random.Shuffled(NpcClubs.FillUp([Get<Clubs>().Describe(accountId)], Phases[0].Clubs, Invent, Get<RankingRivals>().Names)) },
        };
        cup.Matches.Add(Phases.SelectMany((phase, round) => Enumerable.Range(0, phase.Clubs / 2).Select(pairing => new Match
        {
            Id = NewId(),
            Type = MatchType.TypeCup,
            CompetitionId = cup.Id,
            MatchDay = round,
            Phase = phase.Name,
            Group = pairing,
        })));
        Time(cup, Now);
        Pair(Round(cup, 0), cup.Participants);
        _cups.Put(accountId, cup);
        return cup;
    }

    /// <summary>Times the cup's rounds for a season that starts then: the draw is made at once, but the cup begins with its first round.</summary>
    public void Time(CupServerModel cup, DateTimeOffset seasonStart)
    {
        var calendar = new SeasonCalendar(Options);
        foreach (var match in cup.Matches)
        {
            match.DtStart = calendar.CupKickOff(seasonStart, match.MatchDay).ToStamp();
        }

        cup.DtStart = calendar.CupKickOff(seasonStart, 0).ToStamp();
        cup.DtEnd = (calendar.CupKickOff(seasonStart, Phases.Count - 1) + SeasonCalendar.MatchLength).ToStamp();
    }

    /// <summary>
    /// Books the manager's match of the next round. Once he is out, the round is played without him at its time.
    /// </summary>
    public void BookNextRound(string accountId)
    {
        var round = NextRound(_cups.Get(accountId));
        if (round.Find(match => match.Involves(accountId)) is { } own)
        {
            Get<Matches>().Book(own);
        }
        else
        {
            Schedule(RoundJob, accountId, round[0].DtStart.ToMoment() + SeasonCalendar.MatchLength);
        }
    }

    public void Close(string accountId)
    {
        foreach (var match in Of(accountId)?.Matches.Where(match => !match.Calculated) ?? [])
        {
            Get<Matches>().CallOff(match);
        }

        Cancel(RoundJob, accountId);
        _cups.Remove(accountId);
    }

    protected override void Register()
    {
        Job(RoundJob, accountId => CompleteRound(accountId, NextRound(_cups.Get(accountId))));
        On<MatchFinished>(
            finished =>
            {
                if (finished.Match.Type == MatchType.TypeCup)
                {
                    Enter(finished.AccountIds[0], finished.Match);
                }
            },
            order: 10);
    }

    private static List<Match> Round(CupServerModel cup, int round) => [.. cup.Matches.Where(match => match.MatchDay == round)];

    private static List<Match> NextRound(CupServerModel cup) => Round(cup, cup.Matches.First(match => !match.Calculated).MatchDay);

    private static void Pair(List<Match> round, IEnumerable<Desc> clubs)
    {
        foreach (var (match, pair) in round.Zip(clubs.Chunk(2)))
        {
            match.Home = new() { Club = pair[0] };
            match.Guest = new() { Club = pair[1] };
        }
    }

    private void Enter(string accountId, Match result)
    {
        var cup = _cups.Get(accountId);
        cup.Matches.TryUpdate(result);
        var hasWon = result.OutcomeFor(accountId) > 0;
        if (!hasWon || result.Phase == Final)
        {
            Raise(new CupRunEnded(accountId, new() { CupId = cup.Id, Type = cup.Type, Phase = result.Phase, Rank = hasWon ? 1 : 2 }));
        }

        CompleteRound(accountId, Round(cup, result.MatchDay));
    }

    private void CompleteRound(string accountId, List<Match> round)
    {
        var cup = _cups.Get(accountId);
        round.FindAll(match => !match.Calculated).ForEach(Get<Matches>().Settle);
        cup.IsFinished = round[0].Phase == Final;
        if (!cup.IsFinished)
        {
            Pair(NextRound(cup), round.Select(match => match.Winner()));
            BookNextRound(accountId);
        }
    }
}
