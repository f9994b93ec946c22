/*
 * Has MatchUtil turn matches into table rows, and finds a single club's row.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;

/// <summary>Builds and searches league tables.</summary>
public static class LeagueStatisticsUtil
{
    /// <summary>
    /// The callback sets each row's league, which TableZones.ZoneOf and the prize cells need later.
    /// </summary>
    public static List<LeagueStatisticsVO> CalculateTable(LeagueVO league, IEnumerable<MatchVO> matches) =>
        MatchUtil.CalculateStatisticsByMatches<LeagueStatisticsVO>(matches, row => row.league = league);

    /// <summary>
    /// Compares ids, so another object for the same club still finds the row.
    /// </summary>
    public static LeagueStatisticsVO? GetStatisticsByClub(this List<LeagueStatisticsVO>? rows, ClubVO? club) =>
        rows?.Find(row => row.club.id == club?.id);
}
