/*
 * Decides whether a cached record may still be used, and leaves the storing to the subclass. Typed
 * values pass through JSON and then take the same path as plain text: Set wraps the text with
 * version and expiry for Write, and TryGet checks both on what Read returns. Exceptions on these
 * paths are logged and become a miss or false.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>The rules of versions, expiry and JSON that the caches share, over whatever holds their records.</summary>
public abstract class AbstractCacheService : ICacheService
{
    protected static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public int CacheVersion { get; set; }

    public virtual void Init(int cacheVersion, string userId) => CacheVersion = cacheVersion;

    public bool TryGet(string key, [NotNullWhen(true)] out string? result)
    {
        result = Attempt(() => ReadCurrent(key));
        return result is not null;
    }

    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? result)
    {
        // Deserializing to object keeps a failure apart from a real default: a cached 0 read as
        // int is a hit, while damaged text or a JSON null is a miss.
        var found = TryGet(key, out string? text) ? Attempt(() => JsonSerializer.Deserialize(text, typeof(T), Json)) : null;
        result = found is T value ? value : default;
        return found is T;
    }

    public bool Set(string key, string value, long? expiresAt = null) =>
        CacheVersion >= 1 && !HasExpired(expiresAt) && Attempt(() => Write(key, new CacheObject(value, CacheVersion, expiresAt)));

    public bool Set<T>(string key, T value, long? expiresAt = null) =>
        CacheVersion >= 1 && Attempt(() => JsonSerializer.Serialize(value, Json)) is { } text && Set(key, text, expiresAt);

    public abstract void Remove(string key);

    public abstract void RemoveAll();

    /// <summary>
    /// Null compares as false and so never expires; a record due at 1000 has already expired when
    /// the clock reads 1000.
    /// </summary>
    protected static bool HasExpired(long? expiresAt) => expiresAt <= GameTimer.Now;

    protected abstract CacheObject? Read(string key);

    protected abstract bool Write(string key, CacheObject record);

    /// <summary>
    /// The default returned on failure is null for a read and false for a write.
    /// </summary>
    private static T? Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return default;
        }
    }

    private string? ReadCurrent(string key)
    {
        if (Read(key) is { } record && record.version == CacheVersion && !HasExpired(record.expiresAt))
        {
            return record.value;
        }

        // A stale record is deleted on reading: one written under version 3 goes when version 4
        // asks for it.
        Remove(key);
        return null;
    }
}
