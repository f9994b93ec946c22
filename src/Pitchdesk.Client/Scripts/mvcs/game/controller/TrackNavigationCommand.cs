/*
 * Sends one navigation event for each content change, with the menu object's name as the screen
 * and the sub-screen as detail. Nothing is sent when the change carries no existing menu object,
 * because the event takes its name from that object.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Reports a change of screen to analytics.</summary>
public sealed class TrackNavigationCommand : Command
{
    [Inject] public ContentChangedData ContentData { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    public override void Execute()
    {
        if (ContentData.menuObject.Exists())
        {
            AnalyticsService.SendNavigationEvent(ContentData.menuObject.Name, ContentData.subScreen ?? "", "");
        }
    }
}
