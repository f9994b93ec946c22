/*
 * Times texture work outside the frame loop and reports it as one line of text. MeasureBakes
 * prepares the inputs for each case and hands the work to Median, which repeats it and picks the
 * middle time. The fetch case also checks that a cached picture arrives at the first advance.
 */
using System.Collections;
using System.Diagnostics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using Pitchdesk.Engine;
using SkiaSharp;

namespace Pitchdesk.Drive;

// The texture bakers do their work within one frame, so they are timed call by call.
public sealed partial class Driver
{
    private const int BakeRuns = 40;
    private const int LayerCount = 8;

    /// <summary>The median real time of a share picture's padding, a bake of eight layers, a cached bake and a fetch hit.</summary>
    public string MeasureBakes()
    {
        var picture = Texture.Paint(1080, 540, canvas => canvas.Clear(SKColors.Teal));
        // The float division keeps the ratio at about 1.905. The picture is 2:1, and 40:21 at a
        // width of 1080 means a height of 567. Destroying the result is part of the time.
        var pad = Median(() => SimpleTextureBaker.PadTexture(picture, 40f / 21, Color.FromRgb(0x292929)).Destroy());

        var layer = Texture.Paint(512, 512, canvas => canvas.Clear(SKColors.White.WithAlpha(160)));
        // Color ids repeat every three layers: layers 2 and 5 get Color_2, for which the overrides
        // below hold no color.
        var recipe = new FieldPlayerTextureBakerData("Bench", 1024, 1024, 1024, 1024, Color.White, [.. Enumerable.Range(0, LayerCount)
            .Select(i => new TextureLayer(layer) { Position = new(256 + 200 * i, 1024), ColorId = $"Color_{i % 3}" })]);
        var overrides = new FieldPlayerTextureBakerOverrideData { Colors = { ["Color_0"] = Color.Red, ["Color_1"] = Color.Blue } };
        var bake = Median(() => new FieldPlayerTextureBaker(recipe, overrides).Bake()!.Destroy());

        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        // Bakes once beforehand, so that the timed calls find the cache filled under the same key.
        new FieldPlayerTextureBaker(recipe, cache, "bench").Bake();
        var cached = Median(() => new FieldPlayerTextureBaker(recipe, cache, "bench").Bake());

        TextureFetcher.MemoryCache.Save("bench", picture);
        var firstAdvance = true;
        var fetch = Median(() =>
        {
            var fetcher = new TextureFetcher("bench");
            fetcher.Execute();
            fetcher.MoveNext();
            ((IEnumerator)fetcher.Current!).MoveNext();
            // One miss in any run, the untimed one included, keeps this false and changes the
            // report's wording.
            firstAdvance &= fetcher.IsDone && fetcher.Data == picture;
        });
        TextureFetcher.MemoryCache.Erase("bench");

        return FormattableString.Invariant(
            $"padding 1080 × 540 to 40:21 {pad:0.00} ms, {LayerCount} layers into 1024 × 1024 {bake:0.00} ms, cached {cached:0.000} ms, fetch hit {fetch:0.000} ms{(firstAdvance ? " in the first advance" : ", NOT in the first advance")} (medians of {BakeRuns})");
    }

    private static double Median(Action work)
    {
        // An untimed first run keeps one-time costs such as JIT compilation out of the figures.
        work();
        var times = new double[BakeRuns];
        for (var i = 0; i < BakeRuns; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        // With 40 sorted times this is index 20, the upper of the two middle ones, not their mean.
        return times[BakeRuns / 2];
    }
}
