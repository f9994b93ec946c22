namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.model.vo;

/// <summary>The in-game adverts that can send a manager to the shop.</summary>
public enum IngameAdType
{
    none = 0,
    letterShopButton = 1,
    homeContextCurrency1Ad = 2,
    homeContextCurrency2Ad = 3,
    lastMatchVideoAd = 4,
    startFriendlyMatchVideoAd = 5,
    newYouthPlayerVideoAd = 6,
    fieldPlayerTrainingSlotVideoAd = 7,
    claimSecondDailyPrizeVideoAd = 8,
}
