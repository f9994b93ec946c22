/*
 * Plays the transfer market on local data. LoadTransferMarket lists a renamed clone of each squad
 * player and adds the player prepared for buying, if the current tutorial sequence has one. The
 * scouting methods change the listing that TransferModel holds, so it must be there before they
 * are called. CreateTransferListing answers with a new listing and also sends the scripted offer.
 * Calls that the tutorial does not support throw at once instead of returning a rejected promise.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.inbox.config;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Transfer;
using Pitchdesk.Mvcs;
using ProtoDateTime = Generated.Orvex.Types.DateTime;
using TransferConstants = Generated.Tallis.Modules.Transfer.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.transfer.service.impl;

/// <summary>The tutorial's market: the club's own players under other names, and the one player the manager is to buy.</summary>
public sealed class TutorialTransferMarketService : ITransferMarketService
{
    /// <summary>
    /// Shared by LoadTransferMarket and CreateTutorialTransferListing, so the prepared player's
    /// listing has the same id whichever of them makes it.
    /// </summary>
    public const string tutorialListingId = "tutorial-transfer-listing";

    /// <summary>
    /// CreateTutorialTransferListing states its price separately, so a change here does not reach
    /// it.
    /// </summary>
    private const long PreparedPlayerPrice = 1_000_000;

    [Inject] public IFieldPlayerModel FieldPlayerModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public ITransferModel TransferModel { get; set; } = null!;
    [Inject] public ISquadModel SquadModel { get; set; } = null!;
    [Inject] public LetterReceivedSignal LetterReceivedSignal { get; set; } = null!;

    public IPromise<TransferConstants> LoadProperties() => throw new NotSupportedException("Only the server has the constants");

    public IPromise<List<TransferListingVO>> LoadTransferMarket(string countryCode)
    {
        // The offer is built from the squad alone, so each country code gives the same players.
        var listings = SquadModel.MySquad.fieldPlayers.ConvertAll(ListLookAlike);
        if (FindPreparedPlayer() is { } prepared)
        {
            var listing = NewListing(tutorialListingId, prepared, InventClub("transfer-tutorial-club"), PreparedPlayerPrice);
            // FinishScoutingFieldPlayer only changes a scouting that exists, so the listing gets
            // one from the start.
            listing.scouting = new Scouting { DtStart = new ProtoDateTime(), DtEnd = new ProtoDateTime() };
            listings.Add(listing);
        }

        return Promise.Resolved(listings);
    }

    /// <summary>
    /// Replaces any earlier scouting. The end lies 3,600,000 ms after the start: a start at 1,000
    /// gives an end at 3,601,000.
    /// </summary>
    public IPromise StartScoutingFieldPlayer(ObjectId fpId) => ChangeListing(fpId, listing => listing.scouting = new Scouting
    {
        DtStart = ProtoDateTime.FromMsTimestamp(GameTimer.Now),
        DtEnd = ProtoDateTime.FromMsTimestamp(GameTimer.Now + TimeSpan.MillisecondsPerHour),
    });

    /// <summary>
    /// Finishing means moving the end to the present. A listing without a scouting stays as it is,
    /// and the promise still resolves.
    /// </summary>
    public IPromise FinishScoutingFieldPlayer(ObjectId fpId, bool useVideo) =>
        ChangeListing(fpId, listing => listing.scouting?.DtEnd = ProtoDateTime.FromMsTimestamp(GameTimer.Now));

    public IPromise<List<TransferListingVO>> LoadTransferListings() => Promise.Resolved<List<TransferListingVO>>([]);

    public IPromise<TransferListingVO> CreateTransferListing(FieldPlayerVO fieldPlayer, long claim)
    {
        // The player must have a club, which becomes the owner here and is read again for the
        // letter.
        var listing = NewListing($"tutorial_listing_{fieldPlayer.id}", fieldPlayer, fieldPlayer.club!, claim);
        // The letter goes out before the promise is returned, so its listeners may run before the
        // caller has the listing.
        LetterReceivedSignal.Dispatch(MockNPCOfferLetter.For(listing));
        return Promise.Resolved(listing);
    }

    public IPromise<TransferListingVO> LoadTransferListingById(ObjectId listingId) =>
        throw new InvalidTutorialStateException("this is not allowed during tutorial");

    public static TransferListingVO CreateTutorialTransferListing(FieldPlayerVO fieldPlayer) =>
        NewListing(tutorialListingId, fieldPlayer, InventClub("transfer-tutorial-club"), 1.Million());

    private static TransferListingVO ListLookAlike(FieldPlayerVO original)
    {
        // The new id, names and club go onto the clone, so that the squad's own player keeps his.
        var copy = original.Clone();
        copy.id = $"tutorial-clone-{original.id}";
        // Both names are drawn from one generator seeded with the new id. Changing the form of the
        // id, or the order of the two draws, gives the players other names.
        var random = SeededBy($"{copy.id}");
        copy.firstName = RandomNameProvider.GetRandomFirstName(rng: random);
        copy.lastName = RandomNameProvider.GetRandomLastName(rng: random);
        copy.club = InventClub($"tutorial-club-of-{original.id}");
        // An original whose id prints as 42 gives the player tutorial-clone-42, the club
        // tutorial-club-of-42 and the listing tutorial_mock_listing_42, priced at his market
        // value.
        var listing = NewListing($"tutorial_mock_listing_{original.id}", copy, copy.club, copy.marketValue);
        listing.scouting = new Scouting();
        return listing;
    }

    private static TransferListingVO NewListing(string id, FieldPlayerVO fieldPlayer, ClubVO owner, long price) =>
        new() { id = id, fieldPlayer = fieldPlayer, ownerCLub = owner, value = price, updateTimeStamp = GameTimer.Now };

    /// <summary>
    /// The name is seeded by the id, so the club of the prepared player has the same name each time
    /// it is invented.
    /// </summary>
    private static ClubVO InventClub(string id) =>
        new()
        {
            id = id,
            name = RandomNameProvider.GetRandomClubName(rng: SeededBy(id)),
            isNpc = true,
            isMockClub = true,
            updateTimeStamp = GameTimer.Now,
        };

    // The same id gives the same names in every run, so that the market is the same after a restart.
    private static Random SeededBy(string id) => new(unchecked(id.Aggregate(17, (hash, letter) => (hash * 31) + letter)));

    /// <summary>
    /// Null means that there is nobody to buy at this point, and the market then shows the
    /// look-alikes alone. Once a tag has led to an id, a player who is missing or not loaded is an
    /// error and throws.
    /// </summary>
    private FieldPlayerVO? FindPreparedPlayer()
    {
        var instance = TutorialModel.TutorialInstance;
        // The first preparation with a BuyFieldPlayer gives its name as the tag, and preparedTags
        // leads from that tag to the player's id.
        var tag =
            instance?.currentSequence?.preparations.FirstOrDefault(preparation => preparation.BuyFieldPlayer is not null)?.Name;
        if (instance is null || tag is null || !instance.preparedTags.TryGetValue(tag, out var id))
        {
            return null;
        }

        if (!FieldPlayerModel.ContainsId(id))
        {
            throw new InvalidTutorialStateException($"there is no fieldPlayer with tag {tag} is found");
        }

        // A player can be in the model without having been loaded; a missing updateTimeStamp marks
        // that case.
        return FieldPlayerModel.GetById(id) is { updateTimeStamp: not null } prepared
            ? prepared
            : throw new InvalidTutorialStateException($"there is no fieldPlayer with tag {tag} is loaded");
    }

    private IPromise ChangeListing(ObjectId fpId, Action<TransferListingVO> change)
    {
        // Goes from the id to the player and from him to his listing. A missing listing rejects
        // the promise, so callers can handle it there.
        if (TransferModel.GetTransferListing(FieldPlayerModel.GetById(fpId)) is not { } listing)
        {
            return Promise.Rejected(new TutorialPreparationException($"no listing for fieldPlayer for {fpId} found"));
        }

        // Runs before the method returns, so the listing is already changed when the promise
        // resolves.
        change(listing);
        return Promise.Resolved();
    }
}
