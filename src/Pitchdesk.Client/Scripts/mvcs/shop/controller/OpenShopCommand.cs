/*
 * Translates the currency from the signal into a screen path, asks the menu to switch to that
 * screen, and reports the request to analytics.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.mvcs.shop.view.templates;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.shop.controller;

/// <summary>Opens the shop on the page that sells the currency: the whole shop, the coins or the budget.</summary>
public sealed class OpenShopCommand : Command
{
    /// <summary>
    /// The table decides which currencies have a page; None stands for the whole shop. A currency
    /// without an entry here opens nothing.
    /// </summary>
    private static readonly Dictionary<CurrencyType, string> Screens = new()
    {
        [CurrencyType.None] = MenuUtil.BasePath + ShopTemplates.Shop,
        [CurrencyType.Budget] = MenuUtil.BasePath + ShopTemplates.Budget,
        [CurrencyType.Coins] = MenuUtil.BasePath + ShopTemplates.Coins,
    };

    [Inject] public CurrencyType Currency { get; set; }
    [Inject] public SwitchMenuSignal SwitchMenuSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    public override void Execute()
    {
        if (Screens.TryGetValue(Currency, out var path))
        {
            SwitchMenuSignal.Dispatch(new ContentChangeData { name = MenuLinkView.RequestName, screenTemplate = Templates.Get(path) });
        }

        // This is sent even when no page was found, so the event counts requests rather than
        // opened pages. Its source is fixed, whichever caller dispatched the signal.
        TrackDesignEventSignal.DispatchPairs(
            "behaviour", new("action", "openShop"), new("source", "missingCurrency"), new("currency", Currency.ToString()));
    }
}
