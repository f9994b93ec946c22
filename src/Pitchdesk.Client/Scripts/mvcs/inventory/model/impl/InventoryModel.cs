/*
 * Answers questions about an account's items and packs and edits its lists locally. Two sources
 * sit side by side: the list of copies, which local edits change, and the server's counts, which
 * they leave alone. After the last copy of an item is removed locally, HasItem is false while
 * GetItemCount still gives 1 until the next push.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Inventory;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.impl;

/// <summary>Keeps the inventories and applies the changes that commands make ahead of the server's answer.</summary>
public sealed class InventoryModel : BaseModel<InventoryVO>, IInventoryModel
{
    public InventoryVO MyInventory { get; set; } = null!;

    public PackRules? PackRules { get; set; }

    public List<List<InventoryItemInstanceVO>> GetStackedItemListByPlayerId(ObjectId playerId) =>
        GetStackedItemListByInventory(GetById(playerId));

    /// <summary>
    /// Stacks appear in the order in which their first copy stands in the list, and copies keep
    /// their order within a stack.
    /// </summary>
    public List<List<InventoryItemInstanceVO>> GetStackedItemListByInventory(InventoryVO inventory) =>
        [.. inventory.items.GroupBy(copy => copy.item).Select(stack => stack.ToList())];

    /// <summary>
    /// A copy that is not in the list changes nothing, and the inventory is returned either way.
    /// </summary>
    public InventoryVO DeleteItemForPlayer(ObjectId playerId, InventoryItemInstanceVO copy)
    {
        var inventory = GetById(playerId);
        inventory.items.Remove(copy);
        return inventory;
    }

    public void AddItemForPlayer(ObjectId playerId, InventoryItemInstanceVO copy) => GetById(playerId).items.Add(copy);

    public bool HasItem(ObjectId playerId, InventoryItemVO? item) =>
        item is not null && GetById(playerId).items.Exists(copy => copy.item.id == item.id);

    public int GetItemCount(ObjectId playerId, InventoryItemVO? item) =>
        item is not null && GetById(playerId).itemsCount.TryGetValue(item.id, out var count) ? count : 0;

    public bool RemovePackInstanceFromInventoryForPlayerId(ObjectId playerId, BoosterPackInstanceVO pack) =>
        GetById(playerId).packs.Remove(pack);

    public void AddPackInstanceToInventoryForPlayerId(ObjectId playerId, BoosterPackInstanceVO pack) =>
        GetById(playerId).packs.Add(pack);

    /// <summary>
    /// Checks the server's counts, not the list of copies. A null or empty requirement is met; an
    /// id without a count is not.
    /// </summary>
    public bool HasItemsInInventory(ObjectId playerId, IEnumerable<KeyValuePair<string, int>>? requiredItems) =>
        (requiredItems ?? [])
            .All(need => GetById(playerId).itemsCount.TryGetValue(need.Key, out var count) && count >= need.Value);

    /// <summary>
    /// Turns the list into needed amounts: A, B, A becomes A 2 and B 1. Null is passed on and
    /// counts as met.
    /// </summary>
    public bool HasItemsInInventory(ObjectId playerId, IEnumerable<InventoryItemVO>? items) =>
        HasItemsInInventory(playerId, items?.CountBy(item => item.id.ToString()));
}
