/*
 * Answers catalogue queries by item type from the stored definitions.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using ItemType = Generated.Tallis.Modules.Inventory.Type;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.impl;

/// <summary>Keeps exactly one definition for each item id.</summary>
public sealed class InventoryItemModel : BaseModel<InventoryItemVO>, IInventoryItemModel
{
    /// <summary>
    /// Each list holds the shared definition itself, not a clone, so a change made through a stack
    /// reaches the whole catalogue. No matching type gives an empty list.
    /// </summary>
    public List<List<InventoryItemVO>> GetStackedItemsByType(IEnumerable<ItemType> types) =>
        [.. Stored.Where(item => types.Contains(item.type)).Select(item => new List<InventoryItemVO> { item })];
}
