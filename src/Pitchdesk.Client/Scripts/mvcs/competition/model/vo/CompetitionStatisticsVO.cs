using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.competition.model.vo;

/// <summary>The own club's history in leagues and cups.</summary>
public sealed class CompetitionStatisticsVO
{
    public List<StatisticServerModel.Types.League> Leagues { get; set; } = [];
    public List<ClubTournamentStatisticVO> Cups { get; set; } = [];
}
