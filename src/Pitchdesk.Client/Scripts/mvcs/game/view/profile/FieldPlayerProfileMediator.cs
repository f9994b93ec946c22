/*
 * Sets up the profile view when it registers and then keeps it in step with the game. The shown
 * player is held in View.Data: a selection replaces him, and update or level-up signals repeat the
 * same path when they concern him. That path also decides which notice, unlockables and sell
 * callback the view gets. Inventory signals run both ways between the view and the side lists, and
 * the callbacks set on myActions lead to the handlers for extending, selling and releasing.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.config;
using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view;

/// <summary>The profile on the squad screen: follows the selected player and connects his slots to the side lists.</summary>
public sealed partial class FieldPlayerProfileMediator : Mediator<FieldPlayerProfileView>
{
    [Inject] public FieldPlayerSelectedSignal FieldPlayerSelectedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdateSignal { get; set; } = null!;
    [Inject] public FieldPlayerLevelUpCompletedSignal FieldPlayerLevelUpCompletedSignal { get; set; } = null!;
    [Inject] public OpenInventoryListSignal OpenInventorySignal { get; set; } = null!;
    [Inject] public CloseInventoryListSignal CloseInventorySignal { get; set; } = null!;
    [Inject] public ConsumeFieldPlayerItemSignal ConsumeFieldPlayerSignal { get; set; } = null!;
    [Inject] public TransferListingCreatedSignal TransferListingCreatedSignal { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public ITransferListingModel TransferListingModel { get; set; } = null!;
    [Inject] public IAssetBundleService AssetBundleService { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal InventoryUpdatedSignal { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;

    protected override void OnRegister()
    {
        var constants = ConfigModel.SquadConfig;
        var maxLevel = FieldPlayerUtil.HighestLevel(constants);
        // GetLevelProgress is handed over as a method, so the view can ask for progress whenever
        // it needs it instead of receiving one value now.
        View.Init(AssetBundleService, FieldPlayerModel.GetLevelProgress, maxLevel, (int)constants.WoundConfiguration.MaxWounds);
        Listen(FieldPlayerSelectedSignal, OnFieldPlayerSelected);
        Listen(FieldPlayerUpdateSignal, OnFieldPlayerUpdated);
        Listen(FieldPlayerLevelUpCompletedSignal, OnFieldPlayerUpdated);
        // The view's own requests go out on the shared signals, and the listeners on those same
        // signals below tell the view about the result. This way it also learns of lists that
        // something else opened or closed.
        Listen(View.openInventoryListSignal, OpenInventorySignal.Dispatch);
        Listen(View.closeInventoryListSignal, CloseInventorySignal.Dispatch);
        Listen(View.consumeItemSignal, (item, player) => ConsumeFieldPlayerSignal.Dispatch(item, player, []));
        Listen(OpenInventorySignal, (_, slotIdx) => View.OnListWasOpened(slotIdx));
        Listen(CloseInventorySignal, View.OnListWasClosed);
        Listen(TransferListingCreatedSignal, OnTransferListingCreated);

        // What the manager owns decides which slot can be unlocked now.
        Listen(InventoryUpdatedSignal, _ => View.Data = View.Data);
        View.myActions?.OnExtendContractDuration = OnExtendContract;
        View.myActions?.OnReleaseFieldPlayer = OnReleaseFieldPlayer;
        // HasRequiredItem is passed as a function too, so each call looks at the inventory of that
        // moment and not at its state on registration.
        View.BindCellValues(ClubModel.MyClub, ConfigModel, OpenInventorySignal, HasRequiredItem);
    }

    private void OnFieldPlayerSelected(FieldPlayerVO fieldPlayer)
    {
        View.Data = fieldPlayer;
        // Ownership is decided by identity: the player's club must be the very object that
        // ClubModel holds as MyClub, and an equal copy would not count.
        var isMine = View.isMyFieldPlayerFeaturesEnabled = ReferenceEquals(fieldPlayer.club, ClubModel.MyClub);
        var morale = ConfigModel.SquadConfig.MoraleConf;
        FieldPlayerUtil.GetCriticalNoticeMessage(
            fieldPlayer, (int)morale.StickyThreshold, (int)morale.WontExtendMoralThreshold, out var notice, out var remedies);
        View.SetCriticalNoticeLabel(notice, onlyMyFieldPlayer: true, remedies?.ToList());
        TransferScoutingUtil.SetUnlockables(
            TransferModel.GetTransferListing(fieldPlayer), fieldPlayer, View.unlockables, isMine, false);
        // Both callbacks lead to the same handler, which asks IsListed again when it runs. That
        // matters because a listing can expire between the selection and the click.
        if (IsListed(fieldPlayer))
        {
            View.myActions?.OnBlockedSellFieldPlayer = OnSellFieldPlayer;
        }
        else
        {
            View.myActions?.OnSellFieldPlayer = OnSellFieldPlayer;
        }
    }

    private void OnFieldPlayerUpdated(FieldPlayerVO fieldPlayer)
    {
        // Updates for other players are ignored, or they would replace the one on show. The
        // comparison is by reference, so the signal has to carry the same object that was
        // selected. For him the whole selection is run again, since morale, listing and slots may
        // have changed.
        if (ReferenceEquals(fieldPlayer, View.Data))
        {
            OnFieldPlayerSelected(fieldPlayer);
        }
    }

    private bool HasRequiredItem(InventoryItemVO item) => InventoryModel.HasItem(PlayerModel.MyPlayer.id, item);

    /// <summary>
    /// Without a listing the comparison is with null and gives false. A listing that has reached
    /// its expiry no longer counts, even if the model still returns it.
    /// </summary>
    private bool IsListed(FieldPlayerVO fieldPlayer) =>
        TransferListingModel.GetListingByFieldPlayer(fieldPlayer)?.expiresAt > GameTimer.Now;
}
