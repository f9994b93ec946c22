/*
 * Looks up the listing of one player among the stored listings, leaving out those whose end has
 * passed.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.transfer.model.impl;

/// <inheritdoc cref="ITransferListingModel"/>
public sealed class UserTransferListingModel : BaseModel<TransferListingVO>, ITransferListingModel
{
    /// <summary>
    /// Gives null when nothing matches. A listing without an end cannot lapse, and one that ends
    /// exactly now still counts.
    /// </summary>
    public TransferListingVO? GetListingByFieldPlayer(FieldPlayerVO fieldPlayer) =>
        Stored.Find(listing => listing.fieldPlayer == fieldPlayer && (listing.expiresAt is not { } end || end >= GameTimer.Now));
}
