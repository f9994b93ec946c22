using System.Globalization;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows durations and remaining times with localised units, and dates in the current language's culture.</summary>
public static partial class DurationFormatter
{
    public const uint oneSecond = 1_000;
    public const uint oneMinute = 60_000;
    public const uint oneHour = 3_600_000;
    public const uint oneDay = 86_400_000;

    private const string CultureKey = "language_short_code";
    private const string DefaultCulture = "en-GB";

    /// <summary>Largest first.</summary>
    private static readonly (uint Length, string Key)[] Units =
    [
        (oneDay, "global_day_short"),
        (oneHour, "global_hour_short"),
        (oneMinute, "global_minute_short"),
        (oneSecond, "global_second_short"),
    ];

    private static (string Code, CultureInfo Culture)? _cultureInfo;

    /// <summary>The culture that the current language names for dates and clock times.</summary>
    public static CultureInfo cultureInfo
    {
        get
        {
            var code = VellLocalization.Get(CultureKey) is var text and not CultureKey ? text : DefaultCulture;
            if (_cultureInfo?.Code != code)
            {
                _cultureInfo = (code, FindCulture(code));
            }

            return _cultureInfo.Value.Culture;
        }
    }

    /// <summary>A duration in its largest unit: "1:30 h", or "1 h" and unsigned when floored.</summary>
    public static string FormatDuration(long n, bool floor = false)
    {
        var length = Int128.Abs(n);
        var index = Array.FindIndex(Units, unit => unit.Length < length);
        if (index < 0)
        {
            return "0";
        }

        var (count, rest) = Int128.DivRem(length, Units[index].Length);
        var unitName = VellLocalization.Get(Units[index].Key);
        if (floor)
        {
            return $"{count} {unitName}";
        }

        var sign = n < 0 ? "-" : "";
        var remainder = index + 1 < Units.Length ? $":{rest / Units[index + 1].Length:00}" : "";
        return $"{sign}{count}{remainder} {unitName}";
    }

    public static string Format(long duration, bool allowNegativeValues = false) => Format(duration, 1, allowNegativeValues, true);

    /// <summary>A countdown: under an hour as a duration, otherwise as the clock time at which it ends.</summary>
    public static string Format(long duration, int roundToSeconds, bool allowNegativeValues, bool prefixWithDay) => duration switch
    {
        < 0 when !allowNegativeValues => "0",
        > -oneHour and < oneHour => FormatDuration(duration),
        _ => FormatDateDuration(duration, roundToSeconds, prefixWithDay),
    };

    /// <summary>The local clock time at the end of the duration; from a day on, with the weekday if that is asked for.</summary>
    public static string FormatDateDuration(long duration, int roundToSeconds, bool prefixWithDay)
    {
        var end = RoundTimeStamp(GameTimer.Now + duration, roundToSeconds);
        var time = FormatDate(end, "t");
        return prefixWithDay && Math.Abs(duration) >= oneDay ? $"{FormatDate(end, "ddd")} {time}" : time;
    }

    public static long RoundTimeStamp(long timeStamp, int roundToSeconds)
    {
        var step = roundToSeconds * oneSecond;
        return roundToSeconds < 2 ? timeStamp : (long)Math.Round((double)timeStamp / step) * step;
    }

    /// <summary>The time stamp in local time.</summary>
    public static string FormatDate(long timeStamp, string format, int roundToSeconds = 1) =>
        FormatDate(DateTimeUtil.ParseUnixTimestamp(RoundTimeStamp(timeStamp, roundToSeconds)).ToLocalTime(), format);

    public static string FormatDate(DateTime date, string format)
    {
        try
        {
            return date.ToString(format, cultureInfo);
        }
        catch (Exception error) when (error is NotSupportedException or ArgumentOutOfRangeException)
        {
            Log.Error($"Cannot format date, set to default en-GB: {error.Message}{error.StackTrace}");
            return date.ToString(format, FindCulture(DefaultCulture));
        }
    }

    private static CultureInfo FindCulture(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code, predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.CurrentCulture;
        }
    }
}
