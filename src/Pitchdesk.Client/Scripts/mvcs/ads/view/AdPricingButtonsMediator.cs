/*
 * Hands the view the service's two readiness checks as delegates, which the view then polls by
 * itself.
 */
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.view;

/// <summary>Lets the payment buttons ask whether an advert is ready.</summary>
public sealed class AdPricingButtonsMediator : Mediator<AdPricingButtonsView>
{
    [Inject] public IAdsService AdsService { get; set; } = null!;

    protected override void OnRegister()
    {
        View.isRewardedAdReady = AdsService.IsRewardedAdReady;
        View.isInterstitialAdReady = AdsService.IsInterstitialAdReady;
        // With both delegates null the view counts no advert as ready, and it no longer holds on
        // to the service.
        WhenRemoved(() => View.isRewardedAdReady = View.isInterstitialAdReady = null);
    }
}
