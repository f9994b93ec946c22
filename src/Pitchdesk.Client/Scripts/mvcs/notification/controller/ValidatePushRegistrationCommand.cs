using System.Collections;
using System.Globalization;
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.notification.config;
using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.mvcs.player.model.api;
using com.brambleworks.pitchdesk.mvcs.settings.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.controller;

/// <summary>
/// Asks, at a quiet moment half a minute on, for the leave to notify; once it is given, registers for pushes. A prompt
/// waits a quarter of an hour before the next for a new account, a day for an older one. Only one check waits at a time,
/// however often the game reconnects.
/// </summary>
public sealed class ValidatePushRegistrationCommand : Command
{
    public const string NextNotificationTimestamp = "nextNotificationTimestamp";
    public const long FirstCheckDelay = 30_000;
    public const long BusyRetryDelay = 15_000;
    private const float PollSeconds = 5;
    private const int MaxPolls = 10;

    private static GameTimer.ITimer? _pendingCheck;
    private static long _busyRetryAt = long.MinValue;

    static ValidatePushRegistrationCommand() => Statics.OnReset(() => (_pendingCheck, _busyRetryAt) = (null, long.MinValue));

    /// <summary>
    /// Whether the check came at a busy moment and tries again shortly, so that the question may follow what keeps the
    /// screen busy. A try that a logout cleared away is past its time and no longer counts.
    /// </summary>
    public static bool IsRetryingForAFreeScreen => _busyRetryAt >= GameTimer.Now;

    [Inject] public IClubModel ClubModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public ILocalNotificationService LocalNotificationService { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public StartupMessageValidator StartupMessageValidator { get; set; } = null!;
    [Inject] public ITutorialQueueModel TutorialQueueModel { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;
    [Inject] public InitNotificationSignal InitNotificationSignal { get; set; } = null!;

    public override void Execute()
    {
        if (TutorialModel.TutorialInstance.currentSequence is not null || TutorialModel.MockDataMode
            || ClubModel.MyClub is not { name.Length: > 0, isMockClub: false })
        {
            return;
        }

        Schedule(FirstCheckDelay);
    }

    public void OnTimer()
    {
        _pendingCheck = null;
        if (!StartupMessageValidator.IsReadyForStartupMessage() || TutorialQueueModel.Peek() is not null)
        {
            Schedule(BusyRetryDelay);

            // Only a question that is due waits for the screen; a try that will merely register for pushes does not.
            _busyRetryAt = IsQuestionDue() ? _pendingCheck?.timeout ?? long.MinValue : long.MinValue;
            return;
        }

        switch (LocalNotificationService.GetPermissionStatus())
        {
            case NotificationStatus.Unknown when ShallAskAgain():
                Ask("dialog_body_push_activation", "dialog_headline_push_activation", RequestPermission);
                break;
            case NotificationStatus.Allowed:
                InitNotificationSignal.Dispatch();
                break;
            case NotificationStatus.BlockedByUser when ShallAskAgain():
                Ask("dialog_body_push_activation_second_try", "dialog_header_push_activation_second_try", RequestPermission);
                break;
            case NotificationStatus.BlockedBySystem when ShallAskAgain():
                UiMessageFactory.ShowDefaultErrorMessage(Body("dialog_body_push_blocked_reminder"), VellLocalization.Get("dialog_header_push_blocked_reminder", true));
                break;
            case NotificationStatus.BlockedBySetting when ShallAskAgain():
                Ask("dialog_body_push_activation_second_try", "dialog_header_push_activation_second_try", () =>
                {
                    SettingsFacade.PushNotificationsActive = true;
                    RequestPermission();
                });
                break;
            case NotificationStatus.Unknown or NotificationStatus.BlockedByUser or NotificationStatus.BlockedBySystem
                or NotificationStatus.BlockedBySetting or NotificationStatus.BlockedByProgress or NotificationStatus.BlockedDontAskAgain:
                break;
            case var other:
                Log.Exception(new ArgumentOutOfRangeException(nameof(other), other, null));
                break;
        }
    }

    /// <summary>Whether a prompt may be shown now; if so, the next may come only after the cool-down.</summary>
    public bool ShallAskAgain()
    {
        var now = GameTimer.Now;
        if (!IsCoolDownOver())
        {
            return false;
        }

        var configuration = ConfigurationModel.GameConfiguration;
        var young = now < PlayerModel.MyPlayer.creationTimeInMilliseconds + configuration.annoyWithPushDialogTime;
        var pause = young ? configuration.annoyWithPushDialogTimeCooldownFast : configuration.annoyWithPushDialogTimeCooldownSlow;
        Preferences.SetString(NextNotificationTimestamp, (now + pause).ToString(CultureInfo.InvariantCulture));
        return true;
    }

    private static bool IsCoolDownOver()
    {
        if (!long.TryParse(Preferences.GetString(NextNotificationTimestamp, "0"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var next))
        {
            // A damaged value must not hold the prompts back for good: it counts as none.
            next = 0;
        }

        return next < GameTimer.Now;
    }

    // What the check would ask when the screen is free: the permission where it is not given, once the cool-down is over.
    private bool IsQuestionDue() =>
        LocalNotificationService.GetPermissionStatus() is NotificationStatus.Unknown or NotificationStatus.BlockedByUser
            or NotificationStatus.BlockedBySystem or NotificationStatus.BlockedBySetting
        && IsCoolDownOver();

    private static string Body(string key) =>
        VellLocalization.FormatParams(key, new Dictionary<string, string> { ["productName"] = Application.ProductName });

    private static void Ask(string bodyKey, string headlineKey, Action onConfirm) =>
        UiMessageFactory.ShowDefaultDecisionMessage(Body(bodyKey), VellLocalization.Get(headlineKey, true), onConfirm, () => { });

    private void Schedule(long delay)
    {
        // A check that a logout cleared away is past its time and no longer counts.
        if (_pendingCheck is not { } waiting || waiting.timeout < GameTimer.Now)
        {
            _pendingCheck = GameTimer.AddTimer(GameTimer.Now + delay, OnTimer);
        }
    }

    private void RequestPermission() =>
        LocalNotificationService.RequestPermission()
            .Then(_ => GameTimer.AddRoutine(WaitForStatus()))
            .Catch(error => Log.Exception(error));

    private IEnumerator WaitForStatus()
    {
        var polls = 0;
        while (LocalNotificationService.GetPermissionStatus() != NotificationStatus.Allowed && polls < MaxPolls)
        {
            yield return Wait.Seconds(PollSeconds);
            polls++;
        }

        OnTimer();
    }
}
