/*
 * Puts several ad services behind one interface. Init creates and initialises them; after that,
 * each readiness question asks them in order, and each show call goes to the first one that is
 * ready. When none is, a substitute service takes the call, a different one for interstitials than
 * for rewarded videos.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.service.impl;

/// <summary>Shows an advert through the first service that has one: the ad network, else the game's own.</summary>
public sealed class AdsService : IAdsService
{
    private IAdsService[] _services = [];

    [Inject] public IInjectionBinder InjectionBinder { get; set; } = null!;

    public void Init(AdConfigurationVO config)
    {
        // Later calls do nothing, so the configuration of the first call stays in force.
        if (_services is [])
        {
            // The order is the priority. The services are created by hand, so the binder has to
            // fill their injected properties before Init or any show call uses them.
            _services = [InjectionBinder.Inject(new MobileAdsService()), InjectionBinder.Inject(new InHouseAdsService())];
            Array.ForEach(_services, service => service.Init(config));
        }
    }

    public bool IsInterstitialAdReady() => _services.Any(service => service.IsInterstitialAdReady());

    public bool IsRewardedAdReady() => _services.Any(service => service.IsRewardedAdReady());

    public void ShowInterstitialAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback) =>
        (Array.Find(_services, service => service.IsInterstitialAdReady()) ?? new DisabledAdsService())
            .ShowInterstitialAd(adPricingAction, onSuccessCallback, onFailedCallback);

    // Nobody is kept from a reward because there is no video to watch.
    public void ShowRewardedAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback) =>
        (Array.Find(_services, service => service.IsRewardedAdReady()) ?? new MockAdsService())
            .ShowRewardedAd(adPricingAction, onSuccessCallback, onFailedCallback);
}
