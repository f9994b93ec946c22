/*
 * Empties the instance store, unlinks the levels from their instances and drops the instances'
 * timers, all synchronously. The building model's levels stay, and so does its lookup of instances
 * by type, which RemoveAllInstance does not clear.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Clears the tutorial's buildings away before the real ones are loaded.</summary>
public sealed class CleanupTutorialBuildingsCommand : Command
{
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;

    public override void Execute()
    {
        BuildingModel.RemoveAllInstance();
        InstanceModel.RemoveAll();
        GameTimer.RemoveAllTimers<BuildingInstanceVO>();
    }
}
