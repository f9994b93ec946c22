/*
 * Hands an IMatchView the next match and its clubs' table rows. Show runs again when a manager
 * task's reward status changes, because a NextMatchLiveMatchSwitchView uses its half size until
 * the final reward is collected.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.home.view;

/// <summary>Hands the next match to a view.</summary>
public class NextMatchMediator : NextMatchMediatorBase<IMatchView>
{
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public ManagerTaskRewardStatusUpdatedSignal ManagerTaskRewardStatusUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(ManagerTaskRewardStatusUpdatedSignal, _ => Show());
        base.OnRegister();
    }

    protected override void Show()
    {
        // Assigned even when null, so that a view does not keep an old match.
        View.match = NextMatch;
        (View.HomeLeagueStatistics, View.GuestLeagueStatistics) = LeagueModel.StandingsOf(NextMatch);
        (View as NextMatchLiveMatchSwitchView)?.useHalfSize = !ManagerTaskModel.FinalRewardCollected();
    }
}
