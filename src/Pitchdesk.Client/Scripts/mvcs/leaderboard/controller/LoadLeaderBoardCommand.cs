/*
 * Runs one load of a board, started by LoadLeaderBoardSignal. The service delivers the board, then
 * the player's own row if LoadMyEntry is set, and only then is the board stored and announced.
 * Listeners therefore find the model, the club and the board in agreement when the signals arrive.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.vo;
using com.brambleworks.pitchdesk.mvcs.leaderboard.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.controller;

/// <summary>Loads the local board and, on request, the player's own row, whose rank and score also go into the club.</summary>
public sealed class LoadLeaderBoardCommand : Command
{
    [Inject] public LeaderboardTypes BoardType { get; set; }
    [Inject] public bool LoadMyEntry { get; set; }
    [Inject] public ILeaderBoardService LeaderBoardService { get; set; } = null!;
    [Inject] public ILeaderBoardModel BoardModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public LeaderBoardUpdatedSignal LeaderBoardUpdatedSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal ClubUpdatedSignal { get; set; } = null!;
    [Inject] public MyLeaderBoardEntryUpdatedSignal MyLeaderBoardEntryUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Only the location board can be loaded; global and country throw before a request is
        // sent.
        if (BoardType != LeaderboardTypes.location)
        {
            throw new InvalidOperationException($"this leaderboard {BoardType} is not supported");
        }

        var board = LeaderBoardService.LoadLeaderBoard(BoardType);
        this.Await(LoadMyEntry ? board.Then(AnnounceWithMyEntry) : board.Then(Announce));
    }

    private IPromise AnnounceWithMyEntry(LeaderBoardVO board) =>
        LeaderBoardService.LoadMyLeaderboardEntry(BoardType).Then(entry =>
        {
            // Replaces the row that the service found among the board's entries, and does so with
            // null too when the player is not ranked.
            board.myBoardEntry = BoardModel.MyLeaderBoardEntry = entry;
            // Without a row the club keeps the rank and score it had.
            if (entry is not null)
            {
                SetMyRanks(entry);
            }

            Announce(board);
            // False tells LeaderBoardMediator that the board is fresh; true would make it load the
            // board again.
            MyLeaderBoardEntryUpdatedSignal.Dispatch(entry, false);
        });

    private void SetMyRanks(LeaderBoardEntryVO entry)
    {
        LeaderBoardUtil.SetMyRanks(ClubModel.MyClub, entry);
        ClubUpdatedSignal.Dispatch(ClubModel.MyClub);
    }

    private void Announce(LeaderBoardVO board)
    {
        // Stored first, so that a listener reading the model gets this board.
        BoardModel.Add(board, BoardType);
        LeaderBoardUpdatedSignal.Dispatch(board);
    }
}
