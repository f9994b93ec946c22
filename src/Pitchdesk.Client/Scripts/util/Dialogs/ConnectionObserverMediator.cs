/*
 * Joins two sources, device reachability and the last server status signalled, into one online
 * state that a polling routine passes to the view. The routine runs from registration until the
 * mediator is removed.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.common.config;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Tarn.Core.Services.Network;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Polls the connection, and overlooks a loss that is over within a short grace.</summary>
public sealed class ConnectionObserverMediator : Mediator<ConnectionObserverView>
{
    private const float GraceSeconds = 2;
    private const float PollSeconds = 0.5f;

    private bool _isConnectedToServer = true;
    private bool _isConnected = true;

    [Inject] public ConnectionStatusChangedSignal ConnectionStatusChangedSignal { get; set; } = null!;
    [Inject] public IInternetReachabilityProvider InternetReachabilityProvider { get; set; } = null!;

    private bool IsOnline => InternetReachabilityProvider.Reachable && _isConnectedToServer;

    protected override void OnRegister()
    {
        Listen(ConnectionStatusChangedSignal, OnStatusChanged);
        WhenRemoved(StartRoutine(Observe()).Stop);
    }

    /// <summary>
    /// Only stores the status; the view hears of it at a later poll.
    /// </summary>
    private void OnStatusChanged(bool online) => _isConnectedToServer = online;

    private IEnumerator Observe()
    {
        yield return Wait.Seconds(GraceSeconds);
        while (true)
        {
            // Only the step from online to offline waits. The state is read again afterwards, so a
            // one-second drop shows nothing, while a return to online is reported at the next poll
            // without a grace.
            if (_isConnected && !IsOnline)
            {
                yield return Wait.Seconds(GraceSeconds);
            }

            _isConnected = IsOnline;
            View.ShowConnectionErrorMessage(_isConnected);
            yield return Wait.Seconds(PollSeconds);
        }
    }
}
