using System.Diagnostics.CodeAnalysis;

namespace com.brambleworks.pitchdesk.mvcs.common.service.api;

/// <summary>Keeps small pieces of data under text keys. It never throws: a failure is a miss or a refused write.</summary>
public interface ICacheService
{
    /// <summary>What was written under another version is a miss. A version below 1 switches the cache off.</summary>
    int CacheVersion { get; set; }

    void Init(int cacheVersion, string userId);

    bool TryGet(string key, [NotNullWhen(true)] out string? result);

    /// <summary>Reads the cached text as JSON of exactly the asked type.</summary>
    bool TryGet<T>(string key, [NotNullWhen(true)] out T? result);

    /// <param name="expiresAt">Unix milliseconds on the game's clock.</param>
    bool Set(string key, string value, long? expiresAt = null);

    bool Set<T>(string key, T value, long? expiresAt = null);

    void Remove(string key);

    void RemoveAll();
}
