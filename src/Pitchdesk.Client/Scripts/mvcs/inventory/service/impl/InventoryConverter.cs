/*
 * Turns pushed inventories into the account's InventoryVO. Both overloads fetch it through
 * InventoryOf, so items and packs meet in the same object whichever arrives first. Each clears and
 * refills only its own list, which also drops the local changes made to that list.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Mvcs;
using VellGames.Orvex.Conversion.Service;

namespace com.brambleworks.pitchdesk.mvcs.inventory.service.impl;

/// <summary>
/// Rebuilds an account's inventory in place. Items and packs come in separate models, and each rebuilds its own half.
/// </summary>
public sealed class InventoryConverter
    : IConverter<InventoryServerModel, InventoryVO>, IConverter<PackInventoryServerModel, InventoryVO>
{
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IInventoryItemModel InventoryItemModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;

    public InventoryVO Convert(InventoryServerModel model)
    {
        var inventory = InventoryOf(model.AccountId);
        // Only the item half sets MyInventory, and only for the player's own account.
        if (inventory.id == PlayerModel.MyPlayer.id)
        {
            InventoryModel.MyInventory = inventory;
        }

        inventory.itemsLastUpdated = model.LastUpdated;
        inventory.itemsCount = model.Items;
        inventory.items.Clear();
        // A stack of 0 or less gets no copies, though its entry stays in itemsCount.
        foreach (var (itemId, count) in model.Items.Where(stack => stack.Value > 0))
        {
            var item = InventoryItemModel.GetById(new ObjectId(itemId));
            item.updateTimeStamp = GameTimer.Now;
            // The server sends counts, so ids are built from the index: 3 of "a" become "a_0",
            // "a_1" and "a_2". The same count gives the same ids on the next push, which lets
            // SpendItemsCommand recognise copies that have come back.
            inventory.items.AddRange(
                Enumerable.Range(0, count).Select(n => new InventoryItemInstanceVO { id = $"{itemId}_{n}", item = item }));
        }

        return inventory;
    }

    public InventoryVO Convert(PackInventoryServerModel model)
    {
        var inventory = InventoryOf(model.AccountId);
        inventory.packs.Clear();
        // The packs are new objects, so dropped items, payload and redraw count from earlier
        // instances do not carry over.
        inventory.packs.AddRange(model.Packs.Values.SelectMany(group => group.Instances).Select(pack => new BoosterPackInstanceVO
        {
            id = pack.PackId,
            updateTimeStamp = GameTimer.Now,
            boosterPack = BoosterPackModel.GetById(new ObjectId(pack.PackDefinitionId)),
        }));
        return inventory;
    }

    private InventoryVO InventoryOf(string accountId)
    {
        // Stops before any inventory is touched when the model names no account.
        ArgumentException.ThrowIfNullOrEmpty(accountId);
        var inventory = InventoryModel.GetById(new ObjectId(accountId));
        inventory.updateTimeStamp = GameTimer.Now;
        return inventory;
    }
}
