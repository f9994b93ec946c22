/*
 * Connects the scout report screen with the offer model, the budget and the signing signal. The
 * stored report and later updates go into View.Data, which restarts the filling of the cards and
 * the countdown. A card's button sends its index to OnSign, which checks the report, the index and
 * the budget and then asks for confirmation; only a confirmed answer dispatches the signing
 * signal. The view's closeSignal, sent when the time has run out, leads back through
 * SwitchMenuBackSignal.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.config;
using com.brambleworks.pitchdesk.mvcs.assistantOffer.model.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.assistantOffer.view;

/// <summary>Keeps the scout report screen on the newest report, closes it when the offer ends, and confirms a signing.</summary>
public sealed class ScoutReportMediator : Mediator<ScoutReportView>
{
    public const string DesignEvent = "scoutReport";

    [Inject] public SignScoutReportFieldPlayerSignal SignScoutReportFieldPlayerSignal { get; set; } = null!;
    [Inject] public SwitchMenuBackSignal SwitchMenuBackSignal { get; set; } = null!;
    [Inject] public AssistantOfferUpdatedSignal AssistantOfferUpdatedSignal { get; set; } = null!;
    [Inject] public IAssistantOfferModel AssistantOfferModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(AssistantOfferUpdatedSignal, report => View.Data = report);
        // Bound before the stored report is assigned below, because the countdown of a report that
        // has already ended sends this signal on its first step.
        Listen(View.closeSignal, () => SwitchMenuBackSignal.Dispatch(false));
        foreach (var card in View.fieldPlayerProfileRenderers)
        {
            Listen(card.signFieldPlayerSignal, OnSign);
        }

        // The report of the last visit shows until the fresh one that the screen's opening asks for arrives.
        if (AssistantOfferModel.GetCurrent() is { } report)
        {
            View.Data = report;
        }
    }

    protected override void OnStart() => AnalyticsService.TrySendDesignEvent(DesignEvent, [new("opened", 1)]);

    public void OnSign(int index)
    {
        if (View.Data is not { } report)
        {
            Log.Error("Tried to sign field player but the data was missing");
            return;
        }

        // A card keeps the index it was filled with, so a newer and shorter report can leave it
        // pointing past the end: index 2 against two offers is logged and nothing is signed.
        if (index >= report.metaData.Count)
        {
            Log.Exception(new ArgumentOutOfRangeException("fieldPlayerIndex", $"Cannot find ScoutOffer with index {index}"));
            return;
        }

        // What the club lacks is said before the question, not after the answer.
        var offer = report.metaData[index];
        // A failed check ends the attempt: the shop opens on the offer's currency and the question
        // is not asked.
        if (!CurrencyUtil.CheckCurrency(BudgetModel, offer.currency, offer.price, showMessage: true))
        {
            OpenShopSignal.Dispatch(offer.currency);
            return;
        }

        // The callback holds the offer picked at the click, so a report that arrives while the
        // dialog is open does not change who is signed.
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("dialog_body_sign_scout_report", FieldPlayerUtil.GetShortPlayerDetails(offer.fieldPlayer), offer.price),
            VellLocalization.Get("dialog_headline_sign_scout_report"),
            () =>
            {
                // Lower case is made without regard to the device's language, so FirstSquadPlayer
                // is reported as firstsquadplayer everywhere.
                AnalyticsService.TrySendDesignEvent(DesignEvent, [new("signed", offer.archetype.ToLowerInvariant())]);
                SignScoutReportFieldPlayerSignal.Dispatch(offer);
            });
    }
}
