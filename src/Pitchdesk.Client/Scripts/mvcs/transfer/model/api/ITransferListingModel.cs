using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.transfer.model.api;

/// <summary>The direct listings that the client has seen, by listing id.</summary>
public interface ITransferListingModel : IModel<TransferListingVO>
{
    /// <summary>The player's listing, unless it has run out.</summary>
    TransferListingVO? GetListingByFieldPlayer(FieldPlayerVO fieldPlayer);
}
