/*
 * Builds the friends' board of the tutorial from the local club, without a request.
 * LeaderBoardServiceWrapper uses this service for that board alone; the other methods complete the
 * interface.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using Pitchdesk.Mvcs;
using LeaderboardConstants = Generated.Tallis.Modules.Leaderboard.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.service.impl;

/// <summary>Gives the tutorial a board of friends on which the own club stands alone.</summary>
public sealed class TutorialLeaderBoardService : ILeaderBoardService
{
    /// <summary>
    /// A fixed place for display, not a position in the list, which holds a single row.
    /// </summary>
    private const int OwnRank = 14;

    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public IPromise<LeaderBoardVO> LoadLeaderBoard(LeaderboardTypes lbType) => throw new NotSupportedException("Needs the server.");

    public IPromise<LeaderBoardVO> LoadSocialLeaderBoard(string shortCode, LeaderboardTypes lbType, List<string> friendIds)
    {
        // The club must be loaded by now. Its player may be missing, which leaves the row without
        // user id and name.
        var club = ClubModel.MyClub;
        var entry = new LeaderBoardEntryVO
        {
            userId = club.player?.id,
            userName = club.player?.displayName,
            clubId = club.id,
            clubName = club.name,
            rank = OwnRank,
        };
        // The short code and the friend ids have no influence on the result, and myBoardEntry
        // stays null.
        return Promise.Resolved(new LeaderBoardVO { boardType = lbType, entries = [entry] });
    }

    /// <summary>
    /// A blank row, not the club's row from the board above.
    /// </summary>
    public IPromise<LeaderBoardEntryVO?> LoadMyLeaderboardEntry(LeaderboardTypes lbType) =>
        Promise.Resolved<LeaderBoardEntryVO?>(new LeaderBoardEntryVO());

    public IPromise<LeaderboardConstants> LoadConstants() => throw new NotSupportedException("Needs the server.");
}
