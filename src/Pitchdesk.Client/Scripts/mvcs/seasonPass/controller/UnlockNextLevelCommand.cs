/*
 * Checks that the manager can pay, asks for confirmation and only then has the service unlock the
 * premium track. Too few coins open the shop instead.
 */
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.controller;

/// <summary>Unlocks the premium track once the manager has confirmed its price.</summary>
public sealed class UnlockNextLevelCommand : SeasonPassCommand
{
    [Inject] public int Cost { get; set; }
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;

    public override void Execute()
    {
        // This exit comes before Retain, so it needs no Release.
        if (!CurrencyUtil.CheckCurrency(BudgetModel, CurrencyType.Coins, Cost))
        {
            OpenShopSignal.Dispatch(CurrencyType.Coins);
            return;
        }

        Retain();
        // The command stays retained while the question is open. Declining releases it directly;
        // confirming leaves that to Store. Cost serves the check and the text, and is not passed
        // to the service.
        UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.Format("season_pass_unlock_confirmation_body", Cost),
            VellLocalization.Get("season_pass_unlock_confirmation_headline"),
            () => SeasonPassService.UnlockNextLevel(Store, FailWith("Cannot unlock next sp level")),
            Release);
    }
}
