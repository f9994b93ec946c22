using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Turns time stamps into calendar dates, counts days and names them.</summary>
public static class DateTimeUtil
{
    public const int OneDayMillis = 86_400_000;

    /// <summary>The UTC calendar values of the time stamp; the kind only labels them.</summary>
    public static DateTime ParseUnixTimestamp(long unixTs, DateTimeKind kind = DateTimeKind.Utc) =>
        DateTime.SpecifyKind(DateTime.UnixEpoch + TimeSpan.FromMilliseconds(unixTs), kind);

    /// <summary>The number of midnights from one date to the other; positive when <paramref name="b"/> is later.</summary>
    public static long DaysBetween(DateTime a, DateTime b) =>
        (b.MidnightBefore().ToUnixTimestamp() - a.MidnightBefore().ToUnixTimestamp()) / OneDayMillis;

    public static long DaysBetween(long a, long b) => DaysBetween(ParseUnixTimestamp(a), ParseUnixTimestamp(b));

    /// <summary>Serves up to 24 days; more do not fit the result.</summary>
    public static int DaysToMilliSeconds(int days) => days * OneDayMillis;

    public static int GetWeek(DateTime d) => d.DayOfYear / 7 + 1;

    public static string GetDayLoca(DateTime referenceTime) => GetDayLoca(referenceTime, Time.UtcNow.LocalDateTime);

    /// <summary>The text key that names a day of the coming week: today, tomorrow or its weekday.</summary>
    public static string GetDayLoca(DateTime referenceTime, DateTime now)
    {
        if (referenceTime.Date == now.Date)
        {
            return "global_today";
        }

        return referenceTime - now <= TimeSpan.FromDays(1)
            ? "global_tomorrow"
            : "global_" + referenceTime.DayOfWeek.ToString().ToLowerInvariant();
    }
}
