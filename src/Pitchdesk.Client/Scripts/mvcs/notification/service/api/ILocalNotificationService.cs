using com.brambleworks.pitchdesk.mvcs.notification.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.service.api;

/// <summary>Notifications that the device shows by itself, and the game's one answer to whether any are allowed.</summary>
public interface ILocalNotificationService
{
    IPromise<NotificationStatus> RequestPermission();

    NotificationStatus GetPermissionStatus();

    /// <summary>The time is in Unix milliseconds. Does nothing unless notifications are allowed.</summary>
    void ScheduleLocalNotification(
        long displayTime, string titleLocaKey, string bodyLocaKey, NotificationType notificationType, int id,
        Dictionary<string, string>? bodyParameters = null);

    /// <summary>The interval is in seconds.</summary>
    void ScheduleLocalNotificationRepeating(
        long displayTime, int interval, string titleLocaKey, string bodyLocaKey, NotificationType notificationType, int id,
        Dictionary<string, string>? bodyParameters = null);

    void CancelAllLocalNotifications();

    /// <summary>Only the id selects the notification.</summary>
    void CancelLocalNotification(NotificationType notificationType, int id);
}
