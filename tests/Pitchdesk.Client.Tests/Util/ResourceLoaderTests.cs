/*
 * Tests how ResourceLoader counts the holders of an asset and which request it answers. Load asks
 * for a word and adds whatever arrives to _delivered, so that list shows both the order and the
 * number of deliveries.
 */
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests.Util;

public sealed class ResourceLoaderTests : EngineTest
{
    private readonly List<string?> _delivered = [];

    /// <summary>
    /// Each asset in this folder is simply its own name, so "Words/a" delivers "a".
    /// </summary>
    public ResourceLoaderTests() => Resources.RegisterFolder("Words/", name => name);

    [Fact]
    public void HoldersShareAnAssetUntilTheLastLetsGo()
    {
        var (first, second) = (Spawn(new ResourceLoader()), Spawn(new ResourceLoader()));
        Load(first, "a");
        Load(second, "a");
        RunFrames(2);
        Assert.Equal(2, ResourceLoader.GetRefCount(_delivered[0]));

        // The loader already holds "a", so it returns no request and delivers at once, with no
        // frame in between.
        Assert.Null(Load(first, "a"));
        Assert.Equal(3, _delivered.Count);

        // Asking for another asset gives up the old one immediately, before "b" has arrived.
        Load(first, "b");
        Assert.Equal(1, ResourceLoader.GetRefCount(_delivered[0]));
        second.SceneObject.DestroyImmediate();
        Assert.Equal(0, ResourceLoader.GetRefCount(_delivered[0]));
    }

    [Fact]
    public void OnlyTheLatestRequestIsAnsweredOnceTheObjectIsActive()
    {
        var loader = Spawn(new ResourceLoader());
        Load(loader, "a");
        Load(loader, "b");
        RunFrames(2);

        loader.SceneObject.SetActive(false);
        Load(loader, "c");
        Load(loader, "d");
        RunFrames(2);
        // Neither "c" nor "d" arrives while the object is inactive, and "a" was replaced before it
        // could be delivered.
        Assert.Equal(["b"], _delivered);

        loader.SceneObject.SetActive(true);
        RunFrames(2);
        Assert.Equal(["b", "d"], _delivered);
    }

    [Theory]
    [InlineData(false, "a")]
    [InlineData(true, "b")]
    public void APostponedDeliveryHappensOnceIfStillWanted(bool asksForAnother, string expected)
    {
        var loader = Spawn(new ResourceLoader());
        Load(loader, "a");
        // Stopping right after the request holds the delivery back until the loader is enabled
        // again.
        loader.Stop();
        RunFrames(2);
        Assert.Empty(_delivered);

        if (asksForAnother)
        {
            Load(loader, "b");
        }

        // The second round shows that enabling the loader again does not repeat the delivery.
        for (var i = 0; i < 2; i++)
        {
            loader.Enabled = true;
            RunFrames(2);
            loader.Stop();
        }

        Assert.Equal([expected], _delivered);
    }

    private ResourceRequest<string>? Load(ResourceLoader loader, string word) => loader.LoadResource<string>("Words/" + word, _delivered.Add);
}
