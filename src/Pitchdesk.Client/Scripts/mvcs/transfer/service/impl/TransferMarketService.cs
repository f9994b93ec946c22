/*
 * Talks to the server's transfer module in two ways. The constants and the manager's direct
 * listings are pushed: a load method subscribes this object to a publisher, and OnMessageUpdated
 * hands what arrives to the matching PushedModelLoad. Scouting, a country's market and single
 * listings are requests with one reply. Listings from either way pass through the conversion
 * service before callers see them.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using Generated.Tallis;
using Generated.Tallis.Modules.Transfer;
using Google.Protobuf;
using Orvex.VELL.Common;
using Orvex.VELL.Common.DescriptorRepository;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Publisher;
using Vell.Common.Service.Impl;
using VELL.Services.Club;
using VellGames.Orvex.Conversion.Service;
using ClubDesc = Generated.Tallis.Modules.Club.Desc;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;
using TransferModelType = Generated.Tallis.Modules.Transfer.ModelType;
using TransferRequest = Generated.Tallis.Modules.Transfer.ClientRequestType;

namespace com.brambleworks.pitchdesk.mvcs.transfer.service.impl;

/// <summary>The server's transfer market. A country's market is asked for anew every time.</summary>
public sealed class TransferMarketService
    : VellService, ITransferMarketService, IMessageUpdated<TransferConstants>, IMessageUpdated<DirectTransferServerModel>
{
    /// <summary>
    /// Latest is written by the message handlers below and not by the load methods, which merely
    /// pass in how to subscribe.
    /// </summary>
    private readonly PushedModelLoad<TransferConstants> _constants = new("Transfer constants");
    private readonly PushedModelLoad<List<TransferListingVO>> _userListings = new("Direct listings");

    [Inject] public IConversionService ConversionService { get; set; } = null!;
    [Inject] public IModelUpdatePublisherProvider Publishers { get; set; } = null!;
    [Inject] public IDescriptorRepository<ClubDesc> ClubDescriptorRepository { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;

    /// <summary>
    /// The subscription is passed as a function, so PushedModelLoad decides when it runs.
    /// WithListener(this) is what brings the model to OnMessageUpdated.
    /// </summary>
    public IPromise<TransferConstants> LoadProperties() => _constants.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Transfer, (int)TransferModelType.Constants, TransferConstants.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// The publisher delivers a DirectTransferServerModel, not the list promised here;
    /// OnMessageUpdated converts it in between.
    /// </summary>
    public IPromise<List<TransferListingVO>> LoadTransferListings() => _userListings.Load(() =>
        Publishers.GetModelPublisher(ModuleType.Transfer, (int)TransferModelType.DirectTransfers, DirectTransferServerModel.Parser)
            .WithListener(this)
            .Ready());

    /// <summary>
    /// The reply is parsed, but callers get a plain promise, and no listing is changed here.
    /// </summary>
    public IPromise StartScoutingFieldPlayer(ObjectId fpId) => Send(
        TransferRequest.StartScoutTransferMarketPlayer,
        new StartScoutTransferMarketPlayerRequest { FieldPlayerId = fpId },
        StartScoutTransferMarketPlayerResult.Parser);

    public IPromise FinishScoutingFieldPlayer(ObjectId fpId, bool useVideo) => Send(
        TransferRequest.FinishScoutTransferMarketPlayer,
        new FinishScoutTransferMarketPlayerRequest { FieldPlayerId = fpId, UseVideo = useVideo },
        FinishScoutTransferMarketPlayerResult.Parser);

    public IPromise<List<TransferListingVO>> LoadTransferMarket(string countryCode)
    {
        var request = new GetTransferMarketRequest { CountryCode = countryCode };
        // ToListings returns a promise itself, so the caller's promise waits for the conversion
        // and for the scoutings to be joined on.
        return Send(TransferRequest.GetTransferMarket, request, GetTransferMarketResponse.Parser).Then(ToListings);
    }

    public IPromise<TransferListingVO> CreateTransferListing(FieldPlayerVO fieldPlayer, long claim)
    {
        var request = new CreateListingRequest { FieldPlayerId = fieldPlayer.id, Value = claim };
        // The reply is a UserListing, so TransferListingConverter fills the listing held in its
        // model instead of making a separate one.
        return Send(TransferRequest.CreateListing, request, CreateListingResponse.Parser)
            .Then(response => ConversionService.Convert<UserListing, TransferListingVO>(response.Listing));
    }

    public IPromise<TransferListingVO> LoadTransferListingById(ObjectId listingId)
    {
        var request = new GetListingRequest { ListingId = listingId };
        // Calls SendRequest directly because this request has the origin System, while Send marks
        // its requests as coming from the user.
        return SendRequest(
            ModuleType.Transfer, TransferRequest.GetListing, request, GetListingResponse.Parser, RequestOrigin.System)
            .Then(response => ConversionService.Convert<UserListing, TransferListingVO>(response.Listing));
    }

    public void OnMessageUpdated(TransferConstants model) => _constants.Latest = model;

    /// <summary>
    /// Each push replaces the whole list, and Latest changes only when the conversion has finished.
    /// </summary>
    public void OnMessageUpdated(DirectTransferServerModel model) =>
        ConversionService.Convert<UserListing, TransferListingVO>(model.FieldPlayers.Values)
            .Done(listings => _userListings.Latest = listings);

    /// <summary>
    /// Revoked constants leave nothing to work with, so the load is revoked with a reason, whereas
    /// revoked listings below simply become an empty list.
    /// </summary>
    void IMessageUpdated<TransferConstants>.OnMessageRevoked() => _constants.Revoke("transfer constants were revoked");

    void IMessageUpdated<DirectTransferServerModel>.OnMessageRevoked() => _userListings.Latest = [];

    private IPromise<List<TransferListingVO>> ToListings(GetTransferMarketResponse response)
    {
        // The manager's own players are dropped first, so that neither the club descriptors nor
        // the conversion see them.
        var offered = response.TransferMarket.List.Where(IsForeign).ToList();
        // Has to come before the conversion, which looks up each owner by the club id in the same
        // snapshots.
        ClubDescriptorRepository.SetFromFieldPlayerList(offered.ConvertAll(listing => listing.FieldPlayer));
        return ConversionService.Convert<ListingSnapshot, TransferListingVO>(offered).Then(listings =>
        {
            // The server sends scoutings apart from the listings, so they are joined by player id.
            foreach (var scouting in response.Scouting)
            {
                // A scouting whose player is not in the list, such as one dropped by IsForeign, is
                // passed over.
                listings.Find(listing => listing.fieldPlayer.id.oid == scouting.FieldPlayerId)?.scouting = scouting;
            }

            return listings;
        });
    }

    private bool IsForeign(ListingSnapshot listing)
    {
        // Reads MySquad directly, so the squad must be there before a market is loaded. Players
        // are matched by id, as the snapshot holds a different type of player.
        var isMine = SquadModel.MySquad.fieldPlayers.Exists(fieldPlayer => fieldPlayer.id.oid == listing.FieldPlayer.Id);
        if (isMine)
        {
            Log.Warning("Removed a FieldPlayer that was on the transfer list and in my squad");
        }

        return !isMine;
    }

    /// <summary>
    /// Fixes the module and the user origin for the requests above. The reply type is inferred from
    /// the parser.
    /// </summary>
    private IPromise<T> Send<T>(TransferRequest kind, IMessage request, MessageParser<T> parser)
        where T : IMessage<T> => SendRequest(ModuleType.Transfer, kind, request, parser, RequestOrigin.User);
}
