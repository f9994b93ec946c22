/*
 * Plays the shop and what surrounds it through the game's own screens: coin packs, the exchange,
 * offers, the daily card, adverts, the season pass and the budget forecast. Most journeys enter
 * home, copy Coins or Budget into a local, click through a purchase and wait until the client's
 * models show the expected difference. Some first book, record or dispatch directly, on the
 * server's backend or through a signal, to reach a state that would take long to play. Where
 * something must stay bought or collected, the game is restarted and home entered again before
 * looking for it.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.view;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.managertask.config;
using com.brambleworks.pitchdesk.mvcs.shop.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.training.config;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Journeys;

/// <summary>The shop's pages, played with the mouse against the test store and the real server.</summary>
public class ShopJourneys : Journey
{
    // Home may stand still before the balances have arrived.
    private IReadOnlyList<string> EnterHomeWithBalances(bool closingPopUps = true)
    {
        // The names of the closed pop-ups go back to the caller, which searches them after a
        // restart to show that a pop-up did not return.
        var closed = EnterHome(closingPopUps);
        Game.WaitUntil(() => Get<IBudgetModel>().Current is not null, "the balances");
        return closed;
    }

    /// <summary>
    /// Read from the client's model on each use, so a journey has to copy the value before a
    /// purchase to have something to compare with.
    /// </summary>
    private static long Coins => Get<IBudgetModel>().GetCurrentCoins();

    private static long Budget => Get<IBudgetModel>().GetCurrentBudget();

    /// <summary>
    /// True while at least one product interaction is still processing. The coins may arrive before
    /// the interaction ends, so journeys wait for this to turn false before they go on in the shop.
    /// </summary>
    private static bool IsBuying => Get<IProductInteractionModel>().GetAll().Exists(interaction => interaction.isProcessing);

    /// <summary>
    /// The banner is followed from the pop-up to the packs page and the shop's front, then the pack
    /// is bought and every one of these places is checked again without it.
    /// </summary>
    [Fact]
    public void TheFirstCoinPackCountsDoubleOnlyOnce()
    {
        EnterHomeWithBalances(closingPopUps: false);
        Game.ClosePopUps(until: "DoublePurchaseOfferOverlay/OpenShop");
        // The offer runs for the first three days, so it does not say that it ends soon: its countdown says when.
        Assert.True(Game.IsVisible("DoublePurchaseOfferOverlay/\"while this offer lasts\""));
        Game.Click("DoublePurchaseOfferOverlay/OpenShop");
        Game.Wait("Packs/DoublePurchaseBanner");
        Game.Click("BackButton");
        Game.Click("ShopButton");
        Game.Wait("Front/DoublePurchaseBanner");
        Game.Click("CoinsShopLink");
        // Before the purchase the bonus equals the pack's own amount, which is what doubles it.
        Assert.Equal(("500", "+500"), (Game.TextOf("Pack1/Amount"), Game.TextOf("Pack1/Bonus")));

        var coins = Coins;
        Game.Click("Pack1/Buy");
        Game.Expect("Test store");
        Game.Click("Pay");
        // 500 coins and the bonus of 500 make the 1000 awaited here.
        Game.WaitUntil(() => Coins == coins + 1000, "the doubled coins");
        Game.WaitUntil(() => !IsBuying, "the end of the purchase");
        Game.WaitGone("Packs/DoublePurchaseBanner");
        // Buying one pack uses up the doubling for the others too: the second pack now shows its
        // amount alone.
        Assert.Equal("1,400", Game.TextOf("Pack2/Amount"));
        Assert.False(Game.IsVisible("Pack2/Bonus"));

        // The restart shows that the used offer is remembered beyond the running client, on the
        // pop-up, the front and the packs page.
        Game.Restart();
        Assert.DoesNotContain("DoublePurchaseOfferOverlay", EnterHomeWithBalances());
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
        EnterHomeWithBalances();
        Game.Click("Coins");
        var coins = Coins;
        Game.Click("Pack1/Buy");
        Game.Click("Cancel");
        Game.Expect("haven't been charged");
        Game.WaitUntil(() => !IsBuying, "the end of the purchase");

        // A second pack is tried because an interaction left hanging by the first cancel would
        // show here.
        Game.Click("Pack2/Buy");
        Game.Click("Cancel");
        Game.WaitUntil(() => !IsBuying, "the end of the purchase");
        // The coins were noted before the first attempt, so this one comparison covers both
        // cancelled payments.
        Assert.Equal(coins, Coins);
    }

    [Fact]
    public void TheExchangeSpendsOnlyCoinsThatAreThere()
    {
        EnterHomeWithBalances();
        Game.Click("Budget");
        var (coins, budget) = (Coins, Budget);
        Game.Click("Pack2/Buy");

        // What is short is said at once, before any question: the price, the coins there are and those missing.
        Game.Expect("Not enough coins");
        Game.Expect($"and you have {coins:N0}: ");
        // The shortage leads on to the coin packs, and the check below shows that neither balance
        // moved on the way.
        Game.Wait("Pack1/\"Handful of coins\"");
        Assert.Equal((coins, budget), (Coins, Budget));

        Game.Click("Budget");
        // The question is cancelled once and then confirmed. The exact differences below,
        // 1,000,000 gained for 250 coins, therefore also prove that the cancelled round booked
        // nothing.
        Game.Click("Pack1/Buy");
        Game.Click("Cancel");
        Game.Click("Pack1/Buy");
        Game.Click("Confirm");
        Game.WaitUntil(() => Budget == budget + 1_000_000, "the new budget");
        // Only the budget is waited for, so this relies on the coins being up to date by the time
        // the new budget shows.
        Assert.Equal(coins - 250, Coins);
    }

    [Fact]
    public void TheSigningBonusPopsUpOnceTheTasksArePaidAndGoesForGoodWhenBought()
    {
        EnterHomeWithBalances();
        var backend = Game.Server.Backend;
        // Records the trigger on the server as if the tasks' reward had been collected, which
        // spares playing all the tasks.
        backend.Run(() => backend.Get<Triggers>().Record(Me.id.ToString(), TriggerType.ManagerTasksRewardCollected));
        // The client has to know the trigger before the signal goes out, since the signal alone
        // does not carry it.
        Game.WaitUntil(() => Get<ITriggerModel>().Any(TriggerType.ManagerTasksRewardCollected), "the tasks' trigger");
        Get<ClaimManagerTasksRewardsSignal>().Dispatch();

        Game.Wait("SpecialOfferOverlay/\"Signing bonus\"");
        Game.Wait("OfferMarker");
        // Two digits for each unit with two spaces between them, such as "02d  23h  59m  58s".
        Assert.Matches(@"^\d\dd  \d\dh  \d\dm  \d\ds$", Game.TextOf("SpecialOfferOverlay/RemainingTime"));
        var (coins, budget) = (Coins, Budget);
        Game.Click("BuyOffer");
        Game.Click("Pay");
        // The bonus pays in both currencies, so the wait ends only when both balances have risen.
        Game.WaitUntil(() => Coins == coins + 1500 && Budget == budget + 5_000_000, "the bonus");
        Game.WaitGone("SpecialOfferOverlay");
        Game.WaitGone("OfferMarker");

        Game.Restart();
        Assert.DoesNotContain("SpecialOfferOverlay", EnterHomeWithBalances());
        Assert.False(Game.IsVisible("OfferMarker"));
        Game.Click("ShopButton");
        Game.Wait("Front/CoinsShopLink");
        // Lets a late offer appear first, as an absence checked at once would prove little.
        Game.Advance(1);
        Assert.False(Game.IsVisible("\"Signing bonus\""));
    }

    [Fact]
    public void TheDailyCardComesTheNextDayAndPaysOnce()
    {
        EnterHomeWithBalances();
        // One day is handed over as 86,400 seconds, which brings the client back on the next day.
        Game.Restart(TimeSpan.FromDays(1).TotalSeconds);
        EnterHomeWithBalances(closingPopUps: false);

        // What else waits after a day away, such as a player's level, may come first.
        Game.ClosePopUps(until: "DailyRewardOverlay/CardBack");
        // The reward can be collected only after the card has been turned over by the click below.
        Assert.False(Game.IsVisible("DailyRewardOverlay/Collect"));
        // The player's first day stands in the third place, so Day3 carries the number 1 and the
        // two places before it stay empty.
        Assert.Equal("1", Game.TextOf("DailyRewardOverlay/Day3/Number"));

        // The days before the first are not drawn as empty boxes.
        Assert.False(Game.IsVisible("DailyRewardOverlay/Day1"));
        Assert.False(Game.IsVisible("DailyRewardOverlay/Day2"));
        var coins = Coins;
        Game.Click("CardBack");
        Game.Click("DailyRewardOverlay/Collect");
        Game.WaitGone("DailyRewardOverlay");
        Assert.Equal(coins + 50, Coins);

        // A minute later it is still the same day, so neither the card nor another 50 coins may
        // come.
        Game.Restart(60);
        Assert.DoesNotContain("DailyRewardOverlay", EnterHomeWithBalances());
        Assert.Equal(coins + 50, Coins);
    }

    [Fact]
    public void HomeAdvertisesTheDoubledFirstPackUntilItIsBought()
    {
        EnterHomeWithBalances(closingPopUps: false);
        Game.ClosePopUps(until: "DoublePurchaseOfferOverlay/Close");
        // Closing the pop-up does not give up the offer: the tile at home keeps advertising it.
        Game.Click("DoublePurchaseOfferOverlay/Close");
        Game.Wait("OfferAdTile");
        Assert.Matches(@"^\d\dd  \d\dh  \d\dm  \d\ds$", Game.TextOf("OfferAdTile/RemainingTime"));
        Game.Click("OfferAdTile");
        Game.Click("CoinsShopLink");
        Game.Click("Pack1/Buy");
        Game.Click("Pay");
        Game.WaitGone("Packs/DoublePurchaseBanner");
        // Two steps back are needed, from the packs to the shop's front and from there to home.
        Game.Click("BackButton");
        Game.Wait("Front");
        Game.Click("BackButton");
        Game.Wait("ClubStatus");
        // Gives the tile time to turn up again before its absence is checked.
        Game.Advance(2);
        Assert.False(Game.IsVisible("OfferAdTile"));
    }

    [Fact]
    public void HomeWithThreeCountdownsRunningMakesNoGarbageInMostFrames()
    {
        EnterHomeWithBalances(closingPopUps: false);
        Game.ClosePopUps(until: "DoublePurchaseOfferOverlay/RemainingTime");
        Game.Wait("OfferAdTile/RemainingTime");
        Game.Advance(3);

        // The next match, the doubled first pack's tile and its pop-up, still open, each count down the seconds.
        string[] countdowns = ["Countdown", "OfferAdTile/RemainingTime", "DoublePurchaseOfferOverlay/RemainingTime"];
        // ToList reads the texts now. Without it the query would run only after the frames have
        // been measured and compare the new texts with themselves.
        var shown = countdowns.Select(Game.TextOf).ToList();
        var frames = Game.Bench(600).Frames;
        // Zip pairs each text of now with its earlier one. All three must differ, or the frames
        // would have been measured with a countdown standing still.
        Assert.All(countdowns.Select(Game.TextOf).Zip(shown), texts => Assert.NotEqual(texts.Second, texts.First));

        // Sorted so that the middle entry is the median. With 600 entries index 300 is taken, and
        // a 0 there means that at least 301 frames allocated nothing.
        var allocated = frames.Select(frame => frame.AllocatedBytes).Order().ToList();
        var (median, mean) = (allocated[allocated.Count / 2], allocated.Average());
        // The median allows no garbage at all, while the mean leaves room for the few frames that
        // write a new text.
        Assert.True(median == 0 && mean < 1024, $"The median frame allocates {median} B, the mean {mean:0} B");
    }

    [Fact]
    public void WithAdvertsRefusedTheGamesOwnAdvertPaysOnceItsCountdownHasRun()
    {
        EnterGameWithBalances();
        var scene = Scenes.FindComponent<GameBootstrap>()!.SceneObject;
        // Starts the training context by hand under the game's scene object, so its signals can be
        // dispatched without opening the training screen.
        var training = SceneObject.Create("Training", scene).AddComponent<ContextView>().StartContext<TrainingContext>();
        var rerolls = 0;
        Get<TrainingSetUpdatedSignal>().AddListener(_ => rerolls++);
        // Prices the reroll at one video, which is what brings up the question about adverts.
        var video = new AdPricingActionInvocation(AdPricingAction.rerollTraining, new AdPricingVO { videoCount = 1 });
        training.Get<RerollTrainingSetSignal>().Dispatch(0, video);
        Game.Click("Refuse");
        Game.WaitGone("AdConsent");
        // Updates counted up to the refusal are dropped, so the count at the end belongs to the
        // second dispatch alone.
        rerolls = 0;

        training.Get<RerollTrainingSetSignal>().Dispatch(0, video);
        Game.Wait("InHouseAdsOverlay/Countdown");
        Game.Advance(14);
        Assert.False(Game.IsVisible("InHouseAdsOverlay/Close"));
        // The button was still hidden a line ago, so this click has to wait until the countdown
        // lets it appear.
        Game.Click("InHouseAdsOverlay/Close");
        Game.WaitGone("InHouseAdsOverlay");
        // A second payment would have time to arrive here, so the count of 1 means exactly once
        // and not merely at least once.
        Game.Advance(2);
        Assert.Equal(1, rerolls);
    }

    [Fact]
    public void EscapeOnTheAdvertsQuestionShowsNoAdvertAndAsksAgainNextTime()
    {
        EnterGameWithBalances();
        var scene = Scenes.FindComponent<GameBootstrap>()!.SceneObject;
        var training = SceneObject.Create("Training", scene).AddComponent<ContextView>().StartContext<TrainingContext>();
        var video = new AdPricingActionInvocation(AdPricingAction.rerollTraining, new AdPricingVO { videoCount = 1 });
        training.Get<RerollTrainingSetSignal>().Dispatch(0, video);
        Game.Wait("AdConsent");
        Game.Press(Key.Escape);
        Game.WaitGone("AdConsent");
        Assert.False(Game.IsVisible("Advert"));

        // The same request again: Escape was not stored as an answer, so the question returns
        // instead of an advert or a refusal.
        training.Get<RerollTrainingSetSignal>().Dispatch(0, video);
        Game.Wait("AdConsent/Allow");
    }

    [Fact]
    public void TheForecastAddsUpAndThePassOpensItsTaskByItself()
    {
        EnterHomeWithBalances();
        Play("""
            click MenuButton
            click SideMenu/club
            click BudgetTile/"Carried over"
            wait BudgetForecastContext
            """);
        // Reads a figure in the current culture, the one the screen is expected to write it in.
        decimal Figure(string name) => decimal.Parse(Game.TextOf($"Forecast/{name}/Value"), System.Globalization.CultureInfo.CurrentCulture);
        // Salaries and maintenance are shown as positive costs, so they are subtracted.
        var total = Figure("NewBudget") + Figure("PrizeMoney") + Figure("Marketing") - Figure("Salaries") - Figure("Maintenance");
        // Every figure in the decimals that the most precise needs, so that they add up as written.
        var written = Game.TextOf("Forecast/Total");
        Assert.EndsWith(" M", written);
        // Cuts off the two characters of " M", so "1.25 M" is read as 1.25.
        Assert.Equal(total, decimal.Parse(written[..^2], System.Globalization.CultureInfo.CurrentCulture));
        // A decimal keeps its written places, and a sum takes the largest scale among its terms:
        // 1.50 + 0.25 has scale 2. Equal scales therefore mean that the new budget is written as
        // precisely as the most precise figure.
        Assert.Equal(total.Scale, Figure("NewBudget").Scale);
        Assert.True(Game.IsVisible("RecommendedPack/Buy"));

        Play("""
            click BackButton
            click OpenSeasonPass
            wait SeasonPassContext
            """);
        // The built-in pass earns no points, and its tasks count only the packs that the club has opened: none.
        Assert.StartsWith("0 ", Game.TextOf("Track/Points"));
        // Both tracks show the pass's two levels from the first, side by side.
        Assert.Equal(("200", "400"), (Game.TextOf("Track/basic0/Needed"), Game.TextOf("Track/basic1/Needed")));
        Assert.Equal(("200", "400"), (Game.TextOf("Track/premium0/Needed"), Game.TextOf("Track/premium1/Needed")));
        Assert.Equal(("1", "point"), (Game.TextOf("AdTask/Reward"), Game.TextOf("AdTask/Unit")));
        // The third task is closed at first and opens merely by time passing, without a click or a
        // restart.
        Game.Wait("SeasonPassActionVO_2/Unavailable");
        Game.Advance(61);
        Game.Wait("SeasonPassActionVO_2/Progress");
        // The third task asks for 4 and the two before it for 5, so the texts end in "(0 of 5)",
        // "(0 of 5)" and "(0 of 4)".
        Assert.All(
            [0, 1, 2],
            task => Assert.EndsWith("(0 of " + (task == 2 ? 4 : 5) + ")", Game.TextOf($"SeasonPassActionVO_{task}/Description")));
        Assert.Equal("Open 5 basic packs (0 of 5)", Game.TextOf("SeasonPassActionVO_0/Description"));
        Assert.False(Game.IsVisible("SeasonPassActionVO_0/Collect"));
    }

    [Fact]
    public void AShortfallInTheForecastIsCoveredByTheSmallestPackThatLiftsIt()
    {
        EnterHomeWithBalances();
        var backend = Game.Server.Backend;
        // In debt by more than a season's takings beat its costs.
        backend.Run(() =>
        {
            // The booking is a change, not a new balance: with 3,000,000 in hand it books
            // -5,000,000 and leaves -2,000,000.
            backend.Get<Wallet>().Book($"{Me.id}", CurrencyType.Budget, -Budget - 2_000_000, TransactionType.Unknown);
            // Enough coins for the recommended pack, so that the purchase below does not end at a
            // shortage.
            backend.Get<Wallet>().Book($"{Me.id}", CurrencyType.Coins, 1_000, TransactionType.Unknown);
        });
        // The bookings happen on the server, so the forecast may be read only once the client has
        // heard of them.
        Game.WaitUntil(() => Budget == -2_000_000, "the budget to be overspent");
        Play("""
            click MenuButton
            click SideMenu/club
            click BudgetTile/"Carried over"
            wait BudgetForecastContext
            """);
        var shortfall = -Forecast;
        Assert.True(shortfall > 0);
        var offered = Scenes.FindComponent<RecommendedCurrencyPackView>()!.productRenderer.Data!.GetCurrencyReward(CurrencyType.Budget);
        // Packs without a budget reward count as 0 and drop out, or they would take part in the
        // search for the smallest.
        var packs = Get<IProductModel>().GetValid().Select(pack => pack.GetCurrencyReward(CurrencyType.Budget)).Where(reward => reward > 0).ToList();
        // The reward must be strictly larger than the shortfall, since an equal one would lift the
        // forecast only to 0. With 1,500,000 short and packs of 1,000,000, 5,000,000 and
        // 20,000,000, the middle one is offered.
        Assert.Equal(packs.Where(reward => reward > shortfall).Min(), offered);

        var coins = Coins;
        Game.Click("RecommendedPack/Buy");
        Game.Click("Confirm");
        Game.WaitUntil(() => Forecast > 0, "the forecast to be lifted");
        // The pack's reward goes fully into the forecast, which ends above zero by what the pack
        // exceeds the shortfall.
        Assert.Equal(offered - shortfall, Forecast);
        Assert.True(Coins < coins);
        Game.Expect($"{CurrencyFormatter.FormatCurrency(Forecast)}");
    }

    /// <summary>
    /// Computed anew from the current budget on each use, so it follows a purchase without the
    /// screen being opened again.
    /// </summary>
    private static long Forecast => BudgetUtil.GetBudgetForecastData(Get<IBudgetModel>().Current).nextBudgetSum;

    [Fact]
    public void ACampBookedInItsWindowLeavesTheShopForTheRestOfTheWindow()
    {
        EnterHomeWithBalances();
        Game.Click("ShopButton");
        Game.Wait("NoOffers");
        // The shop has no offers on the first day. 25 hours later the camps' window is open.
        Game.Restart(TimeSpan.FromHours(25).TotalSeconds);
        EnterHomeWithBalances();
        Game.Click("ShopButton");
        Game.Wait("TrainingCamps/Camp0");
        Assert.Equal(3, Game.Count("TrainingCamps/Buy"));
        var budget = Budget;
        Game.Click("TrainingCamps/Camp0/Buy");
        Game.Click("Confirm");
        // Three camps were for sale, yet booking one takes the whole section away and not just its
        // own card.
        Game.WaitGone("TrainingCamps");
        Game.WaitUntil(() => Budget == budget - 400_000, "the camp's price");

        Game.Restart(60);
        EnterHomeWithBalances();
        Game.Click("ShopButton");
        Game.Wait("Front");
        // Leaves the section time to appear, so that its absence after the restart counts.
        Game.Advance(2);
        Assert.False(Game.IsVisible("TrainingCamps"));
    }
}
