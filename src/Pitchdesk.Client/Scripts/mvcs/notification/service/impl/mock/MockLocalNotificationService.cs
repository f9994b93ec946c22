/*
 * Answers the local notification calls without touching the device: permission is granted at once,
 * and scheduling and cancelling do nothing. It keeps no state, so the calls may come in any order.
 */
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.service.impl.mock;

/// <summary>Allows notifications and shows none.</summary>
public sealed class MockLocalNotificationService : ILocalNotificationService
{
    public IPromise<NotificationStatus> RequestPermission() => Promise.Resolved(NotificationStatus.Allowed);

    /// <summary>
    /// The same answer that RequestPermission resolves to; with it, NotificationWarningMediator
    /// keeps its warning hidden.
    /// </summary>
    public NotificationStatus GetPermissionStatus() => NotificationStatus.Allowed;

    /// <summary>
    /// The request is dropped rather than stored, which leaves the cancel methods nothing to undo.
    /// </summary>
    public void ScheduleLocalNotification(
        long displayTime, string titleLocaKey, string bodyLocaKey, NotificationType notificationType, int id,
        Dictionary<string, string>? bodyParameters = null)
    {
    }

    public void ScheduleLocalNotificationRepeating(
        long displayTime, int interval, string titleLocaKey, string bodyLocaKey, NotificationType notificationType, int id,
        Dictionary<string, string>? bodyParameters = null)
    {
    }

    public void CancelAllLocalNotifications()
    {
    }

    public void CancelLocalNotification(NotificationType notificationType, int id)
    {
    }
}
