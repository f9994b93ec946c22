using System.Net.WebSockets;
using Generated.Orvex.Modules.Auth;
using Generated.Orvex.Modules.Gateway;
using Generated.Orvex.Types;
using Generated.Tallis;
using Google.Protobuf;
using AuthRequest = Generated.Orvex.Modules.Auth.ClientRequestType;
using FrameKind = Generated.Orvex.Modules.Gateway.ServerFrame.Types.Kind;

namespace Pitchdesk.LocalServer.Tests;

/// <summary>A bare WebSocket client, for the tests that are about the connection itself.</summary>
public sealed class TestSocket : IDisposable
{
    private readonly ClientWebSocket _socket = new();
    private readonly byte[] _buffer = new byte[16 << 10];

    // Only keeps a broken server from hanging the test run.
    private readonly CancellationTokenSource _deadline = new(TimeSpan.FromMinutes(2));
    private long _nextFrameId;

    public static async Task<TestSocket> Open(Uri address, string? origin = null)
    {
        var client = new TestSocket();
        if (origin is not null)
        {
            client._socket.Options.SetRequestHeader("Origin", origin);
        }

        await client._socket.ConnectAsync(address, client._deadline.Token);
        return client;
    }

    /// <summary>Registers a new account and returns its token.</summary>
    public async Task<string> Register()
    {
        var request = new RegisterAnonymousRequest { Device = new Device { Udid = Guid.NewGuid().ToString() } };
        var answer = await Ask(ModuleType.Auth, AuthRequest.RegisterAnonymous, request);
        return RegisterAnonymousResult.Parser.ParseFrom(answer!.Payload).Token;
    }

    /// <summary>Sends a request and returns the next answer, or null if the connection ends first.</summary>
    public async Task<ServerFrame?> Ask(ModuleType module, Enum kind, IMessage request)
    {
        await Send(module, kind, request);
        return await NextAnswer();
    }

    public async Task<long> Send(ModuleType module, Enum kind, IMessage request)
    {
        await Send(TestClient.Frame(++_nextFrameId, module, kind, request).ToByteArray());
        return _nextFrameId;
    }

    public async Task Send(byte[] message, WebSocketMessageType type = WebSocketMessageType.Binary)
    {
        try
        {
            await _socket.SendAsync(message, type, endOfMessage: true, _deadline.Token);
        }
        catch (WebSocketException)
        {
            // The next read tells of the lost connection.
        }
    }

    public async Task<ServerFrame?> NextAnswer()
    {
        var frame = await NextFrame();
        return frame is { Kind: FrameKind.Model or FrameKind.Channel } ? await NextAnswer() : frame;
    }

    public async Task<ServerFrame?> NextFrame()
    {
        using var message = new MemoryStream();
        try
        {
            WebSocketReceiveResult part;
            do
            {
                part = await _socket.ReceiveAsync(_buffer, _deadline.Token);
                message.Write(_buffer, 0, part.Count);
            }
            while (!part.EndOfMessage);

            return part.MessageType == WebSocketMessageType.Close ? null : ServerFrame.Parser.ParseFrom(message.ToArray());
        }
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException)
        {
            return null;
        }
    }

    /// <summary>Drops the connection at once, as a lost network would.</summary>
    public void Abort() => _socket.Abort();

    public void Dispose()
    {
        _socket.Dispose();
        _deadline.Dispose();
    }
}
