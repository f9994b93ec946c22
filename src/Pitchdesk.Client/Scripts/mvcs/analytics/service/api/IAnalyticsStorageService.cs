/*
 * Reads and writes one number per pair of metric and granularity, so a metric's daily and weekly
 * samples stay apart.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.api;

/// <summary>Keeps the last sample of each metric.</summary>
public interface IAnalyticsStorageService
{
    /// <summary>
    /// Null means that nothing is stored for the pair, unlike a stored zero.
    /// </summary>
    int? GetKeyIntValue(AnalyticsMetrics metric, AnalyticsGranularity granularity);

    void StoreKeyIntValue(AnalyticsMetrics metric, AnalyticsGranularity granularity, int value);
}
