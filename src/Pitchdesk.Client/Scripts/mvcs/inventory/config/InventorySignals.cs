using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.config;

public sealed class AvailableBoosterPacksUpdatedSignal : Signal<List<BoosterPackVO>>;

public sealed class AvailableInventoryItemsUpdatedSignal : Signal<List<InventoryItemVO>>;

public sealed class InventoryUpdatedSignal : Signal<InventoryVO>;

/// <summary>Carries the number to buy by pack definition id.</summary>
public sealed class BuyBoosterPackSignal : Signal<Dictionary<string, int>>;

public sealed class BoosterPacksBoughtSignal : Signal;

/// <summary>Raised when a purchase of packs was refused or could not be sent.</summary>
public sealed class BuyingBoosterPacksFailedSignal : Signal;

public sealed class OpenBoosterPackSignal : Signal<BoosterPackInstanceVO>;

public sealed class BoosterPackOpenedSignal : Signal<BoosterPackInstanceVO>;

public sealed class OpeningBoosterPackFailed : Signal<BoosterPackInstanceVO>;

public sealed class AcceptBoosterPackContentSignal : Signal<BoosterPackInstanceVO>;

public sealed class BoosterPackContentConfirmedSignal : Signal;

public sealed class DisplayAcceptBoosterPackButtonSignal : Signal<bool>;

public sealed class SelectItemToConsumeSignal : Signal<InventoryItemInstanceVO>;

/// <summary>Opens a side list; carries the index of the slot that it fills, or -1.</summary>
public sealed class OpenInventoryListSignal : Signal<InventoryMenuConfiguration, int>;

public sealed class CloseInventoryListSignal : Signal;

public sealed class SellItemSignal : Signal<InventoryItemInstanceVO>;

public sealed class FuseItemsSignal : Signal<InventoryItemVO, Recipe>;

/// <summary>Carries the pack and the slot to draw again.</summary>
public sealed class RequestRedrawCardSignal : Signal<BoosterPackInstanceVO, int>;

/// <summary>Carries the new copy and its slot.</summary>
public sealed class RedrawSignalSuccessSignal : Signal<InventoryItemInstanceVO, int>;

public sealed class SetInventoryFilterSignal : Signal<InventoryItemFilter>;
