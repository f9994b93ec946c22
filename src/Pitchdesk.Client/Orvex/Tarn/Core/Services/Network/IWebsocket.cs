namespace Tarn.Core.Services.Network;

/// <summary>The client's one connection to the game server. All events are raised on the game's thread.</summary>
public interface IWebsocket
{
    event Action? OnConnected;

    /// <summary>The connection is going down by request or by an error. A close by the server does not raise it.</summary>
    event Action? OnDisconnecting;

    /// <summary>A reconnecting socket was started; it has not opened yet.</summary>
    event Action? OnReconnected;

    /// <summary>Carries the HTTP status of the failed connection, or -1.</summary>
    event Action<int>? OnError;

    event Action<byte[]>? OnMessage;

    NetworkStatus Status { get; }

    /// <summary>The address that <see cref="Connect"/> uses when it is given none.</summary>
    Uri? Uri { get; set; }

    bool IsConnected();

    /// <summary>False when nothing was sent because there is no connection.</summary>
    bool Send(byte[] bytes);

    void Connect(string? uriString = null, bool isReconnect = false);

    void Disconnect(bool autoReconnect);

    void Reconnect();
}
