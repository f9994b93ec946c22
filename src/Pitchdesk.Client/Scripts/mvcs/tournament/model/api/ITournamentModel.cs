using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.tournament.model.api;

/// <summary>The cups seen so far, and the one in which the own club plays.</summary>
public interface ITournamentModel : IModel<TournamentVO>
{
    /// <summary>None while the club is in no cup. Setting it also adds it to the model.</summary>
    TournamentVO? Current { get; set; }

    TournamentGroupVO? GetGroupByTournamentAndClub(TournamentVO tournament, ClubVO club);

    List<TournamentStatisticsVO> CalculateStatisticsByPhaseAndGroup(TournamentVO tournament, TournamentPhase phase, int group);
}
