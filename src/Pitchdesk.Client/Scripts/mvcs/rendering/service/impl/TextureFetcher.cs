using System.Collections;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering.service.impl;

/// <summary>
/// Turns a texture's id into the texture: from the shared cache (memory, then files) or else from the game's own
/// textures, which it loads without holding up the frame. Ids that would have to be downloaded are refused.
/// </summary>
public sealed class TextureFetcher(TextureReference textureReference) : ITextureFetcher<Texture>, IDisposable
{
    /// <summary>The folder of textures that the game ships; an id names one texture in it.</summary>
    public const string ResourceFolder = "Textures/";

    private static MemoryAssetCache<string, Texture>? _memoryCache;
    private static LayeredAssetCache<string, Texture>? _cache;

    static TextureFetcher() => Statics.OnReset(() => (_memoryCache, _cache) = (null, null));

    public static MemoryAssetCache<string, Texture> MemoryCache => _memoryCache ??= new(new PassThroughCacheIdGenerator());

    public static LayeredAssetCache<string, Texture> Cache => _cache ??= new(
        MemoryCache, new FileAssetCache<string, Texture>(new PassThroughCacheIdGenerator(), new PngAssetEncoder(), new PngAssetDecoder()));

    public Texture? Data { get; private set; }

    public bool HasError { get; private set; }

    public string? Error { get; private set; }

    public bool IsDone { get; private set; }

    public float Progress { get; private set; }

    public object? Current { get; private set; }

    /// <summary>Forgets what the cache holds, without destroying it: the files go, the textures stay with their holders.</summary>
    public static void ClearCache() => Cache.Clear(false);

    public ITask Execute()
    {
        Current = Fetch();
        return this;
    }

    /// <summary>A task that is waited on before <see cref="Execute"/> starts itself rather than wait forever.</summary>
    public bool MoveNext()
    {
        if (Current is null)
        {
            Execute();
        }

        return !IsDone;
    }

    public void Reset()
    {
        // A fetch is never run again.
    }

    public void Dispose()
    {
        if (IsPlainName(textureReference.DownloadId))
        {
            MemoryCache.Erase(textureReference.DownloadId);
        }

        if (Data is not null)
        {
            Data = null;
            textureReference.Dispose();
        }
    }

    // An id may come from content or from the server; it only ever names an entry, never a path.
    private static bool IsPlainName(string id) =>
        id is not ("" or "." or "..") && id.IndexOfAny(['/', '\\', ':']) < 0 && !Path.IsPathRooted(id);

    private IEnumerator Fetch()
    {
        Progress = 0;
        var id = textureReference.DownloadId;
        if (!IsPlainName(id))
        {
            Fail($"Not a texture id: {id}");
        }
        else if (Cache.IsInCache(id))
        {
            Data = Cache.Load(id);
        }
        else if (textureReference.isLocalAsset)
        {
            var request = Resources.LoadAsync<object>(ResourceFolder + id);
            yield return request;
            switch (request.Asset)
            {
                case null:
                    Fail($"Failed to load local asset: {id}");
                    break;
                case Texture texture:
                    Data = texture;
                    break;
                default:
                    Fail($"Texture was empty: {id}");
                    break;
            }
        }
        else
        {
            Log.Error("only use local");
            Fail("only use local");
        }

        Progress = 1;
        IsDone = true;
    }

    private void Fail(string error) => (HasError, Error) = (true, error);
}
