using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.service.api;

/// <summary>Loads the city and builds on it.</summary>
public interface IBuildingService
{
    IPromise<List<BuildingVO>> LoadBuildings();

    IPromise<List<BuildingInstanceVO>> LoadBuildingInstances();

    /// <param name="itemId">The id of the item's definition, not that of an owned copy.</param>
    IPromise ConsumeStaffItem(string itemId);

    IPromise CollectProducedItem(BuildingType buildingType);

    IPromise<BuildingInstanceVO> UpgradeBuildingInstance(BuildingInstanceVO instance);

    IPromise<BuildingInstanceVO> CreateBuildingInstance(BuildingVO building);

    IPromise<BuildingInstanceVO> BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice);

    /// <summary>The server has no request for this: only the mock service supports it.</summary>
    IPromise<BuildingInstanceVO> ShortenBuildingDuration(BuildingInstanceVO instance);
}
