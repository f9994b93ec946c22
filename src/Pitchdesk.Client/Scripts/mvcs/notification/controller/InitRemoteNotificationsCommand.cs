/*
 * Runs registration, token fetch and hand-over to analytics as one promise chain, in which each
 * step starts only after the one before has succeeded.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.controller;

/// <summary>Registers the device for push messages and hands its token to analytics.</summary>
public sealed class InitRemoteNotificationsCommand : Command
{
    [Inject] public INotificationService NotificationService { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    public override void Execute()
    {
        if (NotificationService.IsRegistered())
        {
            return;
        }

        // The chain outlives Execute, so the command is retained until ReleaseSafe or Fail ends
        // it. The early return above comes before Retain and so has nothing to release.
        Retain();
        NotificationService.Register()
            .Then(NotificationService.ObtainToken)
            .Then(AnalyticsService.RegisterPushToken)
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(OnFailed));
    }

    private void OnFailed()
    {
        Log.Error("InitRemoteNotificationsCommand failed");
        Fail();
    }
}
