/*
 * Holds live assets in a dictionary, with identity codecs so that Load returns the very instance
 * that was saved. Loading a missing id throws, so check IsInCache first.
 */
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

/// <summary>Keeps assets in memory, without a limit.</summary>
public sealed class MemoryAssetCache<TKey, TData>(IAssetCacheIdGenerator<TKey, TKey> idGenerator)
    : BaseAssetCache<TKey, TData, TKey, TData>(idGenerator, new IdentityAssetEncoder<TData>(), new IdentityAssetDecoder<TData>())
    where TKey : notnull
    where TData : Asset
{
    private readonly Dictionary<TKey, TData> _cache = [];

    public override void Clear(bool dispose)
    {
        // With dispose the assets themselves are destroyed, also for whoever still uses them;
        // without it they are only forgotten.
        if (dispose)
        {
            _cache.Values.ToList().ForEach(asset => asset.Destroy());
        }

        _cache.Clear();
    }

    protected override bool IsInCacheInternal(TKey id) => _cache.ContainsKey(id);

    protected override TData LoadInternal(TKey id) => _cache[id];

    /// <summary>
    /// Replaces an earlier entry without destroying its asset.
    /// </summary>
    protected override void SaveInternal(TKey id, TData rawData) => _cache[id] = rawData;

    protected override void EraseInternal(TKey id) => _cache.Remove(id);
}
