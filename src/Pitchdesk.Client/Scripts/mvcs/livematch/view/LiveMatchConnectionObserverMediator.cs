/*
 * Starts a countdown at each calculation request and shows the connection error if no update
 * arrives before it ends. An update stops the countdown and clears the message, whether or not the
 * warning was already up. Both handlers act on the same routines of this mediator.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.view;

/// <summary>Warns of a bad connection while the rest of the match is slow to arrive.</summary>
public sealed class LiveMatchConnectionObserverMediator : Mediator<ConnectionObserverView>
{
    private const float Patience = 2;

    [Inject] public CalculateMatchSignal CalculateMatchSignal { get; set; } = null!;
    [Inject] public CalculationUpdatedSignal CalculationUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(CalculateMatchSignal, (_, _) => OnRequested());
        Listen(CalculationUpdatedSignal, _ => OnAnswered());
    }

    private void OnRequested()
    {
        // A new request restarts the wait: requests at 0 s and 1.5 s lead to one warning at 3.5 s.
        StopAllRoutines();
        if (SceneObject.ActiveInHierarchy)
        {
            StartRoutine(WarnLater());
        }
    }

    private void OnAnswered()
    {
        StopAllRoutines();
        View.ShowConnectionErrorMessage(isOnline: true);
    }

    private IEnumerator WarnLater()
    {
        yield return Wait.Seconds(Patience);
        View.ShowConnectionErrorMessage(isOnline: false);
    }
}
