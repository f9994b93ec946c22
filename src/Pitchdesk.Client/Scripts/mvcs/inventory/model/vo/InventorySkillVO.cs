using com.brambleworks.pitchdesk.mvcs.inventory.config;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>What the skill side list shows: the slot's item and state, and the stacks that fit it.</summary>
public sealed class InventorySkillVO
{
    public List<List<InventoryItemInstanceVO>> filteredItems { get; set; } = [];
    public InventoryItemVO? item { get; set; }
    public SkillSlotState skillSlotState { get; set; }
}
