using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.rendering;

/// <summary>Keeping rendered pictures.</summary>
public static class TextureCacheExtensions
{
    public static Texture? Find(this IAssetCache<string, Texture> cache, string key) => cache.IsInCache(key) ? cache.Load(key) : null;

    /// <summary>
    /// Puts the picture into the texture that is cached under the key, so that whatever shows it changes too. The
    /// rendered texture gives its picture up and is blank afterwards.
    /// </summary>
    public static Texture Store(this IAssetCache<string, Texture> cache, string key, RenderTexture picture)
    {
        var cached = cache.Find(key);
        var texture = picture.MoveTo(cached);
        if (texture != cached)
        {
            cache.Save(key, texture);
        }

        return texture;
    }
}
