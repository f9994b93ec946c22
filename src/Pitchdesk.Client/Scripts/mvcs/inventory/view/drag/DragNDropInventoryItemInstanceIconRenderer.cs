using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The icon that follows the pointer while an item is dragged.</summary>
public sealed class DragNDropInventoryItemInstanceIconRenderer : Cell<InventoryItemInstanceVO>
{
    protected override void UpdateData() =>
        GetComponentsInChildren<IRenderer<InventoryItemVO>>(includeInactive: true).ForEach(cell => cell.Data = Data?.item);
}
