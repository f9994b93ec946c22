/*
 * Holds one row of the league list: the player's counts, with references to his name and club.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;

/// <summary>A player's totals in the running league. Its id is the player's.</summary>
public sealed class FieldPlayerLeagueStatisticVO : BaseVO
{
    /// <summary>
    /// Null when the client does not hold the player. A record without a time stamp is present but
    /// still to be loaded.
    /// </summary>
    public FieldPlayerNameVO? name { get; set; }

    public ClubVO? club { get; set; }

    public long marketValueFirst { get; set; }

    public long marketValueLast { get; set; }

    public int participationSum { get; set; }

    public int goalsSum { get; set; }

    public int assistsSum { get; set; }

    public int redCardSum { get; set; }

    public float strengthLast { get; set; }
}
