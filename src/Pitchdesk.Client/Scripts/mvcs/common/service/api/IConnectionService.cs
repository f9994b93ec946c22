using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.api;

/// <summary>Opens and closes the connection to the game server.</summary>
public interface IConnectionService
{
    bool Available { get; }

    /// <summary>Connects to the address, or to the last one; resolves when the connection stands.</summary>
    IPromise Connect(Uri? uri = null);

    /// <summary>Aborts every open request and closes the connection until the next <see cref="Connect"/>.</summary>
    void Disconnect();

    IPromise Reconnect();
}
