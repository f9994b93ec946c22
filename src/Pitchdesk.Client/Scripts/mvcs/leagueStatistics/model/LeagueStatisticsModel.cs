/*
 * Builds a league's table from the matches that MatchModel holds under the league's id, and keeps
 * no result.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;

/// <summary>Computes a table anew at each call.</summary>
public sealed class LeagueStatisticsModel : ILeagueStatisticsModel
{
    [Inject] public IMatchModel MatchModel { get; set; } = null!;

    /// <summary>
    /// The pattern needs at least one match, so null and an empty list both give null.
    /// </summary>
    public List<LeagueStatisticsVO>? GetByLeague(LeagueVO league) =>
        MatchModel.GetMatchesByLeagueId(league.id) is [_, ..] matches ? LeagueStatisticsUtil.CalculateTable(league, matches) : null;
}
