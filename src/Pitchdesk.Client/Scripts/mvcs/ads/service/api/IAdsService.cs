using com.brambleworks.pitchdesk.mvcs.ads.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.ads.service.api;

/// <summary>
/// Shows adverts. A show calls at most one of its callbacks: success with <see cref="ShowResult.Finished"/>, or failure with
/// <see cref="ShowResult.Failed"/> when nothing could be shown and <see cref="ShowResult.Skipped"/> when the player broke off.
/// </summary>
public interface IAdsService
{
    void Init(AdConfigurationVO config);

    bool IsInterstitialAdReady();

    bool IsRewardedAdReady();

    void ShowInterstitialAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback);

    void ShowRewardedAd(
        AdPricingAction adPricingAction, Action<ShowResult>? onSuccessCallback, Action<ShowResult>? onFailedCallback);
}
