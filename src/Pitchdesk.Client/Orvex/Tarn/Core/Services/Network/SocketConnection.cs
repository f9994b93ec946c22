/*
 * Runs one web socket on background tasks and brings its results to the game's thread. Open starts
 * RunAsync, which connects, then sends from the outbox and receives side by side until the server
 * closes or something breaks. Results pass through Report, which posts them to the main thread and
 * drops them once the connection has left Live. Close completes the outbox, so that queued
 * messages and the close frame still go out within a time limit. An instance serves for one
 * opening, since its outbox and cancellation cannot be used again.
 */
using System.Buffers;
using System.Net.WebSockets;
using System.Threading.Channels;
using Pitchdesk.Engine;

namespace Tarn.Core.Services.Network;

/// <summary>One socket from its opening to its end. It works on other threads and reports on the game's.</summary>
internal sealed class SocketConnection(Uri address)
{
    /// <summary>
    /// Passed to Failed when there is no refused HTTP answer to report, such as a timeout or a
    /// break after opening.
    /// </summary>
    public const int NoHttpStatus = -1;

    internal const int MaxMessageBytes = 16 * 1024 * 1024;
    private const int ReadChunkBytes = 16 * 1024;

    // Together they give up on a connection that has been silent for ten seconds.
    internal static readonly (TimeSpan PingInterval, TimeSpan PongTimeout) DefaultKeepAlive =
        (TimeSpan.FromSeconds(8), TimeSpan.FromSeconds(2));
    private static readonly TimeSpan OpenTimeout = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Membership decides whether reports are still delivered: Open adds the connection, and its
    /// end or a reset removes it.
    /// </summary>
    private static readonly HashSet<SocketConnection> Live = [];

    private readonly Channel<byte[]> _outbox = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly CancellationTokenSource _abort = new();
    private readonly SocketTraffic _traffic = new();
    /// <summary>
    /// Starts as completed, so that Close has a task to continue from even if Open was not called.
    /// </summary>
    private Task _run = Task.CompletedTask;

    static SocketConnection() => Statics.OnReset(() =>
    {
        // Iterates over a copy because Abandon removes the connection from the set.
        Live.ToList().ForEach(connection => connection.Abandon());
        KeepAlive = DefaultKeepAlive;
    });

    /// <summary>How often the socket pings, and how long it waits for the answer before it gives up.</summary>
    internal static (TimeSpan PingInterval, TimeSpan PongTimeout) KeepAlive { get; set; } = DefaultKeepAlive;

    public event Action? Opened;

    public event Action<byte[]>? MessageReceived;

    /// <summary>The socket ended in order, or at our own request; carries the close code and its text.</summary>
    public event Action<int, string>? Closed;

    /// <summary>The socket did not open or broke; carries the HTTP status of a refused opening and the reason.</summary>
    public event Action<int, string>? Failed;

    /// <summary>Changes only on the game's thread, together with the events.</summary>
    public NetworkStatus Status { get; private set; } = NetworkStatus.Disconnected;

    public void Open()
    {
        Status = NetworkStatus.Connecting;
        Live.Add(this);
        var opening = BackgroundWork.Begin($"opening the connection to {address.Authority}");
        _run = Task.Run(() => RunAsync(opening));
    }

    public void Send(byte[] message)
    {
        // Counted before it is queued, so the server cannot have counted a message that is still
        // missing here.
        _traffic.CountSent();
        _outbox.Writer.TryWrite(message);
    }

    /// <summary>Sends what is still queued and then says goodbye.</summary>
    public void Close()
    {
        var closing = BackgroundWork.Begin($"closing the connection to {address.Authority}");
        // The background work lasts until RunAsync has finished, whether the close went in order
        // or was cut off.
        _run.ContinueWith(_ => closing.Dispose(), TaskScheduler.Default);
        // An unfinished opening is cancelled at once, as there is nothing to say goodbye to. An
        // open socket gets two seconds to send its queue and receive the server's close.
        _abort.CancelAfter(Status == NetworkStatus.Connecting ? TimeSpan.Zero : CloseTimeout);
        // Must be set before the socket ends: ReportEnd takes this status as the sign that the end
        // was requested.
        Status = NetworkStatus.Disconnecting;
        _outbox.Writer.TryComplete();
    }

    public override string ToString() => $"{GetHashCode():x}";

    private void Abandon()
    {
        Live.Remove(this);
        _traffic.End();
        _abort.Cancel();
    }

    // What arrives after a reset of the engine belongs to a game that is gone.
    private void Report(Action report) => MainThread.Post(() =>
    {
        if (Live.Contains(this))
        {
            report();
        }
    });

    private void ReportOpened()
    {
        // Close may have been called after the socket opened but before this ran; the status is
        // then Disconnecting and Opened stays silent.
        if (Status == NetworkStatus.Connecting)
        {
            Status = NetworkStatus.Connected;
            Opened?.Invoke();
        }
    }

    private void ReportEnd(bool failed, int code, string reason)
    {
        // Read before the status is overwritten. A requested end goes to Closed even if cancelling
        // made the socket throw, for example when Close interrupts an opening.
        var wasRequested = Status == NetworkStatus.Disconnecting;
        Status = NetworkStatus.Disconnected;
        Live.Remove(this);
        (failed && !wasRequested ? Failed : Closed)?.Invoke(code, reason);
    }

    private async Task RunAsync(IDisposable opening)
    {
        using var socket = CreateSocket();
        var isOpen = false;
        try
        {
            await ConnectAsync(socket);
            isOpen = true;
            // The traffic becomes visible before the opening work is disposed, so an observer
            // finds no gap in which neither shows.
            _traffic.Begin();
            Report(ReportOpened);
            opening.Dispose();

            var sending = SendAllAsync(socket);
            await ReceiveAllAsync(socket);
            // The server has closed, so the sender is told to finish; it drains the outbox and
            // answers with its own close frame.
            _outbox.Writer.TryComplete();
            // A sender that fails or takes longer than two seconds must not turn an orderly close
            // into a failure.
            await sending.WaitAsync(CloseTimeout).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            var (code, reason) = ((int?)socket.CloseStatus ?? 0, socket.CloseStatusDescription ?? "");
            Report(() => ReportEnd(failed: false, code, reason));
        }
        catch (Exception error)
        {
            // An opened socket carries the status of its successful handshake, which is no reason
            // for a failure. A refusal with 426 reports 426, while a break after opening reports
            // -1.
            var status = isOpen || socket.HttpStatusCode == 0 ? NoHttpStatus : (int)socket.HttpStatusCode;
            Report(() => ReportEnd(failed: true, status, error.GetBaseException().Message));
        }
        finally
        {
            _outbox.Writer.TryComplete();
            _traffic.End();
            opening.Dispose();
        }
    }

    private ClientWebSocket CreateSocket()
    {
        var socket = new ClientWebSocket();
        (socket.Options.KeepAliveInterval, socket.Options.KeepAliveTimeout) = KeepAlive;
        // Without this the socket does not keep the HTTP status that RunAsync reads after a
        // refused opening.
        socket.Options.CollectHttpResponseDetails = true;
        if (address.IsLoopback)
        {
            socket.Options.Proxy = null;
        }

        return socket;
    }

    private async Task ConnectAsync(ClientWebSocket socket)
    {
        // Opening ends early on whichever comes first: the abort from Close or a reset, or the
        // ten-second limit.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        limit.CancelAfter(OpenTimeout);
        await socket.ConnectAsync(address, limit.Token);
    }

    // A failure here breaks the socket, which the receiving side then reports.
    private async Task SendAllAsync(ClientWebSocket socket)
    {
        try
        {
            await foreach (var message in _outbox.Reader.ReadAllAsync(_abort.Token))
            {
                await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, _abort.Token);
            }

            // Reached once the outbox is completed and empty. It sends the close frame without
            // waiting for the reply, which ReceiveAllAsync picks up.
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Aborting makes the pending receive throw, so RunAsync reports the end once, from one
            // place.
            socket.Abort();
        }
    }

    private async Task ReceiveAllAsync(ClientWebSocket socket)
    {
        var buffer = new ArrayBufferWriter<byte>();
        while (await socket.ReceiveAsync(buffer.GetMemory(ReadChunkBytes), _abort.Token) is
            { MessageType: not WebSocketMessageType.Close } part)
        {
            buffer.Advance(part.Count);
            // The limit covers the whole message across its parts. Exactly 16,777,216 bytes pass;
            // one more throws and ends the connection.
            if (buffer.WrittenCount > MaxMessageBytes)
            {
                throw new InvalidDataException($"The server sent a message of more than {MaxMessageBytes} bytes.");
            }

            if (!part.EndOfMessage)
            {
                continue;
            }

            if (part.MessageType == WebSocketMessageType.Binary)
            {
                // Copied because the buffer is reused for the next message, possibly before the
                // game's thread runs the report.
                var message = buffer.WrittenSpan.ToArray();
                Report(() => MessageReceived?.Invoke(message));
            }

            // Counted after the report was posted, so whoever sees the count can rely on the
            // message being queued for the game. Text messages count too, although they are not
            // delivered.
            _traffic.CountReceived();
            buffer.ResetWrittenCount();
        }
    }
}
