using com.brambleworks.pitchdesk.mvcs.homeNotifications.model.vo;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.model.api;

/// <summary>Remembers which in-game advert led the manager towards the shop, so that its effect can be measured.</summary>
public interface IInAppAdAttributionModel
{
    void SetInAppAdData(IngameAdType adType, CurrencyType currencyType);

    void TrackAdShown();

    void TrackShopButtonClicked();

    void TrackShopOpened(CurrencyType currencyType);

    /// <summary>Reports the purchase that followed the advert, and forgets the advert.</summary>
    void TrackShopPurchaseExecuted();

    void ResetInAppAdData();
}
