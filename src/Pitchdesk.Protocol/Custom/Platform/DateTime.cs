using Orvex.sdk.Custom.Extensions;

namespace Generated.Orvex.Types;

/// <summary>Conversions, in-place arithmetic and an ordering for the protocol's point in time.</summary>
public sealed partial class DateTime : IComparable<DateTime>
{
    public const long OneMillisecond = 1_000_000;
    public const long OneSecond = 1_000 * OneMillisecond;
    public const long OneMinute = 60 * OneSecond;
    public const long OneHour = 60 * OneMinute;
    public const long OneDay = 24 * OneHour;
    public const long OneWeek = 7 * OneDay;

    private static readonly System.DateTime UnixEpoch = System.DateTime.UnixEpoch;

    /// <summary>The device's clock, not the server-corrected game clock.</summary>
    public static DateTime Now => FromDateTime(System.DateTime.UtcNow);

    /// <summary>A value that is not marked as UTC is taken as local time. Fractions of a millisecond are dropped.</summary>
    public static DateTime FromDateTime(System.DateTime value) =>
        FromMsTimestamp((value.ToUniversalTime() - UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond);

    public static DateTime FromMsTimestamp(long tsInMilliseconds) => new() { UnixDateTime = tsInMilliseconds * OneMillisecond };

    public System.DateTime ToSystemDateTime() => UnixEpoch.AddTicks(this.InMs() * TimeSpan.TicksPerMillisecond);

    public long GetUnixMillis() => UnixDateTime / OneMillisecond;

    public DateTime AddDays(int days) => AddNanos(days * OneDay);

    public DateTime AddHours(int hours) => AddNanos(hours * OneHour);

    public DateTime AddMinutes(int minutes) => AddNanos(minutes * OneMinute);

    public DateTime AddMillis(long ms) => AddNanos(ms * OneMillisecond);

    /// <summary>Like the other additions, changes this instance and returns it.</summary>
    public DateTime AddNanos(long nanoSeconds)
    {
        UnixDateTime += nanoSeconds;
        return this;
    }

    /// <summary>An absent time stamp counts as earlier than any present one.</summary>
    public int CompareTo(DateTime? other) => other is null ? 1 : UnixDateTime.CompareTo(other.UnixDateTime);

    public static bool operator <(DateTime a, DateTime? b) => a.CompareTo(b) < 0;

    public static bool operator >(DateTime a, DateTime? b) => a.CompareTo(b) > 0;

    public static bool operator <=(DateTime a, DateTime? b) => a.CompareTo(b) <= 0;

    public static bool operator >=(DateTime a, DateTime? b) => a.CompareTo(b) >= 0;
}
