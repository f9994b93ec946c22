using System.Diagnostics;
using com.brambleworks.pitchdesk.mvcs.ingameNews.service.impl;
using Pitchdesk.Client;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Host;
using Pitchdesk.LocalServer;

namespace Pitchdesk.Desktop;

/// <summary>One run of the game on a profile, with its local server. The window and the driver both play through it.</summary>
public sealed class GameSession : IDisposable
{
    private readonly SessionOptions _options;
    private readonly Profile _profile;
    private readonly Task<GameServer>? _server;
    private readonly List<string> _setAsideStores = [];
    private long _serverListensSince;

    /// <summary>Takes the profile and begins to start the server, which goes on while the caller opens its window.</summary>
    public GameSession(SessionOptions options)
    {
        _options = options;
        _profile = new Profile(options.ProfileFolder);
        _server = options.ServerAddress is null ? Task.Run(StartServer) : null;
    }

    /// <summary>Waits until the local server listens; absent when the game plays on another one.</summary>
    public GameServer? Server => _server?.GetAwaiter().GetResult();

    /// <summary>
    /// Readies the engine and calls the game's entry point. End the game with <see cref="Application.Shutdown"/>. The
    /// game waits for the local server only when it first asks for its address; a server that cannot start ends the run.
    /// </summary>
    public void StartGame(IHost host, Action entryPoint, Action<LogEntry> logListener)
    {
        Statics.Reset(_options.Clock);
        LocalNotificationCenter.AsksFirst = _options.AsksForNotifications;
        BundledIngameNewsService.OffersPopUps = _options.ShowsNewsPopUps;
        if (_options.Link is { } link)
        {
            LinkActivations.Open(link);
        }

        StartUpReport.Begin(_options.ProgramStart is { } start ? DateTime.UtcNow - start : TimeSpan.Zero);
        StartUpReport.Mark("window");
        Log.Written += logListener;
        Application.Host = host;
        Application.OpenProfile(_profile.Folder);
        if (_server is null)
        {
            Application.ServerAddress = _options.ServerAddress;
        }
        else
        {
            _server.ContinueWith(_ => MainThread.Post(Application.Quit), TaskContinuationOptions.OnlyOnFaulted);
            Application.FindServerAddress(JoinServer);
        }

        entryPoint();
    }

    /// <summary>Throws what kept the local server from starting, after a run that this ended.</summary>
    public void ThrowIfServerFailed()
    {
        if (_server is { IsFaulted: true })
        {
            _server.GetAwaiter().GetResult();
        }
    }

    public void Dispose()
    {
        if (_server is not null && Task.WhenAny(_server).Result.IsCompletedSuccessfully)
        {
            _server.Result.Dispose();
        }

        _profile.Dispose();
    }

    // The stores that the server set aside are known once it listens, and told to the player with the game's own files.
    private Uri JoinServer()
    {
        var server = Server!;
        StartUpReport.Mark("local server", _serverListensSince);
        Application.SetAsideFiles.AddRange(_setAsideStores);
        return server.Address;
    }

    private GameServer StartServer()
    {
        var options = new ServerOptions
        {
            DataDirectory = _profile.ServerFolder,
            Seed = _options.Seed,
            Clock = _options.Clock,
            NamesNewClubs = false,
            StoreSetAside = _setAsideStores.Add,
        };
        try
        {
            var server = GameServer.Start(_options.AdjustServer(options));
            _serverListensSince = Stopwatch.GetTimestamp();
            Log.Observe(Task.Run(server.Backend.WarmUp), "Warming up the local server");
            return server;
        }
        catch (IOException failure)
        {
            throw new HostException($"Pitchdesk could not start its local server: {failure.Message}");
        }
    }
}
