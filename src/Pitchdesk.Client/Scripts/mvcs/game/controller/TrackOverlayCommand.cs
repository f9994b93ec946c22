/*
 * Sends one navigation event for a requested overlay, cutting its prefab path down to the part
 * after the last slash.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Reports a requested overlay to analytics, by its template's name.</summary>
public sealed class TrackOverlayCommand : Command
{
    [Inject] public IOverlayParameter OverlayData { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    /// <summary>
    /// "overlays/shop/Offer" is reported as "Offer"; a name without a slash is reported whole, as
    /// Split then gives a single part.
    /// </summary>
    public override void Execute() => AnalyticsService.SendNavigationEvent(OverlayData.OverlayPrefabName.Split('/')[^1], "", "");
}
