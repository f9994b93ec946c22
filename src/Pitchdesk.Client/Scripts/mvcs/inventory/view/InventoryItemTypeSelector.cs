using Pitchdesk.Engine;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>The types of item that the slot beside it accepts.</summary>
public sealed class InventoryItemTypeSelector : Component
{
    public required List<ItemType> types { get; init; }
}
