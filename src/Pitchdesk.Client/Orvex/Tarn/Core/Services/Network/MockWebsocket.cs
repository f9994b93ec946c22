/*
 * Stands in for the network transport so that callers can be exercised without a server.
 * Connection changes come from calls such as Connect, TriggerConnect and TriggerError, which set
 * Status first and then raise the events. Sending only sets a flag, and SendServerResponseMessage
 * starts a routine that waits for this flag before it raises OnMessage. A simulated loss goes
 * through Drop and MaybeReconnect, which calls Connect again after the same back-off as Websocket
 * uses.
 */
using System.Collections;
using com.brambleworks.pitchdesk.util;

namespace Tarn.Core.Services.Network;

/// <summary>A transport without a network, whose connection is switched by hand and whose messages go nowhere.</summary>
public sealed class MockWebsocket : IWebsocket
{
    private Action? _onConnected;
    private bool _autoReconnect;
    private int _connectionAttempts;
    /// <summary>
    /// Set by Send and cleared by reading MessageSent, so one send releases one waiting answer. A
    /// send made before the answer was queued counts too, as long as nobody has read the flag
    /// since.
    /// </summary>
    private bool _messageSent;

    /// <summary>A handler that is added while connected is called at once.</summary>
    public event Action? OnConnected
    {
        add
        {
            _onConnected += value;
            if (IsConnected())
            {
                value?.Invoke();
            }
        }
        remove => _onConnected -= value;
    }

    public event Action? OnDisconnecting;

    public event Action? OnReconnected;

    /// <summary>Never raised: there is no HTTP here.</summary>
    public event Action<int>? OnError
    {
        add { }
        remove { }
    }

    public event Action<byte[]>? OnMessage;

    public NetworkStatus Status { get; private set; } = NetworkStatus.Disconnected;

    public Uri? Uri { get; set; }

    /// <summary>Whether a message went out since this was last read.</summary>
    public bool MessageSent => Interlocked.Exchange(ref _messageSent, false);

    public bool IsConnected() => Status == NetworkStatus.Connected;

    /// <summary>
    /// The assignment is also the result: true when connected. A send while disconnected returns
    /// false and clears the flag of an earlier send.
    /// </summary>
    public bool Send(byte[] bytes) => _messageSent = IsConnected();

    public void Connect(string? uriString = null, bool isReconnect = false)
    {
        // Arms the reconnection for later losses; until the first Connect, TriggerError leaves the
        // transport down.
        _autoReconnect = true;
        TriggerConnect();
        // OnReconnected follows OnConnected here, with Status already Connected, whereas Websocket
        // raises it while the new socket is still connecting.
        if (isReconnect)
        {
            OnReconnected?.Invoke();
        }
    }

    public void Disconnect(bool autoReconnect)
    {
        Drop();
        if (autoReconnect)
        {
            Reconnect();
        }
    }

    public void Reconnect() => throw new NotSupportedException("The in-memory transport only reconnects by itself.");

    public void HandleWebSocketClosed() => MaybeReconnect();

    public void TriggerConnect()
    {
        Status = NetworkStatus.Connected;
        _onConnected?.Invoke();
    }

    public void TriggerError()
    {
        Drop();
        MaybeReconnect();
    }

    public void Setstatus(NetworkStatus status) => Status = status;

    /// <summary>Delivers the message as soon as the client has sent one.</summary>
    public void SendServerResponseMessage(byte[] bytes) => GameTimer.AddRoutine(AnswerNextMessage(bytes));

    private IEnumerator AnswerNextMessage(byte[] bytes)
    {
        while (!MessageSent)
        {
            yield return null;
        }

        OnMessage?.Invoke(bytes);
    }

    private void Drop()
    {
        // The status changes before the event, so a handler that asks IsConnected gets false.
        Status = NetworkStatus.Disconnected;
        OnDisconnecting?.Invoke();
    }

    private void MaybeReconnect()
    {
        if (!_autoReconnect)
        {
            return;
        }

        // The first attempt waits 0.25 to 0.5 seconds, later ones 1 to 2, because the count is
        // raised before use and a connection does not reset it here.
        var wait = Utils.GetBackoffDuration(Websocket.BaseBackoffDuration, ++_connectionAttempts, Websocket.MaxBackoffDuration);
        GameTimer.PromiseTimer.WaitFor(wait).Done(() => Connect(isReconnect: true));
    }
}
