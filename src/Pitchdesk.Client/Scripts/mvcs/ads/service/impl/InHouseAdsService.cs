/*
 * Offers an interstitial made from an overlay whenever the overlay's template can be found.
 * Showing it dispatches the overlay signal with the advert's data and then reports the start to
 * analytics. Rewarded requests are turned down through IsRewardedAdReady.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.model.vo;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.service.impl;

/// <summary>Advertises a product of the game's own shop in an overlay. It has no rewarded videos.</summary>
public sealed class InHouseAdsService : IAdsService
{
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    public void Init(AdConfigurationVO config) { }

    // The queue drops an overlay without a template, which would leave the action waiting for ever.
    public bool IsInterstitialAdReady() => Templates.Find(new InHouseAdsOverlayParameter().OverlayPrefabName) is not null;

    /// <summary>
    /// Keeps AdsService from choosing this service for a rewarded video.
    /// </summary>
    public bool IsRewardedAdReady() => false;

    public void ShowInterstitialAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback)
    {
        // The overlay data carries the callback and the action along; this method itself reports
        // no result.
        var advert = new InHouseAdVO { successCallback = onSuccessCallback, adPricingAction = adPricingAction };
        OpenOverlaySignal.Dispatch(new InHouseAdsOverlayParameter { OverlayDataVO = advert });
        AnalyticsService.SendDesignEvent("inHouseAd.interstitial.started", [new("context", adPricingAction.ToString())]);
    }

    /// <summary>
    /// Calls neither callback, so a caller has to check IsRewardedAdReady first, as AdsService
    /// does.
    /// </summary>
    public void ShowRewardedAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback) =>
        Log.Error("[InHouseAdsService] no rewarded ads configured");
}
