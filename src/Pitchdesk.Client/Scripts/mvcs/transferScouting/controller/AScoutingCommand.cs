using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using Generated.Tallis.Modules.Transfer;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.transferScouting.controller;

/// <summary>The base of the commands that scout a market player: the player, his listing and its scouting.</summary>
public abstract class AScoutingCommand : Command
{
    [Inject] public ObjectId FieldPlayerId { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;
    [Inject] public ScoutedTransferFieldPlayerUpdatedSignal ScoutedTransferFieldPlayerUpdatedSignal { get; set; } = null!;

    /// <summary>The listing's scouting, begun for the player if the listing has none yet.</summary>
    protected static Scouting ScoutingOf(TransferListingVO listing, FieldPlayerVO player) =>
        listing.scouting ??= new Scouting { FieldPlayerId = $"{player.id}" };
}
