using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.vo;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.config;

public sealed class SquadUpdatedSignal : Signal<SquadVO>;

public sealed class FieldPlayerUpdatedSignal : Signal<FieldPlayerVO>;

public sealed class FieldPlayerJoinedSignal : Signal<FieldPlayerVO>;

/// <summary>The player, and whether he was released rather than sold.</summary>
public sealed class FieldPlayerSoldSignal : Signal<FieldPlayerVO, bool>;

/// <summary>A player has left another club's squad for the manager's.</summary>
public sealed class RemoveJoinedFieldPlayerSignal : Signal<FieldPlayerVO>;

public sealed class SelectFieldPlayerSignal : Signal<FieldPlayerVO>;

public sealed class FieldPlayerSelectedSignal : Signal<FieldPlayerVO>;

/// <summary>The item, the player to use it on, and what else the item needs to know.</summary>
public sealed class ConsumeFieldPlayerItemSignal : Signal<InventoryItemInstanceVO, FieldPlayerVO, Dictionary<string, ItemParameter>>;

public sealed class FieldPlayerParticipationUpdatedSignal : Signal;
