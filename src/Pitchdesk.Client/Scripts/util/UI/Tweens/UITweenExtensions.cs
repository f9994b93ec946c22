/*
 * Rewrites the keys of the given curve and returns that same curve, so calls can be chained. The
 * methods measure it with TimeRange and leave a curve without length as it is.
 */
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Edits a curve in place. Mirroring an ease and normalising its time makes a pulse.</summary>
public static class UITweenExtensions
{
    public static Curve Repeat(this Curve curve, int times)
    {
        // Copied before any key is added, so each turn repeats only the first keys. Two times with
        // a period of 1 adds two copies and ends at 3.
        var (keys, period) = (curve.Keys.ToArray(), TimeRange(curve).Max);
        for (var turn = 1; period > 0 && turn <= times; turn++)
        {
            Array.ForEach(keys, key => curve.AddKey((turn * period) + key.Time, key.Value));
        }

        return curve;
    }

    public static Curve Mirror(this Curve curve)
    {
        var (min, max) = TimeRange(curve);
        if (max > min)
        {
            // With keys at 0 and 1, the copies land at 1 and 2.
            curve.Keys.Reverse().ToList().ForEach(key => curve.AddKey(max + (max - min) - key.Time, key.Value));
        }

        return curve;
    }

    public static Curve NormalizeTime(this Curve curve)
    {
        var (min, max) = TimeRange(curve);
        if (max > min)
        {
            curve.SetKeys([.. curve.Keys.Select(key => key with { Time = (key.Time - min) / (max - min) })]);
        }

        return curve;
    }

    /// <summary>
    /// The range takes in time 0, so NormalizeTime moves keys at 1 and 3 to 1/3 and 1.
    /// </summary>
    private static (float Min, float Max) TimeRange(Curve curve) =>
        curve.Keys.Count == 0 ? default : (Math.Min(0, curve.Keys[0].Time), Math.Max(0, curve.Keys[^1].Time));
}
