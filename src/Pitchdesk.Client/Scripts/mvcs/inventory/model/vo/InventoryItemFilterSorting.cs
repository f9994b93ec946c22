using com.brambleworks.pitchdesk.mvcs.inventory.model.enums;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

/// <summary>The rank of a category's tab; one without a rank comes last.</summary>
public sealed class InventoryItemFilterSorting
{
    public InventoryItemFilter inventoryItemType { get; set; }
    public int sorting { get; set; } = int.MaxValue;
}
