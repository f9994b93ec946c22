/*
 * Plays talks with a player through the running game, from the first offer to the signature, and
 * checks the screen's texts against the models behind them. Talks about a transfer go through fee,
 * role, contract length and summary, while an extension starts at the role. The journeys get there
 * by three ways: Open dispatches the screen directly, AskToTalk goes through a country's transfer
 * list, and ExtendFromTheSquad scrolls the squad. CheapestListing supplies the player for most
 * transfers, and Talks reads his latest negotiation afresh. Journeys that restart the game must
 * look their player up again, because the models are new afterwards.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.view.ui;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.game.view.ui.renderer.fieldPlayer;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.mvcs.transfer.view.templates;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Generated.Tallis.Modules.Negotiation;
using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using Pitchdesk.Widgets;

namespace Pitchdesk.Journeys;

/// <summary>Talks with a player on the negotiation screen, step by step.</summary>
public class NegotiationJourneys : Journey
{
    /// <summary>
    /// Null while the variable is unset, and then no pictures are taken. A run with a folder also
    /// spends extra game time settling the screen before each negotiation picture.
    /// </summary>
    private static string? ShotFolder => Environment.GetEnvironmentVariable("PITCHDESK_SHOTS");

    /// <summary>
    /// Takes one purchase through every step, including a refused fee, a role changed and changed
    /// back, and a length counted down and up again. At the end the squad, the budget and the
    /// negotiation's state must all agree that he was signed.
    /// </summary>
    [Fact]
    public void AMarketPlayerIsSignedStepByStep()
    {
        EnterHome();
        // The budget is read just below as the figure to compare with after the signing, so the
        // balances must have arrived first.
        Game.WaitUntil(() => Get<IBudgetModel>().Current is not null, "the balances");
        var (listing, country) = CheapestListing();
        var budget = Get<IBudgetModel>().GetCurrentBudget();
        Open(listing.fieldPlayer, NegotiationOrigin.TransferMarket, country);
        Game.Wait("Talks/Steps/ReleaseFee");
        // A pull this long takes the slider far to the left, for an offer the club turns down. The
        // same pull to the right further down brings the offer it accepts.
        Game.DragBy("FeeSlider", new(-4000, 0));
        Game.Click("SendOffer");
        // The refusal is read from the model, where patience drops below 1. Waiting for it makes
        // sure the low offer has been answered before the slider is moved again.
        Game.WaitUntil(() => Talks(listing.fieldPlayer).patience < 1, "the club to lose patience");
        Shot("fee");
        Game.DragBy("FeeSlider", new(4000, 0));
        Assert.Equal("Drag the slider to your offer and send it to the club.", Game.TextOf("Talks/Steps/ReleaseFee/Description"));
        Game.Click("SendOffer");
        Game.Wait("Accept");
        // The slider is locked once the fee is agreed, so the step no longer asks to drag it.
        Assert.Equal("The fee is agreed. Accept it to go on to the player.", Game.TextOf("Talks/Steps/ReleaseFee/Description"));
        Shot("fee-accepted");
        Game.Click("Accept");
        Game.Click("Confirm");
        Game.Wait("Talks/Steps/RolePromise");
        Game.Wait("Accept");
        // One step up and one step down leave the role where it began, with each change sent as an
        // offer of its own. Accept has to come back after the second one.
        Game.Click("Talks/Steps/RolePromise/Role/Plus");
        Game.Click("UpdateOffer");
        Game.Click("Talks/Steps/RolePromise/Role/Minus");
        Game.Click("UpdateOffer");
        Game.Wait("Accept");
        Shot("role");
        Game.Click("Accept");
        Game.Wait("Talks/Steps/ContractDuration");
        Game.Wait("Accept");
        Shot("length");

        // The line under the seasons says what the selector shows, in the number's own words, before it is sent.
        var claimed = Talks(listing.fieldPlayer).fieldPlayerClaims.contractDuration;
        // Reads the label anew at each call, so the same helper serves before and after the
        // selector moves.
        string Offered() => Game.TextOf("Talks/Steps/ContractDuration/Description");
        Assert.Equal($"You offer him {SeasonCountRenderer.Text(claimed)}.", Offered());
        // Counts down to one season, the lowest value tried: a claim of 3 takes two clicks, and a
        // claim of 1 takes none.
        for (var seasons = claimed; seasons > 1; seasons--)
        {
            Game.Click("Talks/Steps/ContractDuration/Seasons/Minus");
        }

        Assert.Equal("You offer him 1 season.", Offered());
        // As many clicks up as there were down, so the selector ends on the player's own claim
        // again.
        for (var seasons = 1; seasons < claimed; seasons++)
        {
            Game.Click("Talks/Steps/ContractDuration/Seasons/Plus");
        }

        Assert.Equal($"You offer him {SeasonCountRenderer.Text(claimed)}.", Offered());
        // With a claim of 1 neither loop has clicked anything, so there is no changed offer to
        // send.
        if (claimed > 1)
        {
            Game.Click("UpdateOffer");
        }

        Game.Wait("Accept");
        Assert.Equal($"You offer him {SeasonCountRenderer.Text(claimed)}.", Offered());
        Game.Click("Accept");
        Game.Wait("Sign");
        Shot("summary");
        Game.Click("Sign");
        Game.Click("Confirm");
        Game.Wait("FieldPlayerSignedOverlay/Close");
        Shot("signed");
        Game.Click("FieldPlayerSignedOverlay/Close");
        Game.WaitGone(ProfileTemplates.NegotiationScreen);

        Assert.Contains(listing.fieldPlayer, Get<ISquadModel>().MySquad.fieldPlayers);
        Assert.True(Get<IBudgetModel>().GetCurrentBudget() < budget, $"{budget} -> {Get<IBudgetModel>().GetCurrentBudget()}");
        Assert.Equal(NegotiationState.Finished, Talks(listing.fieldPlayer).state);

        Play("""
            click MenuButton
            click SideMenu/transfers
            click OwnTransfers
            """);
        Game.Wait($"OverviewList/Rows/TransferOverviewEntryVO_0");
        // Shot cannot be used here, since it waits for the steps of the talks and that screen has
        // closed.
        if (ShotFolder is { } folder)
        {
            Game.Shot(Path.Combine(folder, "overview.png"));
        }
        Game.Expect(listing.fieldPlayer.lastName);
        Game.Expect("Signed on the transfer market");
    }

    /// <summary>
    /// Searches the markets for a player whose potential rules out the club's league, then checks
    /// that his row shows the lock with its reason and that clicking it costs no coins.
    /// </summary>
    [Fact]
    public void APlayerWhoWillNotJoinShowsTheLockAndItsReasonBeforeHisScoutingIsPaid()
    {
        EnterHome();
        // Maps a player's possible stars to the highest league step number he still accepts. With
        // an entry of 3, a club on step 4 is refused and a club on step 3 is not. Stars without an
        // entry carry no restriction, so those players are passed over.
        var lowest = Get<IConfigurationModel>().TransferProperties.PotentialToLeagueStepRestrictions;
        var refusing = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today)
            .SelectMany(country => Outcome(Get<ITransferMarketService>().LoadTransferMarket(country)).Select(listing => (listing, country)))
            .FirstOrDefault(found => lowest.TryGetValue(found.listing.fieldPlayer.potentialStars.possibleStars, out var step)
                && Get<IClubModel>().MyClub.leagueStep > step);
        // When nobody matches, the search gives back a pair of nulls and not null itself, so it is
        // the listing that has to be checked.
        Assert.NotNull(refusing.listing);
        Get<SwitchMenuSignal>().Dispatch(new ContentChangeData
        {
            screenTemplate = MenuUtil.LoadPrefab(TransfersTemplates.Screen),
            contextData = refusing.country,
        });
        var row = $"TransferList/Rows/{Row(refusing.listing.fieldPlayer)}";
        Game.Advance(1);
        var talks = Game.Wait(row).GetComponentInChildren<FieldPlayerNegotiationPossibleStateRenderer>()!;
        // The renderer holds one object for each state, and exactly the disabled one may be
        // active.
        Assert.Equal((true, false), (talks.disabled.ActiveSelf, talks.enabled!.ActiveSelf));
        Assert.Equal("He won't join a club in your league. Win promotion and ask again.", talks.disabled.GetComponent<TooltipSource>()!.GetText());

        // Taken before the click, so that the equal balance after the refusal shows that no
        // scouting was charged.
        var coins = Get<IBudgetModel>().GetCurrentCoins();
        Game.Click(row);
        Game.Expect("He won't join a club in your league.");
        Assert.Equal(coins, Get<IBudgetModel>().GetCurrentCoins());
    }

    /// <summary>
    /// Leaves the talks twice, first taking the question back and then confirming it. The
    /// broken-off talks must move from the active list to the aborted one, and a new request
    /// straight afterwards must be put off.
    /// </summary>
    [Fact]
    public void BreakingOffIsAnsweredWithTheCooldownOnAskingAgain()
    {
        EnterHome();
        var (listing, country) = CheapestListing();
        Get<SwitchMenuSignal>().Dispatch(new ContentChangeData
        {
            screenTemplate = MenuUtil.LoadPrefab(TransfersTemplates.Screen),
            contextData = country,
        });
        var row = $"TransferList/Rows/{Row(listing.fieldPlayer)}";
        Game.Click(row);

        // The button for talks comes up where Scout was: a double click on Scout scouts him and opens no talks.
        Game.DoubleClick("ScoutNow");
        Game.Advance(1);
        Assert.False(Game.IsVisible(ProfileTemplates.NegotiationScreen));
        // The second click of the double click must not have started talks in the model either,
        // even if no screen came up.
        Assert.Empty(Get<INegotiationModel>().GetMyBuyPlayerNegotiations());
        Game.Click("Request");
        Game.Wait("Talks/Steps/ReleaseFee");
        // Escape raises the same question as the Cancel button of the talks. Answering it with
        // Cancel keeps the talks open, which the next click relies on.
        Game.Press(Key.Escape);
        Game.Expect("Break off talks?");
        Game.Click("Cancel");
        Game.Click("Talks/Cancel");
        Game.Click("Confirm");
        Game.Expect("You have broken off the talks.");
        Game.WaitGone(ProfileTemplates.NegotiationScreen);

        Assert.Single(Get<INegotiationModel>().GetAllMyAbortedNegotiationsAsOverviewEntryList());
        Assert.Empty(Get<INegotiationModel>().GetMyBuyPlayerNegotiations());
        Game.Click(row);
        Game.Click("Request");
        Game.Expect("Give him some time");
    }

    // Talks about the fee that were left by quitting, with no offer sent or with the fee agreed, are taken up again at
    // once where they stood, and the Talks tab of the club's transfers lists them meanwhile.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TalksAboutTheFeeLeftByQuittingGoOnWhereTheyWere(bool agreed)
    {
        var (listing, country) = TalksOnTheMarket();
        // Stays null when no fee was agreed, and the comparison after the restart is then left
        // out.
        string? fee = null;
        if (agreed)
        {
            Game.DragBy("FeeSlider", new(4000, 0));
            Game.Click("SendOffer");
            Game.Wait("Accept");
            fee = Game.TextOf("Talks/Steps/ReleaseFee/Fee");
        }

        Game.Restart();
        EnterHome();
        Play("""
            click MenuButton
            click SideMenu/transfers
            click OwnTransfers
            click OverviewTabs/activeNegotiations
            """);
        Game.Expect(listing.fieldPlayer.lastName);
        // He was scouted before the restart, so this request goes without scouting. The player is
        // fetched from the reloaded market, because the listing above belongs to the models of the
        // earlier run.
        AskToTalk(country, Listed(country, listing.fieldPlayer));
        Game.Wait("Talks/Steps/ReleaseFee");
        Assert.Equal(agreed ? NegotiationState.ReleaseFeeAccepted : NegotiationState.ReleaseFee, Talks(listing.fieldPlayer).state);
        if (fee is not null)
        {
            Game.Wait("Accept");
            Assert.Equal(fee, Game.TextOf("Talks/Steps/ReleaseFee/Fee"));
        }
    }

    /// <summary>
    /// Once the fee is settled, quitting has a price: the next request is refused until a stated
    /// time. The journey reads that time off the refusal, lets it pass, and expects the talks to go
    /// on at the role.
    /// </summary>
    [Fact]
    public void TalksWithThePlayerLeftByQuittingGoOnFromTheTimeThatTheRefusalSays()
    {
        var (listing, country) = TalksOnTheMarket();
        Game.DragBy("FeeSlider", new(4000, 0));
        Game.Click("SendOffer");
        Game.Click("Accept");
        Game.Click("Confirm");
        Game.Wait("Talks/Steps/RolePromise");

        Game.Restart();
        EnterHome();
        AskToTalk(country, Listed(country, listing.fieldPlayer));
        Game.Expect("Give him some time");
        var said = Game.TextOf("\"ask him again from\"");
        // Splitting at the full stops must leave a single piece, so the refusal is one sentence.
        // The parsing below counts on that, with the time standing last.
        Assert.Single(said.Split('.', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        // Skips the five characters of the last "from " and drops the closing full stop, so that
        // "ask him again from 14:35." leaves "14:35" for the parser.
        var from = TimeOnly.Parse(
            said[(said.LastIndexOf("from ", StringComparison.Ordinal) + 5)..].TrimEnd('.'), System.Globalization.CultureInfo.CurrentCulture);
        Game.Press(Key.Escape);
        // Both times are times of day on the game's clock: at 14:32:30, a stated 14:35 gives a
        // wait of two and a half minutes. The range below demands a wait that is neither over
        // already nor longer than four minutes.
        var wait = from.ToTimeSpan() - TimeOnly.FromDateTime(Game.Clock.GetLocalNow().DateTime).ToTimeSpan();
        Assert.InRange(wait, TimeSpan.FromSeconds(1), TimeSpan.FromMinutes(4));
        // Exactly the stated wait passes, so a refusal that named too early a time would fail at
        // the next request.
        Game.Minimise(wait.TotalSeconds);
        Game.Click("Request");
        Game.Wait("Talks/Steps/RolePromise");
    }

    /// <summary>
    /// Starts talks from a fresh home screen and stops at the fee, with nothing offered yet. The
    /// listing returned stays valid until the game restarts; after that, only the player's id still
    /// serves to find him.
    /// </summary>
    private (TransferListingVO Listing, string Country) TalksOnTheMarket()
    {
        EnterHome();
        var (listing, country) = CheapestListing();
        AskToTalk(country, listing.fieldPlayer, scoutFirst: true);
        Game.Wait("Talks/Steps/ReleaseFee");
        return (listing, country);
    }

    // The same player after a restart, from the market that the new models hold.
    private FieldPlayerVO Listed(string country, FieldPlayerVO player) =>
        Outcome(Get<ITransferMarketService>().LoadTransferMarket(country)).Single(same => same.fieldPlayer.id == player.id).fieldPlayer;

    /// <summary>
    /// Opens the country's market and requests talks from the player's row. A player not yet
    /// scouted needs scoutFirst, because Request takes the place of the scouting button only after
    /// he has been scouted. The second passed in between gives the buttons time to change.
    /// </summary>
    private void AskToTalk(string country, FieldPlayerVO player, bool scoutFirst = false)
    {
        Get<SwitchMenuSignal>().Dispatch(new ContentChangeData
        {
            screenTemplate = MenuUtil.LoadPrefab(TransfersTemplates.Screen),
            contextData = country,
        });
        Game.Click($"TransferList/Rows/{Row(player)}");
        if (scoutFirst)
        {
            Game.Click("ScoutNow");
            Game.Advance(1);
        }

        Game.Click("Request");
    }

    /// <summary>
    /// Each case pairs a tab of the overview with the sentence it shows while empty. The club must
    /// be fresh from EnterHome, as any transfer or talks would fill one of the tabs.
    /// </summary>
    [Theory]
    [InlineData("addedPlayers", "No player has joined your club yet.")]
    [InlineData("removedPlayers", "No player has left your club yet.")]
    [InlineData("activeNegotiations", "You are not talking to anyone at the moment.")]
    [InlineData("abortedNegotiations", "No talks have been broken off.")]
    public void AnEmptyTabOfTheOverviewSaysWhatItLacksInOneSentence(string tab, string sentence)
    {
        EnterHome();
        Play($"""
            click MenuButton
            click SideMenu/transfers
            click OwnTransfers
            click OverviewTabs/{tab}
            expect {sentence}
            """);
        Assert.False(Game.IsVisible("\"Nothing here yet.\""), "The list's general sentence stands beside the tab's own.");
    }

    /// <summary>
    /// Extends a contract from the squad, quits at the contract length and picks the talks up at
    /// that step. Unlike talks with a newly bought player, these resume at once, and the summary
    /// shows a dash for the fee.
    /// </summary>
    [Fact]
    public void AnExtensionHasNoFeeAndResumesWhereItWasLeft()
    {
        EnterHome();
        var threshold = (int)Get<IConfigurationModel>().SquadConfig.MoraleConf.WontExtendMoralThreshold;
        // Picks a player whose talks can succeed: one season left, no retirement ahead and morale
        // high enough to extend. A player without a contract fails the first test, since null does
        // not equal 1. The single season left is also what the last assertion measures against.
        var player = ExtendFromTheSquad(player => player.contract?.RemainingDuration == 1 && !player.WillRetire
            && !FieldPlayerUtil.HasNotEnoughMoralToExtendContract(player, threshold));
        Game.Wait("Talks/Steps/RolePromise");
        Game.Click("Accept");
        Game.Wait("Talks/Steps/ContractDuration");
        Game.Wait("Accept");

        Game.Restart();
        EnterHome();
        // Found by id, because the restart has replaced the player objects. The reward for the
        // first visit was collected before the restart, so it is not waited for again.
        ExtendFromTheSquad(same => same.id == player.id, firstVisit: false);
        Game.Wait("Talks/Steps/ContractDuration");
        Game.Click("Accept");
        Game.Wait("Sign");
        Assert.Equal("-", Game.TextOf("Talks/Steps/Summary/Fee/Value"));
        Game.Click("Sign");
        Game.Expect("Extend his contract by");
        Game.Click("Confirm");
        Game.WaitGone(ProfileTemplates.NegotiationScreen);
        Assert.True(Get<ISquadModel>().MySquad.fieldPlayers.Single(same => same.id == player.id).contract!.RemainingDuration > 1);
    }

    /// <summary>
    /// Empties the budget after everything has been agreed, so that only the signature itself can
    /// fail. The refusal must leave both buttons of the talks usable.
    /// </summary>
    [Fact]
    public void ASignatureBeyondTheBudgetIsRefusedAndTheButtonsWorkOn()
    {
        EnterHome();
        Game.WaitUntil(() => Get<IBudgetModel>().Current is not null, "the balances");
        var (listing, country) = CheapestListing();
        Open(listing.fieldPlayer, NegotiationOrigin.TransferMarket, country);
        Game.Click("SendOffer");
        Game.Click("Accept");
        Game.Click("Confirm");
        Game.Wait("Talks/Steps/RolePromise");
        Game.Click("Accept");
        Game.Wait("Talks/Steps/ContractDuration");
        Game.Click("Accept");
        Game.Wait("Sign");

        var backend = Game.Server.Backend;
        var budget = Get<IBudgetModel>().GetCurrentBudget();
        // Books the whole balance away on the server, so a budget of 5,000 gets a booking of
        // -5,000. The client learns of it only later, which is why the budget model is polled for
        // 0 before signing.
        backend.Run(() => backend.Get<Wallet>().Book($"{Me.id}", CurrencyType.Budget, -budget, TransactionType.Unknown));
        Game.WaitUntil(() => Get<IBudgetModel>().GetCurrentBudget() == 0, "the budget to be spent");
        Game.Click("Sign");
        Game.Click("Confirm");
        Game.Expect("Your club's budget does not cover this.");
        // What the refusal has left on top is closed first, so that the buttons are checked on the
        // negotiation screen itself.
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Assert.True(Game.Wait("Talks/Sign").GetComponent<Button>()!.Interactable);
        Assert.True(Game.Wait("Talks/Cancel").GetComponent<Button>()!.Interactable);
    }

    /// <summary>
    /// Takes the listing of lowest value from the first available country, and the earlier one on a
    /// tie. That market must hold at least one listing. The country comes along because the screens
    /// need it as their context.
    /// </summary>
    private (TransferListingVO Listing, string Country) CheapestListing()
    {
        var country = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today)[0];
        return (Outcome(Get<ITransferMarketService>().LoadTransferMarket(country)).MinBy(listing => listing.value)!, country);
    }

    /// <summary>
    /// Looks the negotiation up in the model on every call, so a polling wait sees each change.
    /// There must already be talks with the player.
    /// </summary>
    private static NegotiationVO Talks(FieldPlayerVO player) =>
        Get<INegotiationModel>().GetLatestNegotiation(Get<INegotiationModel>().GetByFieldPlayerId(player.id))!;

    /// <summary>
    /// Goes straight to the negotiation screen, without a list or scouting. The country matters for
    /// talks that start on a transfer market and stays empty otherwise.
    /// </summary>
    private void Open(FieldPlayerVO player, NegotiationOrigin origin, string country = "") =>
        Get<SwitchMenuSignal>().Dispatch(new ContentChangeData
        {
            screenTemplate = MenuUtil.LoadPrefab(ProfileTemplates.NegotiationScreen),
            contextData = new FieldPlayerNegotiationSetup
            {
                state = FieldPlayerDetailState.negotiation,
                fieldPlayer = player,
                origin = origin,
                CountryCode = country,
            },
        });

    /// <summary>
    /// Waits until the list view exists and has drawn a row for this player, then returns that
    /// row's name for use in a path. Until then the null-conditional access keeps the condition
    /// false and the wait goes on.
    /// </summary>
    private string Row(FieldPlayerVO player)
    {
        SceneObject? row = null;
        Game.WaitUntil(() => (row = Scenes.FindComponent<FieldPlayerListView>()?.list.GetElement(player)) is not null, "his row");
        return row!.Name;
    }

    // The squad list shows only the rows in its window, so it is scrolled until the player comes into view.
    private FieldPlayerVO ExtendFromTheSquad(Func<FieldPlayerVO, bool> wanted, bool firstVisit = true)
    {
        Play("""
            click MenuButton
            click SideMenu/squad
            click SquadTile
            wait Profile
            """);
        if (firstVisit)
        {
            // Meeting the squad is the first manager task.
            Game.Click("\"Collect\"");
            Game.WaitGone("ManagerTaskRewardOverlay");
            Game.Advance(1);
        }

        var list = Scenes.FindComponent<FieldPlayerListView>()!.list;
        // The number of turns bounds the search, so a squad without a matching player ends in the
        // exception below and not in an endless loop.
        for (var turn = 0; turn < 30; turn++)
        {

            // Rows that are inactive or hold no player are passed over, so the condition is tried
            // only on players currently shown.
            var row = list.GetRenderedElements()
                .FirstOrDefault(row => row.ActiveInHierarchy && row.GetComponent<IRenderer<FieldPlayerVO>>()?.Data is { } shown && wanted(shown));
            if (row is not null)
            {
                // The player is read from the row before the clicks, because they lead away from
                // the list.
                var player = row.GetComponent<IRenderer<FieldPlayerVO>>()!.Data!;
                Game.Click($"SquadList/{row.Name}");
                Game.Click("Extend");
                return player;
            }

            Game.Wheel("SquadList/Rows", 2);
            // Lets the scrolling take effect before the rows are read again.
            Game.Advance(0.3);
        }

        throw new InvalidOperationException("no such player in the squad");
    }

    /// <summary>
    /// Takes a picture of the talks once the steps have stopped scrolling and a short pause has
    /// passed. Without a folder it returns at once. It may be called only while the negotiation
    /// screen is open, as it waits for the steps.
    /// </summary>
    private void Shot(string name)
    {
        if (ShotFolder is { } folder)
        {
            var steps = Game.Wait("Talks/Steps").GetComponent<Pitchdesk.Widgets.CenterOnChild>()!;
            Game.WaitUntil(() => !steps.ScrollView.IsMoving, "the steps to settle");
            Game.Advance(1.5);
            Game.Shot(Path.Combine(folder, $"negotiation-{name}.png"));
        }
    }
}
