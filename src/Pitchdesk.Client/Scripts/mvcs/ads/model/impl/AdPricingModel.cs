/*
 * Keeps the last price stored for each action in memory until Invalidate empties the cache. In the
 * tutorial, GetPricing makes up a price for an action that has none.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.api;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.model.impl;

/// <summary>Caches the prices. During the tutorial, every action without one costs ten coins.</summary>
public sealed class AdPricingModel : IAdPricingModel
{
    private readonly Dictionary<AdPricingAction, AdPricingVO> _pricings = [];

    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;

    public void SetPricing(AdPricingAction action, AdPricingVO? pricing)
    {
        // A null leaves the price already stored in place.
        if (pricing is not null)
        {
            _pricings[action] = pricing;
        }
    }

    /// <summary>
    /// A stored price wins even in the tutorial. The tutorial price is built anew on each call and
    /// not cached, so its timestamp is current and LoadAdPricingCommand has no reason to load.
    /// </summary>
    public AdPricingVO? GetPricing(AdPricingAction action) =>
        _pricings.GetValueOrDefault(action) ?? (TutorialModel.MockDataMode ? TutorialPricing() : null);

    public void Invalidate() => _pricings.Clear();

    private static AdPricingVO TutorialPricing() => new()
    {
        duration = 5 * TimeSpan.MillisecondsPerMinute,
        updateTimestamp = GameTimer.Now,
        currency = CurrencyType.Coins,
        amount = 10,
    };
}
