namespace com.brambleworks.pitchdesk.util;

/// <summary>Steps through a list in a circle.</summary>
public static class Cycling
{
    /// <summary>The neighbour of the value. From one that is not listed, forward leads to the first and back to the last.</summary>
    public static T Step<T>(this IEnumerable<T> values, T? current, bool forward)
    {
        var list = values.ToList();
        var index = list.IndexOf(current!);
        return list[forward ? (index + 1) % list.Count : (index > 0 ? index : list.Count) - 1];
    }
}
