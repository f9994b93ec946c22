using com.brambleworks.pitchdesk.mvcs.ads.model.api;
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.controller;

/// <summary>Loads the price of an action, unless a recent one is at hand. If the load fails, an older one will do.</summary>
public sealed class LoadAdPricingCommand : Command
{
    private const long MaxAge = 10 * TimeSpan.MillisecondsPerMinute;

    [Inject] public AdPricingAction Action { get; set; }
    [Inject] public IAdPricingModel AdPricingModel { get; set; } = null!;
    [Inject] public IAdConfigurationService AdConfigurationService { get; set; } = null!;

    public override void Execute()
    {
        var known = AdPricingModel.GetPricing(Action);
        if (known is null || GameTimer.Now - known.updateTimestamp > MaxAge)
        {
            Retain();
            AdConfigurationService.LoadAdPricing(Action, Store, _ => Store(known ?? new AdPricingVO()));
        }
    }

    private void Store(AdPricingVO pricing)
    {
        AdPricingModel.SetPricing(Action, pricing);
        Release();
    }
}
