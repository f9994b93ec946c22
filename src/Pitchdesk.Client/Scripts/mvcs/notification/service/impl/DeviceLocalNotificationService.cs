/*
 * Decides whether local notifications are allowed and passes them to the device's notification
 * centre. Scheduling checks the permission first, then builds the text and sends it; cancelling
 * makes no such check, so it also works once the setting is off. Sending and cancelling wait for
 * Init, which registers the channels and is shared between calls.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.service.impl;

/// <summary>Schedules notifications on the device, once the player has a real club and wants them.</summary>
public sealed class DeviceLocalNotificationService : ILocalNotificationService
{
    private IPromise? _initPromise;

    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IClubModel ClubModel { get; set; } = null!;

    public LocalNotificationCenter Center { get; } = new();

    public static bool IsPushTurnedOffInGameSettings() => !SettingsFacade.PushNotificationsActive;

    public IPromise Init() => _initPromise = _initPromise.Live() ?? Promise.Resolved().Then(RegisterChannels);

    /// <summary>
    /// The order decides which obstacle is reported: progress first, then the game setting, then
    /// the device's own answer. A player with a mock club and the setting off gets
    /// BlockedByProgress, not BlockedBySetting.
    /// </summary>
    public NotificationStatus GetPermissionStatus() =>
        TutorialModel is not { TutorialInstance: not null, MockDataMode: false }
            || ClubModel.MyClub is not { name.Length: > 0, isMockClub: false }
            ? NotificationStatus.BlockedByProgress
            : IsPushTurnedOffInGameSettings() ? NotificationStatus.BlockedBySetting : Center.Permission;

    /// <summary>
    /// A device that already allows notifications gives Allowed at once, without a prompt.
    /// Otherwise the setting is read after Init, and the device is asked only if it is on.
    /// </summary>
    public IPromise<NotificationStatus> RequestPermission() =>
        Center.Permission == NotificationStatus.Allowed
            ? Promise.Resolved(NotificationStatus.Allowed)
            : Init().Then(() => IsPushTurnedOffInGameSettings()
                ? Promise.Resolved(NotificationStatus.BlockedBySetting) : GetAuthorization());

    /// <summary>
    /// Goes through the repeating variant with interval 0, so both share the permission check and
    /// the choice of channel.
    /// </summary>
    public void ScheduleLocalNotification(
        long displayTime, string titleLocaKey, string bodyLocaKey, NotificationType notificationType, int id,
        Dictionary<string, string>? bodyParameters = null) =>
        ScheduleLocalNotificationRepeating(displayTime, 0, titleLocaKey, bodyLocaKey, notificationType, id, bodyParameters);

    public void ScheduleLocalNotificationRepeating(
        long displayTime, int interval, string titleLocaKey, string bodyLocaKey, NotificationType notificationType, int id,
        Dictionary<string, string>? bodyParameters = null)
    {
        if (GetPermissionStatus() != NotificationStatus.Allowed)
        {
            return;
        }

        // Friendly match reminders share the channel of MATCH_ABOUT_TO_START, whose name becomes
        // the channel id below.
        var channel = notificationType == NotificationType.FRINDLY_MATCH_REMINDER
            ? NotificationType.MATCH_ABOUT_TO_START : notificationType;
        // The texts are looked up now, so a notification keeps the language in use when it was
        // scheduled.
        var notification = new LocalNotificationCenter.Notification(
            $"{channel}", VellLocalization.Get(titleLocaKey), VellLocalization.FormatParams(bodyLocaKey, bodyParameters),
            displayTime, interval);
        Init().Done(() => Center.Send(id, notification));
    }

    public void CancelAllLocalNotifications() => Init().Done(Center.CancelAll);

    public void CancelLocalNotification(NotificationType notificationType, int id) => Init().Done(() => Center.Cancel(id));

    /// <summary>
    /// Any answer but Allowed becomes BlockedByUser, so a caller of RequestPermission does not see,
    /// for example, BlockedDontAskAgain from here.
    /// </summary>
    private IPromise<NotificationStatus> GetAuthorization() =>
        Center.RequestPermission().Then(answer => answer == NotificationStatus.Allowed ? answer : NotificationStatus.BlockedByUser);

    /// <summary>
    /// Each id must equal the enum name, because scheduling addresses a channel by that name.
    /// </summary>
    private void RegisterChannels()
    {
        Center.RegisterChannel(new(nameof(NotificationType.MATCH_ABOUT_TO_START), "Matches", "Notify shortly before the match ends"));
        Center.RegisterChannel(new(nameof(NotificationType.OFFER_RECEIVED), "Offers", "New offers for your players"));
    }
}
