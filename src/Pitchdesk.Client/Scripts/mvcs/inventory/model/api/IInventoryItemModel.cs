using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.api;

/// <summary>The item catalogue.</summary>
public interface IInventoryItemModel : IModel<InventoryItemVO>
{
    /// <summary>Every definition of those types as a stack of one, in the catalogue's order.</summary>
    List<List<InventoryItemVO>> GetStackedItemsByType(IEnumerable<ItemType> types);
}
