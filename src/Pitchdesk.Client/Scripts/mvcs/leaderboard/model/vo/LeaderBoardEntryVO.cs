using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;

/// <summary>A row of a leaderboard. Scores are tenths of a displayed point.</summary>
public sealed class LeaderBoardEntryVO
{
    /// <summary>Counted from 1.</summary>
    public long? rank { get; set; }

    /// <summary>None in a row that the client made up.</summary>
    public string? userId { get; set; }

    public string? userName { get; set; }
    public ObjectId? clubId { get; set; }
    public string clubName { get; set; } = "";
    public string? clubLogo { get; set; }
    public float bestElevenFieldPlayers { get; set; }
    public long clubValue { get; set; }
    public int trophyCount { get; set; }
    public bool isEarlyBird { get; set; }
    public int currentScore { get; set; }
    public List<int> scoreHistory { get; set; } = [];
    public LogoTintData? logoTint { get; set; }

    /// <summary>This season's score and those of the past ones together.</summary>
    public long score => currentScore + scoreHistory.Sum(past => (long)past);
}
