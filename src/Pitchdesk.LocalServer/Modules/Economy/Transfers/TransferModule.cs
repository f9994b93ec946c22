/*
 * Answers the client's transfer requests: looking at a market, scouting the players offered there,
 * and listing one's own. Register ties each request type to a private handler, and the handlers
 * lean on Markets for offers and scoutings, on Listings for sales and on Wallet for payment, so
 * nothing is stored here. Both ways of scouting end in Scout and differ in the end time that they
 * hand it; only the immediate one can cost money.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Transfer;
using GameCode = Generated.Tallis.Errors.Code;
using TransactionType = Generated.Tallis.Modules.Currency.TransactionType;
using TriggerType = Generated.Tallis.Modules.Tracking.TriggerType;

namespace Pitchdesk.LocalServer;

/// <summary>Browsing and scouting the markets, and listing one's own players.</summary>
public sealed class TransferModule(Backend backend) : ServerModule(backend, ModuleType.Transfer)
{
    private static ConstantsServerModel Settings => TransferRules.Current.Constants;

    private Markets Markets => Get<Markets>();

    protected override void Register()
    {
        Handle<GetTransferMarketRequest>(ClientRequestType.GetTransferMarket, GetMarket);
        Handle<StartScoutTransferMarketPlayerRequest>(ClientRequestType.StartScoutTransferMarketPlayer, StartScouting);
        Handle<FinishScoutTransferMarketPlayerRequest>(ClientRequestType.FinishScoutTransferMarketPlayer, ScoutAtOnce);
        Handle<CreateListingRequest>(ClientRequestType.CreateListing, CreateListing);
        Handle<GetListingRequest>(ClientRequestType.GetListing, GetListing);
        // The lambda reads the settings anew at each call, while Get in the next two lines runs
        // once, during registration, and its service stays bound.
        Constants(ModelType.Constants, () => Settings);
        Model(ModelType.DirectTransfers, Get<Listings>().Of);
        Model(ModelType.TransferRestriction, Get<TransferLocks>().Of);
    }

    /// <summary>
    /// An offer without a scouting gives null, which OfType drops. The scoutings can thus be fewer
    /// than the offers and are matched by player id, not by position.
    /// </summary>
    private GetTransferMarketResponse GetMarket(string accountId, GetTransferMarketRequest request)
    {
        var market = Markets.Of(accountId, request.CountryCode);
        var scoutings = Markets.Scoutings(accountId);
        return new GetTransferMarketResponse
        {
            TransferMarket = market,
            Scouting = { market.List.Select(offer => scoutings.GetValueOrDefault(offer.FieldPlayer.Id)).OfType<Scouting>() },
        };
    }

    private void StartScouting(string accountId, StartScoutTransferMarketPlayerRequest request)
    {
        // A finished scouting still has its entry, so it blocks a second start just as a running
        // one does.
        Refusal.If(Markets.Scoutings(accountId).ContainsKey(request.FieldPlayerId), GameCode.TooManyInstances);
        Scout(accountId, request.FieldPlayerId, Now.AddSeconds(Settings.ScoutingDurationSec));
    }

    // A player who has been scouted already costs nothing.
    private FinishScoutTransferMarketPlayerResult ScoutAtOnce(string accountId, FinishScoutTransferMarketPlayerRequest request)
    {
        var scouting = Markets.Scoutings(accountId).GetValueOrDefault(request.FieldPlayerId);
        // A scouting that is still running is replaced and costs the full price, however little
        // time was left. A finished one is returned as it stands, with no new trigger.
        if (scouting is null || scouting.DtEnd.ToMoment() > Now)
        {
            // Over before the answer, so that the client counts it as done at once.
            scouting = Scout(accountId, request.FieldPlayerId, Now.AddMilliseconds(-1));
            if (!request.UseVideo)
            {
                Get<Wallet>().Spend(accountId, Settings.TransferMarketScoutingCost, TransactionType.TransferScouting);
            }
        }

        return new FinishScoutTransferMarketPlayerResult { Scouting = scouting };
    }

    /// <summary>
    /// Writes the entry under the player's id, replacing any earlier one, and returns that same
    /// object, since an assignment yields its value. The end is stored as given and may lie before
    /// the start, as it does for an immediate scouting.
    /// </summary>
    private Scouting Scout(string accountId, string playerId, DateTimeOffset end)
    {
        var player = Markets.OfferOf(accountId, playerId).FieldPlayer;
        Get<Triggers>().Record(accountId, TriggerType.ScoutTransferPlayer);
        return Markets.Scoutings(accountId)[player.Id] =
            new Scouting { FieldPlayerId = player.Id, Level = 1, DtStart = Now.ToStamp(), DtEnd = end.ToStamp() };
    }

    private CreateListingResponse CreateListing(string accountId, CreateListingRequest request)
    {
        Get<Triggers>().Record(accountId, TriggerType.FieldPlayerListedForSale);
        return new CreateListingResponse { Listing = Get<Listings>().Create(accountId, request.FieldPlayerId, request.Value) };
    }

    /// <summary>
    /// A null from Find becomes a NotFound refusal, so a response that is sent has a listing.
    /// </summary>
    private GetListingResponse GetListing(string accountId, GetListingRequest request) =>
        new() { Listing = Get<Listings>().Find(request.ListingId) ?? throw new Refusal(GameCode.NotFound) };
}
