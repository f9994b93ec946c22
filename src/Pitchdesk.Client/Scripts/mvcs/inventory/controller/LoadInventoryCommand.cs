/*
 * Loads the manager's inventory as a login step, stores it in the model as his own and announces
 * it.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>The loading step that fetches the manager's items and packs.</summary>
public sealed class LoadInventoryCommand : LoginStepCommand
{
    [Inject] public IInventoryService InventoryService { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// The request needs the player's id, so MyPlayer must be set before this step runs.
    /// </summary>
    protected override void InternalExecute() =>
        this.Await(InventoryService.LoadInventory(PlayerModel.MyPlayer.id).Then(OnLoaded));

    private void OnLoaded(InventoryVO inventory)
    {
        AnalyticsService.SendDesignEvent(
            "inventory.init", [new("itemCount", inventory.items.Count), new("packCount", inventory.packs.Count)]);
        InventoryModel.Add(inventory);
        // The model is complete before the signal goes out, so a listener that reads MyInventory
        // instead of the signal's argument gets the same new inventory.
        InventoryModel.MyInventory = inventory;
        InventoryUpdatedSignal.Dispatch(inventory);
    }
}
