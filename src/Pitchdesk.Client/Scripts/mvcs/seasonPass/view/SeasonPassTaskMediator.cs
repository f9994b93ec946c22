/*
 * Supplies the advert task with its points, its readiness checks and today's allowance, and turns
 * a click into the signal that plays the advert. The allowance is worked out again on every update
 * of the pass, since the pass carries the counter of adverts watched.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.ads.util;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.seasonPass.config;
using com.brambleworks.pitchdesk.mvcs.seasonPass.model.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.view;

/// <summary>Offers an advert for points while today's adverts last.</summary>
public sealed class SeasonPassTaskMediator : Mediator<SeasonPassTaskView>
{
    [Inject] public ISeasonPassModel SeasonPassModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public IAdsService AdsService { get; set; } = null!;
    [Inject] public SeasonPassUpdatedSignal SeasonPassUpdatedSignal { get; set; } = null!;
    [Inject] public WatchAdForPointsSignal WatchAdForPointsSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Both checks must be set before AdRewardPoints, whose setter starts the routine that
        // polls them.
        View.IsRewardedAdReady = AdsService.IsRewardedAdReady;
        View.IsInterstitialAdReady = AdsService.IsInterstitialAdReady;
        View.AdRewardPoints = ConfigurationModel.SeasonPassConfiguration.adReward;
        // Each click asks for a single video, priced as points for the season pass.
        Listen(View.watchAdSignal, () => WatchAdForPointsSignal.Dispatch(
            new AdPricingActionInvocation(AdPricingAction.seasonPassPoints, new AdPricingVO { videoCount = 1 })));
        Listen(SeasonPassUpdatedSignal, _ => ApplyAdCounter());
        ApplyAdCounter();
    }

    /// <summary>
    /// The limit itself is already too many: with 5 a day, a count of 4 still offers an advert and
    /// a count of 5 blocks it.
    /// </summary>
    private void ApplyAdCounter() => View.SetAdsLeft(
        AdsUtil.GetTodaysAdsCount(SeasonPassModel.Current?.adCounter) < ConfigurationModel.SeasonPassConfiguration.adLimitPerDay);
}
