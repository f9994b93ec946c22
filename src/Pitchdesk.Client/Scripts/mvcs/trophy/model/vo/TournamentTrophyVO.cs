/*
 * Describes a cup trophy, whose name and sort value follow from cup type, phase and rank.
 */
using com.brambleworks.pitchdesk.mvcs.tournament.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.trophy.model.vo;

/// <summary>A trophy for a result in a cup.</summary>
public sealed class TournamentTrophyVO() : TrophyBaseVO(TrophyCategory.tournament)
{
    public CupType tournamentType { get; init; }

    public TournamentPhase phase { get; init; }

    public int rank { get; init; }

    public override string ShortCode =>
        $"trophy_tournament_{tournamentType.ToString().CamelCaseToUnderScore()}_{phase.ToString().CamelCaseToUnderScore()}_rank{rank}";

    /// <summary>
    /// The cup type weighs most, then the phase, then the rank. A type numbered 3 with a phase
    /// numbered 2 and rank 0 gives 30,000 - 200 - 0 = 29,800.
    /// </summary>
    public override int Value => (int)tournamentType * 10_000 - (int)phase * 100 - rank;
}
