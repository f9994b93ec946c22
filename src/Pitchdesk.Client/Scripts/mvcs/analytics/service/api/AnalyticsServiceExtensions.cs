using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.api;

/// <summary>Reporting for callers whose own work must go on whatever becomes of the report.</summary>
public static class AnalyticsServiceExtensions
{
    public static void TrySendDesignEvent(
        this IAnalyticsService analytics, string name, IReadOnlyList<KeyValuePair<string, object?>>? data = null)
    {
        try
        {
            analytics.SendDesignEvent(name, data);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
