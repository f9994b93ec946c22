using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>A view that is told the club's next match, and how the two clubs stand in their league.</summary>
public interface IMatchView
{
    MatchVO? match { get; set; }

    LeagueStatisticsVO? HomeLeagueStatistics { set; }

    LeagueStatisticsVO? GuestLeagueStatistics { set; }
}
