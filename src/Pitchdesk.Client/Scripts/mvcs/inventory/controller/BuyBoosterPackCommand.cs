/*
 * Buys the packs named in the signal at one common price per pack. The cost is first compared with
 * the local budget: too little money opens the shop and ends the command without a request.
 * Otherwise the service is asked, and the answer leads to OnBought or, through the currency error
 * handler, to Refused.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.budget.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.config;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.controller;

/// <summary>Buys packs, or opens the shop when they cost more than the club has.</summary>
public sealed class BuyBoosterPackCommand : Command
{
    [Inject] public Dictionary<string, int> Packs { get; set; } = null!;
    [Inject] public IInventoryService InventoryService { get; set; } = null!;
    [Inject] public IBudgetModel BudgetModel { get; set; } = null!;
    [Inject] public IBoosterPackShopConfigurationModel PackShopModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public BoosterPacksBoughtSignal BoosterPacksBoughtSignal { get; set; } = null!;
    [Inject] public OpenShopSignal OpenShopSignal { get; set; } = null!;
    [Inject] public MissingCurrencyHandler MissingCurrencyHandler { get; set; } = null!;
    [Inject(Optional = true)] public BuyingBoosterPacksFailedSignal? BuyingFailedSignal { get; set; }

    public override void Execute()
    {
        var price = PackShopModel.PackShopShopConfig.pricePerPack;
        // Values are the numbers wanted per pack id, so 2 of one and 3 of another at a price of 50
        // make 50 * 5 = 250.
        var total = new Costs { Currency = price.Currency, Amount = price.Amount * Packs.Values.Sum() };
        if (!CurrencyUtil.CheckCurrency(BudgetModel, total))
        {
            // The shop opens for the currency that is short. Returning here keeps the command from
            // being retained and the service from being called.
            OpenShopSignal.Dispatch(total.Currency);
            Refused();
            return;
        }

        Retain();
        // The budget may have passed the local check and the service can still refuse, so errors
        // here end in Refused as well.
        InventoryService.BuyBoosterPack(Packs).Then(() => OnBought(total)).FinalizeWith(MissingCurrencyHandler.Always(Refused));
    }

    /// <summary>
    /// Shared end of both failure paths, before and after the request. The signal is optional, so a
    /// context that does not bind it can still run this command.
    /// </summary>
    private void Refused()
    {
        BuyingFailedSignal?.Dispatch();
        Fail();
    }

    private void OnBought(Costs total)
    {
        BoosterPacksBoughtSignal.Dispatch();
        AnalyticsService.SendCurrencyEvent(total.Currency, total.Amount, "boosterPacks:buy");
        AnalyticsService.SendDesignEvent(
            "boosterPack.bought",
            [new("currency", total.Currency.ToString()), new("amount", Packs.Count), new("value", total.Amount)]);
        this.ReleaseSafe();
    }
}
