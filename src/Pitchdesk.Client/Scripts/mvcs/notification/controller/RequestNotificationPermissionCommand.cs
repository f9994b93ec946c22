/*
 * Dispatches InitNotificationSignal straight away when notifications are allowed, and otherwise
 * retains the command until the permission request has ended.
 */
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.controller;

/// <summary>Asks for the leave to notify where it is needed; push registration follows whatever the answer.</summary>
public sealed class RequestNotificationPermissionCommand : Command
{
    [Inject] public ILocalNotificationService LocalNotificationService { get; set; } = null!;
    [Inject] public InitNotificationSignal InitNotificationSignal { get; set; } = null!;

    public override void Execute()
    {
        if (LocalNotificationService.GetPermissionStatus() == NotificationStatus.Allowed)
        {
            InitNotificationSignal.Dispatch();
            return;
        }

        Retain();
        LocalNotificationService.RequestPermission()
            .Then(_ =>
            {
                // The answer is ignored, so a refusal such as BlockedByUser still dispatches. Only
                // a rejected promise ends in the handler below, which logs and fails the command
                // without dispatching.
                InitNotificationSignal.Dispatch();
                Release();
            })
            .FinalizeWith(new ErrorHandler().Always(() =>
            {
                Log.Info("Push::RequestNotificationPermissionCommand:RequestPermission: failed");
                Fail();
            }));
    }
}
