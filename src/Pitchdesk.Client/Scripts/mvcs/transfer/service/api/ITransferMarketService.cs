using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using Pitchdesk.Mvcs;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.transfer.service.api;

/// <summary>Loads the transfer market, scouts its players and puts the club's own players up for sale.</summary>
public interface ITransferMarketService
{
    IPromise<TransferConstants> LoadProperties();

    IPromise StartScoutingFieldPlayer(ObjectId fpId);

    IPromise FinishScoutingFieldPlayer(ObjectId fpId, bool useVideo);

    IPromise<List<TransferListingVO>> LoadTransferMarket(string countryCode);

    /// <summary>The manager's own direct listings.</summary>
    IPromise<List<TransferListingVO>> LoadTransferListings();

    IPromise<TransferListingVO> CreateTransferListing(FieldPlayerVO fieldPlayer, long claim);

    IPromise<TransferListingVO> LoadTransferListingById(ObjectId listingId);
}
