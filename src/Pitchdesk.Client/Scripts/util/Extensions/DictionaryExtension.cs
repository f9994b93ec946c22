using System.Diagnostics.CodeAnalysis;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Reads, inverts and prints dictionaries.</summary>
public static class DictionaryExtension
{
    /// <summary>Reads a loosely typed value as the wanted type; gives the default when it is absent or does not convert.</summary>
    public static bool TryGetValueCast<K, V, C>(
        this IReadOnlyDictionary<K, V> dict, K key, [NotNullWhen(true)] out C? value, C? defaultValue = default)
    {
        if (dict.TryGetValue(key, out var stored) && ObjectExtension.TryConvert(stored, out value))
        {
            return true;
        }

        value = defaultValue;
        return false;
    }

    public static K? GetFirstKey<K, V>(this IReadOnlyDictionary<K, V> dict) => dict.Keys.FirstOrDefault();

    public static V? GetFirstValue<K, V>(this IReadOnlyDictionary<K, V> dict) => dict.Values.FirstOrDefault();

    /// <summary>Fails when two keys have equal values.</summary>
    public static Dictionary<V, K> SwapKeyValue<K, V>(this IReadOnlyDictionary<K, V> dictionary) where V : notnull =>
        dictionary.ToDictionary(entry => entry.Value, entry => entry.Key);

    public static string ToDebugString<K, V>(this IEnumerable<KeyValuePair<K, V>>? dictionary) =>
        dictionary is null ? "{null}" : "{" + string.Join(',', dictionary.Select(entry => $"{entry.Key}={entry.Value}")) + "}";
}
