/*
 * Loads the item and pack catalogues as a login step, then announces both lists to the rest of the
 * client.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>The loading step that fetches the catalogues of items and packs.</summary>
public sealed class LoadBoosterPacksAndItemsCommand : LoginStepCommand
{
    [Inject] public IInventoryService InventoryService { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> BoosterPackModel { get; set; } = null!;
    [Inject] public IInventoryItemModel ItemModel { get; set; } = null!;
    [Inject] public AvailableBoosterPacksUpdatedSignal PacksUpdatedSignal { get; set; } = null!;
    [Inject] public AvailableInventoryItemsUpdatedSignal ItemsUpdatedSignal { get; set; } = null!;

    /// <summary>
    /// The load's result carries no lists to this callback, which reads them from the two models.
    /// The service must therefore have filled the models before its promise resolves. Await
    /// receives the promise with the dispatches already chained on, so they belong to the work
    /// being awaited.
    /// </summary>
    protected override void InternalExecute() => this.Await(InventoryService.LoadBoosterPacksAndItems().Then(() =>
    {
        PacksUpdatedSignal.Dispatch(BoosterPackModel.GetAll());
        ItemsUpdatedSignal.Dispatch(ItemModel.GetAll());
    }));
}
