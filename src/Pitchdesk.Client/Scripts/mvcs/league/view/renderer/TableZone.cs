/*
 * Decides whether a place in the table means promotion, relegation or neither. ZoneOf takes the
 * limits from the configuration of the row's league step and leaves the comparison to Of.
 */
using com.brambleworks.pitchdesk.mvcs.common.extensions;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.league.view;

/// <summary>What a rank leads to at the end of a competition.</summary>
public enum TableZone
{
    None,
    Promotion,
    Relegation,
}

public static class TableZones
{
    /// <summary>
    /// With 18 clubs, 2 promotions and 3 relegations, places 1 and 2 promote and places from 16
    /// relegate, as 16 &gt; 18 - 3. Promotion is tested first and wins where the two overlap.
    /// </summary>
    public static TableZone Of(int rank, int promotions, int relegations, int totalClubs) =>
        rank < 1 ? TableZone.None
        : rank <= promotions ? TableZone.Promotion
        : rank > totalClubs - relegations ? TableZone.Relegation
        : TableZone.None;

    /// <summary>
    /// Judges by placeOnceStarted, the number the rank column shows. A missing row, league or step
    /// gives None.
    /// </summary>
    public static TableZone ZoneOf(this LeagueConfiguration configuration, LeagueStatisticsVO? row) =>
        row?.league is { } league && configuration.GetLeagueStepData(league.step) is { } step
            ? Of(row.placeOnceStarted, step.Promotions, step.Relegations, league.clubs.Count)
            : TableZone.None;
}
