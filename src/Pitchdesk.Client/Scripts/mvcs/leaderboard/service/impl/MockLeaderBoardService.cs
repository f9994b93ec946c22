/*
 * Stands in for the server with promises that are already resolved, so callers get their answer at
 * once and without a request.
 */
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using Pitchdesk.Mvcs;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;

/// <summary>Answers with empty boards.</summary>
public sealed class MockLeaderBoardService : ILeaderBoardService
{
    /// <summary>
    /// The own row is blank rather than null, so callers take the player for ranked although its
    /// rank is null.
    /// </summary>
    public IPromise<LeaderBoardVO> LoadLeaderBoard(LeaderboardTypes lbType) =>
        Promise.Resolved(new LeaderBoardVO { boardType = lbType, myBoardEntry = new LeaderBoardEntryVO() });

    public IPromise<LeaderBoardVO> LoadSocialLeaderBoard(string shortCode, LeaderboardTypes lbType, List<string> friendIds) =>
        LoadLeaderBoard(lbType);

    public IPromise<LeaderBoardEntryVO?> LoadMyLeaderboardEntry(LeaderboardTypes lbType) =>
        Promise.Resolved<LeaderBoardEntryVO?>(new LeaderBoardEntryVO());

    /// <summary>
    /// Blank constants name no ranges for made-up rows.
    /// </summary>
    public IPromise<LeaderboardConstants> LoadConstants() => Promise.Resolved(new LeaderboardConstants());
}
