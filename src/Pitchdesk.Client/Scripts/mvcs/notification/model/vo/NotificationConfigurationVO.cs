using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.notification.config;

namespace com.brambleworks.pitchdesk.mvcs.notification.model.vo;

/// <summary>When one kind of local notification is shown.</summary>
public sealed class NotificationConfigurationVO : BaseVO
{
    public NotificationType notificationType { get; set; }

    public bool enabled { get; set; }

    public List<TimeConfiguration> timeConfigurations { get; set; } = [];
}

/// <summary>A time of day, and the seconds after which it repeats.</summary>
public sealed record TimeConfiguration(int subId, int interval, int hour, int minute);
