/*
 * Switches off the hit areas below the player profile and keeps them off until Stop. Start runs
 * Begin, which looks for the profile, records its enabled hit areas and starts Keep on the same
 * view to switch them off frame after frame. Stop ends both routines and switches the recorded hit
 * areas on again.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.game.view;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Holds the player profile's controls off, against the profile switching them back, until released.</summary>
public sealed class ProfileHold
{
    /// <summary>
    /// Holds only hit areas that were enabled when found, so Stop does not switch on one that was
    /// off before.
    /// </summary>
    private readonly List<HitArea> _colliders = [];
    private Routine? _start;
    private Routine? _hold;

    /// <summary>Starts at the end of the frame, or once the profile is there when it is to be waited for.</summary>
    public void Start(Component view, bool waitForProfile) => _start = view.StartRoutine(Begin(view, waitForProfile));

    public void Stop()
    {
        // Both routines end before the hit areas come back, as a running Keep would switch them
        // off again.
        _start?.Stop();
        _hold?.Stop();
        _colliders.ForEach(collider => GameObjectUtil.EnableCollider(collider, true));
        _colliders.Clear();
    }

    private IEnumerator Begin(Component view, bool waitForProfile)
    {
        yield return Wait.EndOfFrame;
        FieldPlayerProfileView? profile;
        // Without waitForProfile the search runs once and may leave null for the check below.
        while ((profile = Scenes.FindComponent<FieldPlayerProfileView>()) is null && waitForProfile)
        {
            yield return Wait.EndOfFrame;
        }

        if (profile is null)
        {
            Log.Warning("Cannot disable buttons when FieldPlayerProfileView is NULL");
            yield break;
        }

        _colliders.AddRange(profile.GetComponentsInChildren<HitArea>(includeInactive: true).Where(collider => collider.Enabled));
        if (!view.Exists())
        {
            Log.Warning("Cannot keep buttons disabled when view is NULL");
            yield break;
        }

        _hold = view.StartRoutine(Keep());
    }

    private IEnumerator Keep()
    {
        while (true)
        {
            _colliders.ForEach(collider => GameObjectUtil.EnableCollider(collider, false));
            yield return Wait.NextFrame;
        }
    }
}
