using System.Buffers;
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Generated.Orvex.Modules.Gateway;
using Google.Protobuf;
using Microsoft.AspNetCore.Http;

namespace Pitchdesk.LocalServer;

/// <summary>Carries one session's frames over its WebSocket. Whatever is not a frame closes this connection only.</summary>
internal sealed class Connection
{
    public const int MaxFrameBytes = 256 << 10;

    // A client that is this far behind has stopped reading, and must not make the server hoard frames for it. The
    // bytes are what counts, as one answer can be large; the frames are counted too, for the cost of each.
    private const int MaxQueuedFrames = 20_000;
    private const long MaxQueuedBytes = 4 << 20;
    private const int ReadBytes = 4096;

    private readonly Backend _backend;
    private readonly Faults _faults;
    private readonly Session _session;
    private readonly Channel<byte[]> _outgoing = Channel.CreateBounded<byte[]>(MaxQueuedFrames);
    private readonly List<(DateTimeOffset Due, ClientFrame Frame)> _delayed = [];
    private long _handled;
    private long _sent;
    private long _queuedBytes;
    private Action? _abort;
    private volatile bool _isClosed;

    public Connection(Backend backend, Faults faults, IPAddress? remote, long serial)
    {
        _backend = backend;
        _faults = faults;
        _session = backend.Connect(frame => Enqueue(frame.ToByteArray()));
        Remote = remote;
        Serial = serial;
        Opened = backend.Options.ConnectionClock.GetUtcNow();
    }

    public IPAddress? Remote { get; }

    public Session Session => _session;

    /// <summary>Rises with each connection, so that the oldest of several is the one of the lowest.</summary>
    public long Serial { get; }

    public DateTimeOffset Opened { get; }

    /// <summary>The signed-in device, or null. Read from other threads, it may lag a request behind.</summary>
    public string? Device => _session.IsSignedIn ? $"{_session.AccountId}/{_session.DeviceId}" : null;

    // A request is counted after its answers, and read before them, so it never looks dealt with too early.
    public Traffic Traffic => new(Interlocked.Read(ref _handled), Interlocked.Read(ref _sent));

    public async Task Serve(HttpContext context)
    {
        _abort = context.Abort;
        if (_isClosed)
        {
            context.Abort();
        }

        Task? sending = null;
        try
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            sending = Send(socket, context.RequestAborted);
            var status = await Receive(socket, context.RequestAborted);
            _outgoing.Writer.TryComplete();
            await sending;
            await socket.CloseOutputAsync(status, null, context.RequestAborted);
        }
        catch (Exception e) when (IsGone(e))
        {
            // The client has gone, or the server is stopping.
        }
        finally
        {
            _backend.Disconnect(_session);
            _outgoing.Writer.TryComplete();

            // When reading fails first, the sending side fails on the same broken socket, and nobody waits for it.
            _ = sending?.ContinueWith(
                failed => failed.Exception!.Handle(IsGone),
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }
    }

    private static bool IsGone(Exception e) =>
        e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;

    public void Enqueue(byte[] message)
    {
        Interlocked.Increment(ref _sent);
        var isOver = Interlocked.Add(ref _queuedBytes, message.Length) > MaxQueuedBytes;
        if ((isOver || !_outgoing.Writer.TryWrite(message)) && _outgoing.Writer.TryComplete())
        {
            _abort?.Invoke();
        }
    }

    /// <summary>Cuts the connection, as the server does to one that it will not keep.</summary>
    public void Close()
    {
        _isClosed = true;
        _outgoing.Writer.TryComplete();
        _abort?.Invoke();
    }

    public void AnswerDelayedRequests()
    {
        lock (_delayed)
        {
            var now = _backend.Options.Clock.GetUtcNow();
            foreach (var request in _delayed.FindAll(request => request.Due <= now))
            {
                _delayed.Remove(request);
                _backend.Receive(_session, request.Frame);
            }
        }
    }

    private async Task<WebSocketCloseStatus> Receive(WebSocket socket, CancellationToken aborted)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            var part = await socket.ReceiveAsync(message.GetMemory(ReadBytes), aborted);
            message.Advance(part.Count);
            if (part.MessageType != WebSocketMessageType.Binary)
            {
                return part.MessageType == WebSocketMessageType.Close
                    ? WebSocketCloseStatus.NormalClosure
                    : WebSocketCloseStatus.InvalidMessageType;
            }

            if (message.WrittenCount > MaxFrameBytes)
            {
                return WebSocketCloseStatus.MessageTooBig;
            }

            if (!part.EndOfMessage)
            {
                continue;
            }

            if (Parse(message.WrittenSpan) is not { } frame)
            {
                return WebSocketCloseStatus.InvalidPayloadData;
            }

            Handle(frame);
            Interlocked.Increment(ref _handled);
            message.ResetWrittenCount();
        }
    }

    private void Handle(ClientFrame frame)
    {
        switch (_faults.Take(frame))
        {
            case null:
                _backend.Receive(_session, frame);
                break;
            case Fault.Refuse fault:
                _backend.Answer(_session, frame, () => throw fault.Refusal);
                break;
            case Fault.Delay fault:
                lock (_delayed)
                {
                    _delayed.Add((_backend.Options.Clock.GetUtcNow() + fault.Time, frame));
                }

                break;
            case Fault.Drop:
                break;
            case Fault.Cut:
                _outgoing.Writer.TryComplete();
                _abort?.Invoke();
                _backend.Receive(_session, frame);
                break;
        }
    }

    private async Task Send(WebSocket socket, CancellationToken aborted)
    {
        await foreach (var message in _outgoing.Reader.ReadAllAsync(aborted))
        {
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, aborted);
            Interlocked.Add(ref _queuedBytes, -message.Length);
        }
    }

    private static ClientFrame? Parse(ReadOnlySpan<byte> bytes)
    {
        try
        {
            return ClientFrame.Parser.ParseFrom(bytes);
        }
        catch (InvalidProtocolBufferException)
        {
            return null;
        }
    }
}
