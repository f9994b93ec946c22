/*
 * Checks how content is found, shared, reported missing and released: templates, resources,
 * pictures and images held on the graphics card. Tile and Swatch at the end serve the paths under
 * "Tests/" that the first tests ask for, through their attributes. The later tests count paintings
 * or record thread ids in callbacks, which shows when pixels are made and when they are let go of.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pitchdesk.Engine.Tests;

public sealed class ContentTests : EngineTest
{
    /// <summary>
    /// The prototype is one shared object that is read but never lives, so its component is not
    /// created and attaching it throws. An instance does live, and takes its name from the end of
    /// the path, not from the object that Tile makes.
    /// </summary>
    [Fact]
    public void ATemplateCanBeReadWithoutStartingAndNamesItsInstances()
    {
        var template = Templates.Get("Tests/Tile");
        var read = template.Prototype.GetComponent<Plain>();
        var instance = template.Instantiate();
        RunFrames();

        Assert.Same(read, Resources.Load<Template>("Tests/Tile")!.Prototype.GetComponent<Plain>());
        Assert.False(read!.IsCreated);
        Assert.True(instance.GetComponent<Plain>()!.IsStarted);
        Assert.Equal("Tile", instance.Name);
        Assert.Throws<InvalidOperationException>(() => template.Prototype.AttachTo(null));
    }

    /// <summary>
    /// The local variable keeps the texture in use, so UnloadUnused spares it and a second load
    /// gives the same object. A destroyed one is not handed out again.
    /// </summary>
    [Fact]
    public void ResourcesAreSharedWhileHeldAndMadeAgainOnceDestroyed()
    {
        var red = Resources.Load<Texture>("Tests/Colours/FF0000")!;
        Resources.UnloadUnused();
        Assert.Same(red, Resources.Load<Texture>("Tests/Colours/FF0000"));
        Assert.Equal("FF0000", red.Name);

        red.Destroy();
        Assert.True(Resources.Load<Texture>("Tests/Colours/FF0000").Exists());
    }

    /// <summary>
    /// The text is kept after the first call, so the second allocates nothing; a new name has to
    /// replace it.
    /// </summary>
    [Fact]
    public void AnAssetIsDescribedByItsNameOfTheMomentWithoutGarbage()
    {
        var clip = new AudioClip(1, () => [0]) { Name = "Crowd" };
        Assert.Equal("Crowd (AudioClip)", clip.ToString());
        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = clip.ToString();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        clip.Name = "Whistle";
        Assert.Equal("Whistle (AudioClip)", clip.ToString());
    }

    /// <summary>
    /// Find is for content that may be absent and leaves no report. Load returns null and Get
    /// throws, and both report, in the order of the calls.
    /// </summary>
    [Fact]
    public void OnlyRequiredContentIsReportedMissing()
    {
        Assert.Null(Resources.Find<Texture>("Tests/Colours/optional"));
        Assert.Null(Templates.Find("Tests/Optional"));
        Assert.Null(Resources.Load<Texture>("Tests/Colours/../x"));
        Assert.Throws<KeyNotFoundException>(() => Templates.Get("Tests/Absent"));

        Assert.Equal([(ContentKind.Resource, "Tests/Colours/../x"), (ContentKind.Template, "Tests/Absent")], MissingContent.Reported);
    }

    [Fact]
    public void PicturesSurviveEncodingAndBrokenOnesAreRefused()
    {
        var png = Texture.Paint(64, 32, canvas => canvas.DrawRect(0, 0, 64, 16, new SKPaint { Color = SKColors.Lime })).EncodePng();

        using var pixels = Texture.Decode(png)!.ReadPixels();
        // Only the upper half is painted, so the lower row must still be transparent after the
        // round trip.
        Assert.Equal((SKColors.Lime, 0), (pixels.GetPixel(5, 0), pixels.GetPixel(5, 31).Alpha));
        // JPEG loses alpha and exact colours, so only the width is compared.
        Assert.Equal(64, Texture.Decode(Texture.Decode(png)!.EncodeJpeg())!.Width);
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length / 2)));
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    // A picture that only the 3D device draws is let go of once the card holds a copy, and painted again when needed.
    [Fact]
    public void APictureThatPaintsAgainIsPaintedOnlyWhenItsPixelsAreNeededAndNoLongerOnceReplaced()
    {
        var paintings = 0;
        var texture = Texture.Paint(8, 4, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Red);
        }, paintsAgain: true);
        // HasPixels is true before anything is painted: it says that pixels can be had, not that
        // they were made.
        Assert.Equal((0, true), (paintings, texture.HasPixels));
        SKColor Pixel()
        {
            using var pixels = texture.ReadPixels();
            return pixels.GetPixel(7, 3);
        }

        Assert.Equal(SKColors.Red, Pixel());
        Assert.Equal(SKColors.Red, Pixel());
        Assert.Equal(1, paintings);
        var version = texture.Version;
        // The second call returns false as there is nothing left to let go of. Reading then paints
        // a second time, while the version stays the same, since the picture has not changed.
        Assert.True(texture.LetGoOfPixels());
        Assert.False(texture.LetGoOfPixels());
        Assert.Equal((SKColors.Red, 2, version), (Pixel(), paintings, texture.Version));

        // Pixels from elsewhere stay, and a destroyed picture is not painted again.
        using (var blue = new SKBitmap(8, 4))
        {
            blue.Erase(SKColors.Blue);
            texture.Replace(SKImage.FromBitmap(blue));
        }

        Assert.False(texture.LetGoOfPixels());
        Assert.Equal(SKColors.Blue, Pixel());
        // Without paintsAgain the pixels could not be made again, so they are kept.
        Assert.False(Texture.Paint(2, 2, _ => { }).LetGoOfPixels());
        var destroyed = Texture.Paint(2, 2, _ => paintings++, paintsAgain: true);
        destroyed.Destroy();
        Assert.Equal((null, false, 2), (destroyed.Image, destroyed.HasPixels, paintings));
    }

    // Skia's account of the graphics card belongs to the drawing thread, so what was held there is let go of on it,
    // never by the collector's thread, and only once its owner is gone; a picture handed on stays with its new owner.
    [Fact]
    public void WhatIsHeldOnTheCardIsLetGoOfOnTheDrawingThreadOnceItsOwnerIsCollected()
    {
        var releasedOn = new Dictionary<string, int>();
        var (collected, handedOn) = HeldForACollectedOwner(releasedOn);
        var owner = new object();
        using var kept = Image("kept", releasedOn);
        new CardHold(owner).Hold(kept);

        // The first collection finds the dead owner, the wait lets finalizers run, and the second
        // collects what they released. Even then no image may have been freed, because that is
        // left to Sweep.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(collected.IsAlive);
        Assert.Empty(releasedOn);

        CardHold.Sweep();
        Assert.Equal(new Dictionary<string, int> { ["dropped"] = Environment.CurrentManagedThreadId }, releasedOn);
        Assert.True(kept.Handle != 0 && handedOn.Handle != 0);
        handedOn.Dispose();
        // Without this the runtime could treat the owner as dead before Sweep, and "kept" would be
        // released as well.
        GC.KeepAlive(owner);
    }

    /// <summary>
    /// Must not be inlined: the caller's frame could then still hold the owner, and it would not be
    /// collected. Only a weak reference to it is returned.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Owner, SKImage HandedOn) HeldForACollectedOwner(Dictionary<string, int> releasedOn)
    {
        var owner = new object();
        var hold = new CardHold(owner);
        hold.Hold(Image("dropped", releasedOn));
        var handedOn = Image("handed on", releasedOn);
        hold.Hold(handedOn);
        hold.LetGo(handedOn);
        return (new WeakReference(owner), handedOn);
    }

    // An image over pixels of its own, which says on which thread Skia let go of it.
    private static SKImage Image(string name, Dictionary<string, int> releasedOn)
    {
        var info = new SKImageInfo(2, 2);
        using var pixmap = new SKPixmap(info, Marshal.AllocHGlobal(info.BytesSize));
        return SKImage.FromPixels(pixmap, (pixels, _) =>
        {
            // The image uses this memory directly, so it may be freed only here, when Skia has
            // finished with it. The lock is needed because the callback may come on another
            // thread.
            Marshal.FreeHGlobal(pixels);
            lock (releasedOn)
            {
                releasedOn[name] = Environment.CurrentManagedThreadId;
            }
        });
    }

    [Template("Tests/Tile")]
    private static SceneObject Tile() => new SceneObject("AnyName").With(new Plain());

    /// <summary>
    /// Receives the part of the path after the prefix. A name that is no colour gives null, which
    /// counts as missing content.
    /// </summary>
    [Resource("Tests/Colours/")]
    private static Texture? Swatch(string name) => Color.TryParse(name, out var color) ? Texture.Solid(color) : null;
}
