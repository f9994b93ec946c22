/*
 * Decides from one price which of two payment buttons are showing. When the video is on offer but
 * no advert is ready, SetPricing parks the price in _awaitingAd, and OnUpdate applies it again
 * once one of the two readiness delegates answers true. A delegate that is null counts as not
 * ready.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Client.Theme;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.ads.view;

/// <summary>The pair of buttons by which an action is paid. The video's appears as soon as an advert is ready.</summary>
public sealed class AdPricingButtonsView : View
{
    /// <summary>
    /// The price whose video button is held back; null when there is nothing to wait for.
    /// </summary>
    private AdPricingVO? _awaitingAd;

    public required AdPricingCoinButton Coins { get; init; }
    public required AdPricingVideoButton Video { get; init; }
    public Func<bool>? isRewardedAdReady { get; set; }
    public Func<bool>? isInterstitialAdReady { get; set; }
    /// <summary>
    /// When false, a video button withheld for want of an advert is not brought back by OnUpdate.
    /// </summary>
    public bool autoObserveStatus { get; set; } = true;

    private bool IsAdReady => isRewardedAdReady?.Invoke() == true || isInterstitialAdReady?.Invoke() == true;

    /// <summary>A row in which the buttons that are showing share the width.</summary>
    public static SceneObject Build(string name, out AdPricingButtonsView view) =>
        Kit.Row(Gap.Small,
                Kit.Button("WatchVideo", ButtonKind.Secondary, out var watch,
                        Kit.Icon("play-circle-outline"), Kit.Label("Count", out var count, Typography.Button)).Flex()
                    .With(new AdPricingVideoButton { Button = watch, videoCount = count }, out var video),
                Kit.Button("PayCoins", ButtonKind.Secondary, out var pay, Kit.Amount("Cost", CommonSprites.Coins, out var cost))
                    .Flex()
                    .With(new AdPricingCoinButton { Button = pay, CoinCost = cost }, out var coins))
            .Named(name)
            .With(new AdPricingButtonsView { Coins = coins, Video = video }, out view);

    public void SetPricing(AdPricingVO? pricing)
    {
        // Any count but zero offers the video: 3 shows the button with "3x", while a negative
        // count shows it without a number.
        var videoPrice = pricing is { videoCount: not 0 } ? pricing : null;
        Coins.SetPricing(pricing is { currency: not CurrencyType.None, amount: > 0 } ? pricing : null);
        Video.SetPricing(IsAdReady ? videoPrice : null);
        _awaitingAd = autoObserveStatus && !IsAdReady ? videoPrice : null;
    }

    public void ShowButtons(bool show)
    {
        // Forgetting the parked price keeps a later OnUpdate from overriding the visibility set
        // here.
        _awaitingAd = null;
        Coins.SceneObject.SetActive(show);
        Video.SceneObject.SetActive(show);
    }

    protected override void OnUpdate()
    {
        if (_awaitingAd is not null && IsAdReady)
        {
            // With an advert ready this also clears _awaitingAd, so the wait ends here.
            SetPricing(_awaitingAd);
        }
    }
}
