/*
 * Ends the scouting of a player at once, for currency or an advert. Execute finds the listing and
 * its scouting, checks the budget where that applies, and moves the end into the past before the
 * service answers. Success raises the level and dispatches both signals; failure restores the
 * former end. Retain keeps the command alive during the call, until ReleaseSafe or Fail closes it.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.transferScouting.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace com.brambleworks.pitchdesk.mvcs.transferScouting.controller;

/// <summary>Scouts a market player at once, paid with the scouting cost or by an advert.</summary>
public sealed class FinishScoutTransferFieldPlayerCommand : AScoutingCommand
{
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;
    [Inject] public ScoutTransferFieldPlayerCompletedSignal ScoutTransferFieldPlayerCompletedSignal { get; set; } = null!;

    public override void Execute()
    {
        var player = FieldPlayerModel.GetById(FieldPlayerId);
        // Without an argument, without pricing or with a video count of 0 this is false, and the
        // scouting cost applies.
        var useVideo = this.GetArgument<AdPricingActionInvocation>() is { pricing.videoCount: > 0 };
        if (TransferModel.GetTransferListing(player) is not { } listing)
        {
            Log.Exception(new InvalidOperationException("Invalid listing"));
            return;
        }

        var scouting = ScoutingOf(listing, player);
        var cost = ConfigurationModel.TransferProperties.TransferMarketScoutingCost;
        // Adverts and the tutorial's mock data skip the budget check. If the currency falls short,
        // the shop opens for it and the service is not called.
        if (!useVideo && !TutorialModel.MockDataMode && !CurrencyUtil.CheckCurrency(BudgetModel, cost))
        {
            OpenShopSignal.Dispatch(cost.Currency);
            return;
        }

        // A scouting counts as done once its end lies in the past.
        var kept = scouting.DtEnd;
        // With a current time of 5,000 the end becomes 4,999, so the test for a running scouting,
        // now < end, no longer holds. A new value is assigned, so kept still has the former end,
        // or null if there was none.
        scouting.DtEnd = ProtoDateTime.FromMsTimestamp(GameTimer.Now - 1);
        Retain();
        TransferMarketService.FinishScoutingFieldPlayer(player.id, useVideo)
            .Then(() =>
            {
                // The level rises only after the service has confirmed, so the failure path has
                // nothing but the end to restore.
                scouting.Level++;
                ScoutedTransferFieldPlayerUpdatedSignal.Dispatch();
                ScoutTransferFieldPlayerCompletedSignal.Dispatch();
                this.ReleaseSafe();
            })
            .FinalizeWith(new MissingCurrencyHandler(OpenShopSignal).Always(() =>
            {
                scouting.DtEnd = kept;
                Fail();
            }));
    }
}
