/*
 * Buys one proposed player. If the budget does not cover the price, the shop opens for that
 * currency and nothing is sent. Otherwise the command stays retained while the service signs the
 * player. Success marks the entry in the current report, leaves the screen and closes both status
 * message and command; failure closes both as failed and leaves the report as it was.
 */
using com.brambleworks.pitchdesk.mvcs.assistantOffer.config;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.vo;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.controller;

/// <summary>Signs a player from the scout report and leaves its screen.</summary>
public sealed class SignScoutReportFieldPlayerCommand : Command
{
    /// <summary>
    /// The proposal as it was when the signal was dispatched; the model may hold a newer object for
    /// the same player by the time the answer comes.
    /// </summary>
    [Inject] public AssistantOfferMetaDataVO Offer { get; set; } = null!;
    [Inject] public IAssistantOfferService AssistantOfferService { get; set; } = null!;
    [Inject] public IAssistantOfferModel AssistantOfferModel { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public IStatusMessageQueue StatusMessageQueue { get; set; } = null!;
    [Inject] public AssistantOfferUpdatedSignal AssistantOfferUpdatedSignal { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;

    public override void Execute()
    {
        // Checked before Retain and before the status message, so the early return leaves neither
        // of them open.
        if (!CurrencyUtil.CheckCurrency(BudgetModel, Offer.currency, Offer.price, showMessage: true))
        {
            OpenShopSignal.Dispatch(Offer.currency);
            return;
        }

        Retain();
        var status = StatusMessageQueue.ScheduleDefaultMessage();
        AssistantOfferService.SignScoutReportFieldPlayer(Offer.fieldPlayer.id)
            .Then(() =>
            {
                // The report is marked before the screen is left, so whatever the switch brings up
                // can already read it as used.
                MarkAsBought();
                SwitchMenuBackSignal.Dispatch(false);
                status.Success();
                Release();
            })
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                status.Fail();
                Fail();
            }));
    }

    // The report may have been loaded again meanwhile, so the player is looked up by id.
    private void MarkAsBought()
    {
        // Without a current report, as in mock data mode, nothing is marked, but the signing still
        // ends as a success.
        if (AssistantOfferModel.GetCurrent() is { } report)
        {
            report.updateTimeStamp = GameTimer.Now;
            // One marked entry makes IsBought true for the whole report. If the player is not in
            // it, no flag changes, yet the new time and the signal still go out.
            report.metaData.Find(entry => entry.fieldPlayer.id == Offer.fieldPlayer.id)?.isBought = true;
            AssistantOfferUpdatedSignal.Dispatch(report);
        }
    }
}
