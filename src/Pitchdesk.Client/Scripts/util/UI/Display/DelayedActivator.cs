/*
 * Starts a routine at each enabling that hides the objects, waits and shows them; with a delay of
 * 0 or less it shows them at once, without hiding them first.
 */
using System.Collections;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Shows objects a while after each time it is enabled.</summary>
public sealed class DelayedActivator : Component
{
    public float delayInSeconds { get; init; }

    public required List<SceneObject> objectsToActivate { get; init; }

    protected override void OnEnable() => StartRoutine(Activate());

    private IEnumerator Activate()
    {
        if (delayInSeconds > 0)
        {
            objectsToActivate.TrySetActive(false);
            yield return Wait.Seconds(delayInSeconds);
        }

        objectsToActivate.TrySetActive(true);
    }
}
