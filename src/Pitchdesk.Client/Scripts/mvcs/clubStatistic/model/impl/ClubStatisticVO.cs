using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;

/// <summary>A club's figures in one league. A figure that the game does not know is null, and shown as such.</summary>
public sealed class ClubStatisticVO : BaseVO
{
    /// <summary>The club's id followed by the league's.</summary>
    public override ObjectId id
    {
        get => club.id + league.id;
        set => throw new NotSupportedException("The id follows from the club and the league");
    }

    public ClubVO club { get; set; } = null!;

    public LeagueVO league { get; set; } = null!;

    public int? squadsize { get; set; }

    /// <summary>The average strength of the 22 best players.</summary>
    public float? averageT22 { get; set; }

    public long? clubvalue { get; set; }

    public long? transferBalance { get; set; }

    public int? globalRank { get; set; }

    public int? leagueRank { get; set; }

    public int? playedMatches { get; set; }

    public int? leaguePoints { get; set; }

    /// <summary>In milliseconds.</summary>
    public long seasonDuration { get; set; }
}
