/*
 * Buys and opens packs, sells an item, pays for coins and watches adverts, then checks the
 * balances or results that follow. The tests begin with EnterGameWithBalances, note the values
 * they need, act through services, signals or clicks, and compare the client's models with what
 * was noted. Restarting the game in between shows that a change has outlived the client that made
 * it.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;

namespace Pitchdesk.Journeys;

/// <summary>Items, packs, purchases and adverts, played through their services against the real server.</summary>
public class EconomyJourneys : Journey
{
    /// <summary>
    /// Looked up anew at every read, so a test must store the value before it acts if it wants to
    /// compare, and a read after a restart asks the running game.
    /// </summary>
    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    private static InventoryVO Inventory => Get<IInventoryModel>().MyInventory;

    [Fact]
    public void APackIsBoughtAndOpenedAndAnItemSoldForGood()
    {
        EnterGameWithBalances();
        var service = Get<IInventoryService>();
        var shop = Get<IBoosterPackShopConfigurationModel>().PackShopShopConfig;
        var (coins, packs, items) = (Coins, Inventory.packs.Count, Inventory.items.Count);

        Finish(service.BuyBoosterPack(new Dictionary<string, int> { [shop.availablePacks[0].id] = 1 }));
        Assert.Equal((coins - shop.pricePerPack.Amount, packs + 1), (Coins, Inventory.packs.Count));

        var pack = Inventory.packs[0];
        Outcome(service.OpenBoosterPack(pack));
        Finish(service.AcceptPackContent(pack));
        Assert.True(Inventory.items.Count > items);

        // An item without a sell value is passed over too, since a comparison of null with 0 is
        // false.
        var copy = Inventory.items.First(copy => copy.item.sellValue?.Amount > 0);
        var left = Inventory.items.Count - 1;
        Finish(service.SellItem(copy));
        // The price of the sale is not checked; the balance after it is noted so that the
        // restarted game can be held to it.
        coins = Coins;
        Game.Restart();
        EnterGameWithBalances();
        Assert.Equal((coins, packs, left), (Coins, Inventory.packs.Count, Inventory.items.Count));
    }

    [Theory]
    [InlineData("Pay", 500)]
    [InlineData("Cancel", 0)]
    [InlineData("Decline", 0)]
    public void CoinsArriveOnlyWhenPaidFor(string answer, int gain)
    {
        EnterGameWithBalances();
        var coins = Coins;
        var product = Buy("small_coins");
        Game.Click(answer);

        // Cancelled and declined purchases must be waited for as well: their expected gain is 0,
        // so an early look at the balance would pass without proving anything.
        Game.WaitUntil(() => !Get<IProductInteractionModel>().GetByProduct(product).isProcessing, "the end of the purchase");
        Assert.Equal(coins + gain, Coins);
    }

    [Fact]
    public void PayingWhileTheServerIsDownDeliversTheGoodsExactlyOnce()
    {
        EnterGameWithBalances();
        var coins = Coins;
        Buy("small_coins");
        // The purchase must have reached its payment prompt before the server stops, so that the
        // payment itself is what the server misses.
        Game.Wait("Pay");
        Game.Server.Stop();
        Game.Click("Pay");

        // The first start must show the 500 coins delivered, and the second must still show 500
        // and not 1000.
        for (var start = 0; start < 2; start++)
        {
            Game.Restart();
            EnterGameWithBalances();
            Game.Advance(1);
            Assert.Equal(coins + 500, Coins);
        }
    }

    [Fact]
    public void AnAdvertEarnsItsRewardOnlyWhenWatchedToTheEnd()
    {
        EnterGameWithBalances();
        List<ShowResult> results = [];
        // Both callbacks fill the same list, so it holds the results in the order in which they
        // arrive, whichever callback brings them.
        Get<IAdsService>().ShowRewardedAd(AdPricingAction.rerollTraining, results.Add, results.Add);
        Game.Click("Allow");
        Game.Click("Advert/Close");
        Get<IAdsService>().ShowRewardedAd(AdPricingAction.rerollTraining, results.Add, results.Add);
        // The countdown has to be seen first, because a wait for its absence could end before the
        // advert has opened.
        Game.Wait("Advert/Countdown");
        Game.WaitGone("Advert/Countdown");

        Assert.Equal([ShowResult.Skipped, ShowResult.Finished], results);
    }

    /// <summary>
    /// Returns as soon as the signal is dispatched, leaving the payment prompt for the caller to
    /// answer.
    /// </summary>
    private static ProductVO Buy(string productId)
    {
        Assert.True(Get<IProductModel>().TryGetValidById(productId, out var product));
        Get<BuyProductSignal>().Dispatch(product);
        return product;
    }
}
