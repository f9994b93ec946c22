/*
 * Passes the tasks of the injected status to the manager task model and then dispatches the same
 * status for listeners.
 */
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Takes over a pushed record of the collected task rewards.</summary>
public sealed class UpdateManagerTaskRewardStatusCommand : Command
{
    [Inject] public ManagerTasksServerModel Status { get; set; } = null!;
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public ManagerTaskRewardStatusUpdatedSignal ManagerTaskRewardStatusUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        ManagerTaskModel.SetCollectedRewards(Status.Tasks);
        // Comes after the model has been set, so a listener can rely on the model as well as on
        // the status it is given.
        ManagerTaskRewardStatusUpdatedSignal.Dispatch(Status);
    }
}
