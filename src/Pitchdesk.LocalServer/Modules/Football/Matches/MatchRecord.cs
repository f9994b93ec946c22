using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Statistics;

namespace Pitchdesk.LocalServer;

/// <summary>What is kept of a match in which a manager's club plays. The timeline is not: it can always be played again.</summary>
public sealed class MatchRecord
{
    public required Match Match { get; init; }

    /// <summary>Both clubs as they kicked off; null until then.</summary>
    public Snapshot? Snapshot { get; set; }

    public List<ManagerInput> Inputs { get; init; } = [];

    /// <summary>
    /// How far a friendly's own clock has fallen behind the server's, in milliseconds: the manager's screen may hold a
    /// friendly still to explain it, and the rest of the match then comes that much later.
    /// </summary>
    public long HeldMs { get; set; }

    /// <summary>The managers who had the match open while it ran.</summary>
    public HashSet<string> Watchers { get; init; } = [];

    /// <summary>The managers whose watching has been counted towards the live reward.</summary>
    public HashSet<string> Credited { get; init; } = [];

    /// <summary>What the match did to each manager's players, by account.</summary>
    public Dictionary<string, StatisticsResult> Statistics { get; init; } = [];

    public Calculation Play() => MatchSimulator.Play(Match, Snapshot!, Inputs);
}
