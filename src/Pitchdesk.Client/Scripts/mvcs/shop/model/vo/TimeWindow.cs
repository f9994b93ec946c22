namespace com.brambleworks.pitchdesk.mvcs.shop.model.vo;

/// <summary>A span of Unix milliseconds that includes its start but not its end. A missing bound is open.</summary>
public sealed record TimeWindow(long? min, long? max) : IComparable<TimeWindow>
{
    private bool IsEmpty => max <= min;

    public static TimeWindow Never() => new(0, 0);

    public static TimeWindow Always() => new(null, null);

    public bool IsInWindow(long timestamp) => !(timestamp < min) && !(timestamp >= max);

    public long? Duration() => (Int128?)max - min is { } span && span <= long.MaxValue ? (long)Int128.Max(0, span) : null;

    public bool Overlaps(TimeWindow other) => !IsEmpty && !other.IsEmpty && !(min >= other.max) && !(other.min >= max);

    public bool Before(TimeWindow other) => !IsEmpty && !other.IsEmpty && !Overlaps(other) && CompareTo(other) < 0;

    public bool After(TimeWindow other) => other.Before(this);

    /// <summary>The time that both windows share, which may be none.</summary>
    public TimeWindow Restrict(TimeWindow other) =>
        new(min is null || other.min > min ? other.min : min, max is null || other.max < max ? other.max : max);

    /// <summary>The hull of two windows that overlap, else the earlier one.</summary>
    public TimeWindow Expand(TimeWindow other)
    {
        if (!Overlaps(other))
        {
            return other.IsEmpty || Before(other) ? this : other;
        }

        return new(other.min is null || other.min < min ? other.min : min, other.max is null || other.max > max ? other.max : max);
    }

    public int CompareTo(TimeWindow? other) => other is null ? -1 : Nullable.Compare(min, other.min);

    public override string ToString() => $"[TimeWindow] min: {min}, max: {max}";
}
