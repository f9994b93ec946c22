/*
 * Lets the commands use one IBuildingService in the tutorial and in the real game. The methods add
 * no logic: they pass their arguments on and return the promise they get, so results and failures
 * reach the caller's own handlers. A new method of the interface needs its forwarding line here
 * too.
 */
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.building.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.service;

/// <summary>Hands each call to the tutorial's or the server's building service. The levels always come from the server.</summary>
public sealed class BuildingServiceWrapper
    : FactoryServiceWrapper<IBuildingService, TutorialBuildingService, BuildingService>, IBuildingService
{
    /// <summary>
    /// Uses RealService rather than Service, so the tutorial's buildings rest on the same level
    /// definitions as the real ones.
    /// </summary>
    public IPromise<List<BuildingVO>> LoadBuildings() => RealService.LoadBuildings();

    public IPromise<List<BuildingInstanceVO>> LoadBuildingInstances() => Service.LoadBuildingInstances();

    public IPromise ConsumeStaffItem(string itemId) => Service.ConsumeStaffItem(itemId);

    public IPromise CollectProducedItem(BuildingType buildingType) => Service.CollectProducedItem(buildingType);

    public IPromise<BuildingInstanceVO> UpgradeBuildingInstance(BuildingInstanceVO instance) => Service.UpgradeBuildingInstance(instance);

    public IPromise<BuildingInstanceVO> CreateBuildingInstance(BuildingVO building) => Service.CreateBuildingInstance(building);

    /// <summary>
    /// The accepted price is the discounted one that the caller has worked out, passed on
    /// unchanged.
    /// </summary>
    public IPromise<BuildingInstanceVO> BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice) =>
        Service.BuyBuildingUpgradeInstant(instance, acceptedPrice);

    public IPromise<BuildingInstanceVO> ShortenBuildingDuration(BuildingInstanceVO instance) => Service.ShortenBuildingDuration(instance);
}
