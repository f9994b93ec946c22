using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Types;
using ItemType = Generated.Tallis.Modules.Inventory.Type;
using SkillSlot = Generated.Tallis.Modules.Squad.SkillSlots.Types.SkillSlot;

namespace com.brambleworks.pitchdesk.mvcs.inventory.config;

/// <summary>Which side list to open, with which item types, and the slot, building or player that its item goes to.</summary>
public readonly record struct InventoryMenuConfiguration(
    List<ItemType> filter,
    FieldPosition position,
    SkillSlot? skill,
    SkillSlotState skillSlotState,
    InventoryItemVO? item,
    SpawnDirection spawnDirection,
    BuildingType buildingType = BuildingType.None,
    FieldPlayerVO? fieldPlayerTarget = null)
{
    /// <summary>For a slot that asks for no particular skill, such as a field player's boost.</summary>
    public InventoryMenuConfiguration(
        List<ItemType> filter,
        SkillSlotState skillSlotState,
        InventoryItemVO? item,
        SpawnDirection spawnDirection,
        FieldPlayerVO? fieldPlayerTarget = null)
        : this(filter, FieldPosition.None, null, skillSlotState, item, spawnDirection, BuildingType.None, fieldPlayerTarget)
    {
    }

    /// <summary>For a building's staff slot.</summary>
    public InventoryMenuConfiguration(List<ItemType> filter, SpawnDirection spawnDirection, BuildingType buildingType)
        : this(filter, FieldPosition.None, null, SkillSlotState.Activated, null, spawnDirection, buildingType)
    {
    }
}
