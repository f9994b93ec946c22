using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;

/// <summary>The boards loaded so far, the player's own row and the past placements.</summary>
public interface ILeaderBoardModel
{
    LeaderBoardMappingConfigurationVO? mappingConfiguration { get; set; }

    LeaderBoardEntryVO? npcOpponent { get; set; }

    LeaderBoardEntryVO? MyLeaderBoardEntry { get; set; }

    void Add(LeaderBoardVO board, LeaderboardTypes boardType);

    void RemoveByType(LeaderboardTypes type);

    /// <summary>An empty list changes nothing.</summary>
    void SetLeaderBoardHistory(LeaderboardTypes type, List<LeaderBoardRankVO>? history);

    /// <summary>An empty board until one of the kind has been loaded.</summary>
    LeaderBoardVO GetLeaderBoardByType(LeaderboardTypes type);

    List<LeaderBoardRankVO>? GetLeaderBoardHistory(LeaderboardTypes type);
}
