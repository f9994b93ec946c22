/*
 * Plays the week's special events, each from its start to the effect it has on prices, talks, the
 * lineup or the news. The world is started with a chosen campaign. StartWith does so for the
 * events with a pop-up and stops while that is open, so its callers close it before they go on.
 * The journey across the week's turn and the one for an event without a pop-up call Start
 * themselves, as they need another clock or another way in. Discounts are checked twice, in what
 * the screen names and in what the budget history or the wallet then shows.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.building.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.lineup.view.ui;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Building;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Specials;
using Pitchdesk.Engine;
using FieldPosition = Generated.Tallis.Types.FieldPosition;

namespace Pitchdesk.Journeys;

/// <summary>The week's special event, from its pop-up to what it changes.</summary>
public class SpecialEventJourneys : Journey
{
    private static long Budget => Get<IBudgetModel>().GetCurrentBudget();

    [Fact]
    public void ARunningBonanzaOpensOnceCountsDownAtHomeAndTheCityChargesItsLowerPrice()
    {
        StartWith(CampaignType.BuildingBonanza);
        Game.Expect("Building Bonanza");
        Game.Expect("30 % off buildings and upgrades");
        Game.Click("SpecialEventOverlay/Close");
        Game.WaitGone("SpecialEventOverlay");

        // Kept as text and compared after some time has passed, which shows that the timer runs
        // and is not just drawn once.
        var left = Game.TextOf("SpecialEventTile/Timer");
        Game.Advance(2);
        Assert.NotEqual(left, Game.TextOf("SpecialEventTile/Timer"));

        // Seen once, it opens again only from its tile.
        Game.Restart(600);
        Assert.DoesNotContain("SpecialEventOverlay", EnterHome());
        Game.Click("SpecialEventTile");
        Game.Click("SpecialEventOverlay/Close");
        Game.WaitGone("SpecialEventOverlay");

        Play("click MenuButton\nclick SideMenu/city\nadvance 2\nclick CityPicture\nwait BuildingHeader/Title\nadvance 1");
        // The undiscounted cost of the first upgrade, from level 1.1, is the base for the lower
        // price.
        var cost = Get<IBuildingModel>().GetByType(BuildingType.Matches).Find(level => level is { major: 1, minor: 1 })!.upgradeCost!.Amount;
        // Multiplied as a float and then truncated to whole units. Another rounding could miss the
        // shown and booked price by one.
        var lower = (long)(0.7f * cost);
        Assert.Equal("-30%", Game.TextOf("BuildingVO_0/UpgradeAction/Discount"));
        Assert.EndsWith(new CurrencyFormatter().Format(lower), Game.TextOf("BuildingVO_0/Upgrade/Price"), StringComparison.Ordinal);

        var budget = Budget;
        Game.Click("BuildingVO_0/Upgrade");
        Assert.Contains(new CurrencyFormatter().Format(lower), Game.TextOf("DecisionDialog/Message"), StringComparison.Ordinal);
        Game.Click("Confirm");
        Game.Wait("BuildingVO_0/Countdown");
        Game.Advance(3);
        Assert.Equal(budget - lower, Budget);
        // The newest booking is expected at index 0, and an expense carries a negative amount.
        var booking = Get<IBudgetModel>().BudgetHistory.transactions[0];
        Assert.Equal((TransactionType.BuildingUpgrade, -lower), (booking.transactionType, booking.amount));

        // Finishing at once: the button shows the full share of the time left, the question and the wallet half of it.
        Play("click \"Collect\"\ngone ManagerTaskRewardOverlay\nadvance 1");
        var (coins, full) = (Get<IBudgetModel>().GetCurrentCoins(), long.Parse(Game.TextOf("BuildingVO_0/PayCoins/Amount"), CultureInfo.InvariantCulture));
        Assert.Equal("-50%", Game.TextOf("BuildingVO_0/FinishAction/Discount"));
        Game.Click("BuildingVO_0/PayCoins");
        // The first run of digits in the question is taken as the price in coins.
        var asked = long.Parse(Regex.Match(Game.TextOf("DecisionDialog/Message"), @"\d+").Value, CultureInfo.InvariantCulture);
        // The time left runs on between reading the button and asking, so the price may have
        // dropped by one. With 9 on the button, integer division gives 4, and 3 or 4 is accepted.
        Assert.InRange(asked, (full / 2) - 1, full / 2);
        Game.Click("Confirm");
        // Compared with the price asked, not with the button's, as that is what the player
        // confirmed.
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentCoins() == coins - asked, "the coins to be paid");
    }

    [Fact]
    public void AReconnectAfterTheWeeksTurnBringsTheNextEventToItsTile()
    {
        // The world begins three minutes before the end of its first week.
        Start(options => options with
        {
            SpecialEvent = CampaignType.BuildingBonanza,
            ClockStart = new DateTimeOffset(2030, 3, 10, 23, 57, 0, TimeSpan.Zero),
        });
        EnterHome(closingPopUps: false);
        Game.ClosePopUps(until: "SpecialEventOverlay/Close");
        Game.Click("SpecialEventOverlay/Close");
        Game.WaitGone("SpecialEventOverlay");
        Assert.Equal("Building Bonanza", Game.TextOf("SpecialEventTile/special_event_building_bonanza_headline"));

        // The 240 seconds away lead from 23:57 past midnight into the next week, so the client
        // learns of the new event on its return and not while running.
        Game.Minimise(240);
        Game.Wait("SpecialEventTile/special_event_transfer_tango_headline");
        Assert.False(Game.IsVisible("SpecialEventTile/special_event_building_bonanza_headline"));
    }

    [Fact]
    public void TalksOpenedDuringATangoAreSignedAtTheDiscountThatTheDialogNames()
    {
        StartWith(CampaignType.TransferTango);
        Game.Click("SpecialEventOverlay/Close");
        Game.WaitGone("SpecialEventOverlay");
        var country = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today)[0];
        // MinBy gives null for an empty market, so at least one player must be listed in the
        // chosen country.
        var listing = Outcome(Get<ITransferMarketService>().LoadTransferMarket(country)).MinBy(offer => offer.value)!;
        // Opens the talks directly by switching to their screen with the same kind of setup data,
        // without a walk through the market's list.
        Get<SwitchMenuSignal>().Dispatch(new ContentChangeData
        {
            screenTemplate = MenuUtil.LoadPrefab(ProfileTemplates.NegotiationScreen),
            contextData = new FieldPlayerNegotiationSetup
            {
                state = FieldPlayerDetailState.negotiation,
                fieldPlayer = listing.fieldPlayer,
                origin = NegotiationOrigin.TransferMarket,
                CountryCode = country,
            },
        });
        Game.Wait("Talks/Steps/ReleaseFee");
        Game.DragBy("FeeSlider", new(4000, 0));
        Play("""
            click SendOffer
            click Accept
            click Confirm
            wait Talks/Steps/RolePromise
            click Accept
            wait Talks/Steps/ContractDuration
            click Accept
            click Sign
            expect with a discount of 20 %
            """);

        // Fetched before the last confirmation, so the agreed value is at hand to compare with the
        // booking.
        var talks = Get<INegotiationModel>().GetLatestNegotiation(Get<INegotiationModel>().GetByFieldPlayerId(listing.fieldPlayer.id))!;
        Game.Click("Confirm");
        Game.Wait("FieldPlayerSignedOverlay/Close");
        // Searched by type, because signing a player may leave other bookings beside the transfer
        // fee.
        var fee = Get<IBudgetModel>().BudgetHistory.transactions.First(booking => booking.transactionType == TransactionType.Transfer);
        // The fee is booked as an expense, hence the minus sign. An agreed 1,000,000 less 200,000
        // is booked as -800,000.
        Assert.Equal((long)(talks.transferValue - (0.2f * talks.transferValue)), -fee.amount);
    }

    [Fact]
    public void APositionBoostMarksItsPlacesOnTheLineup()
    {
        StartWith(CampaignType.PositionBoost);
        Game.Click("SpecialEventOverlay/Close");
        Game.WaitGone("SpecialEventOverlay");
        Game.Click("SetLineup");
        Game.Wait("Pitch/Slot10/PlayerCard");
        Game.Advance(1);

        // Goes through the eleven places, Slot0 to Slot10, and keeps those with at least one
        // active boost mark, reduced to their positions.
        var marked = Enumerable.Range(0, 11)
            .Select(slot => Game.Wait($"Pitch/Slot{slot}").GetComponentInChildren<UiFieldPlayerSlot>()!)
            .Where(slot => slot.boostedPositionIndicatorMap.Keys.Any(mark => mark.ActiveSelf))
            .Select(slot => slot.Position!.FieldPosition);
        // Takes a picture only when the variable names a folder. The checks do not depend on it.
        if (Environment.GetEnvironmentVariable("PITCHDESK_SHOTS") is { } folder)
        {
            Game.Shot(Path.Combine(folder, "position-boost.png"));
        }

        // The first formation has two strikers and both wide midfielders.
        Assert.Equal([FieldPosition.Striker, FieldPosition.Striker, FieldPosition.LeftMidfielder, FieldPosition.RightMidfielder], marked.Order());
    }

    [Fact]
    public void AnEventThatTheNewsPresentsIsAnArticleAndOpensNoPopUp()
    {
        Start(options => options with { SpecialEvent = CampaignType.BoostedFpProgression });
        // The list of closed pop-ups shows that none belonged to the event, although home was
        // entered in the usual way.
        Assert.DoesNotContain("SpecialEventOverlay", EnterHome());
        Assert.False(Game.IsVisible("SpecialEventTile"));
        // Turns the pages at home until the news is visible, at most six times, so a missing page
        // fails at the click below instead of looping forever.
        for (var turns = 0; turns < 6 && !Game.IsVisible("News/NewsCenter"); turns++)
        {
            Play("key Right\nadvance 1");
        }

        Game.Click("News/NewsCenter");
        Game.Click("\"Growth Spurt\"");
        Game.Expect("half as much experience again from every match");
    }

    /// <summary>
    /// Leaves the event's pop-up open. Each caller has to close it before it can use the screen
    /// behind.
    /// </summary>
    private void StartWith(CampaignType campaign)
    {
        Start(options => options with { SpecialEvent = campaign });
        EnterHome(closingPopUps: false);
        Game.ClosePopUps(until: "SpecialEventOverlay/Close");
    }
}
