/*
 * Plays transfers, contract talks, direct listings and scout reports against a local test server,
 * as one manager's client sees them. Most tests start talks, agree on a fee or claim, and end with
 * a signature, using the inherited helpers Start, Negotiate, Talks and AgreeToClaim. The
 * properties ask the server anew at each read, so a test keeps an offer, budget or coin count in a
 * local before it acts and compares afterwards. Waiting is done by moving the server's clock, and
 * Restart in the middle of a test shows that the state outlives the process.
 */
using Generated.Tallis;
using Generated.Tallis.Modules.Negotiation;
using Generated.Tallis.Modules.ScoutReport;
using Generated.Tallis.Modules.Squad;
using Generated.Tallis.Modules.Transfer;
using GameCode = Generated.Tallis.Errors.Code;
using PositionGroup = Generated.Tallis.Types.PositionGroup;
using ReportRequest = Generated.Tallis.Modules.ScoutReport.ClientRequestType;
using SquadRequest = Generated.Tallis.Modules.Squad.ClientRequestType;
using Step = Generated.Tallis.Modules.Negotiation.ClientRequestType;
using TransferModel = Generated.Tallis.Modules.Transfer.ModelType;
using TransferRequest = Generated.Tallis.Modules.Transfer.ClientRequestType;

namespace Pitchdesk.LocalServer.Tests;

public sealed class TransferTests : NegotiatingTest
{
    /// <summary>
    /// Sends a request at each read, so two reads show the market at two moments. Keep the answer
    /// in a local to compare it with a later one.
    /// </summary>
    private GetTransferMarketResponse Market => Client.Send<GetTransferMarketResponse>(
        ModuleType.Transfer, TransferRequest.GetTransferMarket, new GetTransferMarketRequest { CountryCode = "GB" });

    /// <summary>
    /// The last offer of the current market, which throws on an empty list. After a purchase or a
    /// new day this is another player, so a test that follows one player must hold on to the first
    /// answer.
    /// </summary>
    private ListingSnapshot Bargain => Market.TransferMarket.List[^1];

    private IDictionary<string, UserListing> Listed =>
        Client.Model<DirectTransferServerModel>(ModuleType.Transfer, TransferModel.DirectTransfers).FieldPlayers;

    [Fact]
    public void A_market_and_its_scoutings_last_for_the_day()
    {
        // Both values are read before the scouting starts: the coins to measure its price, the id
        // because the market is read again later.
        var (coins, playerId) = (Coins, Bargain.FieldPlayer.Id);
        Client.Send(
            ModuleType.Transfer,
            TransferRequest.StartScoutTransferMarketPlayer,
            new StartScoutTransferMarketPlayerRequest { FieldPlayerId = playerId });
        var atOnce = new FinishScoutTransferMarketPlayerRequest { FieldPlayerId = playerId };
        Client.Send(ModuleType.Transfer, TransferRequest.FinishScoutTransferMarketPlayer, atOnce);
        // Finishing twice must not charge twice. The balance below is down by 5 in all, not 10.
        Client.Send(ModuleType.Transfer, TransferRequest.FinishScoutTransferMarketPlayer, atOnce);
        var market = Market;
        Restart();

        // Equality covers the whole response, scoutings included, so the restart may neither draw
        // new players nor lose the scouting.
        Assert.Equal(market, Market);
        Assert.Equal((coins - 5, playerId), (Coins, Assert.Single(market.Scouting).FieldPlayerId));
        // One full day replaces both the offers and the list of scoutings.
        Server.Advance(TimeSpan.FromDays(1));
        Assert.NotEqual(playerId, Bargain.FieldPlayer.Id);
        Assert.Empty(Market.Scouting);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(1)]
    public void A_market_can_be_made_larger_but_offers_every_position(int size)
    {
        // The market size is set when a server is built, so this test needs its own instead of the
        // inherited one.
        using var server = new TestServer(marketSize: size);
        var market = server.NewAccount().Send<GetTransferMarketResponse>(
            ModuleType.Transfer, TransferRequest.GetTransferMarket, new GetTransferMarketRequest { CountryCode = "GB" });

        // The number of positions is the lower bound: size 1 still gives one offer for each
        // position, while size 1000 gives 1000 as long as there are fewer positions than that.
        Assert.Equal(Math.Max(size, Positions.All.Count), market.TransferMarket.List.Count);
        Assert.Equal(Positions.All.Count, market.TransferMarket.List.Select(offer => offer.FieldPlayer.BestPosition).Distinct().Count());
    }

    [Fact]
    public void A_market_player_is_bought_across_a_restart_and_cannot_be_sold_on_at_once()
    {
        // Taken before the talks, since Bargain names another offer once this one is sold.
        var (offer, budget) = (Bargain, Budget);
        var id = AgreeOnFee(offer);
        Restart();
        // The player under negotiation is not in the squad yet, so his data is fetched through the
        // descriptor that the talks carry. This comes after the restart to show that the
        // descriptor still works then.
        var descriptor = new GetFieldPlayersRequest { Descriptors = { Talks(id).FieldPlayerDesc } };
        Assert.Single(Client.Send<GetFieldPlayersResult>(ModuleType.Squad, SquadRequest.GetFieldPlayers, descriptor).FieldPlayers);

        var signature = AgreeToClaim(id);
        Negotiate(Step.Sign, signature);

        var (player, terms) = (Player(offer.FieldPlayer.Id), Talks(id).Offer);
        Assert.Equal((terms.Currency1, terms.ContractDuration), (player.Contract.Salary, player.Contract.RemainingDuration));
        // Signing costs the fee and one salary together: with a claimed value of 1000 and a salary
        // of 50, the budget falls by 1050.
        Assert.Equal(budget - offer.ClaimedValue - terms.Currency1, Budget);
        Assert.DoesNotContain(offer, Market.TransferMarket.List);
        // The same signature sent again is declined, so a repeated request cannot pay or sign
        // twice.
        Assert.Equal(GameCode.NotAvailableAtThisTime, Declined(Step.Sign, signature));

        Assert.Equal(
            GameCode.ResourceLockedError, Client.Refused(ModuleType.Transfer, TransferRequest.CreateListing, AtValue(player)));
        // After a day the player's entry is still in the restrictions, but its end is the Unix
        // epoch. A lookup by id therefore finds it, and the player can be listed.
        Server.Advance(TimeSpan.FromDays(1));
        var locks = Client.Model<TransferRestrictionServerModel>(ModuleType.Transfer, TransferModel.TransferRestriction);
        Assert.Equal(DateTimeOffset.UnixEpoch, locks.Restrictions[player.Id].ValidUntil.ToMoment());
        List(Client, Player(player.Id));
    }

    [Fact]
    public void A_signature_without_the_money_changes_nothing()
    {
        var signature = AgreeToClaim(AgreeOnFee(Bargain));
        // Granting the negative of the whole budget brings it to zero. It happens after both
        // agreements, so the signature is the first step that meets the empty budget.
        Grant(Goods.Budget(-Budget));

        Assert.Equal(GameCode.MissingCurrency1, Declined(Step.Sign, signature));
        // The talks stay at the summary and the player stays on the market, so the manager could
        // still sign later.
        Assert.Equal(NegotiationState.OfferSummary, Talks(signature.NegotiationId).State);
        Assert.Equal(signature.FieldPlayerId, Bargain.FieldPlayer.Id);
    }

    [Fact]
    public void Talks_end_when_the_seller_loses_patience_or_nobody_speaks_for_a_day()
    {
        var offer = Bargain;
        var start = new StartTransferRequest { FieldPlayerId = offer.FieldPlayer.Id };
        var id = Start(Step.StartTransfer, start);
        // Starting again for the same player returns the running talks instead of opening a second
        // set.
        Assert.Equal(id, Start(Step.StartTransfer, start));

        // Three quarters of the claim, in whole numbers (1000 becomes 750), is too little for the
        // seller but does not end the talks. It costs part of his patience, which the range below
        // checks without fixing the exact loss.
        Negotiate(Step.ReleaseFee, new ReleaseFeeRequest { NegotiationId = id, Currency1 = offer.ClaimedValue * 3 / 4 });
        Assert.Equal(NegotiationState.ReleaseFee, Talks(id).State);
        Assert.InRange(Talks(id).Patience, 0.1, 0.9);
        // An offer of 1 uses up the patience that is left, so the talks are aborted.
        Negotiate(Step.ReleaseFee, new ReleaseFeeRequest { NegotiationId = id, Currency1 = 1 });
        Assert.Equal(NegotiationState.Aborted, Talks(id).State);

        // Aborted talks do not block the player. The new ones are left idle for a day, which
        // aborts them with no further offer.
        id = Start(Step.StartTransfer, start);
        Server.Advance(TimeSpan.FromDays(1));
        Assert.Equal(NegotiationState.Aborted, Talks(id).State);
    }

    [Fact]
    public void Only_a_contract_in_its_last_season_is_extended_and_not_below_the_claim()
    {
        var settled = new StartExtensionRequest { FieldPlayerId = Squad.First(player => player.Contract.RemainingDuration > 1).Id };
        Assert.Equal(GameCode.NotAvailableAtThisTime, Declined(Step.StartExtension, settled));

        // The youngest player in his last season. MinBy gives null if there is none, so the test
        // depends on a new squad having at least one.
        var playerId = Squad.Where(player => player.Contract.RemainingDuration == 1).MinBy(player => player.Age)!.Id;
        var id = Start(Step.StartExtension, new StartExtensionRequest { FieldPlayerId = playerId });
        var claim = Talks(id).OriginalClaim;
        // One unit under the claimed salary with the claimed role, so that the salary is the only
        // reason to refuse.
        var stingy = new PromiseRoleRequest { NegotiationId = id, RolePromise = claim.RolePromise, Currency1 = claim.Currency1 - 1 };
        Assert.Equal(GameCode.ValueTooLow, Declined(Step.PromiseRole, stingy));
        Negotiate(Step.Sign, AgreeToClaim(id));

        // The new seasons are added to the one that remains: a claim of 3 seasons leaves 4.
        Assert.Equal(1 + claim.ContractDuration, Player(playerId).Contract.RemainingDuration);
    }

    [Fact]
    public void A_listed_player_draws_a_bid_that_pays_once()
    {
        // The player is kept in a local because his salary is needed after he has left the squad.
        var (player, budget) = (SpareOf(Client), Budget);
        List(Client, player);
        Server.Advance(TimeSpan.FromMinutes(2));
        var letter = Assert.Single(Mail, letter => letter.HasOpenOffer());
        var answer = new ReactToOfferRequest { LetterId = letter.MessageId, Accept = true };
        Negotiate(Step.ReactToOffer, answer);

        Assert.Equal(GameCode.AlreadyProcessed, Declined(Step.ReactToOffer, answer));
        // The seller gets nine tenths of the bid, rounded down, plus the player's salary: a bid of
        // 1005 and a salary of 50 bring 904 + 50 = 954. The check comes after the second, declined
        // answer and so also shows that the sale paid once.
        Assert.Equal(budget + letter.Find(Letters.OfferKey)!.Offer.OfferedValue * 9 / 10 + player.Contract.Salary, Budget);
        Assert.DoesNotContain(Squad, member => member.Id == player.Id);
        Assert.Empty(Listed);
    }

    [Fact]
    public void A_listing_expires_with_its_bids()
    {
        List(Client, SpareOf(Client));
        // The twelve hours pass while the server is down, so the expiry has to be caught up with
        // at the start.
        Restart(downtime: TimeSpan.FromHours(12));

        Assert.Empty(Listed);
        Assert.DoesNotContain(Mail, letter => letter.HasOpenOffer());
    }

    [Fact]
    public void A_listed_player_moves_from_one_manager_to_another()
    {
        var seller = Server.NewAccount();
        var player = SpareOf(seller);
        var direct = new StartDirectRequest { ListingId = List(seller, player).Id };
        // The seller cannot open talks on his own listing.
        Assert.Equal(GameCode.InvalidTransferListing, seller.Refused(ModuleType.Negotiation, Step.StartDirect, direct));

        // Direct talks go from the start straight to the player's claim. There is no ReleaseFee
        // step, because the listing already names the price.
        Negotiate(Step.Sign, AgreeToClaim(Start(Step.StartDirect, direct)));

        Assert.Equal(FieldPlayerOrigin.OriginHumanTransfer, Player(player.Id).Origin);
        Assert.DoesNotContain(SquadOf(seller), member => member.Id == player.Id);
        Assert.Equal(GameCode.NotFound, Declined(Step.StartDirect, direct));
    }

    [Fact]
    public void One_player_of_a_scout_report_can_be_signed_for_coins()
    {
        Grant(Goods.Coins(5000));
        // Read after the grant, so that the difference at the end is the price of the signing
        // alone.
        var coins = Coins;
        var offers = Client.Send<GetScoutReportResult>(
            ModuleType.ScoutReport, ReportRequest.GetScoutReport, new GetScoutReportRequest())
            .ScoutReport.Offers;
        SignScoutReportPlayerRequest Pick(int index) => new() { FieldPlayerId = offers[index].FieldPlayer.Id };

        Client.Send(ModuleType.ScoutReport, ReportRequest.SignScoutReportPlayer, Pick(0));

        // One signing closes the whole report: the second pick is refused although it is a
        // different player.
        Assert.Equal(GameCode.AlreadyProcessed, Client.Refused(ModuleType.ScoutReport, ReportRequest.SignScoutReportPlayer, Pick(1)));
        Assert.Equal(FieldPlayerOrigin.OriginScoutReport, Player(offers[0].FieldPlayer.Id).Origin);
        Assert.Equal(coins - offers[0].Cost.Amount, Coins);
    }

    // The client counts down to the end and prices each card: a report without them shows nothing to sign.
    [Fact]
    public void A_scout_report_always_has_both_times_and_a_price_for_each_player()
    {
        ScoutReport Report() => Client.Send<GetScoutReportResult>(
            ModuleType.ScoutReport, ReportRequest.GetScoutReport, new GetScoutReportRequest()).ScoutReport;
        var first = Report();
        // Stops exactly at the end time, the edge at which the old report must already be
        // replaced.
        Server.AdvanceTo(first.DtEnd.ToMoment());
        foreach (var report in new[] { first, Report() })
        {
            Assert.True(report.DtStart.ToMoment() <= Server.Clock.Now && report.DtEnd.ToMoment() > report.DtStart.ToMoment());
            Assert.All(report.Offers, offer => Assert.True(offer.Cost is { Amount: > 0 }, "an offer's price"));
            Assert.Equal(3, report.Offers.Count);
        }

        // The strict comparison fails if the old report is still handed out at its last instant,
        // when its end equals the current time.
        Assert.True(Report().DtEnd.ToMoment() > Server.Clock.Now, "a new report once the old one has run out");
    }

    /// <summary>
    /// The youngest midfielder of the client's squad. The result is null if there is no midfielder,
    /// which the callers don't expect.
    /// </summary>
    private static FieldPlayerServerModel SpareOf(TestClient client) =>
        SquadOf(client).Where(player => player.BestPosition.Group() == PositionGroup.Midfield).MinBy(player => player.Age)!;

    private static CreateListingRequest AtValue(FieldPlayerServerModel player) =>
        new() { FieldPlayerId = player.Id, Value = (long)player.MarketValue };

    private static UserListing List(TestClient client, FieldPlayerServerModel player) =>
        client.Send<CreateListingResponse>(ModuleType.Transfer, TransferRequest.CreateListing, AtValue(player)).Listing;

    /// <summary>
    /// Offers exactly the claimed value, which the seller accepts at once, and returns the id of
    /// talks that are ready for the player's own claim.
    /// </summary>
    private string AgreeOnFee(ListingSnapshot offer)
    {
        var id = Start(Step.StartTransfer, new StartTransferRequest { FieldPlayerId = offer.FieldPlayer.Id });
        Negotiate(Step.ReleaseFee, new ReleaseFeeRequest { NegotiationId = id, Currency1 = offer.ClaimedValue });
        return id;
    }
}
