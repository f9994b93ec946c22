using Pitchdesk.Mvcs;
using Tarn.Core.Services.Network;

namespace Tarn.Core.Utilities;

/// <summary>Keeps each server's values apart by its host name, and so waits for the first connection.</summary>
public sealed class ConnectionBasedLocalStorageService : PrefixedStorageService
{
    private readonly Promise<string> _firstPrefix = new();

    [Inject] public IWebsocket Websocket { get; set; } = null!;

    // Without the port, which changes with every start of the local server.
    private string CurrentPrefix => $"{Websocket.Uri!.Host}.";

    [PostConstruct]
    public void Init() => Websocket.OnConnected += OnConnect;

    protected override IPromise<string> GetPrefix()
    {
        if (Websocket.Status != NetworkStatus.Connected)
        {
            return _firstPrefix;
        }

        // An earlier listener of the connection may ask before this store has heard of it; what waited goes first.
        OnConnect();
        return Promise.Resolved(CurrentPrefix);
    }

    private void OnConnect() => _firstPrefix.ResolveIfPending(CurrentPrefix);
}
