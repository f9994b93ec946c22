/*
 * Puts the real websocket and gateway against a loopback server that sends garbage, oversized
 * messages or no pongs, and checks that the client stays usable. The test class itself serves as
 * error handler, model handler and login state, so delivered models land in _store.
 * ConnectAndSubscribe leaves exactly one model there, on which later counts build. The socket
 * works in real time and the engine on a virtual clock: Play lets the wire go quiet before each
 * frame, and Reconnect waits for the loss before it runs frames.
 */
using System.Text;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using Orvex.VELL.Common;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Auth;
using Tarn.Core.Services.Gateway;
using Tarn.Core.Services.Network;
using Tarn.Core.Services.Publisher;
using Tarn.Core.System;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;
using MetadataModel = Generated.Tallis.Modules.Metadata.ModelType;

namespace Pitchdesk.Client.Tests;

/// <summary>The real transport and gateway on a real socket, against a server on loopback that breaks the rules.</summary>
public sealed class HostileServerTests : EngineTest, IErrorHandler, IServerModelHandler, IAuthStateProvider
{
    private const int Constants = (int)MetadataModel.Constants;

    private readonly HostileServer _server = new() { Answer = HonestAnswer };
    private readonly InjectionBinder _binder = new();
    private readonly List<ServerModel> _store = [];

    public HostileServerTests()
    {
        _binder.BindValue<IInternetReachabilityProvider>(new MockInternetReachabilityProvider { Reachable = true });
        _binder.BindValue<IErrorHandler>(this, typeof(Gateway));
        _binder.BindValue<IAuthStateProvider>(this);
        _binder.BindSingleton<IWebsocket, Websocket>();
        _binder.BindSingleton<IGateway, Gateway>();
        // Comes after the bindings, as it creates the gateway from them, and before any
        // connection, so that the first model already finds its handler.
        Gateway.RegisterModelHandler(ModuleType.Metadata, Constants, this);
    }

    /// <summary>
    /// The login state never changes in these tests, so there is nothing to raise and no listener
    /// to keep.
    /// </summary>
    event Action? IAuthStateProvider.OnAuthenticated { add { } remove { } }

    event Action? IAuthStateProvider.OnAuthenticationRevoked { add { } remove { } }

    private IGateway Gateway => _binder.Get<IGateway>();

    private IWebsocket Socket => _binder.Get<IWebsocket>();

    /// <summary>
    /// The client leaves first and without reconnecting; otherwise it would take the server's end
    /// for a loss and try again.
    /// </summary>
    public override void Dispose()
    {
        Socket.Disconnect(autoReconnect: false);
        RunFrames();
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TenThousandBrokenFramesAreLoggedAndChangeNothing()
    {
        ConnectAndSubscribe();
        var random = new Random(11);
        for (var i = 1; i <= 10_000; i++)
        {
            // Applies at 2500, 5000, 7500 and 10,000. Each oversized message costs a connection,
            // which with the first one makes the five that are checked below. It is tested before
            // the multiples of 1000, so 5000 and 10,000 send no text.
            if (i % 2500 == 0)
            {
                _server.Latest!.Send(new byte[SocketConnection.MaxMessageBytes + 1]);
                Reconnect();
            }
            else if (i % 1000 == 0)
            {
                _server.Latest!.Send(Encoding.UTF8.GetBytes($"{{\"kind\": {i}}}"), asText: true);
            }
            else
            {
                _server.Latest!.Send(Broken(random));
            }

            // Lets the client work through what has piled up before more is sent.
            if (i % 500 == 0)
            {
                Play();
            }
        }

        Play();
        var errors = TakeLogged(LogLevel.Error);
        // Not each broken frame has to cause an error, so the check asks only for a lower bound.
        Assert.True(errors.Count > 3000, $"{errors.Count} errors");
        Assert.Equal(5, _server.Connections);
        Assert.Single(_store);
        Assert.Equal(PromiseState.Resolved, AskTime().State);
    }

    [Fact]
    public void AMessageOfSixteenMegabytesArrivesAndOneByteMoreCostsOnlyItsConnection()
    {
        ConnectAndSubscribe();
        var largest = Model(new byte[SocketConnection.MaxMessageBytes - 32]);
        var model = largest.Payload.Length;
        // Model wraps the content twice, and the wrapping adds bytes of its own. The loop shifts
        // the content's length by what is missing until the whole frame has exactly the permitted
        // size; a frame 5 bytes too long shortens the content by 5.
        while (largest.CalculateSize() != SocketConnection.MaxMessageBytes)
        {
            model += SocketConnection.MaxMessageBytes - largest.CalculateSize();
            largest = Model(new byte[model]);
        }

        _server.Latest!.Send(largest);
        Play();
        Assert.Equal(2, _store.Count);

        _server.Latest.Send(new byte[SocketConnection.MaxMessageBytes + 1]);
        Reconnect();
        Assert.Equal(2, _server.Connections);
        // The oversized message adds no model, and the two from before remain.
        Assert.Equal(2, _store.Count);
        Assert.Equal(PromiseState.Resolved, AskTime().State);
    }

    [Fact]
    public void AServerThatLeavesAPingUnansweredIsLeftAndConnectedAgain()
    {
        // Pins the default intervals before they are shortened, so that the test need not wait for
        // the real ones.
        Assert.Equal((TimeSpan.FromSeconds(8), TimeSpan.FromSeconds(2)), SocketConnection.DefaultKeepAlive);
        SocketConnection.KeepAlive = (TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(100));
        _server.AnswersPings = false;
        ConnectAndSubscribe();
        // Kept because Latest will point to the new connection after the reconnect.
        var silent = _server.Latest!;

        // The socket gives up in real time, as its pings are the client library's own.
        Assert.True(SpinWait.SpinUntil(() => silent.IsClosed, TimeSpan.FromSeconds(10)), "the unanswered ping was not noticed");
        // Has to come before the reconnect, or the new connection would be given up for the same
        // reason.
        _server.AnswersPings = true;
        Reconnect();

        Assert.Equal(2, _server.Connections);
        Assert.Equal(PromiseState.Resolved, AskTime().State);
    }

    IErrorHandler IErrorHandler.Always(Action callBack) => this;

    /// <summary>
    /// Drops the exception; the tests judge failures by the log, the store and the promises.
    /// </summary>
    void IErrorHandler.Handle(Exception e)
    {
    }

    void IServerModelHandler.HandleServerModel(ServerModel serverModel) => _store.Add(serverModel);

    /// <summary>
    /// Nobody logs in here, so requests have to be sent as needing no login.
    /// </summary>
    bool IAuthStateProvider.IsAuthenticated() => false;

    // The server's side of what the client asks in these tests.
    private static IEnumerable<byte[]> HonestAnswer(ClientFrame request)
    {
        // RefFrameId repeats the request's id, by which the gateway finds the promise to settle.
        yield return new ServerFrame { Kind = FrameKind.Result, RefFrameId = request.FrameId, ModuleType = request.ModuleType }.ToByteArray();
        // A subscription gets its model as a second frame after the result.
        if (request.KindId == (int)ClientRequestType.SubscribeModel)
        {
            yield return Model([1, 2, 3]).ToByteArray();
        }
    }

    private static ServerFrame Model(byte[] content) => new()
    {
        Kind = FrameKind.Model,
        ModuleType = (int)ModuleType.Metadata,
        Payload = new ServerModel { ModelType = Constants, Created = 1, Model = ByteString.CopyFrom(content) }.ToByteString(),
    };

    private static byte[] Broken(Random random)
    {
        // Next excludes its upper bound, so the kinds run from 0 to 7, whether or not the enum
        // names them, and a sound frame still carries noise as its payload.
        var sound = new ServerFrame
        {
            Kind = (FrameKind)random.Next(8),
            FrameId = random.Next(),
            RefFrameId = random.Next(1000, int.MaxValue),
            ModuleType = random.Next(90),
            Payload = ByteString.CopyFrom(Noise(random)),
        };
        switch (random.Next(3))
        {
            case 0:
                return Noise(random);
            // The payload has at least 8 bytes, so the range for the cut is never empty and the
            // cut never removes as much as the whole payload.
            case 1:
                // Cut short: the payload that the frame announces ends early.
                return sound.ToByteArray()[..^random.Next(1, sound.Payload.Length)];
            // The announced length is 0x7F, that is 127 bytes, while Noise gives at most 99, so
            // the field always runs past the end.
            default:
                // A sound frame whose payload announces a first field longer than all that follows.
                sound.Payload = ByteString.CopyFrom([0x0A, 0x7F, .. Noise(random)]);
                return sound.ToByteArray();
        }
    }

    private static byte[] Noise(Random random)
    {
        var bytes = new byte[random.Next(8, 100)];
        random.NextBytes(bytes);
        return bytes;
    }

    private void ConnectAndSubscribe()
    {
        Socket.Uri = _server.Address;
        Socket.Connect();
        Play();
        Gateway.SubscribeModel(ModelAuth.NotRequired, ModuleType.Metadata, Constants, 0).Done();
        Play();
        Assert.Single(_store);
    }

    private void Reconnect()
    {
        // Read before any frame runs, so that the loop can tell the new connection from the old
        // one.
        var before = _server.Connections;
        Assert.True(SpinWait.SpinUntil(() => SocketTraffic.Current is null, TimeSpan.FromSeconds(20)), "the client kept its connection");
        // Waits for both sides, since the server may accept the connection before the client
        // reports it. The bound of 200 frames ends a failed attempt.
        for (var frame = 0; frame < 200 && !(_server.Connections > before && Socket.IsConnected()); frame++)
        {
            Play(1);
        }

        Assert.True(Socket.IsConnected(), "the client did not connect again");
    }

    /// <summary>
    /// A resolved answer proves that the connection still carries a request and its result.
    /// </summary>
    private IPromise<ByteString> AskTime()
    {
        var answer = Gateway.SendRequest(ModuleType.Gateway, (int)ClientRequestType.TimeSync, new TimeSyncRequest(), false, 60);
        Play();
        return answer;
    }

    // A virtual clock must not outrun the traffic: each frame waits until both sides have seen every message.
    private void Play(int frames = 5)
    {
        for (var i = 0; i < frames; i++)
        {
            Assert.True(SpinWait.SpinUntil(IsWireQuiet, TimeSpan.FromSeconds(20)), "the wire did not go quiet");
            RunFrames();
        }
    }

    /// <summary>
    /// With no connection there is nothing to wait for. Otherwise the counts are compared
    /// crosswise: if the client sent 2 and received 3, the peer must have received 2 and sent 3. A
    /// client whose peer is not known yet is not quiet.
    /// </summary>
    private bool IsWireQuiet() =>
        SocketTraffic.Current is not { } client
        || (_server.Latest is { } peer && (peer.Received, peer.Sent) == (client.Sent, client.Received));
}
