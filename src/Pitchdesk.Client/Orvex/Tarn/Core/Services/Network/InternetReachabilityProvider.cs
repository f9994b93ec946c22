using System.Net.NetworkInformation;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;

namespace Tarn.Core.Services.Network;

/// <summary>Watches the machine's network. A server on the machine itself is always reachable.</summary>
public sealed class InternetReachabilityProvider : Component, IInternetReachabilityProvider
{
    // Asking the system reads every network interface, which is too slow for each frame.
    private const float CheckSeconds = 1;

    private static InternetReachabilityProvider? _instance;

    private float _checkedAt;

    public event Action<bool>? OnReachabilityChanged;

    public static InternetReachabilityProvider Instance
    {
        get => PersistentComponent.FindOrCreate(ref _instance, nameof(InternetReachabilityProvider));
        set => _instance = value;
    }

    public bool Reachable { get; private set; }

    private static bool HasNetwork =>
        Application.ServerAddress is not { IsLoopback: false } || NetworkInterface.GetIsNetworkAvailable();

    protected override void OnCreate() => Reachable = HasNetwork;

    protected override void OnUpdate()
    {
        if (Time.UnscaledElapsed - _checkedAt < CheckSeconds)
        {
            return;
        }

        _checkedAt = Time.UnscaledElapsed;
        if (HasNetwork != Reachable)
        {
            Reachable = !Reachable;
            OnReachabilityChanged?.Invoke(Reachable);
        }
    }
}
