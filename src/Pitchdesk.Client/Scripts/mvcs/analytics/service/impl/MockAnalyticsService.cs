using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>Analytics for scenes outside the game: a few reports go to the log, the rest nowhere.</summary>
public sealed class MockAnalyticsService : AnalyticsBackEnd
{
    public override void Init() => throw new NotSupportedException("The mock analytics cannot be initialised.");

    public override void TrackSessionRecordingStatus(bool isTracked) =>
        Log.Info($"[MockAnalytics] TrackSessionRecordingStatus: {isTracked}");

    public override void SendErrorEvent(ErrorSeverity severity, string message) =>
        Log.Error($"[MockAnalytics] {severity}: {message}");

    public void SendDesignEvent(string eventName, float eventValue) =>
        Log.Info($"[MockAnalytics] SendDesignEvent: {eventName} {eventValue}");
}
