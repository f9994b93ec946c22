using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.leagueStatistics.model;

/// <summary>Computes league tables from the known matches.</summary>
public interface ILeagueStatisticsModel
{
    /// <summary>None when no match of the league is known.</summary>
    List<LeagueStatisticsVO>? GetByLeague(LeagueVO league);
}
