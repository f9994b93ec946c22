namespace com.brambleworks.pitchdesk.util;

/// <summary>Converts the values of loosely typed dictionaries, naming the key when one does not fit.</summary>
public static class DictionaryUtil
{
    public static bool TryConvertValue<T, V>(IReadOnlyDictionary<string, V> dictionary, string key, out T? value)
    {
        value = default;
        return dictionary.TryGetValue(key, out var stored)
            && ObjectExtension.TryRun(() => ObjectExtension.ChangeType<T>(stored), key, out value);
    }
}
