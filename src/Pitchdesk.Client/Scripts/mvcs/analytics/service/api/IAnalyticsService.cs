using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.api;

/// <summary>Where every feature reports what the player does.</summary>
public interface IAnalyticsService
{
    void Init();

    void TrackSessionRecordingStatus(bool isTracked);

    /// <param name="data">Ordered parameters; a value is a text, a number, a truth value, an id or null.</param>
    void SendDesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? data = null);

    void SendGameProgressionEvent(string context, int level, float eventValue);

    void SendGameProgressionEvent(string context, int level);

    void SendGameProgressionEvent(string context, string levelUnits, int level, float eventValue);

    void SendTutorialEvent(string action, string tutorialId, string stepId);

    void SendTutorialEvent(string action, string tutorialId);

    void SendTutorialEvent(string action);

    /// <param name="playTime">In milliseconds.</param>
    void TutorialFinished(long playTime);

    void SendErrorEvent(ErrorSeverity severity, string message);

    void SendCurrencyEvent(CurrencyType currency, long amount, string eventName);

    /// <summary>Reports the revenue of a store purchase.</summary>
    void SendBusinessEvent(ProductVO product);

    /// <summary>Reports that the server has refused a paid purchase.</summary>
    void InvalidatePurchase(ProductVO product);

    void SetUserId(string userId);

    void SetUserProperty(string key, string value);

    void SendNavigationEvent(string context, string subscreen, string action);

    void RegisterPushToken(string deviceToken);
}
