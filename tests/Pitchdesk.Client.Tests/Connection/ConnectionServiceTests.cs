/*
 * Runs the connection service and its websocket over a loopback listener. The constructor binds
 * the services and records the signals in order. Serve accepts one connection in the background
 * and performs the HTTP upgrade by hand, and Connect pairs it with a client. The socket works in
 * real time while the engine runs in frames, so a test first waits for the traffic to change and
 * then runs frames before it looks at the client.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.util;
using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Exceptions;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using VELL.Services.Connectivity;

namespace Pitchdesk.Client.Tests.Connection;

/// <summary>The connection service and the real transport, against a socket that the test serves by hand.</summary>
public class ConnectionServiceTests : ServiceTest
{
    /// <summary>
    /// An upper bound in real time; a passing wait ends as soon as its condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only after Start; the address is
    /// therefore built after it.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<string> _signals = [];
    private readonly IConnectionService _connection;
    private readonly IWebsocket _websocket;
    private readonly Uri _address;

    public ConnectionServiceTests()
        : base(logIn: false)
    {
        _listener.Start();
        _address = new Uri($"ws://{_listener.LocalEndpoint}/");
        Binder.BindSingleton<IWebsocket, Websocket>();
        Binder.BindSingleton<ReconnectSignal>();
        Binder.BindSingleton<ConnectionStatusChangedSignal>();
        // The listeners are added before the service is created, so that no signal of its own is
        // missed.
        Binder.Get<ReconnectSignal>().AddListener(() => _signals.Add("reconnect"));
        Binder.Get<ConnectionStatusChangedSignal>().AddListener(online => _signals.Add(online ? "online" : "offline"));
        _connection = Binder.Create<ConnectionService>();
        _websocket = Binder.Get<IWebsocket>();
    }

    public override void Dispose()
    {
        _listener.Dispose();
        base.Dispose();
    }

    [Fact]
    public async Task LargeMessagesTravelBothWaysAndAreCounted()
    {
        var peer = Connect();
        byte[]? received = null;
        _websocket.OnMessage += message => received = message;
        var sent = RandomNumberGenerator.GetBytes(50_000);

        _websocket.Send(sent);
        var echo = new byte[sent.Length];
        // Reads across frame borders until all 50,000 bytes are there, because one receive may
        // return only a part.
        await WebSocketStream.Create(peer, WebSocketMessageType.Binary).ReadExactlyAsync(echo);
        await peer.SendAsync(echo, WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);
        // Both counters have to reach one before frames run, or the echo might still be under way.
        Assert.True(SpinWait.SpinUntil(() => SocketTraffic.Current is { Sent: 1, Received: 1 }, Patience));
        RunFrames();

        Assert.Equal(sent, received);

        // The bytes are no frame of the game's, which the gateway beside the socket says.
        Assert.StartsWith("dropped an unreadable server frame of 50000 bytes", Assert.Single(TakeLogged(LogLevel.Error)).Message);
        Assert.Equal($"?version={VersionUtil.OwnVersion.ToInt()}", _websocket.Uri!.Query);
    }

    [Fact]
    public void ABrokenConnectionIsReportedAndComesBackByItself()
    {
        // Abort drops the connection without a closing handshake, which the client has to treat as
        // a loss.
        Connect().Abort();
        Assert.True(SpinWait.SpinUntil(() => SocketTraffic.Current is null, Patience));
        RunFrames();
        Assert.False(_connection.Available);

        // Serve takes a single connection, so the client's own retry needs a second call.
        Serve();
        RunSeconds(0.6f);

        Assert.True(_connection.Available);
        // The first connection raises only "online"; the one after the loss adds "reconnect".
        Assert.Equal(["online", "offline", "online", "reconnect"], _signals);
    }

    [Fact]
    public void ADeliberateDisconnectAbortsRequestsAndIsNoLoss()
    {
        var peer = Connect();
        // Needs a login that this test never makes, so it is still unanswered when the disconnect
        // aborts it.
        var request = Binder.Get<IGateway>().SendRequest(ModuleType.Squad, 1, new TimeSyncRequest(), needAuth: true, 15);
        // The peer answers the close from another thread, since this one goes on to run the
        // client.
        Task.Run(async () =>
        {
            await peer.ReceiveAsync(new byte[16], CancellationToken.None);
            await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        });

        _connection.Disconnect();
        // A lost connection comes back within 0.6 seconds in the test above, so three seconds
        // would reveal an unwanted retry.
        RunSeconds(3);
        Assert.Equal(NetworkStatus.Disconnected, _websocket.Status);
        Serve();
        // Without an argument the service uses the address of the former connection.
        var again = _connection.Connect();
        RunFrames();

        request.Failure<RequestAbortedException>();
        again.AssertResolved();
        Assert.Equal(["online"], _signals);
    }

    [Fact]
    public void AClientThatIsTooOldStaysClosed()
    {
        Serve(refusal: "426 Upgrade Required");

        var connected = _connection.Connect(_address);
        RunSeconds(3);

        Assert.Equal(PromiseState.Rejected, connected.State);
        Assert.Equal(426, Assert.IsType<HttpStatusException>(Assert.Single(ReportedErrors)).StatusCode);
        // Serve took the only attempt, so another one would be waiting at the listener.
        Assert.False(_listener.Pending());
    }

    /// <summary>
    /// Plain ws is accepted for the loopback address in the other tests, but not for a foreign
    /// host; a missing address and the http scheme are refused too.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("ws://example.org/")]
    [InlineData("http://127.0.0.1/")]
    public void AMissingOrUnprotectedAddressIsRefused(string? address) =>
        _connection.Connect(address is null ? null : new Uri(address)).Failure<InvalidOperationException>();

    private WebSocket Connect()
    {
        var peer = Serve();
        var connected = _connection.Connect(_address);
        RunFrames();
        connected.AssertResolved();
        // Result would block this thread, but the promise has resolved by now, so the server has
        // already sent its side of the handshake.
        return peer.Result;
    }

    private Task<WebSocket> Serve(string? refusal = null) => Task.Run(async () =>
    {
        const string keyHeader = "Sec-WebSocket-Key: ";
        const string handshakeSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
        var stream = new NetworkStream(await _listener.AcceptSocketAsync(), ownsSocket: true);
        var reader = new StreamReader(stream);
        var key = "";
        // The request's headers end at the first empty line, and the end of the stream stops the
        // loop as well.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            key = line.StartsWith(keyHeader) ? line[keyHeader.Length..] : key;
        }

        // The websocket protocol demands the hash of the client's key joined with this fixed salt;
        // a client rejects any other value.
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + handshakeSalt)));
        // A refusal replaces the status and all headers, as in "HTTP/1.1 426 Upgrade Required".
        var response = refusal ?? $"101 OK\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {response}\r\n\r\n"));
        return WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { IsServer = true });
    });
}
