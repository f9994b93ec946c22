using System.Diagnostics.CodeAnalysis;

namespace Generated.Tallis.Types;

/// <summary>Treats any range as half-open: it holds its lower bound but not its upper one.</summary>
public static class RangeExtensions
{
    public static bool IsValid<T>([NotNullWhen(true)] this IRange<T>? a) where T : IComparable<T>, IConvertible =>
        a is not null && a.Max.CompareTo(a.Min) > 0;

    public static bool Contains<T>(this IRange<T>? a, T value) where T : IComparable<T>, IConvertible =>
        a is not null && a.Min.CompareTo(value) <= 0 && a.Max.CompareTo(value) > 0;

    /// <summary>Narrows a range to its overlap with another. Without one, it shrinks to its end that is nearer the other.</summary>
    [return: NotNullIfNotNull(nameof(me))]
    public static IRange<T>? MergeInPlace<T>(this IRange<T>? me, IRange<T>? other) where T : IComparable<T>, IConvertible
    {
        if (me is null)
        {
            return null;
        }

        if (!other.IsValid())
        {
            me.Max = me.Min;
        }
        else if (me.Contains(other.Min))
        {
            me.Min = other.Min;
            me.Max = me.Contains(other.Max) ? other.Max : me.Max;
        }
        else if (me.Contains(other.Max))
        {
            me.Max = other.Max;
        }
        else if (!other.Contains(me.Min))
        {
            var nearest = other.Contains(me.Max) ? other.Min : me.Max.CompareTo(other.Max) < 0 ? me.Max : me.Min;
            me.Min = me.Max = nearest;
        }

        return me;
    }
}
