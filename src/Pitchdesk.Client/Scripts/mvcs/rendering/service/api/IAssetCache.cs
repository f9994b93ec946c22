namespace com.brambleworks.pitchdesk.mvcs.rendering.service.api;

/// <summary>Keeps what is expensive to make, such as rendered pictures. Ask <see cref="IsInCache"/> before loading.</summary>
public interface IAssetCache<in TKey, TData>
{
    bool IsInCache(TKey key);

    TData? Load(TKey key);

    void Save(TKey key, TData data);

    void Erase(TKey key);

    /// <param name="dispose">Also destroys what was kept in memory.</param>
    void Clear(bool dispose);
}

/// <summary>Turns a key into the id under which it is stored.</summary>
public interface IAssetCacheIdGenerator<in TKey, out TId>
{
    TId Generate(TKey key);
}

public interface IAssetEncoder<in TData, out TRawData>
{
    TRawData Encode(TData data);
}

public interface IAssetDecoder<out TData, in TRawData>
{
    TData Decode(TRawData rawData);
}
