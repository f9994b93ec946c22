using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Transfer;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.transferScouting.controller;

/// <summary>Sends the scouts to a market player for the time that the constants give. A refusal takes the order back.</summary>
public sealed class ScoutTransferFieldPlayerCommand : Command
{
    [Inject] public ObjectId FieldPlayerId { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;
    [Inject] public ScoutedTransferFieldPlayerUpdatedSignal ScoutedTransferFieldPlayerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        var player = FieldPlayerModel.GetById(FieldPlayerId);
        var refusal = player.club switch
        {
            null => "Missing fp data",
            { isNpc: false } => "Scouting is only allowed for NPCs",
            _ when TransferModel.GetTransferListing(player) is null => "Invalid transfer listing",
            _ => null,
        };
        if (refusal is not null)
        {
            Log.Exception(new InvalidOperationException(refusal));
            Fail();
            return;
        }

        var listing = TransferModel.GetTransferListing(player)!;
        var scouting = listing.scouting ??= new Scouting { FieldPlayerId = $"{player.id}" };
        var now = GameTimer.Now;
        if (scouting.DtEnd is { } end && now < end.GetUnixMillis())
        {
            Log.Exception(new InvalidOperationException("Scouting is already running"));
            Fail();
            return;
        }

        var kept = scouting.Clone();
        scouting.Level++;
        scouting.DtStart = ProtoDateTime.FromMsTimestamp(now);
        scouting.DtEnd = ProtoDateTime.FromMsTimestamp(now + (ConfigurationModel.TransferProperties.ScoutingDurationSec * 1000L));
        Retain();
        TransferMarketService.StartScoutingFieldPlayer(player.id)
            .Then(() =>
            {
                ScoutedTransferFieldPlayerUpdatedSignal.Dispatch();
                this.ReleaseSafe();
            })
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                listing.scouting = kept;
                Fail();
            }));
    }
}
