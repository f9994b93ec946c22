using ProtoDateTime = Generated.Orvex.Types.DateTime;

namespace Pitchdesk.LocalServer;

/// <summary>Converts between the server's moments and the protocol's time stamps, to the millisecond.</summary>
public static class TimeExtensions
{
    public static ProtoDateTime ToStamp(this DateTimeOffset moment) => ProtoDateTime.FromMsTimestamp(moment.ToUnixTimeMilliseconds());

    /// <summary>An absent stamp is the Unix epoch.</summary>
    public static DateTimeOffset ToMoment(this ProtoDateTime? stamp) =>
        DateTimeOffset.FromUnixTimeMilliseconds(stamp?.GetUnixMillis() ?? 0);
}
