/*
 * Makes the string ids under which caches store their entries, either by using a string key as it
 * is or by hashing bytes. Subclasses of BaseCacheIdGenerator only turn their key into bytes, and
 * the base hashes these into 32 hexadecimal digits, however long the key is.
 */
using System.Security.Cryptography;
using System.Text;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

public sealed class PassThroughCacheIdGenerator : IAssetCacheIdGenerator<string, string>
{
    public string Generate(string key) => key;
}

/// <summary>The MD5 digest in lower-case hexadecimal. It only names entries and protects nothing.</summary>
public sealed class ByteArrayCacheIdGenerator : IAssetCacheIdGenerator<byte[], string>
{
    public string Generate(byte[] key) => Convert.ToHexStringLower(MD5.HashData(key));
}

public abstract class BaseCacheIdGenerator<TKey> : IAssetCacheIdGenerator<TKey, string>
{
    private static readonly ByteArrayCacheIdGenerator BytesIdGenerator = new();

    public string Generate(TKey key) => BytesIdGenerator.Generate(GenerateBytes(key));

    /// <summary>
    /// Must give the same bytes for equal keys and different bytes for different ones, as the id
    /// depends on nothing else.
    /// </summary>
    protected abstract byte[] GenerateBytes(TKey key);
}

public sealed class StringCacheIdGenerator : BaseCacheIdGenerator<string>
{
    protected override byte[] GenerateBytes(string key) => Encoding.UTF8.GetBytes(key);
}
