namespace Generated.Tallis.Modules.Leaderboard;

public partial class LeaderboardEntry
{
    /// <summary>The client made this entry up to fill a thin board. Never sent, copied or compared.</summary>
    public bool IsNpc { get; set; }

    /// <summary>This season's score and those of the seasons before, in tenths of a point.</summary>
    public long TotalScore => CurrentScore + (Payload?.ScoreHistory.Sum(score => (long)score) ?? 0);
}
