/*
 * Sends tracking events about one remembered advert, whose type and currency SetInAppAdData stores
 * and the later calls read. A caller therefore sets the advert first, then reports it as shown,
 * clicked or purchased. The type none stands for no advert and silences clicks and purchases. A
 * purchase report ends with a reset, so one advert is credited with one purchase.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.api;
using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Currency;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.model.impl;

/// <inheritdoc cref="IInAppAdAttributionModel"/>
public sealed class InAppAdAttributionModel : BaseModel<InAppAdVO>, IInAppAdAttributionModel
{
    // A letter's shop button is seen again and again; only its first sighting says something.
    private static readonly HashSet<IngameAdType> ShowOnlyOnce = [IngameAdType.letterShopButton];

    /// <summary>
    /// A reset leaves this set alone, so a once-only type stays reported for the life of this
    /// object.
    /// </summary>
    private readonly HashSet<IngameAdType> _adTypesShown = [];
    private readonly InAppAdVO _lastTouchedAd = new() { ClickTimeStamp = GameTimer.Now };

    [Inject] public TrackDesignEventSignal TrackDesignEventSignal { get; set; } = null!;

    public void SetInAppAdData(IngameAdType adType, CurrencyType currencyType) =>
        (_lastTouchedAd.AdType, _lastTouchedAd.TargetCurrency, _lastTouchedAd.ClickTimeStamp) = (adType, currencyType, GameTimer.Now);

    public void TrackAdShown()
    {
        // Both tests are needed: types outside ShowOnlyOnce are reported on each call, even though
        // they enter the set as well.
        if (ShowOnlyOnce.Contains(_lastTouchedAd.AdType) && _adTypesShown.Contains(_lastTouchedAd.AdType))
        {
            return;
        }

        Send("shown");
        _adTypesShown.Add(_lastTouchedAd.AdType);
    }

    public void TrackShopButtonClicked()
    {
        if (_lastTouchedAd.AdType != IngameAdType.none)
        {
            Send("clicked");
        }
    }

    /// <summary>
    /// The currency comes from the caller, not from the remembered advert, so this is sent without
    /// an advert too.
    /// </summary>
    public void TrackShopOpened(CurrencyType currencyType) =>
        TrackDesignEventSignal.Dispatch("inAppAds:shopOpened", [new("currency", currencyType.ToString())]);

    public void TrackShopPurchaseExecuted()
    {
        if (_lastTouchedAd.AdType != IngameAdType.none)
        {
            Send("purchased");
        }

        ResetInAppAdData();
    }

    public void ResetInAppAdData() =>
        (_lastTouchedAd.AdType, _lastTouchedAd.TargetCurrency, _lastTouchedAd.ClickTimeStamp) = (IngameAdType.none, CurrencyType.None, 0);

    private void Send(string name) => TrackDesignEventSignal.DispatchPairs(
        name, new("adType", _lastTouchedAd.AdType), new("currency", _lastTouchedAd.TargetCurrency.ToString()));
}
