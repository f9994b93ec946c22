/*
 * Hints at unopened packs in the player's own inventory, which is looked up by the player's id.
 */
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

public sealed class PacksAssistantValidator() : AssistantValidator("asistent_message_unopened_packs")
{
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    /// <summary>
    /// The pattern also covers a missing inventory: null does not match, so there is no hint.
    /// </summary>
    public override bool IsValid() => InventoryModel.GetById(PlayerModel.MyPlayer.id) is { packs.Count: > 0 };
}
