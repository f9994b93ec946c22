namespace com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;

/// <summary>A loaded leaderboard.</summary>
public sealed class LeaderBoardVO
{
    public LeaderboardTypes boardType { get; set; }

    /// <summary>The highest score comes first.</summary>
    public List<LeaderBoardEntryVO> entries { get; set; } = [];

    public LeaderBoardEntryVO? myBoardEntry { get; set; }
}
