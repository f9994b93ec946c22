/*
 * Gives each report an empty default, so that a back-end has to supply only Init. The shorter
 * overloads are not virtual and lead to one overridable method: progression without a value goes
 * to the overload that takes one, and the three tutorial overloads go to ReportTutorial. A
 * back-end that overrides the target therefore handles the short forms as well.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Currency;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>Base of the back-ends: it ignores every report, and each overrides those that it has a use for.</summary>
public abstract class AnalyticsBackEnd : IAnalyticsService
{
    protected const string FinalTutorialAction = "finalSequenceCompleted";

    public abstract void Init();

    public virtual void TrackSessionRecordingStatus(bool isTracked) { }

    public virtual void SendDesignEvent(string name, IReadOnlyList<KeyValuePair<string, object?>>? data = null) { }

    public virtual void SendGameProgressionEvent(string context, int level, float eventValue) { }

    /// <summary>
    /// An event without a value of its own counts as 1.
    /// </summary>
    public void SendGameProgressionEvent(string context, int level) => SendGameProgressionEvent(context, level, 1);

    public virtual void SendGameProgressionEvent(string context, string levelUnits, int level, float eventValue) { }

    /// <summary>
    /// The length of the array tells ReportTutorial how much is known: three entries here, two or
    /// one from the shorter overloads.
    /// </summary>
    public void SendTutorialEvent(string action, string tutorialId, string stepId) => ReportTutorial([action, tutorialId, stepId]);

    public void SendTutorialEvent(string action, string tutorialId) => ReportTutorial([action, tutorialId]);

    public void SendTutorialEvent(string action) => ReportTutorial([action]);

    /// <summary>
    /// Arrives at ReportTutorial as a path with the final action alone. An override that still
    /// wants this event has to call the base, as CloudAnalyticsService does.
    /// </summary>
    public virtual void TutorialFinished(long playTime) => SendTutorialEvent(FinalTutorialAction);

    public virtual void SendErrorEvent(ErrorSeverity severity, string message) { }

    public virtual void SendCurrencyEvent(CurrencyType currency, long amount, string eventName) { }

    public virtual void SendBusinessEvent(ProductVO product) { }

    public virtual void InvalidatePurchase(ProductVO product) { }

    public virtual void SetUserId(string userId) { }

    public virtual void SetUserProperty(string key, string value) { }

    public virtual void SendNavigationEvent(string context, string subscreen, string action) { }

    public virtual void RegisterPushToken(string deviceToken) { }

    /// <summary>Gets the action, then the tutorial's and the step's id as far as they are known.</summary>
    protected virtual void ReportTutorial(string[] path) { }
}
