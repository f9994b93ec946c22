/*
 * Ties one club to one cup with the phase and rank it reached there; the values are set at
 * creation and cannot be reassigned afterwards.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.tournament.model.vo;

/// <summary>How far a club came in one cup.</summary>
public sealed class ClubTournamentStatisticVO : BaseVO
{
    public required ClubVO club { get; init; }
    public required TournamentVO tournament { get; init; }
    public CupType tournamentType { get; init; }
    public TournamentPhase phase { get; init; }
    public int rank { get; init; }
}
