/*
 * Records whether the building is under construction and, if it is, has the load signal dispatched
 * with this instance at its end time.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Sets a timer for the end of a running construction.</summary>
public sealed class BuildingInstanceUpdatedCommand : Command
{
    [Inject] public BuildingInstanceVO Instance { get; set; } = null!;
    [Inject] public LoadBuildingInstanceSignal LoadBuildingInstanceSignal { get; set; } = null!;

    public override void Execute()
    {
        // Assigned on each run, so the flag also clears once construction has stopped.
        Instance.isNotificationScheduled = Instance.isRunning;
        if (Instance.isNotificationScheduled)
        {
            GameTimer.AddTimer(Instance.endTime, LoadBuildingInstanceSignal.Dispatch, Instance);
        }
    }
}
