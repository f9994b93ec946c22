/*
 * Keeps a connection to the server alive across socket failures. Connect creates a
 * SocketConnection and wires its events to this class, which passes them on to its own
 * subscribers. When a socket ends, OnWebSocketClosed drops it and, while reconnecting is armed,
 * MaybeReconnect schedules another Connect after a random back-off. Connect arms that flag,
 * whereas Disconnect sets it to its argument and a refusal that retrying cannot cure clears it.
 * The socket field stays set while a socket is closing, so a successor has to wait for its end.
 */
using System.Net;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.System;

namespace Tarn.Core.Services.Network;

/// <summary>Owns at most one socket at a time and opens a new one, after a back-off, whenever it ends unasked.</summary>
public sealed class Websocket : IWebsocket
{
    public const float BaseBackoffDuration = 0.5f;
    public const float MaxBackoffDuration = 2;

    /// <summary>
    /// The standard WebSocket code for a connection lost without a close frame; here it stands for
    /// a socket that failed and so has no close code of its own.
    /// </summary>
    private const int AbnormalClosure = 1006;

    private SocketConnection? _webSocket;
    private bool _autoReconnect = true;
    private int _connectionAttempts;

    public event Action? OnConnected;

    public event Action? OnDisconnecting;

    public event Action? OnReconnected;

    public event Action<int>? OnError;

    public event Action<byte[]>? OnMessage;

    [Inject] public IInternetReachabilityProvider InternetReachabilityProvider { get; set; } = null!;

    public NetworkStatus Status => _webSocket?.Status ?? NetworkStatus.Disconnected;

    public Uri? Uri { get; set; }

    private string Current => $"{Status}, {_webSocket?.ToString() ?? "----"}";

    /// <summary>
    /// Stricter than Status: an open socket does not count while the machine has no network.
    /// </summary>
    public bool IsConnected() => Status == NetworkStatus.Connected && InternetReachabilityProvider.Reachable;

    public bool Send(byte[] bytes)
    {
        if (IsConnected())
        {
            _webSocket!.Send(bytes);
        }

        // True means that the message was queued on a connected socket, not that the server has
        // received it.
        return IsConnected();
    }

    public void Connect(string? uriString = null, bool isReconnect = false)
    {
        var address = string.IsNullOrWhiteSpace(uriString) ? Uri : new Uri(uriString);
        CoreLog.Info($"Websocket::Connect [{Current}] - {address}");
        _autoReconnect = true;
        // One socket at a time, and a closing one still counts. The flag was armed just above, so
        // its end leads to a reconnection.
        if (_webSocket is not null)
        {
            return;
        }

        _webSocket = new SocketConnection(address ?? throw new InvalidOperationException("No uri to connect to"));
        _webSocket.Opened += OnWebSocketOpen;
        _webSocket.MessageReceived += message => Log.GuardEach(OnMessage, message);
        _webSocket.Closed += OnWebSocketClosed;
        _webSocket.Failed += OnWebSocketError;
        CoreLog.Info($"Websocket::Open [{Current}] - {address}");
        _webSocket.Open();
        // Raised while the new socket is still connecting. Subscribers use it to forget their old
        // state and then subscribe on OnConnected.
        if (isReconnect)
        {
            Log.GuardEach(OnReconnected);
        }
    }

    public void Disconnect(bool autoReconnect)
    {
        CoreLog.Info($"Websocket::Disconnect [{Current}]");
        // Set before the early return, so that passing false also stops a reconnection that is
        // already scheduled when there is no socket.
        _autoReconnect = autoReconnect;
        if (Status is NetworkStatus.Disconnecting or NetworkStatus.Disconnected)
        {
            return;
        }

        CoreLog.Info($"Websocket::Close [{Current}]");
        _webSocket!.Close();
        Log.GuardEach(OnDisconnecting);
    }

    /// <summary>A socket that is still closing is replaced by the automatic reconnection, which connecting arms again.</summary>
    public void Reconnect()
    {
        // With a live socket, this starts the close and Connect merely arms the flag, so the new
        // socket comes after the back-off. With no socket, Connect opens one immediately.
        Disconnect(autoReconnect: false);
        Connect();
    }

    private void OnWebSocketOpen()
    {
        CoreLog.Info($"Websocket::OnWebSocketOpen [{Current}, {_webSocket}]");
        // Only a successful opening resets the count; failed attempts in a row keep lengthening
        // the wait up to the cap.
        _connectionAttempts = 0;
        Log.GuardEach(OnConnected);
    }

    private void OnWebSocketError(int httpStatus, string reason)
    {
        // The connection service logs the failure as the error it is; this line only adds why the socket failed.
        CoreLog.Warning($"Websocket.OnError() [{Current}, {_webSocket}] - {reason} ({httpStatus})");

        // The server has said that this client is too old or its request is bad: trying again would not help.
        if ((HttpStatusCode)httpStatus is HttpStatusCode.UpgradeRequired or HttpStatusCode.BadRequest)
        {
            _autoReconnect = false;
        }

        Log.GuardEach(OnError, httpStatus);
        // The socket is already Disconnected at this point, so handlers that check the status do
        // not try to send.
        Log.GuardEach(OnDisconnecting);
        OnWebSocketClosed(AbnormalClosure, reason);
    }

    private void OnWebSocketClosed(int code, string message)
    {
        CoreLog.Info($"Websocket::OnWebSocketClosed [{Current}, {_webSocket}] - {message} ({code})");
        // Cleared before a reconnection is scheduled, because Connect does nothing while a socket
        // is held.
        _webSocket = null;
        if (_autoReconnect)
        {
            MaybeReconnect();
        }
    }

    private void MaybeReconnect()
    {
        CoreLog.Info($"Websocket::MaybeReconnect() [{Current}]");
        // The first attempt waits 0.25 to 0.5 seconds and the second 1 to 2; from the third on the
        // cap keeps it at 1 to 2.
        var wait = Utils.GetBackoffDuration(BaseBackoffDuration, ++_connectionAttempts, MaxBackoffDuration);
        Log.Info($"Schedule reconnect after {wait} after {_connectionAttempts} attempts");
        GameTimer.PromiseTimer.WaitFor(wait).Done(() =>
        {
            // Checked again because Disconnect may have cleared the flag during the wait.
            if (_autoReconnect)
            {
                Log.Info("Try auto reconnect");
                Connect(isReconnect: true);
            }
        });
    }
}
