/*
 * Holds what the paying commands share: the injected services, the discount and the check of the
 * club's funds. A subclass works out its price with Discount, passes it to EnsureFunds and goes on
 * to the building service only when that returns true. Discount multiplies by the event's factor
 * and drops the fraction, so 999 at a factor of 0.75 becomes 749. Without an active event, or
 * without an entry for the effect, the price stays as it is.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.building.config;
using com.brambleworks.pitchdesk.mvcs.building.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.building.controller;

/// <summary>The base of the commands that pay for a construction.</summary>
public abstract class BuildingPurchaseCommand : Command
{
    /// <summary>
    /// Keys into the effects of the special event: this one is used for starting a construction,
    /// the other for finishing it at once.
    /// </summary>
    protected const string BuildFactor = "build_factor";
    protected const string FinishFactor = "finish_factor";

    [Inject] public IBuildingService BuildingService { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public ISpecialEventModel SpecialEventModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal BuildingInstanceUpdatedSignal { get; set; } = null!;

    /// <summary>The price less the discount of a running building bonanza.</summary>
    protected long Discount(long price, string effect) =>
        SpecialEventModel.GetActiveSpecialEvent(SpecialEventType.BuildingBonanza, GameTimer.Now)?.effects is { } effects
            ? (long)(effects.GetValueOrDefault(effect, 1) * price)
            : price;

    /// <summary>When the club cannot pay, says so and opens the shop.</summary>
    protected bool EnsureFunds(CurrencyType currency, long price, CurrencyType? shopPage = null)
    {
        var canPay = CurrencyUtil.CheckCurrency(BudgetModel, currency, price, showMessage: true);
        if (!canPay)
        {
            // A caller may name a page other than that of the missing currency, as
            // CreateBuildingInstanceCommand does.
            OpenShopSignal.Dispatch(shopPage ?? currency);
        }

        return canPay;
    }
}
