namespace com.brambleworks.pitchdesk.mvcs.notification.service.api;

/// <summary>Whether notifications may be shown, or what stands in the way.</summary>
public enum NotificationStatus
{
    Unknown = 0,
    Allowed = 1,
    BlockedByUser = 2,
    BlockedBySystem = 4,
    BlockedBySetting = 8,
    BlockedByProgress = 16,
    BlockedDontAskAgain = 256,
}
