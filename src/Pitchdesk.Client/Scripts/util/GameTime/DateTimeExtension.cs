namespace com.brambleworks.pitchdesk.util;

/// <summary>Turns calendar dates into the client's time stamps, Unix milliseconds in UTC.</summary>
public static class DateTimeExtension
{
    public static long ToUnixTimestamp(this DateTime value) =>
        (value.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime MidnightBefore(this DateTime value) => value.Date;
}
