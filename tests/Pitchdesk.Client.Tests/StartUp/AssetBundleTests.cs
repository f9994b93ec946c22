/*
 * Drives the asset bundle service against scripted downloads. The constructor replaces its Send
 * function with one that builds a request from the current answer, records it in a shared list and
 * returns it. The tests then run simulated seconds and judge the service by the requests in that
 * list and by the holder it gave out.
 */
using com.brambleworks.pitchdesk.mvcs.assetBundle.config;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.api;
using com.brambleworks.pitchdesk.mvcs.assetBundle.service.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.impl;
using Pitchdesk.Engine;

namespace Pitchdesk.Client.Tests;

public class AssetBundleTests : EngineTest
{
    private readonly List<Request> _sent = [];
    private readonly AssetBundleService _service;
    /// <summary>
    /// Called anew for each request, so a test can change the outcome between attempts.
    /// </summary>
    private Func<Request> _answer = () => new Request { Bundle = AssetBundle.BuiltIn("any") };

    public AssetBundleTests() => _service = new AssetBundleService
    {
        Lookup = new AssetBundleLookup(),
        ConfigurationModel = new ConfigurationModel { GameConfiguration = new() { assetBundleBaseUrl = "base" } },
        Send = (_, url, version) =>
        {
            _sent.Add(_answer() with { Url = url, Version = version });
            return _sent[^1];
        },
    };

    /// <summary>
    /// The address runs from the type's folder through the optional path and the version to the
    /// name. The last row shows that parent steps are dropped and a question mark is escaped.
    /// </summary>
    [Theory]
    [InlineData(AssetBundleType.Kit, "home", null, "base/Android/kits/7/home")]
    [InlineData(AssetBundleType.SpecialOffer, "banner", "spring", "base/Android/specialOffers/spring/7/banner")]
    [InlineData(AssetBundleType.IngameNews, "../a?b", "../../x", "base/Android/ingameNews/x/7/a%3Fb")]
    public void ABundleIsFetchedOnceFromItsTypesFolder(AssetBundleType type, string name, string? path, string url)
    {
        // Both calls must give the same holder and together cause one request.
        Assert.Same(_service.EnsureIsRequested(name, path, 7, type), _service.EnsureIsRequested(name, path, 7, type));
        Assert.Equal(url, Assert.Single(_sent).Url);
    }

    [Fact]
    public void TheFourthRefusalGivesUpUntilTheBundleIsAskedForAgain()
    {
        _answer = () => new Request { Error = "404" };
        string? failure = null;
        RequestKit().OnFailed.AddListener(text => failure = text);
        RunSeconds(60);
        // Each retry asks for the next version number, so four attempts starting at 7 end at 10.
        Assert.Equal([7, 8, 9, 10], _sent.Select(request => request.Version));
        Assert.Equal("Could not Download Asset Bundle after 4 tries. Error: 404", failure);

        // The failed bundle is not remembered as failed: asking again sends a new request, whose
        // finished answer is available without running a frame.
        _answer = () => new Request { Bundle = AssetBundle.BuiltIn("home") };
        Assert.NotNull(RequestKit().Bundle);
    }

    [Theory]
    [InlineData(true, "offline", 10, false)] // never given up, and ever more slowly
    [InlineData(false, null, 18, false)] // stalled: restarted every four seconds
    [InlineData(true, null, 2, true)] // no content: once more, then an error
    public void OtherFailuresAreTriedAgain(bool completes, string? error, int attempts, bool givesUp)
    {
        _answer = () => new Request { IsDone = completes, Error = error, IsNetworkError = error is not null };
        var holder = RequestKit();
        // A stalled request is restarted at 4, 8 and so on up to 68 seconds, which with the first
        // one makes 18 within 70 seconds.
        RunSeconds(error is null ? 70 : 80);
        // IsDone tells giving up from still trying, since none of these answers carries a bundle.
        Assert.Equal((attempts, givesUp), (_sent.Count, holder.IsDone()));
    }

    private IAssetBundleHolder RequestKit() => _service.EnsureIsRequested("home", null, 7, AssetBundleType.Kit);

    private sealed record Request : IAssetBundleRequest
    {
        public string Url { get; init; } = "";
        public int Version { get; init; }
        public bool IsDone { get; init; } = true;
        public long TotalBytes => 0;
        public long DownloadedBytes => 0;
        public string? Error { get; init; }
        public bool IsNetworkError { get; init; }
        public AssetBundle? Bundle { get; init; }

        public void Dispose()
        {
        }
    }
}
