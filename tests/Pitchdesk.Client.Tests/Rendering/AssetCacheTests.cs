/*
 * Exercises the asset caches alone and stacked: PNG files on disk, textures in memory, and the two
 * caches built from a pair of others. Each test saves solid-colour textures under chosen ids and
 * reads them back, telling by instance, pixel or destroyed state which layer held them.
 */
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests;

public class AssetCacheTests : EngineTest
{
    [Fact]
    public void AFileHitIsCopiedIntoMemoryAndAnOddIdStaysInTheFolder()
    {
        var files = new FileAssetCache<string, Texture>(new PassThroughCacheIdGenerator(), new PngAssetEncoder(), new PngAssetDecoder());
        var memory = NewMemory();
        files.Save("../../escape", Texture.Solid(Color.Red));

        var loaded = new LayeredAssetCache<string, Texture>(memory, files).Load("../../escape");

        // Nothing was saved to memory directly, so finding the loaded instance there shows that
        // the layered Load put it in.
        Assert.Same(loaded, memory.Load("../../escape"));
        // GetFiles lists the root folder without its subfolders, so one entry means the dots and
        // slashes of the id did not lead out of it.
        Assert.Single(Directory.GetFiles(files.RootPath));
    }

    [Fact]
    public void LongIdsGetFilesOfTheirOwn()
    {
        var files = new FileAssetCache<string, Texture>(new PassThroughCacheIdGenerator(), new PngAssetEncoder(), new PngAssetDecoder());
        // The ids differ only in their 300th character, so file names made by cutting the id short
        // would collide.
        var (one, other) = (new string('a', 300), new string('a', 299) + "b");
        files.Save(one, Texture.Solid(Color.Red));
        files.Save(other, Texture.Solid(Color.White));

        Assert.Equal((0, 255), (BlueOf(one), BlueOf(other)));
        Assert.False(files.IsInCache(new string('a', 301)));

        int BlueOf(string id)
        {
            using var pixels = files.Load(id).ReadPixels();
            return pixels.GetPixel(0, 0).Blue;
        }
    }

    [Fact]
    public void AFallbackCacheDestroysOnlyItsOwnPictures()
    {
        var (own, borrowed, shared) = (Texture.Solid(Color.Red), Texture.Solid(Color.White), NewMemory());
        shared.Save("borrowed", borrowed);
        var cache = new FallbackAssetCache<string, Texture>(NewMemory(), shared);
        cache.Save("own", own);
        // This load is answered from the shared cache, so the fallback cache has handed out a
        // texture that its Clear must leave intact.
        Assert.Same(borrowed, cache.Load("borrowed"));

        cache.Clear(dispose: true);

        Assert.Equal((true, false), (own.IsDestroyed, borrowed.IsDestroyed));
    }

    private static MemoryAssetCache<string, Texture> NewMemory() => new(new PassThroughCacheIdGenerator());
}
