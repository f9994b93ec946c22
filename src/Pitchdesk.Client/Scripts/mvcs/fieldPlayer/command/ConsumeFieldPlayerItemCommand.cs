/*
 * Spends an inventory item on a field player, updating the client before the server has answered.
 * Execute asks ItemRefusal whether the item can be used, and either shows the reason or calls
 * Consume. Consume takes the item out of the inventory, retains the command and sends the request.
 * The reply then ends in OnConsumed, which announces the change and releases the command, or in
 * PutBack, which restores the item and fails the command.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Inventory;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using static com.brambleworks.pitchdesk.util.AbstractUiMessage;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.command;

/// <summary>Uses an item on a player. It leaves the inventory at once, and comes back if the server refuses.</summary>
public sealed class ConsumeFieldPlayerItemCommand : Command
{
    [Inject] public InventoryItemInstanceVO ItemInstanceVo { get; set; } = null!;
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public Dictionary<string, ItemParameter> Parameters { get; set; } = null!;
    [Inject] public IFieldPlayerService FieldPlayerService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public CloseInventoryListSignal CloseInventorySignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // An item already marked as consumed is not sent again; the command then only closes the
        // list.
        if (!ItemInstanceVo.consumed)
        {
            var maxLevel = FieldPlayerUtil.HighestLevel(ConfigurationModel.SquadConfig);
            if (ItemRefusal.Of(ItemInstanceVo, FieldPlayer, maxLevel) is { } refusal)
            {
                Notices.Toast(refusal.BodyKey, refusal.HeadlineKey, MessageType.error);
            }
            else
            {
                Consume();
            }
        }

        // Reached on every path, and after Consume without waiting for the server's reply.
        CloseInventorySignal.Dispatch();
    }

    private static void ShowFailure(string bodyKey) => Notices.Toast(bodyKey, ItemRefusal.Failed, MessageType.error);

    private void Consume()
    {
        // Set before the request goes out, so that running the command again for this instance
        // while the reply is pending does nothing.
        ItemInstanceVo.consumed = true;
        var inventory = InventoryModel.DeleteItemForPlayer(PlayerModel.MyPlayer.id, ItemInstanceVo);
        InventoryUpdatedSignal.Dispatch(inventory);
        // The reply arrives after Execute has returned, so the command must be kept alive until
        // ReleaseSafe or Fail ends it.
        Retain();
        // A forbidden name gets its own message. Other errors share a general one and are logged
        // as errors, and PutBack follows in either case.
        FieldPlayerService.ConsumeItem(ItemInstanceVo, FieldPlayer, Parameters)
            .Then(_ => OnConsumed(ItemInstanceVo.item))
            .FinalizeWith(new ErrorHandler()
                .OnError(GameCode.NameNotAllowed, () => ShowFailure("toast_name_not_allowed"))
                .OnUnhandledError(() =>
                {
                    ShowFailure("toast_failed_to_apply_item_body");
                    return LogLevel.Error;
                })
                .Always(() => PutBack(inventory)));
    }

    private void OnConsumed(InventoryItemVO item)
    {
        AnalyticsService.TrySendDesignEvent("inventory.item.consumed", [new("itemType", $"{item.type}"), new("itemId", $"{item.id}")]);
        Notices.Toast($"toast_activated_{StringUtil.CamelCaseToUnderScore($"{item.type}")}", "toast_item_activated");
        FieldPlayerUpdatedSignal.Dispatch(FieldPlayer);
        // Pairs with the Retain in Consume.
        this.ReleaseSafe();
    }

    private void PutBack(InventoryVO inventory)
    {
        // Without this reset, Execute would skip the item on the next try. The flag and the model
        // are both restored before the signal, so that listeners find the item back in place.
        ItemInstanceVo.consumed = false;
        InventoryModel.AddItemForPlayer(PlayerModel.MyPlayer.id, ItemInstanceVo);
        InventoryUpdatedSignal.Dispatch(inventory);
        Fail();
    }
}
