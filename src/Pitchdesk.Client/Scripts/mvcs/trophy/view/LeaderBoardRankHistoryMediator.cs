/*
 * Passes the leaderboard model's history to the view, once at registration and again when the
 * update signal names the view's board type. Assigning View.Data is what redraws the bars.
 */
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.trophy.view;

/// <summary>Shows the board's history that the leaderboard model holds.</summary>
public sealed class LeaderBoardRankHistoryMediator : Mediator<LeaderBoardRankHistoryView>
{
    [Inject] public ILeaderBoardModel LeaderBoardModel { get; set; } = null!;
    [Inject] public LeaderBoardHistoryUpdatedSignal LeaderBoardHistoryUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.Data = LeaderBoardModel.GetLeaderBoardHistory(View.type);
        Listen(LeaderBoardHistoryUpdatedSignal, type =>
        {
            // The signal carries the type of the board that changed, so updates for other boards
            // leave this view alone.
            if (type == View.type)
            {
                View.Data = LeaderBoardModel.GetLeaderBoardHistory(type);
            }
        });
    }
}
