namespace com.brambleworks.pitchdesk.mvcs.analytics.model.vo;

/// <summary>A metric and how often it is sampled.</summary>
public readonly record struct AnalyticsMetric(AnalyticsMetrics type, List<AnalyticsGranularity> samplingOptions);

public enum AnalyticsMetrics
{
    Currency1 = 0,
    Currency2 = 1,
    TeamStrength = 2,
    DaysInGame = 3,
}

/// <summary>Numbered in days.</summary>
public enum AnalyticsGranularity
{
    Daily = 1,
    Weekly = 7,
    Biweekly = 14,
}
