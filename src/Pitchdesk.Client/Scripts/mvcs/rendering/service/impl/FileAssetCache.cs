using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

/// <summary>Keeps assets as files in the profile's cache folder, from one run to the next.</summary>
public sealed class FileAssetCache<TKey, TData>(
    IAssetCacheIdGenerator<TKey, string> idGenerator, IAssetEncoder<TData, byte[]> encoder, IAssetDecoder<TData, byte[]> decoder)
    : BaseAssetCache<TKey, TData, string, byte[]>(idGenerator, encoder, decoder)
{
    public const string CacheFolder = "asset_cache";

    public string RootPath { get; } = Directory.CreateDirectory(Path.Combine(Application.CachePath, CacheFolder)).FullName;

    public override void Clear(bool dispose) => Array.ForEach(Directory.GetFiles(RootPath), File.Delete);

    protected override bool IsInCacheInternal(string id) => File.Exists(PathOf(id));

    protected override byte[] LoadInternal(string id) => File.ReadAllBytes(PathOf(id));

    protected override void SaveInternal(string id, byte[] rawData) => PrivateFiles.WriteAtomically(PathOf(id), rawData);

    protected override void EraseInternal(string id) => File.Delete(PathOf(id));

    // An id may come from the server; escaped, it cannot lead out of the folder.
    private string PathOf(string id) => Path.Combine(RootPath, $"{Uri.EscapeDataString(id)}.png");
}
