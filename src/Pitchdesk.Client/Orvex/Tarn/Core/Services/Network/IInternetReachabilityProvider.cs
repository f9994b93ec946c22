namespace Tarn.Core.Services.Network;

/// <summary>Whether the device has a network over which the server could be reached.</summary>
public interface IInternetReachabilityProvider
{
    event Action<bool>? OnReachabilityChanged;

    bool Reachable { get; }
}
