/*
 * Holds the listings of the loaded market and announces changes through TransfersUpdatedSignal.
 * The signal's flag tells a full replacement (true) from a removal within the same list (false).
 */
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.config;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.transfer.model.impl;

/// <inheritdoc cref="ITransferModel"/>
public sealed class TransferModel : ITransferModel
{
    [Inject] public TransfersUpdatedSignal TransfersUpdatedSignal { get; set; } = null!;

    public List<TransferListingVO> Transfers { get; private set; } = [];

    public void SetTransfers(List<TransferListingVO> listings)
    {
        // Keeps the caller's list itself, so a later RemoveTransfer changes that list too.
        Transfers = listings;
        TransfersUpdatedSignal.Dispatch(listings, true);
    }

    public void RemoveTransfer(FieldPlayerVO fieldPlayer)
    {
        // Signals only if a listing was really removed; an unknown player causes no update.
        if (Transfers.RemoveAll(listing => listing.fieldPlayer == fieldPlayer) > 0)
        {
            TransfersUpdatedSignal.Dispatch(Transfers, false);
        }
    }

    /// <summary>
    /// Gives the first match in list order, or null if no listing matches.
    /// </summary>
    public TransferListingVO? GetTransferListing(FieldPlayerVO? fieldPlayer) =>
        Transfers.Find(listing => listing.fieldPlayer == fieldPlayer);
}
