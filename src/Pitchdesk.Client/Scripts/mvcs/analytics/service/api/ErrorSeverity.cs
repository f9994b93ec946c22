/*
 * Grades error reports; GameAnalyticsService turns each grade into a text.
 */
namespace com.brambleworks.pitchdesk.mvcs.analytics.service.api;

public enum ErrorSeverity
{
    Info = 0,
    Debug = 1,
    Warning = 2,
    Error = 3,
    Crititcal = 4,
}
