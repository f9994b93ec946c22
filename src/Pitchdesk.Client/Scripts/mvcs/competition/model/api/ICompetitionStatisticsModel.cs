using com.brambleworks.pitchdesk.mvcs.competition.model.vo;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.competition.model.api;

/// <summary>Holds the own club's history in leagues and cups.</summary>
public interface ICompetitionStatisticsModel
{
    CompetitionStatisticsVO? Statistics { get; set; }

    /// <summary>The number of leagues that the club has played.</summary>
    int LeagueParticipation { get; }

    StatisticServerModel.Types.League? GetByLeagueId(string leagueId);

    ClubTournamentStatisticVO? GetByCupId(string cupId);
}
