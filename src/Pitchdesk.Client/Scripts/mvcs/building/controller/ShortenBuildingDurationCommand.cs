/*
 * Asks the service to shorten the injected instance's construction and announces the instance that
 * comes back. Nothing here checks the advert, so the command must be triggered only after it has
 * run. It is retained until the promise ends in ReleaseSafe or Fail.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>Takes time off a construction once the advert that pays for it has run.</summary>
public sealed class ShortenBuildingDurationCommand : Command
{
    [Inject] public IBuildingService BuildingService { get; set; } = null!;
    [Inject] public BuildingInstanceVO Instance { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        BuildingService.ShortenBuildingDuration(Instance)
            .Then(updated => BuildingInstanceUpdatedSignal.Dispatch(updated, default))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(Fail));
    }
}
