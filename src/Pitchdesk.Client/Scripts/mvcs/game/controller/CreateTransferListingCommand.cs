/*
 * Sends the injected player and claim to the transfer market service and keeps the command alive
 * until the answer arrives. On success OnListed stores the listing, announces it and releases the
 * command; on failure OnFailed logs the error and fails it. Each path must end the command itself,
 * since Execute returns while the request is still under way.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Puts one of the club's players up for sale.</summary>
public sealed class CreateTransferListingCommand : Command
{
    [Inject] public FieldPlayerVO FieldPlayer { get; set; } = null!;
    [Inject] public long Claim { get; set; }
    [Inject] public ITransferListingModel TransferListingModel { get; set; } = null!;
    [Inject] public ITransferMarketService TransferMarketService { get; set; } = null!;
    [Inject] public TransferListingCreatedSignal TransferListingCreatedSignal { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal FieldPlayerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Needed before the request starts: without it the command would count as finished when
        // Execute returns.
        Retain();
        TransferMarketService.CreateTransferListing(FieldPlayer, Claim)
            .Then(OnListed)
            .FinalizeWith(new ErrorHandler().Always(OnFailed));
    }

    private void OnListed(TransferListingVO listing)
    {
        // Stored before the signals go out, so that a listener reading the model finds the new
        // listing.
        TransferListingModel.Add(listing);
        TransferListingCreatedSignal.Dispatch(listing);
        FieldPlayerUpdatedSignal.Dispatch(FieldPlayer);
        Release();
    }

    private void OnFailed()
    {
        Log.Error("Failed to create direct transfer listing");
        Fail();
    }
}
