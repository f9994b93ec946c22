using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.transfer.model.api;

/// <summary>The market of the country that was loaded last.</summary>
public interface ITransferModel
{
    List<TransferListingVO> Transfers { get; }

    void SetTransfers(List<TransferListingVO> listings);

    /// <summary>Takes a player who has been signed off the shown market.</summary>
    void RemoveTransfer(FieldPlayerVO fieldPlayer);

    TransferListingVO? GetTransferListing(FieldPlayerVO? fieldPlayer);
}
