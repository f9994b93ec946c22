using com.brambleworks.pitchdesk.mvcs.notification.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace Pitchdesk.Client.Device;

/// <summary>Stands in for the device's notification centre: what falls due while the game runs appears as a toast.</summary>
public sealed class LocalNotificationCenter
{
    private readonly Dictionary<string, Channel> _channels = [];
    private readonly Dictionary<int, GameTimer.ITimer> _scheduled = [];

    public IReadOnlyCollection<Channel> Channels => _channels.Values;

    /// <summary>A toast needs nobody's leave, so this starts out granted.</summary>
    public NotificationStatus Permission { get; set; } = NotificationStatus.Allowed;

    public IPromise<NotificationStatus> RequestPermission() =>
        Promise.Resolved(Permission = Permission == NotificationStatus.Unknown ? NotificationStatus.Allowed : Permission);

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
