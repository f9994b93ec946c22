/*
 * Fixes a direction for another comparer: descending swaps the arguments and leaves the wrapped
 * comparer untouched, while Reverses lets UISortButton work out the final order through nested
 * adapters.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.util;

/// <summary>A comparer's order, or its opposite when descending.</summary>
public sealed class DirectionalComparer<T>(IComparer<T> comparer, SortOrder sortOrder = SortOrder.ASC) : IComparerAdapter<T>
{
    public IComparer<T> comparer { get; } = comparer;

    public SortOrder sortOrder { get; } = sortOrder;

    public bool Reverses => sortOrder == SortOrder.DESC;

    public int Compare(T? x, T? y) => Reverses ? comparer.Compare(y, x) : comparer.Compare(x, y);
}
