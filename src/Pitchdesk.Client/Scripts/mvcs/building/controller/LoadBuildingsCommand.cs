/*
 * Fetches the level definitions during login and adds them to the building model. It has to finish
 * before LoadBuildingInstancesCommand stores its result, as instances are linked only to levels
 * that are already there.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Loads the levels of all buildings.</summary>
public sealed class LoadBuildingsCommand : LoginStepCommand
{
    [Inject] public IBuildingService BuildingService { get; set; } = null!;
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;

    protected override void InternalExecute()
    {
        Retain();
        BuildingService.LoadBuildings().Then(levels => BuildingModel.Add(levels)).Done(this.ReleaseSafe, Fail);
    }
}
