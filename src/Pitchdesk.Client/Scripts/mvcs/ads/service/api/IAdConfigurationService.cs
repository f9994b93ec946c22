using com.brambleworks.pitchdesk.mvcs.ads.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.ads.service.api;

/// <summary>Where the ad configuration and the actions' prices come from.</summary>
public interface IAdConfigurationService
{
    void LoadAdConfiguration(Action<AdConfigurationVO> onSuccessCallback, Action<IDictionary<string, object>> onFailedCallback);

    void LoadAdPricing(AdPricingAction action, Action<AdPricingVO> callback, Action<IDictionary<string, object>> errorCallback);
}
