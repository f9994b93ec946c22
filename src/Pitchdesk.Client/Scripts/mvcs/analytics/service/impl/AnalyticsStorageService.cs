/*
 * Stores each sample as an integer preference whose key is built from the metric and the
 * granularity.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.analytics.service.impl;

/// <summary>Keeps the samples in the preferences.</summary>
public sealed class AnalyticsStorageService : IAnalyticsStorageService
{
    /// <summary>
    /// The key is looked up first, so that a missing sample gives null and not a default number.
    /// </summary>
    public int? GetKeyIntValue(AnalyticsMetrics metric, AnalyticsGranularity granularity) =>
        Preferences.HasKey(Key(metric, granularity)) ? Preferences.GetInt(Key(metric, granularity)) : null;

    public void StoreKeyIntValue(AnalyticsMetrics metric, AnalyticsGranularity granularity, int value) =>
        Preferences.SetInt(Key(metric, granularity), value);

    /// <summary>
    /// Currency1 with Weekly gives "analyticsMetric_Currency1_Weekly". The enum names are part of
    /// the key, so renaming a member loses its stored samples.
    /// </summary>
    private static string Key(AnalyticsMetrics metric, AnalyticsGranularity granularity) =>
        $"analyticsMetric_{metric}_{granularity}";
}
