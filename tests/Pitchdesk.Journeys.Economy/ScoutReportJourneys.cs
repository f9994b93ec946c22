/*
 * Signs a proposed player from the scout report and checks that the report is then used up, that a
 * shortage of coins is explained, and that each card shows its own player. Every journey first
 * waits for the assistant offer to reach its model, since the tile and the expected values depend
 * on it. OpenTransfers then leads from the home screen to the tile.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.rendering;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Journeys;

/// <summary>The scout report: a proposed player signed for coins, and the report used up for good.</summary>
public class ScoutReportJourneys : Journey
{
    [Fact]
    public void ASignedPlayerJoinsTheSquadAndTheReportIsGoneAlsoAfterARestart()
    {
        EnterHome();
        Game.WaitUntil(() => Get<IAssistantOfferModel>().GetCurrent() is not null, "the scout report");
        var offer = Get<IAssistantOfferModel>().GetCurrent()!.metaData[0];
        var backend = Game.Server.Backend;
        // Booking the full price on the server makes the player affordable whatever the club
        // already owned. The client's balance follows later, so it is awaited before it is noted
        // for the comparison.
        backend.Run(() => backend.Get<Wallet>().Book($"{Me.id}", CurrencyType.Coins, offer.price, TransactionType.Unknown));
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentCoins() >= offer.price, "the coins for the player");
        var coins = Get<IBudgetModel>().GetCurrentCoins();

        OpenTransfers();
        Assert.True(Game.IsVisible("ScoutReportTile/Report"));
        Assert.False(Game.IsVisible("ScoutReportTile/NoReport"));
        Game.Click("ScoutReportTile");
        Game.Wait("ScoutReportContext");
        Game.Advance(1);
        Assert.Matches(@"\d\d:\d\d:\d\d$", Game.TextOf("TimeLeft"));
        Game.Click("Offer0/Sign");
        Game.Expect(offer.fieldPlayer.lastName);
        Game.Click("Confirm");
        Game.WaitGone("ScoutReportContext");
        Game.WaitUntil(() => Get<ISquadModel>().MySquad.fieldPlayers.Any(player => player.id == offer.fieldPlayer.id), "the player in the squad");
        // The balance must fall by exactly the price, which also rules out a double charge.
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentCoins() == coins - offer.price, "the coins of the signing");
        Game.Advance(1);
        Assert.True(Game.IsVisible("ScoutReportTile/NoReport"));
        Assert.False(Game.IsVisible("ScoutReportTile/Report"));

        Game.Restart();
        EnterHome();
        OpenTransfers();
        Assert.True(Game.IsVisible("ScoutReportTile/NoReport"));
    }

    [Fact]
    public void APlayerTheClubCannotAffordIsRefusedBeforeTheQuestionWithWhatIsShort()
    {
        EnterHome();
        Game.WaitUntil(() => Get<IAssistantOfferModel>().GetCurrent() is not null, "the scout report");
        var offer = Get<IAssistantOfferModel>().GetCurrent()!.metaData[0];
        // Sets the newest coin balance to 5 in the client's model alone; the server's wallet is
        // untouched. The refusal must therefore come from the figure the client holds.
        Get<IBudgetModel>().BudgetHistory.transactions.Filter(CurrencyType.Coins).MaxBy(transaction => transaction.timestamp)!.balanceNew = 5;

        OpenTransfers();
        Game.Click("ScoutReportTile");
        Game.Wait("ScoutReportContext");
        Game.Advance(1);
        Game.Click("Offer0/Sign");
        // For a price of 1,200 the message has to name 1,200, 5 and 1,195.
        Game.Expect($"This costs {offer.price:N0} coins and you have 5: {offer.price - 5:N0} more are needed.");
        Assert.False(Game.IsVisible("Confirm"));
        // The refusal leads on to the coin shop, with no question to confirm in between.
        Game.Wait("ShopCoinsContext");
    }

    [Fact]
    public void EveryCardShowsItsPlayersFigureThoughTheLastAreFilledAfterTheSlideIn()
    {
        EnterHome();
        Game.WaitUntil(() => Get<IAssistantOfferModel>().GetCurrent() is not null, "the scout report");
        var offers = Get<IAssistantOfferModel>().GetCurrent()!.metaData;
        OpenTransfers();
        Game.Click("ScoutReportTile");
        // Waiting for the last card means the earlier ones have been laid out too.
        Game.Wait($"Offer{offers.Count - 1}/Profile");
        Game.Advance(1);
        // Compares ids card by card. A figure not yet filled gives null and fails, even if its
        // renderer is still inactive.
        Assert.All(offers.Select((offer, i) => (offer, i)), entry =>
            Assert.Equal(entry.offer.fieldPlayer.id, Game.Wait($"Offer{entry.i}/Profile/Avatar")
                .GetComponentInChildren<UIFieldPlayer3DRenderer>(includeInactive: true)!.Data?.id));
    }

    private void OpenTransfers()
    {
        Game.Click("MenuButton");
        Game.Click("SideMenu/transfers");
        Game.Advance(1);
    }
}
