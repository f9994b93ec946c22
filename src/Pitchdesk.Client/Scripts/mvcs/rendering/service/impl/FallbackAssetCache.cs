using com.brambleworks.pitchdesk.mvcs.rendering.service.api;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

/// <summary>A cache of its own that also reads from a second one, which it never changes.</summary>
public sealed class FallbackAssetCache<TKey, TData>(IAssetCache<TKey, TData> primary, IAssetCache<TKey, TData> secondary)
    : IAssetCache<TKey, TData>
{
    public bool IsInCache(TKey key) => primary.IsInCache(key) || secondary.IsInCache(key);

    public TData? Load(TKey key) => primary.IsInCache(key) ? primary.Load(key) : secondary.IsInCache(key) ? secondary.Load(key) : default;

    public void Save(TKey key, TData data) => primary.Save(key, data);

    public void Erase(TKey key) => primary.Erase(key);

    public void Clear(bool dispose) => primary.Clear(dispose);
}
