/*
 * Plays the server's part with generated levels and instances kept in memory. LoadBuildings has to
 * come first, because it fills BuildingModel, from which LoadBuildingInstances takes its levels.
 * An upgrade sets the times and a GameTimer entry, and Finish moves the instance to its next
 * level, either when that timer fires or at once on an instant purchase. Prices are ignored, and
 * the staff item calls resolve without changing anything.
 */
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.service.impl;

/// <summary>A generated city, for running without a server.</summary>
public sealed class MockBuildingService : IBuildingService
{
    private static readonly string[] InstanceNames = ["STADIUM", "TRAININGGROUND", "ACADEMY", "HEADQUARTER", "PARKING"];

    [Inject] public IBuildingModel BuildingModel { get; set; } = null!;
    [Inject] public BuildingInstanceFinishedSignal BuildingInstanceFinishedSignal { get; set; } = null!;

    public IPromise<List<BuildingVO>> LoadBuildings()
    {
        // Each type except None gets 5 x 6 = 30 levels, from major 1 minor 0 to major 5 minor 5.
        List<BuildingVO> levels =
        [
            .. from type in EnumUtil.ListValues<BuildingType>()
               where type != BuildingType.None
               from major in Enumerable.Range(1, 5)
               from minor in Enumerable.Range(0, 6)
               select CreateLevel(type, major, minor),
        ];
        BuildingModel.Add(levels);
        return Promise.Resolved(levels);
    }

    /// <summary>
    /// The id repeats the pattern used in CreateLevel, so the two must change together. STADIUM,
    /// for instance, asks for Building_STADIUM_1_0.
    /// </summary>
    public IPromise<List<BuildingInstanceVO>> LoadBuildingInstances() => Promise.Resolved(InstanceNames
        .Select(name => BuildingModel.GetById(new ObjectId($"Building_{name}_1_0")))
        .Select(level => new BuildingInstanceVO { id = ObjectId.Random(), building = level, updateTimeStamp = GameTimer.Now })
        .ToList());

    public IPromise ConsumeStaffItem(string itemId) => Promise.Resolved();

    public IPromise CollectProducedItem(BuildingType buildingType) => Promise.Resolved();

    public IPromise<BuildingInstanceVO> UpgradeBuildingInstance(BuildingInstanceVO instance)
    {
        instance.startTime = GameTimer.Now;
        // Needs at least one entry in upgrades. The duration is that of the level being built, not
        // of the current one.
        instance.endTime = instance.startTime + instance.building.upgrades[0].duration;
        GameTimer.AddTimer(instance.endTime, Finish, instance);
        return Promise.Resolved(instance);
    }

    public IPromise<BuildingInstanceVO> CreateBuildingInstance(BuildingVO building) =>
        Promise.Resolved(new BuildingInstanceVO { id = $"Instance of {building.id}", building = building });

    public IPromise<BuildingInstanceVO> BuyBuildingUpgradeInstant(BuildingInstanceVO instance, long acceptedPrice)
    {
        // The timer goes first; left in place, it would call Finish again at endTime and raise the
        // building a second level.
        GameTimer.RemoveTimer(instance.endTime, instance);
        Finish(instance);
        return Promise.Resolved(instance);
    }

    public IPromise<BuildingInstanceVO> ShortenBuildingDuration(BuildingInstanceVO instance) => Promise.Resolved(instance);

    /// <summary>
    /// Durations are in milliseconds, so each level takes 30,000. The display level counts five per
    /// major: 1_0 gives 5, 2_3 gives 13 and 5_5 gives 30.
    /// </summary>
    private static BuildingVO CreateLevel(BuildingType type, int major, int minor) => new()
    {
        id = $"Building_{type}_{major}_{minor}",
        type = type,
        major = major,
        minor = minor,
        duration = 30 * TimeSpan.MillisecondsPerSecond,
        displayLevel = minor + (5 * major),
        upgradeCost = new Costs { Currency = CurrencyType.Budget, Amount = 5_000_000 },
        runningCost = new Costs { Currency = CurrencyType.Budget },
    };

    private void Finish(BuildingInstanceVO instance)
    {
        // The new level is set before the signal, so listeners already see it on the instance.
        instance.building = instance.building.upgrades[0];
        BuildingInstanceFinishedSignal.Dispatch(instance);
    }
}
