/*
 * Checks the texture pipeline from simple padding and stamping to the layered player baker and the
 * fetcher that feeds it. A recipe gives layout size, target size, base colour and layers; the
 * baker draws them into one texture, which the tests read back pixel by pixel. Bakers and fetchers
 * are tasks that can be run in one go, stepped by hand or waited on by a routine. The fetcher's
 * memory cache is static, so tests fill it directly. Layout positions count from the bottom left,
 * but pixels are read from the top left.
 */
using System.Collections;
using System.Numerics;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.textureBaker;
using com.brambleworks.pitchdesk.mvcs.rendering.service.api;
using com.brambleworks.pitchdesk.mvcs.rendering.service.impl;
using Pitchdesk.Engine;
using SkiaSharp;
using TattooConfig = com.brambleworks.pitchdesk.mvcs.fieldPlayer3DAvatar.config.TattooConfig;

namespace Pitchdesk.Client.Tests.Rendering;

public sealed class TextureBakerTests : EngineTest
{
    private static readonly Color Bars = Color.FromRgb(0x292929);

    /// <summary>
    /// Padding only ever adds: a wider aspect grows the width, a narrower one the height. For
    /// 1.9047619 the width of 190.47 becomes 190, leaving bars of 45 on each side.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 2f, 200, 100)]
    [InlineData(200, 100, 3f, 300, 100)]
    [InlineData(100, 100, 1.9047619f, 190, 100)]
    [InlineData(100, 100, 0.5f, 100, 200)]
    public void PaddingCentresTheTextureBetweenBarsOfTheGivenColour(int width, int height, float aspect, int paddedWidth, int paddedHeight)
    {
        var texture = Solid(width, height, Color.Red);

        var padded = SimpleTextureBaker.PadTexture(texture, aspect, Bars);

        Assert.Equal((paddedWidth, paddedHeight), (padded.Width, padded.Height));
        // When the aspect already fits, the very same texture comes back and no copy is made.
        Assert.Equal(padded == texture, (width, height) == (paddedWidth, paddedHeight));
        var (left, top) = ((paddedWidth - width) / 2, (paddedHeight - height) / 2);
        using var pixels = padded.ReadPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixel(left, top));
        Assert.Equal(SKColors.Red, pixels.GetPixel(left + width - 1, top + height - 1));
        if (padded != texture)
        {
            var bar = new SKColor(41, 41, 41);
            Assert.Equal(bar, pixels.GetPixel(0, 0));
            Assert.Equal(bar, pixels.GetPixel(paddedWidth - 1, paddedHeight - 1));
            // Samples the first pixel past the texture, to its right when the bars stand at the
            // sides and below it when they lie above and below.
            Assert.Equal(bar, top == 0 ? pixels.GetPixel(left + width, 0) : pixels.GetPixel(0, top + height));
        }
    }

    [Fact]
    public void ADecalIsStampedOntoACopyOfTheBase()
    {
        var shirt = Solid(40, 40, Color.White);

        // The position is scaled by 0.5 to (10, 30) and marks the decal's centre, with y counted
        // from the bottom: 40 - 30 = 10 from the top. The 10 pixel decal so covers 5 to 14 on both
        // axes.
        var baked = SimpleTextureBaker.Bake(shirt, Solid(10, 10, Color.Blue), scale: 1, positionScale: 0.5f, new Vector2(20, 60))!;

        using var pixels = baked.ReadPixels();
        Assert.Equal((SKColors.Blue, SKColors.Blue, SKColors.White), (pixels.GetPixel(5, 5), pixels.GetPixel(14, 14), pixels.GetPixel(15, 15)));
        Assert.False(shirt.IsDestroyed || shirt.Image is null);
        Assert.Null(SimpleTextureBaker.Bake(null, shirt, 1, 1, default));
    }

    [Fact]
    public void LayersArePlacedByPositionAndScaleOnTheLayout()
    {
        // Without a PositionScale of its own a layer's position is halved, so the red square is
        // centred on 256 and the blue one on 1020, which puts it in the top right corner, from
        // 1016 to 1023.
        TextureLayer[] layers = [new(Solid(256, 256, Color.Red)) { Position = new(512, 512) }, new(Solid(8, 8, Color.Blue)) { Position = new(2040, 2040) }];
        var recipe = Recipe(1024, 1024, layers, target: 1024);

        var baked = new FieldPlayerTextureBaker(recipe).Bake()!;

        using var pixels = baked.ReadPixels();
        // From the bottom left: the red square spans layout pixels 128 to 384 on each axis.
        Assert.Equal(
            [SKColors.Gray, SKColors.Red, SKColors.Red, SKColors.Gray, SKColors.Blue],
            new[] { (127, 1023 - 127), (128, 1023 - 128), (383, 1023 - 383), (384, 1023 - 384), (1023, 0) }
                .Select(p => pixels.GetPixel(p.Item1, p.Item2)));
        // With no layers at all a bake still succeeds and gives the plain base colour.
        Assert.Equal(SKColors.Gray, new FieldPlayerTextureBaker(Recipe(4, 4, [])).Bake()!.ReadPixels().GetPixel(2, 2));
    }

    [Fact]
    public void ATattooMovesOnlyItsOwnBakesLayerAndTheCallersTexturesStay()
    {
        // The layer has no texture and sits at zero; its TextureId is what ties it to the tattoo
        // given to the baker below.
        var recipe = Recipe(1024, 1024, [new(null) { TextureId = "Tattoo", PositionScale = 1 }], target: 1024);
        var ink = Solid(2, 2, Color.Blue);
        var tattoo = new TattooConfig(ink, offset: (100, 200));
        var kept = new TextureReference { Texture = Solid(1, 1, Color.Red), keepAlive = true };
        var dropped = new TextureReference { Texture = Solid(1, 1, Color.Red) };

        var baked = new FieldPlayerTextureBaker(recipe, new() { Tattoos = { ["Tattoo"] = tattoo } }).Bake()!;
        kept.Dispose();
        dropped.Dispose();

        using var pixels = baked.ReadPixels();
        // The offset (100, 200) is halved to (50, 100) and its y counts down from the top, which
        // is 1024 - 100 = 924 from the bottom.
        Assert.Equal(SKColors.Blue, pixels.GetPixel(50, 1023 - 924));
        // The recipe can serve other bakes, so the baker must place the tattoo on a copy of the
        // layer.
        Assert.Equal(Vector2.Zero, recipe.Layers[0].Position);
        Assert.Same(ink, tattoo.texture.Texture);
        Assert.Equal((true, false), (kept.Texture is not null, dropped.Texture is not null));
    }

    [Fact]
    public void ACachedBakeEndsInTheFirstAdvanceAndAFailedOneIsNeverCached()
    {
        var cache = new MemoryAssetCache<string, Texture>(new PassThroughCacheIdGenerator());
        var picture = Solid(1, 1, Color.Green);
        // The cache key joins the id given to the baker and the recipe's name with a dot.
        cache.Save("fp1.Body", picture);
        var hit = new FieldPlayerTextureBaker(Recipe(4, 4, [new(Solid(4, 4, Color.Red))]), cache, "fp1");
        // A target size of 0 makes the bake fail, which ends the task with an error and no data.
        var broken = new FieldPlayerTextureBaker(Recipe(4, 4, [], target: 0), cache, "fp2");

        Assert.False(Advance(hit));
        broken.Bake();

        Assert.Equal((true, picture), (hit.IsDone, hit.Data));
        Assert.Equal((true, "Failed to create bake material with shader [Hidden/TextureBaker]", null), (broken.HasError, broken.Error, broken.Data));
        Assert.False(cache.IsInCache("fp2.Body"));
    }

    [Fact]
    public void AFetchHitEndsInTheFirstAdvanceAndAFileHitIsKeptInMemory()
    {
        var inMemory = Solid(1, 1, Color.Red);
        TextureFetcher.MemoryCache.Save("red", inMemory);
        // Written to the file cache only, under the same id, so the fetcher can't find it in
        // memory first.
        new FileAssetCache<string, Texture>(new PassThroughCacheIdGenerator(), new PngAssetEncoder(), new PngAssetDecoder())
            .Save("blue", Solid(3, 3, Color.Blue));
        var (red, blue) = (new TextureFetcher("red"), new TextureFetcher("blue"));

        Assert.False(Advance(red) || Advance(blue));

        Assert.Equal((true, 1f, inMemory), (red.IsDone, red.Progress, red.Data));
        Assert.Equal((3, false), (blue.Data!.Width, blue.HasError));
        // The same object must be in memory afterwards, so a second fetch needn't decode the file
        // again.
        Assert.Same(blue.Data, TextureFetcher.MemoryCache.Load("blue"));
    }

    /// <summary>
    /// Each row stops at a different point: no such asset, an asset that is no picture, an id that
    /// isn't local, and ids with a parent step or a leading slash, which are refused as ids before
    /// any lookup.
    /// </summary>
    [Theory]
    [InlineData("lost", true, "Failed to load local asset: lost")]
    [InlineData("words", true, "Texture was empty: words")]
    [InlineData("far", false, "only use local")]
    [InlineData("../far", true, "Not a texture id: ../far")]
    [InlineData("/etc/far", true, "Not a texture id: /etc/far")]
    public void AFetchThatFindsNothingEndsWithItsError(string id, bool isLocal, string error)
    {
        Resources.Register(TextureFetcher.ResourceFolder + "words", () => "not a picture");
        var reference = new TextureReference { DownloadId = id, isLocalAsset = isLocal };
        var fetcher = new TextureFetcher(reference);

        Run(fetcher.Execute());

        Assert.Equal((true, true, error, null), (fetcher.IsDone, fetcher.HasError, fetcher.Error, fetcher.Data));
        // Only the refusal of a non-local id is logged under this message; the other rows must not
        // log it.
        Assert.Equal(error == "only use local", TakeLogged(LogLevel.Error).Any(entry => entry.Message == "only use local"));
        Assert.False(TextureFetcher.Cache.IsInCache(id));
    }

    [Fact]
    public void DisposingAFetcherForgetsItsIdAndReleasesOnlyWhatItFound()
    {
        TextureFetcher.MemoryCache.Save("red", Solid(1, 1, Color.Red));
        var reference = new TextureReference { DownloadId = "red", Texture = Solid(1, 1, Color.Blue) };
        // Never executed, so the blue texture in the reference came from the caller and has to
        // survive the disposal, while the id still leaves the memory cache.
        var idle = new TextureFetcher(reference);

        idle.Dispose();

        Assert.False(TextureFetcher.MemoryCache.IsInCache("red"));
        Assert.NotNull(reference.Texture);
    }

    [Fact]
    public void ALayerNamedByIdIsFetchedFromTheGamesTexturesAndAFailedOneIsLeftEmpty()
    {
        Resources.Register(TextureFetcher.ResourceFolder + "dot", () => Solid(4, 4, Color.Blue));
        TextureLayer[] layers =
        [
            new(new TextureReference { DownloadId = "dot", isLocalAsset = true }) { Position = new(8, 8) },
            new(new TextureReference { DownloadId = "gone", isLocalAsset = true }) { Position = new(4, 4), TextureId = "Sponsor" },
        ];
        var baker = new FieldPlayerTextureBaker(Recipe(8, 8, layers));
        var waiter = Spawn(new Waiter());

        // Waited on without being executed first, it starts itself.
        waiter.StartRoutine(waiter.WaitFor(baker));
        RunFrames(4);

        // The missing layer doesn't fail the bake: it is logged with its layer's name and left
        // out.
        Assert.True(waiter.Resumed && baker.IsDone && !baker.HasError);
        using var pixels = baker.Data!.ReadPixels();
        // Position (8, 8) is halved to (4, 4), so the 4 pixel dot covers 2 to 5 and leaves the
        // corner grey.
        Assert.Equal((SKColors.Blue, SKColors.Gray), (pixels.GetPixel(3, 3), pixels.GetPixel(0, 0)));
        Assert.Contains(TakeLogged(LogLevel.Error), entry =>
            entry.Message == "Failed to resolve texture with id [gone]: Failed to load local asset: gone on layer Sponsor");
        Assert.Contains(TakeLogged(LogLevel.Warning), entry => entry.Message == "Fetched an empty texture gone");
    }

    /// <summary>
    /// The target size follows the layout unless given, and a target of 0 is how the tests ask for
    /// a failing bake. The base colour equals SKColors.Gray.
    /// </summary>
    private static FieldPlayerTextureBakerData Recipe(int width, int height, TextureLayer[] layers, int? target = null) =>
        new("Body", width, height, target ?? width, target ?? height, Color.FromRgb(0x808080), layers);

    private static Texture Solid(int width, int height, Color color) =>
        Texture.Paint(width, height, canvas => canvas.Clear(color.ToSkia()));

    /// <summary>Advances a task once, with one step of the work that it starts; true while it is not done.</summary>
    private static bool Advance(ITask task)
    {
        task.Execute();
        // No routine runs here to step a yielded enumerator, so the inner one is moved by hand.
        // Its own result is ignored, since only the outer task tells whether the work is done.
        Assert.True(task.MoveNext());
        ((IEnumerator)task.Current!).MoveNext();
        return task.MoveNext();
    }

    private void Run(IEnumerator task)
    {
        var waiter = Spawn(new Waiter());
        waiter.StartRoutine(waiter.WaitFor(task));
        RunFrames(3);
        Assert.True(waiter.Resumed);
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// Turns true only when the yielded task has ended, so a task that hangs leaves it false.
        /// </summary>
        public bool Resumed { get; private set; }

        public IEnumerator WaitFor(IEnumerator task)
        {
            yield return task;
            Resumed = true;
        }
    }
}
