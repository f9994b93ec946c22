using Generated.Tallis.Modules.Club;
using Generated.Tallis.Modules.Competition;

namespace Pitchdesk.LocalServer;

/// <summary>A league's fixtures and its table.</summary>
public static class LeagueTable
{
    /// <summary>The clubs' ids from first to last, ranked by the same keys as in the client.</summary>
    public static List<string> Rank(LeagueServerModel league) =>
    [
        .. league.Matches
            .SelectMany(match => new[] { Row(match, match.Home, match.Guest), Row(match, match.Guest, match.Home) })
            .GroupBy(row => row.ClubId)
            .OrderByDescending(rows => (
                rows.Sum(row => row.Points),
                rows.Sum(row => row.Difference),
                rows.Sum(row => row.Goals),
                rows.Sum(row => row.AwayGoals),
                rows.Sum(row => row.Games)))
            .Select(rows => rows.Key),
    ];

    /// <summary>
    /// Everyone against everyone in each leg, by the circle method. The first club starts at home and then alternates.
    /// </summary>
    public static IEnumerable<(int MatchDay, Desc Home, Desc Guest)> Fixtures(IEnumerable<Desc> clubs)
    {
        var circle = clubs.ToList();
        for (var matchDay = 0; matchDay < SeasonCalendar.MatchDays; matchDay++)
        {
            // A leg has an odd number of match days, so alternating also swaps the grounds in the return leg.
            for (var pair = 0; pair < circle.Count / 2; pair++)
            {
                var (first, second) = (circle[pair], circle[^(pair + 1)]);
                yield return matchDay % 2 == 0 ? (matchDay, first, second) : (matchDay, second, first);
            }

            circle = [circle[0], circle[^1], .. circle[1..^1]];
        }
    }

    private static (string ClubId, int Points, int Difference, int Goals, int AwayGoals, int Games) Row(
        Match match, Match.Types.Competitor own, Match.Types.Competitor other)
    {
        var difference = own.Points - other.Points;
        var points = difference > 0 ? 3 : difference == 0 ? 1 : 0;
        return match.Calculated
            ? (own.Club.Id, points, difference, own.Points, own == match.Guest ? own.Points : 0, 1)
            : (own.Club.Id, 0, 0, 0, 0, 0);
    }
}
