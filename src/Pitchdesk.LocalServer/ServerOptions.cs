using Generated.Tallis.Modules.Specials;

namespace Pitchdesk.LocalServer;

/// <summary>Everything that can be chosen about a server before it starts.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the store, the mail outbox and uploaded logs. Without one, the world lives in memory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The loopback port to listen on; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The seed of a new world, random if absent. An existing world keeps its own.</summary>
    public int? Seed { get; init; }

    /// <summary>The time between two match days, if not the one of the data files.</summary>
    public TimeSpan? MatchInterval { get; init; }

    /// <summary>Whether a new account gets a named club at once, or founds its own in the client.</summary>
    public bool NamesNewClubs { get; init; } = true;

    /// <summary>Whether a club founded in the client is led through the tutorial's mandatory lessons.</summary>
    public bool GuidesFoundedClubs { get; init; } = true;

    /// <summary>Whether one of a new club's players is ready for his next level from the start.</summary>
    public bool StartsWithLevelUp { get; init; } = true;

    /// <summary>Whether a new manager's first coin pack counts double for a while.</summary>
    public bool OffersFirstPurchaseBonus { get; init; } = true;

    /// <summary>Whether a daily reward falls due each day; without, none is ever due.</summary>
    public bool OffersDailyRewards { get; init; } = true;

    /// <summary>Whether the weekly campaigns run; without, none is announced and nothing costs less.</summary>
    public bool RunsSpecialEvents { get; init; } = true;

    /// <summary>The campaign of a new world's first week, if not the one that its seed gives.</summary>
    public CampaignType? FirstSpecialEvent { get; init; }

    /// <summary>The players on each day's transfer market, if not the number of the data files; at least one a position.</summary>
    public int? MarketSize { get; init; }

    /// <summary>The youths that a new club's academy starts with, and room for as many, if not the data files' numbers.</summary>
    public int? AcademySize { get; init; }

    /// <summary>The computer clubs on every ranking board, if not the usual field thinned to each board's width.</summary>
    public int? RankingRivals { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The connections that one address may hold open before they sign in; one more closes the oldest.</summary>
    public int MaxWaitingConnections { get; init; } = 8;

    /// <summary>The connections that one signed-in device may hold; a newer one closes the oldest.</summary>
    public int MaxDeviceConnections { get; init; } = 4;

    /// <summary>How long a connection may stay open without signing in.</summary>
    public TimeSpan SignInTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The clock by which connections are timed. It is the real one even where the game's clock is not.</summary>
    public TimeProvider ConnectionClock { get; init; } = TimeProvider.System;

    /// <summary>Hears of what went wrong, on any thread. A healthy server says nothing.</summary>
    public Action<string> ReportProblem { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears every request that the rules refuse, with the error that answers it, on any thread.</summary>
    public Action<RefusedRequest>? HearRefusal { get; init; }

    /// <summary>Hears where a damaged store was put before a new world began.</summary>
    public Action<string>? StoreSetAside { get; init; }
}
