/*
 * Checks that the budget covers the price, asks the service to sign the entry and then marks it as
 * gone. Execute retains the command first, so each path after that has to end it: Release once the
 * entry is updated, Fail otherwise. Too little currency opens the shop for that currency and sends
 * no request.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.config;
using com.brambleworks.pitchdesk.mvcs.draft.model;
using com.brambleworks.pitchdesk.mvcs.draft.model.api;
using com.brambleworks.pitchdesk.mvcs.draft.service.api;
using com.brambleworks.pitchdesk.mvcs.draft.util;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.draft.controller;

/// <summary>Signs a draft entry into the academy; the sequence then reloads the academy. A full academy says so.</summary>
public sealed class SignDraftPlayerCommand : Command
{
    [Inject] public IDraftService DraftService { get; set; } = null!;
    [Inject] public IDraftModel DraftModel { get; set; } = null!;
    [Inject] public DraftPlayerEntryVO Entry { get; set; } = null!;
    [Inject] public DraftListUpdatedSignal UpdatedSignal { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;

    public override void Execute()
    {
        // Worked out again from the entry's ticks, by the same method as the price in the
        // confirmation dialog.
        var cost = Entry.GetCost(ConfigurationModel);
        Retain();
        if (!CurrencyUtil.CheckCurrency(BudgetModel, cost.Currency, cost.Amount, showMessage: true))
        {
            openShopSignal.Dispatch(cost.Currency);
            Fail();
            return;
        }

        DraftService.Sign(Entry)
            .Then(() =>
            {
                // Sold at once here; the next list from the server says the same.
                Entry.purchaseTime = GameTimer.Now;
                // With purchaseTime at now, HasScoutingLevel is true for any level, and
                // DraftListMediator leaves the entry out of its schedule when it hears this.
                DraftModel.Announce(UpdatedSignal);
                Release();
            })
            .FinalizeWith(MissingCurrencyHandler.OnError(GameCode.LimitReached, ShowAcademyFull).Always(Fail));
    }

    /// <summary>
    /// Tied to the LimitReached code; the handler gets Fail as well, through Always.
    /// </summary>
    private static void ShowAcademyFull() => UiMessageFactory.ShowDefaultInfoMessage(
        VellLocalization.Get("academy_full_toast_body"), VellLocalization.Get("academy_full_toast_headline"));
}
