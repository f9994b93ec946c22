/*
 * Puts the time left until an end time, or a given duration, into localised words. Methods that
 * take an end time subtract GameTimer.Now in SpanUntil, and durations in milliseconds become a
 * TimeSpan in GetTimeSpan. Apart from the days-left and numbers-only texts, the result grows in a
 * SpanText, which only appends, so its units must be called from largest to smallest.
 * AppendToSpanString decides for each unit whether it shows, what separates it and which key names
 * it.
 */
using System.Text;

namespace com.brambleworks.pitchdesk.util;

// Time spans in words, such as "3 days 4 hours".
public static partial class DurationFormatter
{
    /// <summary>A duration beyond the range of a time span gives the largest one.</summary>
    public static TimeSpan GetTimeSpan(long duration) =>
        Math.Abs((double)duration) < TimeSpan.MaxValue.TotalMilliseconds ? TimeSpan.FromMilliseconds(duration) : TimeSpan.MaxValue;

    public static string FormatDaysLeft(long endTime)
    {
        var span = SpanUntil(endTime);
        var days = (int)Math.Round(span.TotalDays);
        // The plural goes by the rounded count, the singular by whole days: 36 hours round to 2
        // and take the plural, 30 hours give one day, and 20 hours hold no whole day and take the
        // zero key.
        var key = days > 1 ? "property_days_left" : span.Days == 1 ? "property_one_day_left" : "property_zero_days_left";
        return VellLocalization.Format(key, days);
    }

    public static string FormatDaysHoursLeft(long endTime, bool shortFormat = false)
    {
        var span = SpanUntil(endTime);
        // Units at zero are left out, so less than an hour gives the empty text.
        return new SpanText(shortFormat).Days(span.Days).Hours(span.Hours).ToString();
    }

    public static string FormatHoursMinutesLeft(long endTime, bool shortFormat = false)
    {
        var span = SpanUntil(endTime);
        // Days are folded into the hours, so 2 days 3 hours read as 51 hours.
        return new SpanText(shortFormat).Hours(span.Days * 24 + span.Hours).Minutes(span.Minutes).ToString();
    }

    public static string FormatMinutesSecondsLeft(
        long end, bool breakLines = false, bool shortFormat = false, bool displayZeroValues = false) =>
        FormatMinutesSecondsLeft(SpanUntil(end), breakLines, shortFormat, displayZeroValues);

    /// <summary>
    /// Reads only the minute and second components, so it suits spans under an hour.
    /// </summary>
    public static string FormatMinutesSecondsLeft(
        TimeSpan span, bool breakLines = false, bool shortFormat = false, bool displayZeroValues = false) =>
        new SpanText(shortFormat, breakLines, displayZeroValues).Minutes(span.Minutes).Seconds(span.Seconds).ToString();

    /// <summary>Takes a duration, where its neighbours take an end time.</summary>
    public static string FormatDaysHoursMinutesSecondsLeft(long duration, bool breakLines = false, bool shortFormat = false) =>
        FormatDaysHoursMinutesSecondsLeft(GetTimeSpan(duration), breakLines, shortFormat);

    public static string FormatDaysHoursMinutesSecondsLeft(
        TimeSpan span, bool breakLines = false, bool shortFormat = false, bool displayZeroValues = false) =>
        new SpanText(shortFormat, breakLines, displayZeroValues)
            .Days(span.Days).Hours(span.Hours).Minutes(span.Minutes).Seconds(span.Seconds).ToString();

    public static string FormatDaysHoursMinutesSecondsLeftNumbersOnly(long duration)
    {
        var span = GetTimeSpan(duration);
        var time = $"{span.Hours:D2}h  {span.Minutes:D2}m  {span.Seconds:D2}s";
        // The day part appears from one full day on: 90,061,000 ms gives "01d  01h  01m  01s".
        return span.Days < 1 ? time : $"{span.Days:D2}d  {time}";
    }

    /// <summary>Appends one value with its localised unit.</summary>
    public static StringBuilder AppendToSpanString(
        StringBuilder builder, int value, string pluralKey, string singularKey,
        bool breakLines = false, bool shortFormat = false, bool displayZeroValues = false)
    {
        if (value <= 0 && !displayZeroValues)
        {
            return builder;
        }

        // Testing the text so far, not the unit, keeps a separator from leading when larger units
        // were skipped; AppendToString's input counts as such text.
        if (builder.Length > 0)
        {
            builder.Append(breakLines ? '\n' : ' ');
        }

        // The short form has one key for all counts, built on the singular; otherwise 0 and 1 take
        // the singular and 2 the plural.
        var key = shortFormat ? singularKey + "_short" : value < 2 ? singularKey : pluralKey;
        return builder.Append($"{value} {VellLocalization.Get(key)}");
    }

    public static string AppendToString(
        string input, int value, string pluralKey, string singularKey,
        bool breakLines = false, bool shortFormat = false, bool displayZeroValues = false) =>
        AppendToSpanString(new StringBuilder(input), value, pluralKey, singularKey, breakLines, shortFormat, displayZeroValues)
            .ToString();

    /// <summary>
    /// Negative once the end time has passed; day, hour and minute parts then drop out unless zero
    /// values are shown.
    /// </summary>
    private static TimeSpan SpanUntil(long endTime) => GetTimeSpan(endTime - GameTimer.Now);

    private sealed class SpanText(bool shortFormat, bool breakLines = false, bool displayZeroValues = false)
    {
        private readonly StringBuilder _text = new();

        public SpanText Days(int value) => Add(value, "global_days", "global_day", displayZeroValues);

        public SpanText Hours(int value) => Add(value, "global_hours", "global_hour", displayZeroValues);

        public SpanText Minutes(int value) => Add(value, "global_minutes", "global_minute", displayZeroValues);

        /// <summary>
        /// Seconds show even at zero, so a text that ends in them is never empty: two full minutes
        /// give both "2" and "0" with their units.
        /// </summary>
        public SpanText Seconds(int value) => Add(value, "global_seconds", "global_second", showsZero: true);

        public override string ToString() => _text.ToString();

        private SpanText Add(int value, string pluralKey, string singularKey, bool showsZero)
        {
            AppendToSpanString(_text, value, pluralKey, singularKey, breakLines, shortFormat, showsZero);
            return this;
        }
    }
}
