/*
 * Declares the typed messages through which building code announces changes and requests actions,
 * the payload type telling how much a listener learns: a building instance, a single level, or
 * only the building's type.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.building.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Building;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.config;

/// <summary>
/// The second argument tells listeners why the instance changed; a finished construction sends
/// upgradeFinished as true and upgraded as false.
/// </summary>
public sealed class BuildingInstanceUpdatedSignal : Signal<BuildingInstanceVO, BuildingUpdate>;

public sealed class BuildingInstanceFinishedSignal : Signal<BuildingInstanceVO>;

public sealed class UpgradeBuildingInstanceSignal : Signal<BuildingInstanceVO>;

/// <summary>Carries the first level of the building to be put up.</summary>
public sealed class CreateBuildingInstanceSignal : Signal<BuildingVO>;

/// <summary>
/// Carries the level itself, not the instance that reached it.
/// </summary>
public sealed class BuildingNewMajorLevelReachedSignal : Signal<BuildingVO>;

public sealed class BuyBuildingUpgradeInstantSignal : Signal<BuildingInstanceVO>;

public sealed class BuildingSlotChangedSignal : Signal<BuildingType>;

public sealed class ShortenBuildingDurationSignal : Signal<AdPricingActionInvocation, BuildingInstanceVO>;

/// <summary>
/// Carries the owned item; the service call needs only the id of the item inside it.
/// </summary>
public sealed class ApplyStaffItemSignal : Signal<InventoryItemInstanceVO>;

public sealed class CollectProducedSignal : Signal<BuildingInstanceVO>;

/// <summary>The build time is up. The new level arrives with the server's next city model.</summary>
public sealed class LoadBuildingInstanceSignal : Signal<BuildingInstanceVO>;

public sealed class BuildingUpdadeMenuOpenedSignal : Signal<BuildingType>;
