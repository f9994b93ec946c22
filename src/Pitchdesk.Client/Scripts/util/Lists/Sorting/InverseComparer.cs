/*
 * Swaps the arguments of the wrapped comparer; one inverse around another gives the first order
 * again.
 */
namespace com.brambleworks.pitchdesk.util;

/// <summary>The opposite order.</summary>
public sealed class InverseComparer<T>(IComparer<T> comparer) : IComparerAdapter<T>
{
    public IComparer<T> comparer { get; } = comparer;

    public bool Reverses => true;

    public int Compare(T? x, T? y) => comparer.Compare(y, x);
}
