using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Squad;
using SkillSlot = Generated.Tallis.Modules.Squad.SkillSlots.Types.SkillSlot;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;

/// <summary>A skill slot of a player, with the catalogue item that stands for its content.</summary>
public sealed class FieldPlayerSkillVo
{
    public InventoryItemVO? item { get; set; }
    public SkillSlot slot { get; set; } = new();

    public SkillSlotTypes SlotType => slot.GetSlotType();

    public FieldPlayerSkillVo Clone() => new() { item = item?.Clone(), slot = slot.Clone() };
}
