using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Inventory;

namespace com.brambleworks.pitchdesk.mvcs.inventory.model.api;

/// <summary>The inventories by account. A stack is a list of the copies of one item.</summary>
public interface IInventoryModel : IModel<InventoryVO>
{
    /// <summary>Null until the loading chain has loaded it.</summary>
    InventoryVO MyInventory { get; set; }

    PackRules? PackRules { get; set; }

    List<List<InventoryItemInstanceVO>> GetStackedItemListByPlayerId(ObjectId playerId);

    List<List<InventoryItemInstanceVO>> GetStackedItemListByInventory(InventoryVO inventory);

    InventoryVO DeleteItemForPlayer(ObjectId playerId, InventoryItemInstanceVO copy);

    void AddItemForPlayer(ObjectId playerId, InventoryItemInstanceVO copy);

    bool HasItem(ObjectId playerId, InventoryItemVO? item);

    /// <summary>The server's count, which leaves out local changes since its last push.</summary>
    int GetItemCount(ObjectId playerId, InventoryItemVO? item);

    bool RemovePackInstanceFromInventoryForPlayerId(ObjectId playerId, BoosterPackInstanceVO pack);

    void AddPackInstanceToInventoryForPlayerId(ObjectId playerId, BoosterPackInstanceVO pack);

    bool HasItemsInInventory(ObjectId playerId, IEnumerable<KeyValuePair<string, int>>? requiredItems);

    /// <summary>A definition that is listed twice needs two copies.</summary>
    bool HasItemsInInventory(ObjectId playerId, IEnumerable<InventoryItemVO>? items);
}
