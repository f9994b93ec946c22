using System.Security.Cryptography;
using System.Text;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

/// <summary>Keeps assets as files in the profile's cache folder, from one run to the next.</summary>
public sealed class FileAssetCache<TKey, TData>(
    IAssetCacheIdGenerator<TKey, string> idGenerator, IAssetEncoder<TData, byte[]> encoder, IAssetDecoder<TData, byte[]> decoder)
    : BaseAssetCache<TKey, TData, string, byte[]>(idGenerator, encoder, decoder)
{
    public const string CacheFolder = "asset_cache";

    public string RootPath { get; } = PrivateFiles.CreateFolder(Path.Combine(Application.CachePath, CacheFolder));

    public override void Clear(bool dispose) => Array.ForEach(Directory.GetFiles(RootPath), File.Delete);

    protected override bool IsInCacheInternal(string id) => File.Exists(PathOf(id));

    protected override byte[] LoadInternal(string id) => File.ReadAllBytes(PathOf(id));

    protected override void SaveInternal(string id, byte[] rawData) => PrivateFiles.WriteAtomically(PathOf(id), rawData);

    protected override void EraseInternal(string id) => File.Delete(PathOf(id));

    // Leaves room in a file name's 255 bytes for the extension and the draft's suffix.
    private const int MaxEscapedLength = 200;

    // An id may come from the server; escaped, it cannot lead out of the folder. A long one is hashed to fit a file
    // name, behind a '#' that escaping never leaves, so that it cannot meet a short one.
    private string PathOf(string id)
    {
        var name = Uri.EscapeDataString(id);
        if (name.Length > MaxEscapedLength)
        {
            name = "#" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)));
        }

        return Path.Combine(RootPath, $"{name}.png");
    }
}
