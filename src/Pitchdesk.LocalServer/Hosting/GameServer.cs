using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Pitchdesk.LocalServer;

/// <summary>The backend behind a WebSocket on the loopback interface.</summary>
public sealed class GameServer : IDisposable
{
    private static readonly TimeSpan Heartbeat = TimeSpan.FromMilliseconds(200);

    private readonly ServerOptions _options;
    private readonly Lock _gate = new();
    private readonly List<Connection> _connections = [];
    private readonly Timer _heartbeat;
    private WebApplication? _listener;
    private Backend? _backend;
    private int _port;
    private long _serials;

    private GameServer(ServerOptions options)
    {
        _options = options;
        _port = options.Port;
        Restart();
        _heartbeat = new Timer(_ => Beat(), null, Heartbeat, Heartbeat);
    }

    public Uri Address => new($"ws://{IPAddress.Loopback}:{_port}/");

    /// <summary>The faults that tests inject. They outlast a restart.</summary>
    public Faults Faults { get; } = new();

    public Backend Backend => _backend ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>
    /// The counts of the newest open connection, if there is one. When they equal the client's own, nothing is under way
    /// between the two, and a virtual clock can move on.
    /// </summary>
    public Traffic? Traffic => Connections.LastOrDefault()?.Traffic;

    internal int OpenConnections => Connections.Length;

    private Connection[] Connections
    {
        get
        {
            lock (_gate)
            {
                return [.. _connections];
            }
        }
    }

    /// <summary>Opens the world, catches up with it and listens.</summary>
    /// <exception cref="IOException">The port or the data folder is in use.</exception>
    public static GameServer Start(ServerOptions options) => new(options);

    /// <summary>Sends the newest connection any bytes as one message, to test what a client makes of them.</summary>
    public void SendRaw(byte[] message) => Connections.Last().Enqueue(message);

    /// <summary>Runs the jobs and delayed requests that are due. Call it after moving a virtual clock.</summary>
    public void RunDueWork()
    {
        _backend?.RunDueWork();
        foreach (var connection in Connections)
        {
            connection.AnswerDelayedRequests();
        }
    }

    /// <summary>Goes away as a crashed server would: connections are cut without a farewell.</summary>
    public void Stop()
    {
        if (Interlocked.Exchange(ref _listener, null) is { } listener)
        {
            RunOffThread(async () =>
            {
                await listener.StopAsync();
                await listener.DisposeAsync();
            });
        }

        Interlocked.Exchange(ref _backend, null)?.Dispose();
    }

    /// <summary>Stops, if it has not yet, and starts again at the same address.</summary>
    public void Restart()
    {
        Stop();
        try
        {
            var listener = _listener = CreateListener(_backend = new Backend(_options));
            RunOffThread(() => listener.StartAsync());
            _port = new Uri(listener.Urls.Single()).Port;
        }
        catch
        {
            Stop();
            throw;
        }
    }

    public void Dispose()
    {
        _heartbeat.Dispose();
        Stop();
    }

    /// <summary>
    /// Closes the connections that the server does not keep: one that has not signed in within its time, and the oldest
    /// of a device's beyond the few that it may hold.
    /// </summary>
    internal void CloseSurplusConnections()
    {
        var now = _options.ConnectionClock.GetUtcNow();
        var connections = Connections;
        foreach (var late in connections.Where(connection => connection.Device is null && now - connection.Opened >= _options.SignInTime))
        {
            late.Close();
        }

        var surplus = connections.Where(connection => connection.Device is not null)
            .GroupBy(connection => connection.Device)
            .SelectMany(device => device.OrderByDescending(connection => connection.Serial).Skip(_options.MaxDeviceConnections));
        foreach (var old in surplus)
        {
            old.Close();
        }
    }

    private void Beat()
    {
        try
        {
            RunDueWork();
            CloseSurplusConnections();
        }
        catch (Exception e)
        {
            // Thrown from a timer, a failing disk would take the whole game down with the server.
            _options.ReportProblem($"Scheduled work failed: {e}");
        }
    }

    private WebApplication CreateListener(Backend backend)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, _port));
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();

        var listener = builder.Build();
        listener.UseWebSockets();
        listener.Run(context => Serve(context, backend, listener.Lifetime.ApplicationStopping));
        return listener;
    }

    private async Task Serve(HttpContext context, Backend backend, CancellationToken stopping)
    {
        // Any web page can open a socket to this machine, but its browser always says where it comes from.
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Headers.ContainsKey("Origin"))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        // Before the sign-in, a connection can only sign in and read what the start needs, and a client signs in at
        // once: one address that holds many such connections open is up to something else, and loses the oldest.
        var remote = context.Connection.RemoteIpAddress;
        var connection = new Connection(backend, Faults, remote, Interlocked.Increment(ref _serials));
        Connection[] waiting;
        lock (_gate)
        {
            waiting = [.. _connections.Where(open => open.Device is null && Equals(open.Remote, remote))];
            _connections.Add(connection);
        }

        foreach (var oldest in waiting.OrderByDescending(open => open.Serial).Skip(_options.MaxWaitingConnections - 1))
        {
            oldest.Close();
        }

        using var cut = stopping.Register(context.Abort);

        try
        {
            await connection.Serve(context);
        }
        finally
        {
            lock (_gate)
            {
                _connections.Remove(connection);
            }
        }
    }

    // Waiting on the caller's own synchronisation context could wait for ever.
    private static void RunOffThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves the process's signals to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
