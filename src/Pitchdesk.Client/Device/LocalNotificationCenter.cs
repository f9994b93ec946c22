using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the device's notification centre: what falls due while the game runs appears as a toast.</summary>
public sealed class LocalNotificationCenter
{
    private readonly Dictionary<string, Channel> _channels = [];
    private readonly Dictionary<int, GameTimer.ITimer> _scheduled = [];

    public IReadOnlyCollection<Channel> Channels => _channels.Values;

    public const string PermissionKey = "device.notifications";

    static LocalNotificationCenter() => Statics.OnReset(() => AsksFirst = true);

    /// <summary>
    /// Whether a new profile starts with notifications not yet allowed, as a phone does. Off, they are allowed from
    /// the start, so that nothing asks in the middle of a driven run.
    /// </summary>
    public static bool AsksFirst { get; set; } = true;

    /// <summary>The player's answer, kept in the profile; none yet means not asked.</summary>
    public NotificationStatus Permission
    {
        get => Enum.TryParse<NotificationStatus>(Preferences.GetString(PermissionKey), out var answer)
            ? answer : AsksFirst ? NotificationStatus.Unknown : NotificationStatus.Allowed;
        set => Preferences.SetString(PermissionKey, value.ToString());
    }

    /// <summary>Asks in the window, unless notifications are allowed already. A refusal may be asked again later.</summary>
    public IPromise<NotificationStatus> RequestPermission()
    {
        if (Permission == NotificationStatus.Allowed)
        {
            return Promise.Resolved(NotificationStatus.Allowed);
        }

        var answer = new Promise<NotificationStatus>();
        var asked = UiMessageFactory.ShowDefaultDecisionMessage(
            VellLocalization.FormatParams("device_notifications_body", new Dictionary<string, string> { ["productName"] = Application.ProductName }),
            VellLocalization.Get("device_notifications_headline"),
            "device_notifications_allow",
            "device_notifications_deny",
            () => answer.Resolve(Permission = NotificationStatus.Allowed),
            () => answer.Resolve(Permission = NotificationStatus.BlockedByUser));
        if (asked is null)
        {
            answer.Resolve(Permission);
        }

        return answer;
    }

    public void RegisterChannel(Channel channel) => _channels[channel.Id] = channel;

    /// <summary>Replaces an earlier notification with the same id.</summary>
    public void Send(int id, Notification notification)
    {
        Cancel(id);
        _scheduled[id] = GameTimer.AddTimer(notification.FireTime, () => Deliver(id, notification));
    }

    public void Cancel(int id)
    {
        if (_scheduled.Remove(id, out var timer))
        {
            GameTimer.RemoveTimer(timer);
        }
    }

    public void CancelAll() => _scheduled.Keys.ToList().ForEach(Cancel);

    private void Deliver(int id, Notification notification)
    {
        _scheduled.Remove(id);
        UiMessageFactory.ShowDefaultInfoMessage(notification.Text, notification.Title);
        if (notification.RepeatSeconds > 0)
        {
            Send(id, notification with { FireTime = GameTimer.Now + (notification.RepeatSeconds * TimeSpan.MillisecondsPerSecond) });
        }
    }

    public sealed record Channel(string Id, string Name, string Description);

    /// <summary>The time is in Unix milliseconds.</summary>
    public sealed record Notification(string ChannelId, string Title, string Text, long FireTime, int RepeatSeconds);
}
