namespace com.brambleworks.pitchdesk.util;

/// <summary>A comparer built around another. A header looks through these to tell which column sorts, and which way.</summary>
public interface IComparerAdapter<T> : IComparer<T>
{
    IComparer<T> comparer { get; }

    bool Reverses { get; }
}
