/*
 * Plays purchases in the shop by clicking and compares the budget model before and after. Each
 * test enters the home screen first and notes the coins or budget it starts from. The getters look
 * their model up anew on each read, so the same expression shows the value before and after a
 * purchase. Payments finish some frames after the click, which is why the tests wait on a
 * condition before they assert.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace Pitchdesk.Journeys;

/// <summary>The shop's pages, played with the mouse against the test store and the real server.</summary>
public class ShopJourneys : Journey
{
    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    private static long Budget => Get<IBudgetModel>().GetCurrentBudget();

    /// <summary>
    /// True while at least one product interaction is processing. A cancelled or paid purchase ends
    /// later than its click, so the tests wait for this to turn false before they go on.
    /// </summary>
    private static bool IsBuying => Get<IProductInteractionModel>().GetAll().Exists(interaction => interaction.isProcessing);

    [Fact]
    public void TheFirstCoinPackCountsDoubleOnlyOnce()
    {
        EnterHome();
        Game.Click("ShopButton");
        Game.Wait("Front/DoublePurchaseBanner");
        Game.Click("CoinsShopLink");
        Assert.Equal(("500", "+500"), (Game.TextOf("Pack1/Amount"), Game.TextOf("Pack1/Bonus")));

        var coins = Coins;
        Game.Click("Pack1/Buy");
        Game.Expect("Test store");
        Game.Click("Pay");
        // The pack shows 500 and a bonus of +500, so the first purchase must add 1000.
        Game.WaitUntil(() => Coins == coins + 1000, "the doubled coins");
        Game.WaitUntil(() => !IsBuying, "the end of the purchase");
        Game.WaitGone("Packs/DoublePurchaseBanner");
        // Buying one pack ends the offer for the others too: Pack2 shows its plain amount without
        // a bonus.
        Assert.Equal("1400", Game.TextOf("Pack2/Amount"));
        Assert.False(Game.IsVisible("Pack2/Bonus"));

        // The restart shows that the used offer is remembered beyond the running client.
        Game.Restart();
        EnterHome();
        Game.Click("ShopButton");
        Game.Wait("Front/CoinsShopLink");
        Assert.False(Game.IsVisible("DoublePurchaseBanner"));
        Game.Click("Coins");
        Assert.Equal("500", Game.TextOf("Pack1/Amount"));
        Assert.False(Game.IsVisible("Pack1/Bonus"));
    }

    [Fact]
    public void ACancelledPaymentChargesNothingAndLeavesTheShopUsable()
    {
        EnterHome();
        Game.Click("Coins");
        var coins = Coins;
        Game.Click("Pack1/Buy");
        Game.Click("Cancel");
        Game.Expect("haven't been charged");
        Game.WaitUntil(() => !IsBuying, "the end of the purchase");

        Game.Click("Pack2/Buy");
        Game.Click("Cancel");
        Game.WaitUntil(() => !IsBuying, "the end of the purchase");
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void TheExchangeSpendsOnlyCoinsThatAreThere()
    {
        EnterHome();
        Game.Click("Budget");
        var (coins, budget) = (Coins, Budget);
        Game.Click("Pack2/Buy");
        Game.Click("Confirm");
        Game.Expect("Not enough coins");
        // The refusal leads on to the coin packs, so the budget page has to be opened again before
        // the next exchange.
        Game.Wait("Pack1/\"Handful of coins\"");
        Assert.Equal((coins, budget), (Coins, Budget));

        Game.Click("Budget");
        // The first attempt is cancelled and the second confirmed. Only one may count: 250 coins
        // go and 1,000,000 of budget comes, where a counted cancellation would cost 500 coins.
        Game.Click("Pack1/Buy");
        Game.Click("Cancel");
        Game.Click("Pack1/Buy");
        Game.Click("Confirm");
        Game.WaitUntil(() => Budget == budget + 1_000_000, "the new budget");
        Assert.Equal(coins - 250, Coins);
    }
}
