using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.service.api;

/// <summary>The server's inventory: the catalogues, the player's items and packs, and what can be done with them.</summary>
public interface IInventoryService
{
    /// <summary>Resolves once the catalogues, the recipes and the pack shop's offer are in their models.</summary>
    IPromise LoadBoosterPacksAndItems();

    IPromise<InventoryVO> LoadInventory(ObjectId playerId);

    /// <param name="packs">The number to buy by pack definition id.</param>
    IPromise BuyBoosterPack(IDictionary<string, int> packs);

    IPromise<List<PackDrop.Types.Content>> OpenBoosterPack(BoosterPackInstanceVO pack);

    IPromise AcceptPackContent(BoosterPackInstanceVO pack);

    IPromise SellItem(InventoryItemInstanceVO? copy);

    IPromise FuseItems(string? recipeId);

    /// <summary>Gives the slot's new copy, which is not yet in any inventory.</summary>
    IPromise<InventoryItemInstanceVO> RedrawCard(BoosterPackInstanceVO pack, int slotId);
}
