/*
 * Sells one copy through the spend sequence of SpendItemsCommand: the copy leaves the inventory
 * first, the request follows, and OnSold runs only when the server accepts. A refusal puts the
 * copy back through the base class and skips OnSold.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.impl;
using com.brambleworks.pitchdesk.mvcs.player.model.impl;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Sells one copy of an item.</summary>
public sealed class SellItemCommand : SpendItemsCommand
{
    [Inject] public InventoryItemInstanceVO ItemInstanceVo { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal PlayerUpdatedSignal { get; set; } = null!;

    public override void Execute() => Spend([ItemInstanceVo], () => InventoryService.SellItem(ItemInstanceVo), OnSold);

    /// <summary>
    /// Runs after the removal and again after a restore, so views of the player are refreshed in
    /// both cases.
    /// </summary>
    protected override void Announce()
    {
        base.Announce();
        PlayerUpdatedSignal.Dispatch(PlayerModel.MyPlayer);
    }

    private void OnSold()
    {
        var item = ItemInstanceVo.item;
        Toast("inventory_sell_item_sold_succesfull_message");
        if (item.sellValue is { Amount: > 0 } proceeds)
        {
            CurrencyRewardAnimationFactory.Instance?.SpawnCurrencyReward(proceeds.Currency, proceeds.Amount).Done();
        }

        // The price counts coins only: an item that sells for 5 of another currency still animates
        // 5 above but reports 0 here.
        AnalyticsService.SendDesignEvent(
            "inventory.item.sold",
            [new("itemType", item.type.ToString()), new("itemId", item.id.ToString()), new("price", item.sellPrice)]);
    }
}
