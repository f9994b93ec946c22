/*
 * Reminds the player to turn on push notifications for as long as the settings report them
 * inactive.
 */
using com.brambleworks.pitchdesk.mvcs.settings.model;

namespace com.brambleworks.pitchdesk.mvcs.homeNotifications.view;

public sealed class NotificationAssistantValidator() : AssistantValidator("asistent_message_push_notifications_not_active_reminder")
{
    public override bool IsValid() => !SettingsFacade.PushNotificationsActive;
}
