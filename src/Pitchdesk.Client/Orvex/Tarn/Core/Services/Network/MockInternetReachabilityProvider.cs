namespace Tarn.Core.Services.Network;

/// <summary>Reachability that is switched by hand.</summary>
public sealed class MockInternetReachabilityProvider : IInternetReachabilityProvider
{
    public event Action<bool>? OnReachabilityChanged;

    /// <summary>Setting it raises no event.</summary>
    public bool Reachable { get; set; }

    public void SetReachable(bool on)
    {
        Reachable = on;
        OnReachabilityChanged?.Invoke(on);
    }
}
