/*
 * Carries a newly loaded analytics configuration from LoadAnalyticsConfigurationCommand to
 * AnalyticsService.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.analytics.config;

public sealed class AnalyticsConfigurationUpdatedSignal : Signal<AnalyticsConfigurationVO>;
