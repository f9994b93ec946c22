/*
 * Routes each inventory call to the tutorial's service or to the server's, through the base
 * class's Service property, so callers deal with one IInventoryService. Loading the catalogues is
 * the exception: it goes to RealService whatever Service is at that moment.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.service.impl;

/// <summary>
/// Gives the tutorial its own inventory while it plays on its own data. The catalogues always come from the server.
/// </summary>
public sealed class InventoryServiceWrapper
    : FactoryServiceWrapper<IInventoryService, TutorialInventoryService, InventoryService>, IInventoryService
{
    /// <summary>
    /// Must not go through Service, because TutorialInventoryService throws NotSupportedException
    /// for this call.
    /// </summary>
    public IPromise LoadBoosterPacksAndItems() => RealService.LoadBoosterPacksAndItems();

    public IPromise<InventoryVO> LoadInventory(ObjectId playerId) => Service.LoadInventory(playerId);

    /// <summary>
    /// Throws NotSupportedException while Service is the tutorial's one, as do opening, selling,
    /// fusing and redrawing.
    /// </summary>
    public IPromise BuyBoosterPack(IDictionary<string, int> packs) => Service.BuyBoosterPack(packs);

    public IPromise<List<PackDrop.Types.Content>> OpenBoosterPack(BoosterPackInstanceVO pack) => Service.OpenBoosterPack(pack);

    public IPromise AcceptPackContent(BoosterPackInstanceVO pack) => Service.AcceptPackContent(pack);

    public IPromise SellItem(InventoryItemInstanceVO? copy) => Service.SellItem(copy);

    public IPromise FuseItems(string? recipeId) => Service.FuseItems(recipeId);

    public IPromise<InventoryItemInstanceVO> RedrawCard(BoosterPackInstanceVO pack, int slotId) =>
        Service.RedrawCard(pack, slotId);
}
