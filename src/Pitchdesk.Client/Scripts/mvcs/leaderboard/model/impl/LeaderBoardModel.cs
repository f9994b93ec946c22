/*
 * Holds the screen's leaderboard data in memory, with one board and one history per kind. Loads
 * write to it and the mediator reads from it; it sends no signals itself, so whoever changes it
 * must announce the change.
 */
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.model.impl;

/// <inheritdoc cref="ILeaderBoardModel"/>
public sealed class LeaderBoardModel : ILeaderBoardModel
{
    private readonly Dictionary<LeaderboardTypes, LeaderBoardVO> _typeDict = [];
    private readonly Dictionary<LeaderboardTypes, List<LeaderBoardRankVO>> _historyDict = [];

    public LeaderBoardMappingConfigurationVO? mappingConfiguration { get; set; }

    public LeaderBoardEntryVO? npcOpponent { get; set; }

    public LeaderBoardEntryVO? MyLeaderBoardEntry { get; set; }

    public void Add(LeaderBoardVO board, LeaderboardTypes boardType)
    {
        // Keeps the board's own kind equal to its key; LeaderBoardMediator compares it with the
        // kind on show.
        board.boardType = boardType;
        _typeDict[boardType] = board;
    }

    public void RemoveByType(LeaderboardTypes type) => _typeDict.Remove(type);

    public void SetLeaderBoardHistory(LeaderboardTypes type, List<LeaderBoardRankVO>? history)
    {
        if (history is [_, ..])
        {
            // Sorts the caller's list in place and keeps that same list, location before country
            // before global.
            history.Sort();
            _historyDict[type] = history;
        }
    }

    /// <summary>
    /// The empty board is stored as well, so repeated calls return the same object until Add
    /// replaces it.
    /// </summary>
    public LeaderBoardVO GetLeaderBoardByType(LeaderboardTypes type) =>
        _typeDict.TryGetValue(type, out var board) ? board : _typeDict[type] = new LeaderBoardVO { boardType = type };

    public List<LeaderBoardRankVO>? GetLeaderBoardHistory(LeaderboardTypes type) => _historyDict.GetValueOrDefault(type);
}
