/*
 * Reads a text entry as an ObjectId; a null dictionary, a missing key and an empty text all give
 * false and a null id.
 */
using System.Diagnostics.CodeAnalysis;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.util;

public static class DictionaryExtensions
{
    public static bool TryGetObjectId(this IReadOnlyDictionary<string, string>? dict, string key, [NotNullWhen(true)] out ObjectId? id)
    {
        id = dict?.GetValueOrDefault(key) is { Length: > 0 } text ? new ObjectId(text) : null;
        return id is not null;
    }
}
