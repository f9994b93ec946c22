/*
 * Chooses the service that answers each leaderboard request. The friends' board goes to the
 * inherited Service, the other loads straight to RealService.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using Pitchdesk.Mvcs;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;

/// <summary>Only the board of friends has a tutorial variant.</summary>
public sealed class LeaderBoardServiceWrapper : LeaderBoardServiceWrapper<LeaderBoardService>;

/// <summary>The tutorial's board of friends beside any other source of boards, such as the offline one.</summary>
public class LeaderBoardServiceWrapper<TReal>
    : FactoryServiceWrapper<ILeaderBoardService, TutorialLeaderBoardService, TReal>, ILeaderBoardService
    where TReal : class, ILeaderBoardService
{
    /// <summary>
    /// Must go to the real service even during the tutorial, because TutorialLeaderBoardService
    /// throws here.
    /// </summary>
    public IPromise<LeaderBoardVO> LoadLeaderBoard(LeaderboardTypes lbType) => RealService.LoadLeaderBoard(lbType);

    /// <summary>
    /// When Service is a LeaderBoardService, this throws, as the server has no such board.
    /// </summary>
    public IPromise<LeaderBoardVO> LoadSocialLeaderBoard(string shortCode, LeaderboardTypes lbType, List<string> friendIds) =>
        Service.LoadSocialLeaderBoard(shortCode, lbType, friendIds);

    /// <summary>
    /// The tutorial service would answer with a blank row instead of the player's.
    /// </summary>
    public IPromise<LeaderBoardEntryVO?> LoadMyLeaderboardEntry(LeaderboardTypes lbType) =>
        RealService.LoadMyLeaderboardEntry(lbType);

    /// <summary>
    /// The tutorial service throws for the constants too.
    /// </summary>
    public IPromise<LeaderboardConstants> LoadConstants() => RealService.LoadConstants();
}
