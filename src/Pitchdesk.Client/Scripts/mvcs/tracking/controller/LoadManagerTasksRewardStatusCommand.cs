/*
 * Asks the tracking service for the reward status as a login step and passes the tasks in the
 * answer to the manager task model. The promise that is awaited includes this storing, not just
 * the request.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.util;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Loads which task rewards the account has collected.</summary>
public sealed class LoadManagerTasksRewardStatusCommand : LoginStepCommand
{
    [Inject] public ITrackingService TrackingService { get; set; } = null!;
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;

    protected override void InternalExecute() =>
        this.Await(TrackingService.LoadManagerTaskRewardStatus()
            .Then(status => ManagerTaskModel.SetCollectedRewards(status.Tasks)));
}
