using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.overlay.model.vo;

/// <summary>An item that is about to be used on a field player.</summary>
public sealed class ConsumeItemVO
{
    public required InventoryItemInstanceVO inventoryItemInstance { get; init; }

    public required FieldPlayerVO fieldPlayer { get; init; }
}
