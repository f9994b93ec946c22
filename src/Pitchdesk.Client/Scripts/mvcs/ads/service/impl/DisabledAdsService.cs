/*
 * A service that is never ready and answers each show request at once with Failed. AdsService
 * falls back on it for interstitials, so that the caller still gets a result.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;

namespace com.brambleworks.pitchdesk.mvcs.ads.service.impl;

/// <summary>Never has an advert to show.</summary>
public sealed class DisabledAdsService : IAdsService
{
    public void Init(AdConfigurationVO config) { }

    public bool IsInterstitialAdReady() => false;

    public bool IsRewardedAdReady() => false;

    /// <summary>
    /// Reports within the call, so a caller must be prepared for the result before it asks.
    /// </summary>
    public void ShowInterstitialAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback) =>
        onFailedCallback?.Invoke(ShowResult.Failed);

    public void ShowRewardedAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback) =>
        onFailedCallback?.Invoke(ShowResult.Failed);
}
