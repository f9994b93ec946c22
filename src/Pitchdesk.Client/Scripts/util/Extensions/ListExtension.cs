using System.Diagnostics.CodeAnalysis;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Picks from, shuffles, copies and prints lists and arrays.</summary>
public static class ListExtension
{
    public static T Random<T>(this IReadOnlyList<T> list) => list.Count switch
    {
        0 => throw new IndexOutOfRangeException("List needs at least one entry to call Random()"),
        1 => list[0],
        _ => list[SharedRandom.Range(0, list.Count)],
    };

    public static T? RandomOrDefault<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list.Random();

    /// <summary>Shuffles in place, unlike LINQ's method of this name, which this overload keeps from being chosen.</summary>
    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(new Random());

    /// <summary>Shuffles in place, filling the positions from the end; a seeded generator gives a repeatable order.</summary>
    public static void Shuffle<T>(this IList<T> list, Random rng)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = rng.Next(last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }

    /// <summary>A new list of the elements' own clones.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? Clone<T>(this IEnumerable<T>? list) where T : ICloneable => list?.Select(item => (T)item.Clone()).ToList();

    /// <summary>Removes and returns the last element, if there is one.</summary>
    public static T? Pop<T>(this IList<T> list)
    {
        if (list.Count == 0)
        {
            return default;
        }

        var last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }

    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? ClearList<T>(this List<T>? list)
    {
        list?.Clear();
        return list;
    }

    public static void AddIfNotNull<T>(this ICollection<T> list, T? elem)
    {
        if (elem is not null)
        {
            list.Add(elem);
        }
    }

    public static void SetData<T>(this IEnumerable<IRenderer<T>> renderers, T? data)
    {
        foreach (var renderer in renderers)
        {
            renderer.Data = data;
        }
    }

    public static string ToReadableString<T>(this IEnumerable<T> list) => $"[{string.Join(", ", list)}]";
}
