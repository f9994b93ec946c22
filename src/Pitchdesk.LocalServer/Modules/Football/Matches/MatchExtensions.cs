using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;
using Generated.Tallis.Modules.Livematch;
using Competitor = Generated.Tallis.Modules.Competition.Match.Types.Competitor;

namespace Pitchdesk.LocalServer;

/// <summary>Reads a match from the point of view of its clubs.</summary>
public static class MatchExtensions
{
    /// <summary>The sides that are known: a cup match has none before its draw.</summary>
    public static IEnumerable<Competitor> Competitors(this Match match) => new[] { match.Home, match.Guest }.OfType<Competitor>();

    public static List<string> ManagerIds(this Match match) =>
        [.. match.Competitors().Where(side => !side.Club.IsNpc).Select(side => side.Club.Id)];

    public static bool Involves(this Match match, string clubId) => match.Competitors().Any(side => side.Club.Id == clubId);

    public static Side SideOf(this Match match, string clubId) => match.Home.Club.Id == clubId ? Side.Home : Side.Guest;

    /// <summary>1 if the club won, 0 for a draw and -1 if it lost.</summary>
    public static int OutcomeFor(this Match match, string clubId) =>
        Math.Sign(match.Home.Points - match.Guest.Points) * (int)match.SideOf(clubId);

    public static Desc Winner(this Match match) => (match.Home.Points > match.Guest.Points ? match.Home : match.Guest).Club;

    public static ClubSnapshot Of(this Snapshot snapshot, Side side) => side == Side.Home ? snapshot.Home : snapshot.Guest;

    public static void SetResult(this Match match, Calculation calculation)
    {
        match.Home.Points = MatchReport.Score(calculation, Side.Home);
        match.Guest.Points = MatchReport.Score(calculation, Side.Guest);
        match.Calculated = true;
    }

    /// <summary>Replaces the entry of the same id, if the list has one.</summary>
    public static bool TryUpdate(this IList<Match> matches, Match match)
    {
        if (matches.FirstOrDefault(listed => listed.Id == match.Id) is not { } stale)
        {
            return false;
        }

        matches[matches.IndexOf(stale)] = match.Clone();
        return true;
    }
}
