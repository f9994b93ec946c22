/*
 * Prepares a FieldPlayerProfileView for a player who is on offer. OnRegister hands the view its
 * services, limits and lookups, and OnStart then lifts the locks and turns off the features meant
 * for the manager's own players. No player is set here: ScoutReportFieldPlayerProfileRenderer
 * gives the view its Data when the card is filled.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view;

/// <summary>The profile on an offered player's card: everything about him is shown, and nothing of what a manager does to his own.</summary>
public sealed class ScoutReportFieldPlayerProfileMediator : Mediator<FieldPlayerProfileView>
{
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IAssetBundleService AssetBundleService { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IInventoryModel InventoryModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public OpenInventoryListSignal OpenInventoryListSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        var constants = ConfigurationModel.SquadConfig;
        // The third argument is the index of the last level, not the number of levels: a table of
        // 10 levels passes 9.
        View.Init(AssetBundleService, FieldPlayerModel.GetLevelProgress, constants.FieldplayerBalancing.Levels.Count - 1,
            (int)constants.WoundConfiguration.MaxWounds);
        // The item check is a callback, so the inventory and the manager's id are read whenever
        // the view asks and not fixed at registration.
        View.BindCellValues(
            ClubModel.MyClub, ConfigurationModel, OpenInventoryListSignal, item => InventoryModel.HasItem(PlayerModel.MyPlayer.id, item));
        View.SetCriticalNoticeLabel(null, onlyMyFieldPlayer: true, null);
    }

    protected override void OnStart()
    {
        foreach (var stat in View.unlockables)
        {
            // The lock is lifted without a look at the player's level or at who owns him, so each
            // stat can be read before signing.
            stat.SetLockedState(false);
        }

        View.isMyFieldPlayerFeaturesEnabled = false;
    }
}
