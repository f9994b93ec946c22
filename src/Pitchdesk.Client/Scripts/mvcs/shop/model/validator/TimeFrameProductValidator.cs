/*
 * Compares times with a frame measured from the start of its period. MaxCountProductValidator uses
 * the static methods too.
 */
using com.brambleworks.pitchdesk.mvcs.shop.model.vo;
using Generated.Tallis.Modules.Iap;

namespace com.brambleworks.pitchdesk.mvcs.shop.model.validator;

/// <summary>Holds within a fixed span of time, or within the same part of every period.</summary>
public sealed class TimeFrameProductValidator : IProductValidator
{
    public static bool Holds(Rule.Types.TimeWindow frame, long time)
    {
        var (min, max) = (frame.WindowMillis.Min, frame.WindowMillis.Max);
        var offset = time - PeriodStart(frame, time);
        // With period 100 and window 20 to 40, time 330 has offset 30 and holds. The upper end is
        // included for repeating frames and excluded for fixed ones.
        return min <= offset && (Repeats(frame) ? offset <= max : offset < max);
    }

    /// <summary>A repeating frame that is over, or is to be skipped, gives its next occurrence.</summary>
    public static TimeWindow WindowOf(Rule.Types.TimeWindow frame, long now, bool forceInvalid)
    {
        var start = PeriodStart(frame, now);
        // In that example, now 350 is past 340, so the window becomes 420 to 440.
        if (Repeats(frame) && (forceInvalid || start + frame.WindowMillis.Max < now))
        {
            start += frame.PeriodMillis;
        }

        return new TimeWindow(start + frame.WindowMillis.Min, start + frame.WindowMillis.Max);
    }

    public bool ValidateRule(Rule r, ProductVO p, long now) => Holds(r.TimeWindow, now);

    public TimeWindow GetValidTimeWindow(Rule r, ProductVO p, long now) => WindowOf(r.TimeWindow, now, forceInvalid: false);

    /// <summary>
    /// Fixed frames start at 0, which makes their limits absolute times; a period of 0 does the
    /// same and avoids dividing by zero.
    /// </summary>
    private static long PeriodStart(Rule.Types.TimeWindow frame, long time) =>
        Repeats(frame) && frame.PeriodMillis != 0 ? time - time % frame.PeriodMillis : 0;

    /// <summary>
    /// An unknown timeline throws, which ProductModel.IsValid turns into a product that is not
    /// offered.
    /// </summary>
    private static bool Repeats(Rule.Types.TimeWindow frame) => frame.Timeline switch
    {
        Rule.Types.TimelineTypes.RepeatedUtc => true,
        Rule.Types.TimelineTypes.UtctimeZone => false,
        _ => throw new NotSupportedException($"Cannot evaluate the timeline {frame.Timeline}"),
    };
}
