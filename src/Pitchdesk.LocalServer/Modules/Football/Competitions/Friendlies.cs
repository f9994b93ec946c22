using Generated.Tallis;
using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Tracking;
using GameCode = Generated.Tallis.Errors.Code;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace Pitchdesk.LocalServer;

/// <summary>Friendlies against computer clubs matched to the manager's strength. Enough tough wins put his club on fire.</summary>
public sealed class Friendlies(Backend backend) : ServerService(backend)
{
    private const int ToughLevel = (int)FriendlyType.FriendlyTough;

    private static readonly TimeSpan Countdown = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan MaxStartOffset = TimeSpan.FromMinutes(10);

    private static readonly Dictionary<FriendlyType, int> StrengthGaps = new()
    {
        [FriendlyType.FriendlyEasy] = -8,
        [FriendlyType.FriendlyTough] = 0,
        [FriendlyType.FriendlyHuman] = 5,
    };

    private readonly Documents<ListFriendlyMatchesResult> _lists = backend.Documents<ListFriendlyMatchesResult>("friendlies");

    /// <summary>The competition's one event on the account channel, which also carries a friendly's result.</summary>
    private enum ChannelEvent
    {
        MatchCreated = 0,
    }

    public static FriendlyConfiguration Rules { get; } = new() { MaxPerDay = 20, OnFireVictories = 3 };

    public ListFriendlyMatchesResult Of(string accountId) => _lists.GetOrAdd(accountId, () => new());

    public bool IsOnFire(string accountId) => SinceLastMatchDay(accountId)
        .Where(match => match is { Calculated: true, CompetitionLevel: ToughLevel })
        .Count(match => match.OutcomeFor(accountId) > 0) >= Rules.OnFireVictories;

    /// <summary>The opponent stays the same until a friendly has been played.</summary>
    public Desc NextOpponent(string accountId, FriendlyType type)
    {
        Refusal.Unless(StrengthGaps.TryGetValue(type, out var gap), GameCode.ArgumentError);
        var random = RandomFor($"friendly {accountId} {type} {Of(accountId).Matches.LastOrDefault()?.Id}");
        var strength = LineupPicker.BestElevenStrength(Get<Squads>().Get(accountId)) + gap;
        var opponent = NpcClubs.Invent(random, strength, Get<Clubs>().Get(accountId).LeagueStep, Desc.Types.Context.Friendly);

        // The client sends the level back as the friendly's type.
        opponent.Level = (int)type;
        return opponent;
    }

    public Match Arrange(string accountId, CreateFriendlyMatchRequest request)
    {
        var opponent = NpcClubs.Get(request.Opponent?.Id ?? "").Desc;
        var start = Now + TimeSpan.FromMilliseconds(
            Math.Clamp(request.StartOffsetMs, Countdown.TotalMilliseconds, MaxStartOffset.TotalMilliseconds));
        var isFounded = Get<Clubs>().Get(accountId).Name.Length > 0;
        var next = Get<Seasons>().Upcoming(accountId).FirstOrDefault();
        Refusal.If(isFounded && next?.DtStart.ToMoment() < start + SeasonCalendar.MatchLength, GameCode.NotAvailableAtThisTime);

        // A manager who walked out of a friendly need not wait for its end.
        foreach (var abandoned in Of(accountId).Matches.Where(match => !match.Calculated).ToList())
        {
            Get<Matches>().Finish(Get<Matches>().Of(accountId, abandoned.Id));
        }

        var played = SinceLastMatchDay(accountId);
        Refusal.If(played.Count >= Rules.MaxPerDay, GameCode.LimitReached);
        var own = Get<Clubs>().Describe(accountId);
        var friendly = new Match
        {
            Id = NewId(),
            Type = MatchType.TypeFriendly,
            CompetitionLevel = Math.Clamp((int)request.Type, 1, ToughLevel),
            DtStart = start.ToStamp(),
            Home = new() { Club = request.AsGuest ? opponent : own },
            Guest = new() { Club = request.AsGuest ? own : opponent },
        };
        _lists.Put(accountId, new() { Matches = { played, friendly } });
        Get<Matches>().Book(friendly);
        return friendly;
    }

    protected override void Register() => On<MatchFinished>(finished =>
    {
        if (finished.Match.Type == MatchType.TypeFriendly)
        {
            Of(finished.AccountIds[0]).Matches.TryUpdate(finished.Match);
            Get<Triggers>().Record(finished.AccountIds[0], TriggerType.FriendlyMatchPlayed);

            // A manager who left the friendly learns of its end without opening it again.
            Publish(finished.AccountIds[0], ModuleType.Competition, ChannelEvent.MatchCreated, new MatchCreatedEvent { Match = finished.Match.Clone() });
        }
    });

    // The client counts the limit and the streak over the same span.
    private List<Match> SinceLastMatchDay(string accountId)
    {
        var league = Get<Leagues>().Of(accountId);
        var last = league.Matches.LastOrDefault(match => match.Calculated && match.Involves(accountId));
        var since = (last?.DtStart ?? league.DtStart).ToMoment();
        return [.. Of(accountId).Matches.Where(match => match.DtStart.ToMoment() > since)];
    }
}
