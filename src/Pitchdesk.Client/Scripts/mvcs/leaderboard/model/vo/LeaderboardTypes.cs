namespace com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;

/// <summary>The kinds of board. The server knows a board by its kind's name.</summary>
public enum LeaderboardTypes
{
    global,
    country,
    location,
}
