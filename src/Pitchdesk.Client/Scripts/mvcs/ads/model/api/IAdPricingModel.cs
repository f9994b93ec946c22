using com.brambleworks.pitchdesk.mvcs.ads.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.ads.model.api;

/// <summary>The loaded prices of the actions that an advert can pay for.</summary>
public interface IAdPricingModel
{
    void SetPricing(AdPricingAction action, AdPricingVO? pricing);

    AdPricingVO? GetPricing(AdPricingAction action);

    void Invalidate();
}
