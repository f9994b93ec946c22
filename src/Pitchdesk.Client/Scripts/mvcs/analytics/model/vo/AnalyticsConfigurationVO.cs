namespace com.brambleworks.pitchdesk.mvcs.analytics.model.vo;

/// <summary>What is measured, and by which back-ends.</summary>
public sealed class AnalyticsConfigurationVO
{
    public List<AnalyticsMetric> collectedMetrics { get; set; } = [];

    public List<TutorialAnalyticsConfigurationVO> tutorialAnalyticsConfiguration { get; set; } = [];

    /// <summary>By back-end name; false drops that back-end for the rest of the run.</summary>
    public Dictionary<string, bool>? enabledServices { get; set; } = [];
}
