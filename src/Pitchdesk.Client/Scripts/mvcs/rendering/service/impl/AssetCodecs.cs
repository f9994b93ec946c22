/*
 * Converts assets to and from the form a cache stores: the identity pair hands the same object
 * through, for a cache in memory, while the PNG pair turns textures into bytes and back, for a
 * cache of files.
 */
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

public sealed class IdentityAssetEncoder<TData> : IAssetEncoder<TData, TData>
{
    public TData Encode(TData data) => data;
}

public sealed class IdentityAssetDecoder<TData> : IAssetDecoder<TData, TData>
{
    public TData Decode(TData rawData) => rawData;
}

public sealed class PngAssetEncoder : IAssetEncoder<Texture, byte[]>
{
    public byte[] Encode(Texture data) => data.EncodePng();
}

/// <summary>Bytes that are no picture give a blank one.</summary>
public sealed class PngAssetDecoder : IAssetDecoder<Texture, byte[]>
{
    /// <summary>
    /// The fallback keeps the result from being null, so a caller cannot tell unreadable bytes from
    /// a stored blank picture.
    /// </summary>
    public Texture Decode(byte[] rawData) => Texture.Decode(rawData) ?? Texture.Solid(Color.Clear);
}
