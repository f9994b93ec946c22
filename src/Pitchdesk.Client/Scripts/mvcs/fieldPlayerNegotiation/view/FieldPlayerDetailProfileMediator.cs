/*
 * Fills the profile panel that stands beside the talks with one player at a time. OnRegister sets
 * up the view once with the squad configuration, the own club and the inventory lookup, then shows
 * the player held by DetailModel if there is one. After that, FieldPlayerChangedSignal drives Show
 * with the player it carries. Show derives the rest of the panel from that player: ownership,
 * critical notice and unlockable values.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.view;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.util;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view;

/// <summary>The profile beside the negotiation: the player whom the talks are about.</summary>
public sealed class FieldPlayerDetailProfileMediator : Mediator<FieldPlayerProfileView>
{
    [Inject] public IFieldPlayerDetailModel DetailModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigModel { get; set; } = null!;
    [Inject] public IAssetBundleService AssetBundleService { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public OpenInventoryListSignal OpenInventoryListSignal { get; set; } = null!;
    [Inject] public FieldPlayerChangedSignal FieldPlayerChangedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        var constants = ConfigModel.SquadConfig;
        // Init and BindCellValues come before the first Show, which assigns the data they prepare
        // the view for. The level argument is the last index of the level list, not its length: 11
        // entries give 10.
        View.Init(AssetBundleService, FieldPlayerModel.GetLevelProgress, constants.FieldplayerBalancing.Levels.Count - 1,
            (int)constants.WoundConfiguration.MaxWounds);
        View.BindCellValues(ClubModel.MyClub, ConfigModel, OpenInventoryListSignal, item => InventoryModel.HasItem(PlayerModel.MyPlayer.id, item));
        // Without a player at registration the panel stays unfilled until the signal brings one.
        if (DetailModel.fieldplayer is { } player)
        {
            Show(player);
        }

        Listen(FieldPlayerChangedSignal, Show);
    }

    private void Show(FieldPlayerVO player)
    {
        View.Data = player;
        // A player without a club yields a null id here and so does not count as the manager's
        // own.
        var isMine = View.isMyFieldPlayerFeaturesEnabled = player.club?.id == ClubModel.MyClub.id;
        var morale = ConfigModel.SquadConfig.MoraleConf;
        FieldPlayerUtil.GetCriticalNoticeMessage(
            player, (int)morale.StickyThreshold, (int)morale.WontExtendMoralThreshold, out var notice, out var remedies);
        View.SetCriticalNoticeLabel(notice, onlyMyFieldPlayer: false, remedies?.ToList());
        // The origin is read anew on each Show, so it has to be set in DetailModel before the
        // player is shown. Talks from a direct link get the same flag as an own player.
        TransferScoutingUtil.SetUnlockables(TransferModel.GetTransferListing(player), player, View.unlockables,
            isMine || DetailModel.Origin == NegotiationOrigin.DirectLink, false);
    }
}
