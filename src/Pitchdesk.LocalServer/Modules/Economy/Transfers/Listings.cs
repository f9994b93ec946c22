using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Transfer;
using GameCode = Generated.Tallis.Errors.Code;
using Offer = Generated.Tallis.Inbox.Offer;
using OfferState = Generated.Tallis.Inbox.Offer.Types.State;

namespace Pitchdesk.LocalServer;

/// <summary>The players whom managers have put up for sale, and the letters in which computer clubs bid for them.</summary>
public sealed class Listings(Backend backend) : ServerService(backend)
{
    private const string ListingJob = "listing";

    // A market value can move between the client showing it and the request arriving.
    private const double PriceSlack = 1.1;

    private readonly Documents<DirectTransferServerModel> _listings = backend.Documents<DirectTransferServerModel>("listings");

    private static TransferRules Rules => TransferRules.Current;

    private Signings Signings => Get<Signings>();

    /// <summary>An account's open listings, by player id.</summary>
    public DirectTransferServerModel Of(string accountId) => _listings.GetOrAdd(accountId, () => new() { AccountId = accountId });

    /// <summary>Any account's open listing, for those who follow a link to it.</summary>
    public UserListing? Find(string listingId) =>
        _listings.All().SelectMany(listings => listings.FieldPlayers.Values).FirstOrDefault(listing => listing.Id == listingId);

    public UserListing Create(string accountId, string playerId, long price)
    {
        var player = Get<Squads>().Get(accountId, playerId);
        var range = Rules.Constants.ClaimRange;
        Refusal.If(price < player.MarketValue * range.Min / PriceSlack, GameCode.ValueTooLow);
        Refusal.If(price > player.MarketValue * range.Max * PriceSlack, GameCode.ValueTooHigh);
        var isOldEnough = player.Age >= Rules.Constants.MinAgeForDirectListing || player.Origin == FieldPlayerOrigin.OriginPack;
        Refusal.Unless(isOldEnough, GameCode.MissingRequirement);
        Refusal.If(Get<TransferLocks>().IsLocked(accountId, playerId), GameCode.ResourceLockedError);

        // The client keeps every listing it has seen, so a new price goes under the old id.
        var listings = Of(accountId).FieldPlayers;
        var listing = listings[playerId] = new UserListing
        {
            Id = listings.GetValueOrDefault(playerId)?.Id ?? NewId(),
            AccountId = accountId,
            FieldPlayerId = playerId,
            Value = price,
            ValidUntil = Now.AddHours(Rules.ListingHours).ToStamp(),
        };
        ScheduleNextTurn(listing);
        return listing;
    }

    public void AnswerBid(string accountId, string letterId, bool accept)
    {
        var letter = Get<Inbox>().Letter(accountId, letterId);
        Refusal.Unless(letter.HasOpenOffer(), GameCode.AlreadyProcessed);
        var offer = letter.Find(Letters.OfferKey)!.Offer;
        offer.State = accept ? OfferState.Accepted : OfferState.Rejected;
        letter.Updated = Now.ToStamp();
        if (accept)
        {
            Signings.Sell(accountId, letter.Find(Letters.PlayerKey)!.FieldPlayer.Id, offer.OfferedValue);
        }
    }

    protected override void Register()
    {
        On<PlayerLeftSquad>(left => Close(left.ClubId, left.Player.Id));
        Job(ListingJob, TakeTurn);
    }

    private void ScheduleNextTurn(UserListing listing)
    {
        var end = listing.ValidUntil.ToMoment();
        var bidTimes = Rules.BidMinutes.Select(minutes => end.AddHours(-Rules.ListingHours).AddMinutes(minutes));
        Schedule(ListingJob, listing.Id, bidTimes.FirstOrDefault(time => time > Now, end));
    }

    private void TakeTurn(string listingId)
    {
        var listing = Find(listingId)!;
        var player = Get<Squads>().Get(listing.AccountId, listing.FieldPlayerId);
        if (Now >= listing.ValidUntil.ToMoment())
        {
            Close(listing.AccountId, player.Id);
            Get<Inbox>().Send(listing.AccountId, Letters.ListingExpired(player));
            return;
        }

        if (Random.Chance(TransferRules.BidChance(listing.Value, player.MarketValue)))
        {
            Bid(listing, player);
        }

        ScheduleNextTurn(listing);
    }

    private void Bid(UserListing listing, FieldPlayerServerModel player)
    {
        var bidder = Signings.TradingPartner(listing.AccountId, player.Strength);
        var offer = new Offer
        {
            Sender = bidder,
            ClaimedValue = listing.Value,
            OfferedValue = Math.Min(listing.Value, MoneyRules.Round(player.MarketValue * Rules.BidShare.Random(Random))),
            ValidUntil = listing.ValidUntil,
        };
        Get<Inbox>().Send(listing.AccountId, Letters.Bid(player, offer, Get<Clubs>().Get(bidder.Id).Name));
    }

    /// <summary>Ends a player's listing, if he has one, and with it the bids that were not answered.</summary>
    private void Close(string accountId, string playerId)
    {
        if (_listings.Find(accountId)?.FieldPlayers is not { } listings || !listings.TryGetValue(playerId, out var listing))
        {
            return;
        }

        listings.Remove(playerId);
        Cancel(ListingJob, listing.Id);
        foreach (var letter in Get<Inbox>().Of(accountId).Messages)
        {
            if (letter.HasOpenOffer() && letter.Find(Letters.PlayerKey)!.FieldPlayer.Id == playerId)
            {
                letter.Find(Letters.OfferKey)!.Offer.State = OfferState.Rejected;
                letter.Updated = Now.ToStamp();
            }
        }
    }
}
