/*
 * Runs the unloading of unused assets as a delayed routine on one shared component, which
 * remembers the pending routine so that a new request can cancel it.
 */
using System.Collections;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Has the engine drop unused assets. A newer request replaces the pending one.</summary>
public sealed class ResourceCleaner : Component
{
    private static ResourceCleaner? _instance;

    private Routine? _scheduled;

    public static ResourceCleaner Instance => PersistentComponent.FindOrCreate(ref _instance, nameof(ResourceCleaner));

    public void CleanInSeconds(float wait) => Schedule(Wait.Seconds(wait));

    public void CleanEndOfFrame() => Schedule(Wait.EndOfFrame);

    private static IEnumerator CleanAfter(Wait wait)
    {
        yield return wait;
        Resources.UnloadUnused();
    }

    private void Schedule(Wait wait)
    {
        // The latest request wins even if it is later: asking for 10 seconds while an end-of-frame
        // clean is pending postpones the clean.
        StopRoutine(_scheduled);
        _scheduled = Instance.StartRoutine(CleanAfter(wait));
    }
}
