using System.Collections.Concurrent;
using Generated.Tallis.Modules.Specials;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>A backend with a virtual clock and a folder of its own. Any problem that it reports fails the test.</summary>
public sealed class TestServer : IDisposable
{
    /// <param name="campaign">The campaign of the first week; without one, no campaign runs.</param>
    public TestServer(
        int seed = 1,
        TimeSpan? matchInterval = null,
        bool namesNewClubs = true,
        bool guidesFoundedClubs = true,
        int? marketSize = null,
        int? rankingRivals = null,
        CampaignType? campaign = null)
    {
        Options = new ServerOptions
        {
            DataDirectory = Folder,
            Seed = seed,
            MatchInterval = matchInterval,
            NamesNewClubs = namesNewClubs,
            GuidesFoundedClubs = guidesFoundedClubs,
            MarketSize = marketSize,
            RankingRivals = rankingRivals,
            RunsSpecialEvents = campaign is not null,
            FirstSpecialEvent = campaign,
            Clock = Clock,
            ReportProblem = Problems.Enqueue,
        };
        Backend = new Backend(Options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("pitchdesk-server-").FullName;

    public TestClock Clock { get; } = new();

    public ServerOptions Options { get; }

    public Backend Backend { get; private set; }

    /// <summary>A test that expects a problem takes it out of this queue.</summary>
    public ConcurrentQueue<string> Problems { get; } = [];

    /// <summary>A client that has not signed in.</summary>
    public TestClient Connect() => new(this);

    /// <summary>A client that is signed in to a new account.</summary>
    public TestClient NewAccount()
    {
        var client = Connect();
        client.Register();
        return client;
    }

    /// <summary>Calls a service directly, in a transaction of its own.</summary>
    public TResult Call<TService, TResult>(Func<TService, TResult> work) where TService : ServerService =>
        Backend.Run(() => work(Backend.Get<TService>()));

    public void Call<TService>(Action<TService> work) where TService : ServerService =>
        Backend.Run(() => work(Backend.Get<TService>()));

    /// <summary>Moves the clock and runs whatever falls due.</summary>
    public void Advance(TimeSpan time) => AdvanceTo(Clock.Now + time);

    public void AdvanceTo(DateTimeOffset moment)
    {
        Clock.Now = moment;
        Backend.RunDueWork();
        AssertHealthy();
    }

    /// <summary>Stops the server and starts it again on the same store. Clients must then call Reconnect.</summary>
    public void Restart(TimeSpan downtime = default)
    {
        Backend.Dispose();
        Clock.Now += downtime;
        Backend = new Backend(Options);
    }

    public void AssertHealthy() => Assert.True(Problems.IsEmpty, string.Join("\n", Problems.Take(3)));

    public void Dispose()
    {
        Backend.Dispose();
        Directory.Delete(Folder, recursive: true);
        AssertHealthy();
    }
}
