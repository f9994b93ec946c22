using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using Pitchdesk.Mvcs;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;

/// <summary>Reads the boards that rank clubs by their score.</summary>
public interface ILeaderBoardService
{
    /// <summary>The top of a board, filled up with made-up rows when it is thin.</summary>
    IPromise<LeaderBoardVO> LoadLeaderBoard(LeaderboardTypes lbType);

    /// <summary>A board of the player's friends, which the server does not offer.</summary>
    IPromise<LeaderBoardVO> LoadSocialLeaderBoard(string shortCode, LeaderboardTypes lbType, List<string> friendIds);

    /// <summary>Yields none when the player is not ranked.</summary>
    IPromise<LeaderBoardEntryVO?> LoadMyLeaderboardEntry(LeaderboardTypes lbType);

    IPromise<LeaderboardConstants> LoadConstants();
}
