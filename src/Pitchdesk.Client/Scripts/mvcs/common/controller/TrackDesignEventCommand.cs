/*
 * Passes an injected event name and its parameter list to the analytics service in the order
 * received, without checking or changing either and without waiting for a result.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.controller;

/// <summary>Hands a design event to analytics as it came.</summary>
public sealed class TrackDesignEventCommand : Command
{
    [Inject] public string EventName { get; set; } = null!;
    [Inject] public List<KeyValuePair<string, object?>> Parameters { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    public override void Execute() => AnalyticsService.SendDesignEvent(EventName, Parameters);
}
