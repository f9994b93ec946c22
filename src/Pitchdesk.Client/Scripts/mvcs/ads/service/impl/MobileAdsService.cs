/*
 * Plays interstitials and rewarded videos through LocalAds and reports each stage to analytics.
 * Both show methods pass through Start, which records the attempt and fails it when no advert may
 * be shown; the callback given to LocalAds then turns the outcome into a ShowResult. Init must run
 * first, because without a configuration neither kind is ready.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.service.impl;

/// <summary>Shows the ad network's videos and interstitials, as far as they are configured and the manager consents.</summary>
public sealed class MobileAdsService : IAdsService
{
    private const string Rewarded = "rewarded";
    private const string Interstitial = "interstitial";

    /// <summary>
    /// Null before Init and while mobile ads are disabled; both readiness checks then come out
    /// false.
    /// </summary>
    private AdConfigurationVO.MobileAdsConfig? _config;

    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    public void Init(AdConfigurationVO config)
    {
        _config = config.mobileAdsConfig is { enabled: true } ? config.mobileAdsConfig : null;
        if (_config is null)
        {
            Log.Warning("Mobile ads are disabled; skipping their initialisation");
        }
        else if (_config.video.Id == "")
        {
            Log.Warning("Rewarded ads are not configured");
        }
    }

    public bool IsInterstitialAdReady() => CanShow(_config?.interstitial.Id);

    public bool IsRewardedAdReady() => CanShow(_config?.video.Id);

    public void ShowInterstitialAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback)
    {
        if (Start(Interstitial, IsInterstitialAdReady(), adPricingAction, onFailedCallback))
        {
            // The argument is ignored, because an interstitial has no reward to earn: its end
            // counts as Finished.
            LocalAds.Show(_ =>
            {
                onSuccessCallback?.Invoke(ShowResult.Finished);
                SendAdEvent(Interstitial, "finished", adPricingAction);
            });
        }
    }

    public void ShowRewardedAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback)
    {
        if (Start(Rewarded, IsRewardedAdReady(), adPricingAction, onFailedCallback))
        {
            // A video watched to the end sends started, finished and closed; one broken off sends
            // only started and closed, and reports Skipped.
            LocalAds.Show(isEarned =>
            {
                if (isEarned)
                {
                    onSuccessCallback?.Invoke(ShowResult.Finished);
                    SendAdEvent(Rewarded, "finished", adPricingAction);
                }
                else
                {
                    onFailedCallback?.Invoke(ShowResult.Skipped);
                }

                SendAdEvent(Rewarded, "closed", adPricingAction);
            });
        }
    }

    /// <summary>
    /// A unit that is switched off has an empty id, so it fails here before consent is looked at.
    /// </summary>
    private static bool CanShow(string? unitId) => !string.IsNullOrEmpty(unitId) && LocalAds.CanRequestAds;

    /// <summary>
    /// Returns whether the caller may go on to show the advert. If not, the failure has already
    /// been reported, with the events started and failed, and the caller must not call back again.
    /// </summary>
    private bool Start(string type, bool isReady, AdPricingAction action, Action<ShowResult>? onFailed)
    {
        SendAdEvent(type, "started", action);
        if (!isReady)
        {
            SendAdEvent(type, "failed", action);
            Log.Warning($"Could not play {type} ad");
            onFailed?.Invoke(ShowResult.Failed);
        }

        return isReady;
    }

    private void SendAdEvent(string type, string state, AdPricingAction action) =>
        AnalyticsService.SendDesignEvent($"mobileAds.{type}.{state}", [new("context", action.ToString())]);
}
