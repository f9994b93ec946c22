using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>One season of a league.</summary>
public sealed class LeagueVO : BaseVO
{
    public long startTime { get; set; }

    /// <summary>True once the league has been filled, even before its first match.</summary>
    public bool isStarted { get; set; }

    public long endTime { get; set; }

    public bool isFinished { get; set; }

    public List<ClubVO> clubs { get; set; } = [];

    /// <summary>The table, ordered by rank.</summary>
    public List<LeagueStatisticsVO> statistics { get; set; } = [];

    /// <summary>The level in the pyramid; 1 is the top.</summary>
    public int step { get; set; }

    /// <summary>The text key of a bonus tier for the league screen's headline.</summary>
    public string bonusTierName { get; set; } = "";

    /// <summary>Marks the tutorial's scripted league.</summary>
    public bool isMockLeague { get; set; }
}
