/*
 * Removes copies from the local inventory before the server has answered, so that the screens
 * react at once. A subclass calls Spend with the copies, the request and a success step; Announce
 * tells the listeners after each local change. If the request fails, Restore undoes the removal,
 * shows an error toast and fails the command.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Base of the commands that take items out of the lists at once, and put them back if the server refuses.</summary>
public abstract class SpendItemsCommand : Command
{
    [Inject] public IInventoryService InventoryService { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// The request is passed as a function because it must start only after the copies are marked,
    /// removed and announced. On success onSpent runs before the command is released, so it can
    /// still use the injected members.
    /// </summary>
    protected void Spend(List<InventoryItemInstanceVO> copies, Func<IPromise> send, Action onSpent)
    {
        foreach (var copy in copies)
        {
            copy.consumed = true;
            InventoryModel.DeleteItemForPlayer(PlayerModel.MyPlayer.id, copy);
        }

        Announce();
        Retain();
        send().Then(onSpent).Then(this.ReleaseSafe).FinalizeWith(new ErrorHandler().Always(() => Restore(copies)));
    }

    protected virtual void Announce() => InventoryUpdatedSignal.Dispatch(InventoryModel.MyInventory);

    protected static void Toast(string key, MessageType type = MessageType.info) =>
        UiMessageFactory.ShowDefaultInfoMessage(
            VellLocalization.Get(key), VellLocalization.Get("toast_inventory_headline"), null, type);

    /// <summary>
    /// Compares by id, since a pushed inventory holds new objects: if it lists a copy with the id
    /// "a_2" again, the removed "a_2" is skipped, and adding it would show the item twice. Copies
    /// that are put back go to the end of the list.
    /// </summary>
    private void Restore(List<InventoryItemInstanceVO> copies)
    {
        // An inventory pushed meanwhile has brought the copies back already.
        foreach (var copy in copies.Where(copy => !InventoryModel.MyInventory.items.Exists(held => held.id == copy.id)))
        {
            copy.consumed = false;
            InventoryModel.AddItemForPlayer(PlayerModel.MyPlayer.id, copy);
        }

        Announce();
        Toast("toast_inventory_request_failed", MessageType.error);
        Fail();
    }
}
