/*
 * Cancels the scheduled local notifications as a step of the login, provided that notifications
 * are allowed.
 */
using com.brambleworks.pitchdesk.mvcs.login.controller;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.controller;

/// <summary>Drops the reminders of an earlier session: the player is here now.</summary>
public sealed class ScheduleLocalNotificationsCommand : LoginStepCommand
{
    [Inject] public ILocalNotificationService LocalNotificationService { get; set; } = null!;

    protected override void InternalExecute()
    {
        // With any other status, such as BlockedBySetting, this step leaves the scheduled
        // notifications as they are.
        if (LocalNotificationService.GetPermissionStatus() == NotificationStatus.Allowed)
        {
            LocalNotificationService.CancelAllLocalNotifications();
        }
    }
}
