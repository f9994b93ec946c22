using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.leaderboard.config;
using com.brambleworks.pitchdesk.mvcs.leaderboard.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.leaderboard.view;

/// <summary>Shows the computer opponent that the board model holds, and asks for one of the club's league when there is none.</summary>
public sealed class LeaderBoardNpcMediator : Mediator<LeaderBoardNpcView>
{
    private const int DefaultLeagueStep = 5;

    [Inject] public NpcOpponentUpdatedSignal OpponentUpdatedSignal { get; set; } = null!;
    [Inject] public LoadNpcOpponentSignal LoadNpcSignal { get; set; } = null!;
    [Inject] public ILeaderBoardModel LBModel { get; set; } = null!;
    [Inject] public ILeagueModel LeagueModel { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(OpponentUpdatedSignal, View.Show);
        View.Show(LBModel.npcOpponent);
        if (LBModel.npcOpponent is null)
        {
            LoadNpcSignal.Dispatch(LeagueModel.Current?.step ?? DefaultLeagueStep);
        }
    }
}
