using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;

/// <summary>A player's place on a board in a past season. The narrowest board and the latest season sort first.</summary>
public sealed class LeaderBoardRankVO : BaseVO, IComparable<LeaderBoardRankVO>
{
    public int rank { get; set; }

    /// <summary>The number of ranked clubs.</summary>
    public int count { get; set; }

    public ObjectId? seasonId { get; set; }
    public ObjectId? playerId { get; set; }
    public LeaderboardTypes type { get; set; }
    public string shortCode { get; set; } = "";

    public int CompareTo(LeaderBoardRankVO? other) => other is null ? 1 : (other.type, other.seasonId).CompareTo((type, seasonId));
}
