using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.transfer.model.api;

/// <summary>The market of the country that was loaded last.</summary>
public interface ITransferModel
{
    List<TransferListingVO> Transfers { get; }

    void SetTransfers(List<TransferListingVO> listings);

    TransferListingVO? GetTransferListing(FieldPlayerVO? fieldPlayer);
}
