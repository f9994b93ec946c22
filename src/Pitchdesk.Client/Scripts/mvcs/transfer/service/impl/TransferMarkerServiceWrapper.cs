/*
 * Stands in front of the tutorial's and the server's transfer market, so that callers need not
 * know which of them answers. Calls go to Service, which the base class supplies, except for the
 * constants, which go to RealService.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using Pitchdesk.Mvcs;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.transfer.service.impl;

/// <summary>Shows the tutorial's market while it plays on its own data. The constants always come from the server.</summary>
public sealed class TransferMarkerServiceWrapper
    : FactoryServiceWrapper<ITransferMarketService, TutorialTransferMarketService, TransferMarketService>, ITransferMarketService
{
    /// <summary>
    /// Must not go through Service: the tutorial's LoadProperties throws NotSupportedException.
    /// </summary>
    public IPromise<TransferConstants> LoadProperties() => RealService.LoadProperties();

    /// <summary>
    /// Service is read anew at each call here and below, so the choice between the two markets is
    /// left to the base class and is not kept in this class.
    /// </summary>
    public IPromise StartScoutingFieldPlayer(ObjectId fpId) => Service.StartScoutingFieldPlayer(fpId);

    public IPromise FinishScoutingFieldPlayer(ObjectId fpId, bool useVideo) => Service.FinishScoutingFieldPlayer(fpId, useVideo);

    public IPromise<List<TransferListingVO>> LoadTransferMarket(string countryCode) => Service.LoadTransferMarket(countryCode);

    public IPromise<List<TransferListingVO>> LoadTransferListings() => Service.LoadTransferListings();

    public IPromise<TransferListingVO> CreateTransferListing(FieldPlayerVO fieldPlayer, long claim) =>
        Service.CreateTransferListing(fieldPlayer, claim);

    public IPromise<TransferListingVO> LoadTransferListingById(ObjectId listingId) => Service.LoadTransferListingById(listingId);
}
