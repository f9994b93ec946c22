using System.Diagnostics.CodeAnalysis;
using Google.Protobuf.Collections;

namespace Orvex.sdk.Util;

/// <summary>Copies a protocol map into a plain dictionary, which shares its values.</summary>
public static class MapFieldExtension
{
    [return: NotNullIfNotNull(nameof(map))]
    public static Dictionary<TKey, TValue>? ToDictionary<TKey, TValue>(this MapField<TKey, TValue>? map) where TKey : notnull =>
        map is null ? null : new Dictionary<TKey, TValue>(map);
}
