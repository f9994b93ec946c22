using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>Analytics that reports nowhere.</summary>
public sealed class MockAnalyticsService : IAnalyticsService
{
    public void Init()
    {
    }

    public void TrackSessionRecordingStatus(bool isTracked)
    {
    }

    public void SendDesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? data = null)
    {
    }

    public void SendGameProgressionEvent(string context, int level, float eventValue)
    {
    }

    public void SendGameProgressionEvent(string context, int level)
    {
    }

    public void SendGameProgressionEvent(string context, string levelUnits, int level, float eventValue)
    {
    }

    public void SendTutorialEvent(string action, string tutorialId, string stepId)
    {
    }

    public void SendTutorialEvent(string action, string tutorialId)
    {
    }

    public void SendTutorialEvent(string action)
    {
    }

    public void TutorialFinished(long playTime)
    {
    }

    public void SendCurrencyEvent(CurrencyType currency, long amount, string eventName)
    {
    }

    public void SetUserId(string userId)
    {
    }

    public void SetUserProperty(string key, string value)
    {
    }

    public void SendNavigationEvent(string context, string subscreen, string action)
    {
    }

    public void RegisterPushToken(string deviceToken)
    {
    }
}
