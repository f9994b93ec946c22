/*
 * Searches for the help desk's screen step by step in a routine, then puts this component on the
 * screen's object, so that the object's end raises Destroyed and runs the callback. The routine is
 * static and therefore shared by all callers.
 */
using System.Collections;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.mvcs.support.service.impl;

/// <summary>Attaches itself to the help desk's screen once that appears, and tells when it has gone.</summary>
public sealed class HelpDeskObserver : Component
{
    private static Routine? _search;

    static HelpDeskObserver() => Statics.OnReset(() => _search = null);

    public event Action? Destroyed;

    /// <summary>
    /// While a search is still running it is kept, and the callback of the second call is dropped.
    /// </summary>
    public static void StartObserving(Action callback) =>
        _search = _search is { IsRunning: true } ? _search : GameTimer.AddRoutine(Bootstrap(callback));

    public static void StopObserving() => GameTimer.RemoveRoutine(_search);

    protected override void OnDestroy() => Destroyed?.Invoke();

    private static IEnumerator Bootstrap(Action callback)
    {
        HelpDeskScreen? screen;
        while ((screen = Scenes.FindComponent<HelpDeskScreen>()) is null)
        {
            yield return null;
        }

        screen.SceneObject.GetOrAddComponent<HelpDeskObserver>().Destroyed += callback;
    }
}
