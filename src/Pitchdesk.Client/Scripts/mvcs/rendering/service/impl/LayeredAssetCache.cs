using com.brambleworks.pitchdesk.mvcs.rendering.service.api;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

/// <summary>A stack of caches, the fastest first. What is found in a slow one is copied into the faster ones.</summary>
public sealed class LayeredAssetCache<TKey, TData>(params IAssetCache<TKey, TData>[] layers) : IAssetCache<TKey, TData>
{
    public bool IsInCache(TKey key) => layers.Any(layer => layer.IsInCache(key));

    public TData? Load(TKey key)
    {
        var hit = Array.FindIndex(layers, layer => layer.IsInCache(key));
        if (hit < 0 || layers[hit].Load(key) is not { } data)
        {
            return default;
        }

        Array.ForEach(layers[..hit], layer => layer.Save(key, data));
        return data;
    }

    /// <summary>A layer that has the key keeps its entry: erase it first to replace it.</summary>
    public void Save(TKey key, TData data) => Array.ForEach(Holding(key, false), layer => layer.Save(key, data));

    public void Erase(TKey key) => Array.ForEach(Holding(key, true), layer => layer.Erase(key));

    public void Clear(bool dispose) => Array.ForEach(layers, layer => layer.Clear(dispose));

    private IAssetCache<TKey, TData>[] Holding(TKey key, bool holds) => Array.FindAll(layers, layer => layer.IsInCache(key) == holds);
}
