/*
 * Stands in for the server during the tutorial by changing the client's own objects and resolving
 * at once. Staff items, production and upgrades work on instances directly, and no timer is set
 * here to complete an upgrade: the level changes only in BuyBuildingUpgradeInstant. Calls that the
 * tutorial does not support are rejected through NotInTutorial.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.service.impl;

/// <summary>Answers from the client's own models while the tutorial plays on local data. Nothing is charged.</summary>
public sealed class TutorialBuildingService : IBuildingService
{
    private const long ProductionTime = 10 * TimeSpan.MillisecondsPerSecond;

    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;

    public IPromise<List<BuildingVO>> LoadBuildings() => NotInTutorial<List<BuildingVO>>();

    /// <summary>
    /// Gives one new instance to each type that has a level with displayLevel 1. Find yields null
    /// for the other types, and OfType drops them.
    /// </summary>
    public IPromise<List<BuildingInstanceVO>> LoadBuildingInstances() => Promise.Resolved(EnumUtil.ListValues<BuildingType>()
        .Select(type => BuildingModel.GetByType(type).Find(level => level.displayLevel == 1))
        .OfType<BuildingVO>()
        .Select(level => new BuildingInstanceVO { id = ObjectId.Random(), building = level, updateTimeStamp = GameTimer.Now })
        .ToList());

    public IPromise ConsumeStaffItem(string itemId)
    {
        // An unknown item id, or an item whose building type has no instance, changes nothing and
        // sends no signal, yet the promise still resolves.
        if (InventoryModel.MyInventory.items.FirstOrDefault(owned => owned.item.id.oid == itemId)?.item is { } item
            && BuildingModel.GetInstanceByType(item.validBuildingType) is { } instance)
        {
            var now = GameTimer.Now;
            // Replaces any production already running. With now at 50,000 the new one ends at
            // 60,000.
            instance.itemProduction = new ItemProductionVO { rewards = item.rewards, startTime = now, endTime = now + ProductionTime };
            BuildingInstanceUpdatedSignal.Dispatch(instance, default);
        }

        return Promise.Resolved();
    }

    public IPromise CollectProducedItem(BuildingType buildingType)
    {
        // Moves the end to a day from now, 86,400,000 ms ahead, and leaves the rewards and start
        // time alone. Without an instance or a production the assignment is skipped.
        BuildingModel.GetInstanceByType(buildingType)?.itemProduction?.endTime = GameTimer.Now + TimeSpan.MillisecondsPerDay;
        return Promise.Resolved();
    }

    public IPromise<BuildingInstanceVO> UpgradeBuildingInstance(BuildingInstanceVO instance)
    {
        // Only the times change here. The building keeps its level, and upgrades must hold an
        // entry to supply the duration.
        instance.updateTimeStamp = instance.startTime = GameTimer.Now;
        instance.endTime = instance.startTime + instance.building.upgrades[0].duration;
        return Promise.Resolved(instance);
    }

    public IPromise<BuildingInstanceVO> CreateBuildingInstance(BuildingVO building) => NotInTutorial<BuildingInstanceVO>();

    public IPromise<BuildingInstanceVO> BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice)
    {
        // Takes the next level whatever the accepted price, then clears both times so that no
        // construction period remains on the instance.
        instance.building = instance.building.upgrades[0];
        instance.startTime = instance.endTime = 0;
        return Promise.Resolved(instance);
    }

    public IPromise<BuildingInstanceVO> ShortenBuildingDuration(BuildingInstanceVO instance) => NotInTutorial<BuildingInstanceVO>();

    private static IPromise<T> NotInTutorial<T>() => Promise.Rejected<T>(new NotSupportedException("Not part of the tutorial"));
}
