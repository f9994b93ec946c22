/*
 * Turns one particular lesson answer into a request for notification permission. Execute ignores
 * other choice ids; on a match it asks the notification service, dispatches InitNotificationSignal
 * once the promise resolves, and logs a failure as a warning.
 */
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.controller;

/// <summary>Asks the system's leave to notify when the manager said yes to messages in a lesson.</summary>
public sealed class CheckPushNotificationTutorialChoiceCommand : Command
{
    public const string AllowedChoice = "tutorial_choice_push_notifications_allowed";

    [Inject] public ChoiceVO Choice { get; set; } = null!;
    [Inject] public ILocalNotificationService NotificationService { get; set; } = null!;
    [Inject] public InitNotificationSignal InitNotificationSignal { get; set; } = null!;

    public override void Execute()
    {
        if (Choice.id != AllowedChoice)
        {
            return;
        }

        // The resolved value is not looked at, so the signal goes out whatever the request
        // resolves with.
        NotificationService.RequestPermission()
            .Then(_ => InitNotificationSignal.Dispatch())
            .Catch(error => Log.Warning($"The leave to notify was not asked: {error.Message}"))
            .Done();
    }
}
