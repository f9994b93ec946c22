namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// Shows points in time as day, month and clock time, in one form on every screen; time stamps are shown in local time.
/// The month is written as a word, so that no reader takes the day for the month.
/// </summary>
public class DateFormatter
{
    private const string DayAndMonth = "d MMM";
    private const string ClockTime = "t";

    /// <summary>A clock time down to the millisecond, for diagnostics.</summary>
    public static string FormatPrecise(long timeStamp)
    {
        var time = DateTimeUtil.ParseUnixTimestamp(timeStamp).ToLocalTime();
        return $"{time:t} {time.Second}S and {time.Millisecond}MS";
    }

    public string Format(long timestamp) => $"{FormatDays(timestamp)}, {FormatTime(timestamp)}";

    public string Format(DateTime date) => $"{FormatShort(date)}, {DurationFormatter.FormatDate(date, ClockTime)}";

    public string FormatShort(DateTime date) => DurationFormatter.FormatDate(date, DayAndMonth);

    public string FormatDays(long date) => DurationFormatter.FormatDate(date, DayAndMonth);

    public string FormatTime(long timeStamp, int roundToSeconds = 1) =>
        DurationFormatter.FormatDate(timeStamp, ClockTime, roundToSeconds);
}
