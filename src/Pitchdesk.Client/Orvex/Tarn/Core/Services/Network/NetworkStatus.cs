/*
 * Names the stages of a connection; Websocket sends only while Connected.
 */
namespace Tarn.Core.Services.Network;

public enum NetworkStatus
{
    Connecting,
    Connected,
    Disconnecting,
    Disconnected,
}
