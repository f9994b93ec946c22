/*
 * Exercises the small building blocks under the connection and the app shell: rate limiting,
 * promise timeouts, plane intersection, event publishing, version parsing, input locks and backend
 * settings. The tests are independent of one another and share only the engine that EngineTest
 * sets up. Time passes only through RunSeconds, and errors that a test expects are collected with
 * TakeLogged.
 */
using System.Numerics;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Tarn.Core.Events;
using Tarn.Core.Extensions;
using Tarn.Core.Services.Network;
using Tarn.Core.System;

namespace Pitchdesk.Client.Tests.Connection;

public class NetworkCoreTests : EngineTest
{
    [Fact]
    public void TheRateLimiterServesItsQueueOneTokenAtATime()
    {
        // Five calls meet two free tokens and two waiting places: the first two are served at
        // once, the next two queue, and the fifth is rejected and logged.
        var limiter = new RateLimiter(TimeSpan.FromSeconds(1), 2, maxWaitingRequests: 2);
        var turns = Enumerable.Range(0, 5).Select(_ => limiter.Wait()).ToList();
        int Served() => turns.Count(turn => turn.State == PromiseState.Resolved);
        turns[4].Failure<RateLimitedException>();
        Assert.Equal(nameof(RateLimitedException), Assert.Single(TakeLogged(LogLevel.Error)).Message);
        Assert.Equal(2, Served());

        RunSeconds(0.7f);
        // The stop set at 0.7 s lasts until 1.7 s. By then just one queued call has been served,
        // not both, and the other follows before 2.2 s.
        limiter.StopRequestsFor(TimeSpan.FromSeconds(1));
        RunSeconds(1);
        Assert.Equal(3, Served());
        RunSeconds(0.5f);

        Assert.Equal(4, Served());
    }

    [Fact]
    public void ATimeOutRejectsOnlyWhatIsStillPending()
    {
        var slow = new Promise().WithTimeout(1);
        var quick = Promise.Resolved(3).WithTimeout(1);

        RunSeconds(1.2f);

        slow.Failure<TimeoutException>();
        Assert.Equal(3, quick.Value());
    }

    [Fact]
    public void ARayMeetsAPlaneAlsoBehindItsOrigin()
    {
        // This plane is y = 1, since its equation is y - 1 = 0. From y = 3 an upward ray meets it
        // two units behind the origin, and a sideways ray runs parallel, in which case the origin
        // itself comes back.
        var floor = new Plane(Vector3.UnitY, -1);
        var origin = new Vector3(0, 3, 0);

        Assert.Equal(new Vector3(0, 1, 0), floor.GetIntersection(origin, Vector3.UnitY));
        Assert.Equal(origin, floor.GetIntersection(origin, Vector3.UnitX));
    }

    [Fact]
    public void APublisherReachesListenersOfItsInterfaceWhicheverCameFirst()
    {
        var (early, late) = (new Reader(), new Reader());
        EventRegistry.AddListener(early);
        var news = new News();

        news.Publish("one");
        EventRegistry.AddListener(late);
        EventRegistry.RemoveListener(early);
        news.Publish("two");

        // The early listener was there before the publisher existed and is removed before the
        // second message. The late one still receives "one", although that was published before it
        // joined.
        Assert.Equal(["one"], early);
        Assert.Equal(["one", "two"], late);
    }

    /// <summary>
    /// Major, minor and patch weigh 1,000,000, 10,000 and 100: 1.23.4 gives 1,000,000 + 230,000 +
    /// 400. A fourth part is ignored, while fewer than three give 0 and one logged error.
    /// </summary>
    [Theory]
    [InlineData("1.23.4", 1_230_400)]
    [InlineData("2.0.0.5", 2_000_000)]
    [InlineData("2.0", 0)]
    public void TheVersionIsPackedIntoOneNumber(string text, int expected)
    {
        Assert.Equal(expected, App.ParseVersion(text));
        Assert.Equal(expected == 0 ? 1 : 0, TakeLogged(LogLevel.Error).Count(entry => entry.Message == "Could not resolve version number"));
    }

    [Fact]
    public void InputLocksNest()
    {
        App.SetInputActive(false);
        App.SetInputActive(false);
        App.SetInputActive(true);
        Assert.False(WidgetInput.Enabled);
        App.SetInputActive(true);

        // Two locks need two releases. A third release throws and leaves input enabled, so the
        // count does not drop below zero.
        Assert.Throws<InvalidOperationException>(() => App.SetInputActive(true));
        Assert.True(WidgetInput.Enabled);
    }

    [Fact]
    public void OnlyABackendOtherThanProductionIsMarked()
    {
        Assert.Contains(".tallis.prod.", BackendSettings.Instance.Uri);
        Assert.Null(Scenes.FindComponent<NonProdIndicator>());

        // The settings and the indicator were already looked up above, so the engine is restarted
        // before the Rowan asset is registered and the checks are repeated.
        RestartEngine();
        Resources.Register(BackendSettings.AssetName, () => new BackendSettings { backend = BackendSettings.Backends.Rowan });

        Assert.Contains(".tallis.rowan.", BackendSettings.Instance.Uri);
        Assert.NotNull(Scenes.FindComponent<NonProdIndicator>());
    }

    private sealed class Reader : List<string>, EventRegistry.IListener;

    private sealed class News() : AModelPublisher<Reader, string>((reader, text) => reader.Add(text), RegisterMode.Auto);
}
