/*
 * Blocks the hit areas of a scope except those on objects with the given name. Start runs Block,
 * which attaches a KeepColliderDisabled to the view and fills its lists; that component does the
 * switching. End removes the component, and its removal switches the blocked hit areas on again.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.game.view;
using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver.util;

/// <summary>Leaves only the named button tappable, on the menu's content or on the whole scene.</summary>
public sealed class ColliderBlocker(Component view, string buttonName, bool useGlobalScope, bool forceEnabledColliders)
{
    public Component view { get; } = view;

    public string buttonName { get; } = buttonName;

    public KeepColliderDisabled? disabler { get; private set; }

    public bool useGlobalScope { get; } = useGlobalScope;

    public bool forceEnabledColliders { get; } = forceEnabledColliders;

    private Routine? _routine;

    public void Start() => _routine = view.StartRoutine(Block());

    public void End()
    {
        // Stopped first, so that a Block still waiting for the end of the frame cannot attach a
        // component after End.
        _routine?.Stop();
        disabler?.DestroyImmediate();
        disabler = null;
    }

    private IEnumerator Block()
    {
        // The screen of the step may still be building its controls in this frame.
        yield return Wait.EndOfFrame;
        disabler = view.SceneObject.AddComponent(new KeepColliderDisabled { enableOnDestroy = true });
        var scope = useGlobalScope
            ? Scenes.FindComponents<HitArea>()
            : Scenes.FindComponent<MenuContentView>()?.GetComponentsInChildren<HitArea>() ?? [];
        // Hit areas that are already off are left out, so the release does not switch them on; a
        // named button that is off is not forced on either.
        foreach (var collider in scope.Where(collider => collider.Enabled))
        {
            if (collider.SceneObject.Name != buttonName)
            {
                disabler.disabledColliders.Add(collider);
            }
            else if (forceEnabledColliders)
            {
                disabler.enabledColliders.Add(collider);
            }
        }
    }
}
