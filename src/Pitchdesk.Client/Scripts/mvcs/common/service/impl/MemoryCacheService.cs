/*
 * Holds the records in a dictionary, where a missing key reads as null and a repeated write
 * replaces the former record; version and expiry checks stay in the base class.
 */
namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>A cache that lasts only as long as the run.</summary>
public sealed class MemoryCacheService : AbstractCacheService
{
    private readonly Dictionary<string, CacheObject> _records = [];

    public override void Remove(string key) => _records.Remove(key);

    public override void RemoveAll() => _records.Clear();

    protected override CacheObject? Read(string key) => _records.GetValueOrDefault(key);

    protected override bool Write(string key, CacheObject record)
    {
        _records[key] = record;
        return true;
    }
}
