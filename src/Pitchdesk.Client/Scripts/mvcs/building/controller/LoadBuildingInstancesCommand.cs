/*
 * Replaces the player's buildings during login with those that the service returns. The levels
 * must be in the building model by then, because AddInstance links only the levels that it finds
 * there.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Loads the player's buildings, links the levels to them and announces each.</summary>
public sealed class LoadBuildingInstancesCommand : LoginStepCommand
{
    [Inject] public IBuildingService BuildingService { get; set; } = null!;
    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IModel<BuildingInstanceVO> InstanceModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;

    protected override void InternalExecute()
    {
        // Cleared before the request, so no old instances can be read while it runs or after it
        // fails.
        InstanceModel.RemoveAll();
        this.Await(BuildingService.LoadBuildingInstances().Then(Store));
    }

    private void Store(List<BuildingInstanceVO> instances)
    {
        BuildingModel.RemoveAllInstance();
        InstanceModel.Add(instances);
        instances.ForEach(BuildingModel.AddInstance);
        // A second pass on purpose: the first listener already sees all buildings linked, not just
        // its own.
        instances.ForEach(instance => BuildingInstanceUpdatedSignal.Dispatch(instance, default));
    }
}
