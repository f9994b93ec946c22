/*
 * Signs a player from the transfer market by going through the talks in order: release fee, role,
 * contract length, signature. The test picks the cheapest listing, opens the negotiation screen by
 * signal instead of clicking through the market, and waits for each step before answering it. At
 * the end it checks squad, budget and the state of the talks. Shot can save a picture at each
 * stage.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerNegotiation.model;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.negotiation.model.api;
using com.brambleworks.pitchdesk.mvcs.squad.model.api;
using com.brambleworks.pitchdesk.mvcs.transfer.model.vo;
using com.brambleworks.pitchdesk.mvcs.transfer.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Negotiation;

namespace Pitchdesk.Journeys;

/// <summary>Talks with a player on the negotiation screen, step by step.</summary>
public class NegotiationJourneys : Journey
{
    /// <summary>
    /// Pictures are taken only when this variable names a folder; without it Shot returns at once
    /// and the test runs the same steps.
    /// </summary>
    private static string? ShotFolder => Environment.GetEnvironmentVariable("PITCHDESK_SHOTS");

    [Fact]
    public void AMarketPlayerIsSignedStepByStep()
    {
        EnterHome();
        // Balances arrive some time after home is shown, and both the purchase and the comparison
        // at the end need them.
        Game.WaitUntil(() => Get<IBudgetModel>().Current is not null, "the balances");
        var (listing, country) = CheapestListing();
        var budget = Get<IBudgetModel>().GetCurrentBudget();
        Open(listing.fieldPlayer, NegotiationOrigin.TransferMarket, country);
        Game.Wait("Talks/Steps/ReleaseFee");
        Shot("fee");
        // The fee and the signature each ask for a further Confirm, while role and contract length
        // are settled by Accept alone. Waiting for the step's own name before Accept keeps a click
        // from landing on the step before.
        Game.Click("SendOffer");
        Game.Wait("Accept");
        Shot("fee-accepted");
        Game.Click("Accept");
        Game.Click("Confirm");
        Game.Wait("Talks/Steps/RolePromise");
        Game.Wait("Accept");
        Shot("role");
        Game.Click("Accept");
        Game.Wait("Talks/Steps/ContractDuration");
        Game.Wait("Accept");
        Shot("length");
        Game.Click("Accept");
        Game.Wait("Sign");
        Shot("summary");
        Game.Click("Sign");
        Game.Click("Confirm");
        Game.Wait("FieldPlayerSignedOverlay/Close");
        Shot("signed");
        Game.Click("FieldPlayerSignedOverlay/Close");
        // Squad, budget and talks are compared only once the screen has gone.
        Game.WaitGone(ProfileTemplates.NegotiationScreen);

        Assert.Contains(listing.fieldPlayer, Get<ISquadModel>().MySquad.fieldPlayers);
        Assert.True(Get<IBudgetModel>().GetCurrentBudget() < budget, $"{budget} -> {Get<IBudgetModel>().GetCurrentBudget()}");
        Assert.Equal(NegotiationState.Finished, Talks(listing.fieldPlayer).state);
    }

    /// <summary>
    /// Takes the first country open for transfers today and the listing of lowest value there, as a
    /// new club's budget has to pay for it. The market must hold at least one listing.
    /// </summary>
    private (TransferListingVO Listing, string Country) CheapestListing()
    {
        var country = TransferUtil.GetAvailableCountries(Get<IConfigurationModel>().TransferProperties, GameTimer.Today)[0];
        return (Outcome(Get<ITransferMarketService>().LoadTransferMarket(country)).MinBy(listing => listing.value)!, country);
    }

    /// <summary>
    /// A player can have several negotiations, so the latest one is taken; it must exist.
    /// </summary>
    private static NegotiationVO Talks(FieldPlayerVO player) =>
        Get<INegotiationModel>().GetLatestNegotiation(Get<INegotiationModel>().GetByFieldPlayerId(player.id))!;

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
    /// Needs the negotiation screen to be open, even under an overlay, because it looks up the row
    /// of steps. It waits until that row has stopped scrolling and then lets 1.5 seconds pass, so a
    /// run with pictures uses more game time.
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
