/*
 * Connects the pack shop's view to its configuration and to the purchase signals. On registration
 * it copies amount and price into the view and only then hands over the packs. A purchase leaves
 * the view as counts by pack id; success replaces the shop with the screen named by the view, and
 * failure unlocks the buy button.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.api;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.inventory.view;

/// <summary>Sets the shop up from its offer, buys, and moves on to the packs once they are bought.</summary>
public sealed class BoosterPackShopMediator : Mediator<BoosterPackShopView>
{
    [Inject] public IBoosterPackShopConfigurationModel BoosterPackShopConfigurationModel { get; set; } = null!;
    [Inject] public AvailableBoosterPacksUpdatedSignal AvailableBoosterPacksUpdatedSignal { get; set; } = null!;
    [Inject] public BuyBoosterPackSignal BuyBoosterPackSignal { get; set; } = null!;
    [Inject] public BoosterPacksBoughtSignal BoosterPacksBoughtSignal { get; set; } = null!;
    [Inject] public BuyingBoosterPacksFailedSignal BuyingBoosterPacksFailedSignal { get; set; } = null!;
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;

    private int _maxAmount;

    protected override void OnRegister()
    {
        Listen(View.BuySignal, OnBuy);
        Listen(AvailableBoosterPacksUpdatedSignal, OnBoosterPacksUpdated);
        Listen(BoosterPacksBoughtSignal, OnBought);
        // The view locks itself when it sends a purchase, so a failure has to unlock it.
        Listen(BuyingBoosterPacksFailedSignal, View.EnableBuying);

        var config = BoosterPackShopConfigurationModel.PackShopShopConfig;
        // Without a configuration the amount is 0, which keeps the view's buy button disabled.
        _maxAmount = config?.availablePacks.Count ?? 0;
        // All packs on offer are preselected, so the slider starts at its upper end.
        View.maxPacks = View.preselectedAmount = _maxAmount;
        // The cast drops any fraction of the price.
        View.pricePerPack = (int)(config?.pricePerPack.Amount ?? 0);
        // Another currency is only logged; the shop is still set up with that amount.
        if (config is not null && config.pricePerPack.Currency != CurrencyType.Coins)
        {
            Log.Exception(new InvalidOperationException($"view is designed for coins, but {config.pricePerPack.Currency} is configured"));
        }

        // Must come after the amounts and the price, because setting the data builds the row,
        // spaces it by the maximum and shows the total.
        View.Data = config?.availablePacks;
    }

    private void OnBoosterPacksUpdated(List<BoosterPackVO> packs) => View.Data = packs;

    private void OnBuy(Dictionary<string, int> packs) => BuyBoosterPackSignal.Dispatch(packs);

    // The shop makes way for the packs, so that going back from them leads to where the player came from.
    private void OnBought() => SwitchMenuSignal.Dispatch(new ContentChangeData
    {
        name = "Menu",
        screenTemplate = MenuUtil.LoadPrefab(View.openContext),
        removeCurrentFromStack = true,
    });
}
