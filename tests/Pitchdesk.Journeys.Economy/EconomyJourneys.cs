/*
 * Checks what the player pays and receives across packs, items, fusions, buildings, letters,
 * purchases, adverts and camps. The journeys note balances and counts, act through a service or a
 * signal, and compare the models afterwards. Where a result has to last, the game is restarted and
 * the balances are loaded again before the comparison. Buy starts a purchase and returns its
 * product, leaving the payment question open for the journey to answer.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.inbox.model.api;
using com.brambleworks.pitchdesk.mvcs.inbox.service.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.config;
using com.brambleworks.pitchdesk.mvcs.trainingsCamp.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Drive;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Journeys;

/// <summary>Items, packs, purchases and adverts, played through their services against the real server.</summary>
public class EconomyJourneys : Journey
{
    /// <summary>
    /// Reads the model anew at each use, so a balance from before an action has to be copied into a
    /// local first.
    /// </summary>
    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    private static long Budget => Get<IBudgetModel>().GetCurrentBudget();

    private static InventoryVO Inventory => Get<IInventoryModel>().MyInventory;

    [Fact]
    public void APackIsBoughtAndOpenedAndAnItemSoldForGood()
    {
        EnterGameWithBalances();
        var service = Get<IInventoryService>();
        var shop = Get<IBoosterPackShopConfigurationModel>().PackShopShopConfig;
        var (coins, packs, items) = (Coins, Inventory.packs.Count, Inventory.items.Count);

        Finish(service.BuyBoosterPack(new Dictionary<string, int> { [shop.availablePacks[0].id] = 1 }));
        // Compared as a pair: the price of one pack must leave the coins and exactly one pack must
        // arrive.
        Assert.Equal((coins - shop.pricePerPack.Amount, packs + 1), (Coins, Inventory.packs.Count));

        var pack = Inventory.packs[0];
        Outcome(service.OpenBoosterPack(pack));
        Finish(service.AcceptPackContent(pack));
        Assert.True(Inventory.items.Count > items);

        // An item without a sell value fails this comparison too, since null is not greater than
        // zero.
        var copy = Inventory.items.First(copy => copy.item.sellValue?.Amount > 0);
        // Counted before the sale, so this is the number expected afterwards.
        var left = Inventory.items.Count - 1;
        Finish(service.SellItem(copy));
        // Taken again after the sale, so the comparison below asks whether the new balance
        // survives a restart, not what the sale paid. The pack count must be back at its start,
        // since one pack was bought and one opened.
        coins = Coins;
        Game.Restart();
        EnterGameWithBalances();
        Assert.Equal((coins, packs, left), (Coins, Inventory.packs.Count, Inventory.items.Count));
    }

    [Fact]
    public void ItemsAreFusedAndABuildingUpgradedForGood()
    {
        EnterGameWithBalances();
        // Goes through every item and the recipes that produce it, with null standing for none,
        // and stops at the first recipe whose ingredients the player owns.
        var recipe = Get<IInventoryItemModel>().GetAll()
            .SelectMany(item => Get<IItemRecipeModel>().SearchByResult(item.id) ?? [])
            .First(recipe => Get<IInventoryModel>().HasItemsInInventory(Me.id, recipe.RequiredItems));
        var product = Get<IInventoryItemModel>().GetById(new ObjectId(recipe.ProducedItems.Keys.First()));
        var owned = Get<IInventoryModel>().GetItemCount(Me.id, product);
        Finish(Get<IInventoryService>().FuseItems(recipe.RecipeId));

        // A building qualifies if it has a next level and the validation returns null, which means
        // no requirement is unmet.
        var site = Get<IBuildingModel>().GetAllInstances()
            .First(site => site.building.NextLevel is { } next && Get<IBuildingModel>().ValidateRequirements(next) is null);
        // Both are read before the upgrade, while NextLevel is still the level about to be bought.
        var (budget, price) = (Budget, site.building.NextLevel!.upgradeCost!.Amount);
        Finish(Get<IBuildingService>().UpgradeBuildingInstance(site));

        Game.Restart();
        EnterGameWithBalances();
        Assert.Equal((owned + 1, budget - price), (Get<IInventoryModel>().GetItemCount(Me.id, product), Budget));
    }

    [Fact]
    public void TheWelcomeLettersRewardIsCollected()
    {
        EnterGameWithBalances();
        // Adds unlike things together on purpose: whichever of them the letter gives, the sum
        // rises. A single pack lifts it by one.
        var funds = Budget + Coins + Inventory.items.Count + Inventory.packs.Count;

        Finish(Get<IInboxService>().CollectRewards(Get<ILetterModel>().GetAll().First(letter => letter.HasUncollectedRewards())));

        Assert.True(Budget + Coins + Inventory.items.Count + Inventory.packs.Count > funds);
    }

    /// <summary>
    /// Each row gives the button pressed on the payment question and the coins it should add: 500
    /// for paying, nothing for cancelling or declining.
    /// </summary>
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

        // Without this wait the two rows that expect no gain would pass before the purchase had
        // ended.
        Game.WaitUntil(() => !Get<IProductInteractionModel>().GetByProduct(product).isProcessing, "the end of the purchase");
        Assert.Equal(coins + gain, Coins);
    }

    [Fact]
    public void PayingWhileTheServerIsDownDeliversTheGoodsExactlyOnce()
    {
        EnterGameWithBalances();
        var coins = Coins;
        Buy("small_coins");
        Game.Wait("Pay");
        // Stopped once the question is open and before it is answered, so the payment is made
        // while the server cannot be reached.
        Game.Server.Stop();
        // Has to be set before the click that causes the errors; at least one and at most five are
        // accepted.
        Game.Tolerate(Tolerance.Logged("Got HTTP Error Code -1", least: 1, most: 5));
        Game.Click("Pay");

        // The first start must deliver the goods and the second must not deliver them again: the
        // balance stays at 500 above the old one and never reaches 1000.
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
        // Both callbacks add to the same list, so it records the order of the results whichever of
        // them is called.
        Get<IAdsService>().ShowRewardedAd(AdPricingAction.rerollTraining, results.Add, results.Add);
        Game.Click("Allow");
        Game.Click("Advert/Close");
        Get<IAdsService>().ShowRewardedAd(AdPricingAction.rerollTraining, results.Add, results.Add);
        // The second advert is left to run: its countdown has to appear first, or the wait for its
        // end would pass at once.
        Game.Wait("Advert/Countdown");
        Game.WaitGone("Advert/Countdown");

        Assert.Equal([ShowResult.Skipped, ShowResult.Finished], results);
    }

    [Fact]
    public void OnlyAWholeVideoPaysForARerollAndACampCostsCash()
    {
        EnterGameWithBalances();
        var camps = Get<ITrainingsCampModel>();
        Game.WaitUntil(() => camps.Current is not null, "the camps");
        var camp = camps.Current!.trainingsCamps.First(camp => camp.currency1 > 0 && camp.currency1 <= Budget);
        var (budget, coins, lastCamp) = (Budget, Coins, camps.Current.lastTrainingsCamp);
        var scene = Scenes.FindComponent<GameBootstrap>()!.SceneObject;
        // The reroll signal is taken from this context, so it is started under the game's own
        // scene object before anything is dispatched.
        var training = SceneObject.Create("Training", scene).AddComponent<ContextView>().StartContext<TrainingContext>();
        var (rerolls, refusals) = (0, 0);
        // The same invocation serves both attempts, so the one refusal must come from the advert
        // that was closed early.
        var video = new AdPricingActionInvocation(AdPricingAction.rerollTraining, new AdPricingVO { videoCount = 1 })
        {
            failedCallback = _ => refusals++,
        };
        Get<TrainingSetUpdatedSignal>().AddListener(_ => rerolls++);

        training.Get<RerollTrainingSetSignal>().Dispatch(0, video);
        Game.Click("Allow");
        Game.Click("Advert/Close");
        // The first countdown must be gone before the second attempt, or the wait for a countdown
        // below could find the old one.
        Game.WaitGone("Advert/Countdown");
        training.Get<RerollTrainingSetSignal>().Dispatch(0, video);
        Game.Wait("Advert/Countdown");
        Game.WaitUntil(() => rerolls > 0, "the new training");

        Get<BuyTrainingsCampSignal>().Dispatch(camp);
        Game.WaitUntil(() => camps.Current.lastTrainingsCamp != lastCamp, "the camp");

        Assert.Equal((1, 1), (refusals, rerolls));
        // The camp takes its price from the budget alone; the coins must not move.
        Assert.Equal((budget - camp.currency1, coins), (Budget, Coins));
    }

    /// <summary>
    /// Fails if the id names no valid product. It does not wait for the purchase to end, which is
    /// the caller's task.
    /// </summary>
    private static ProductVO Buy(string productId)
    {
        Assert.True(Get<IProductModel>().TryGetValidById(productId, out var product));
        Get<BuyProductSignal>().Dispatch(product);
        return product;
    }
}
