/*
 * Starts a timed scouting of a player whose club is an NPC. Execute first refuses invalid or
 * already running orders, then writes the new level, start and end locally and calls the service.
 * Success announces the update, and failure puts the earlier state back.
 */
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.transferScouting.controller;

/// <summary>Sends the scouts to a market player for the time that the constants give. A refusal takes the order back.</summary>
public sealed class ScoutTransferFieldPlayerCommand : AScoutingCommand
{
    public override void Execute()
    {
        var player = FieldPlayerModel.GetById(FieldPlayerId);
        // The arms are tested from the top, so the first reason that applies is logged. A null
        // result also proves that the listing used below exists.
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
        var scouting = ScoutingOf(listing, player);
        var now = GameTimer.Now;
        // A scouting without an end, or whose end has been reached, does not block a new one.
        if (scouting.DtEnd is { } end && now < end.GetUnixMillis())
        {
            Log.Exception(new InvalidOperationException("Scouting is already running"));
            Fail();
            return;
        }

        // The fields below change the object in place, so only a copy can bring the old values
        // back. It is taken after ScoutingOf, so a listing that had no scouting keeps a fresh one
        // after a failure.
        var kept = scouting.Clone();
        scouting.Level++;
        scouting.DtStart = ProtoDateTime.FromMsTimestamp(now);
        // Turns seconds into milliseconds: a duration of 600 adds 600,000. The L makes the
        // multiplication run in long.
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
