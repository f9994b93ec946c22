/*
 * Runs each operation on a key through the same path: the generator makes the id, the codec
 * converts the data, and the subclass's Internal method does the storing. The id is made anew on
 * each call, so equal keys must give equal ids or a saved entry is not found again.
 */
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

/// <summary>A cache that turns keys into ids and data into its stored form, and leaves the storing to its subclass.</summary>
public abstract class BaseAssetCache<TKey, TData, TId, TRawData>(
    IAssetCacheIdGenerator<TKey, TId> idGenerator, IAssetEncoder<TData, TRawData> encoder, IAssetDecoder<TData, TRawData> decoder)
    : IAssetCache<TKey, TData>
{
    public bool IsInCache(TKey key) => IsInCacheInternal(idGenerator.Generate(key));

    /// <summary>
    /// Nothing checks here that the entry exists. Callers ask IsInCache first, since a subclass may
    /// throw for a missing id.
    /// </summary>
    public TData Load(TKey key) => decoder.Decode(LoadInternal(idGenerator.Generate(key)));

    public void Save(TKey key, TData data) => SaveInternal(idGenerator.Generate(key), encoder.Encode(data));

    public void Erase(TKey key) => EraseInternal(idGenerator.Generate(key));

    public abstract void Clear(bool dispose);

    protected abstract bool IsInCacheInternal(TId id);

    protected abstract TRawData LoadInternal(TId id);

    protected abstract void SaveInternal(TId id, TRawData rawData);

    protected abstract void EraseInternal(TId id);
}
