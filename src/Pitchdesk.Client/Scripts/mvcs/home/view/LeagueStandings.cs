/*
 * Finds the table rows of a match's two clubs through the league that the match itself names,
 * which need not be the player's current one.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;
using com.brambleworks.pitchdesk.util;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

public static class LeagueStandings
{
    /// <summary>The table rows of a league match's two clubs; none for any other match.</summary>
    public static (LeagueStatisticsVO? Home, LeagueStatisticsVO? Guest) StandingsOf(this ILeagueModel leagues, MatchVO? match)
    {
        // A null match fails the pattern too. The lookups below then run on a null table and give
        // no rows.
        var table = match is { type: MatchType.TypeLeague } ? leagues.GetById(match.leagueId)?.statistics : null;
        return (table.GetStatisticsByClub(match?.clubHome), table.GetStatisticsByClub(match?.clubGuest));
    }
}
