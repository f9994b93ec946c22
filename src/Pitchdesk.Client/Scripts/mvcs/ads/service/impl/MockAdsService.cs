/*
 * Answers the advert calls without showing anything: both readiness checks are true, and both show
 * methods call the success callback with Finished before they return. The pricing action and the
 * failure callback are ignored, and a null success callback is skipped.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;

namespace com.brambleworks.pitchdesk.mvcs.ads.service.impl;

/// <summary>Every advert counts as watched at once.</summary>
public sealed class MockAdsService : IAdsService
{
    public void Init(AdConfigurationVO config) { }

    public bool IsInterstitialAdReady() => true;

    public bool IsRewardedAdReady() => true;

    public void ShowInterstitialAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback) =>
        onSuccessCallback?.Invoke(ShowResult.Finished);

    public void ShowRewardedAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback) =>
        onSuccessCallback?.Invoke(ShowResult.Finished);
}
