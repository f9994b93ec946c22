/*
 * Adds to the inherited match statistics the league a row belongs to and four starting figures;
 * nothing here computes or checks them.
 */
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>A row of a league table.</summary>
public sealed class LeagueStatisticsVO : AbstractMatchStatisticsVO
{
    public LeagueVO league { get; set; } = null!;
    public int initialClubValue { get; set; }
    public int initialTeamValue { get; set; }
    public float initialAvarageFieldPlayerStrength { get; set; }
    public int initialFieldPlayerCount { get; set; }
}
