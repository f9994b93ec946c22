using com.brambleworks.pitchdesk.mvcs.club.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.vo;

/// <summary>A club's row in a league or cup table.</summary>
public abstract class AbstractMatchStatisticsVO
{
    public ClubVO club { get; set; } = null!;
    public int rank { get; set; }
    public int rankBefore { get; set; }
    public int points { get; set; }
    public int goalsShot { get; set; }
    public int goalsShotHome { get; set; }
    public int goalsShotAway { get; set; }
    public int goalsReceived { get; set; }
    public int goalDiff { get; set; }
    public int wins { get; set; }
    public int loses { get; set; }
    public int draws { get; set; }

    public int games => wins + loses + draws;

    /// <summary>The place in the table, or 0 before the first match, when every club shares the top.</summary>
    public int placeOnceStarted => games > 0 ? rank : 0;

    private int[] Figures =>
        [rank, rankBefore, points, goalsShot, goalsShotHome, goalsShotAway, goalsReceived, goalDiff, wins, loses, draws];

    /// <summary>Whether the other row shows the same; the general equality stays that of identity.</summary>
    public bool Equals(AbstractMatchStatisticsVO? other) =>
        other is not null && club == other.club && Figures.SequenceEqual(other.Figures);
}
