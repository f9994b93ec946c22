/*
 * Answers both requests at once with fixed values, calling the success callback before the method
 * returns and never using the error callback.
 */
using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.ads.service.api;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer._3d;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.ads.service.impl;

/// <summary>The compiled-in configuration and prices, which the game uses as long as no server module provides them.</summary>
public sealed class MockAdConfigurationService : IAdConfigurationService
{
    public void LoadAdConfiguration(
        Action<AdConfigurationVO> onSuccessCallback, Action<IDictionary<string, object>> onFailedCallback) =>
        onSuccessCallback(AdConfigurationVO.Default());

    /// <summary>
    /// The price is the same for each action: ten coins and a duration of 30 seconds. videoCount
    /// stays 0, so ShowRewardedVideoCommand asks for no advert at this price.
    /// </summary>
    public void LoadAdPricing(
        AdPricingAction action, Action<AdPricingVO> callback, Action<IDictionary<string, object>> errorCallback) =>
        callback(
            new AdPricingVO { duration = 30_000, currency = CurrencyType.Coins, amount = 10, updateTimestamp = GameTimer.Now });
}
