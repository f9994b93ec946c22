/*
 * Tests values against two optional bounds that are fixed at construction, which keeps equality
 * and the hash code stable.
 */
namespace com.brambleworks.pitchdesk.util;

/// <summary>An interval with inclusive ends; an absent end is unbounded.</summary>
public class RangeVO<T>(T? min, T? max) where T : struct, IComparable<T>
{
    public T? min { get; } = min;
    public T? max { get; } = max;

    public bool IsInRange(T value) =>
        (min is not { } lower || lower.CompareTo(value) <= 0) && (max is not { } upper || upper.CompareTo(value) >= 0);

    public override bool Equals(object? obj) =>
        obj is RangeVO<T> other && Nullable.Equals(max, other.max) && Nullable.Equals(min, other.min);

    public override int GetHashCode() => Mix(Mix(17, min), max);

    /// <summary>
    /// An absent end leaves the hash as it was, so 3 to unbounded and unbounded to 3 both give 17 *
    /// 23 + 3 = 394; Equals still tells them apart.
    /// </summary>
    private static int Mix(int hash, T? end) => end is { } value ? unchecked(hash * 23 + value.GetHashCode()) : hash;
}
