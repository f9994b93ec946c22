/*
 * Asks for the local notifications to be cancelled and reports the event first, without waiting
 * for the server, then unregisters the device from pushes.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.controller;

/// <summary>Switches all notifications off; the setting follows only once the server has agreed.</summary>
public sealed class DisablePushNotificationsCommand : Command
{
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public ILocalNotificationService LocalNotificationService { get; set; } = null!;
    [Inject] public INotificationService NotificationService { get; set; } = null!;

    public override void Execute()
    {
        LocalNotificationService.CancelAllLocalNotifications();
        AnalyticsService.SendDesignEvent("notificationsDisabled");
        // The setting is written inside Then, so a failed Unregister leaves
        // PushNotificationsActive as it was, although the cancelling and the event have already
        // gone out.
        this.Await(NotificationService.Unregister(allDevices: false).Then(() => SettingsFacade.PushNotificationsActive = false));
    }
}
