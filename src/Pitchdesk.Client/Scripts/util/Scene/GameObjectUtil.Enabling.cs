using Pitchdesk.Engine;
using Pitchdesk.Widgets;

namespace com.brambleworks.pitchdesk.util;

// Switching single components. Colliders and hit areas are components like any other, so their forms only forward.
public static partial class GameObjectUtil
{
    /// <summary>Switches the component; a button on the same object shows as disabled while it is off.</summary>
    public static void EnableComponent(Component? comp, bool enabled)
    {
        if (!comp.Exists())
        {
            return;
        }

        comp.Enabled = enabled;

        // A button already follows its own flag and that of its hit area.
        if (comp is not (Button or HitArea))
        {
            comp.GetComponent<Button>()?.Interactable = enabled;
        }
    }

    public static void EnableBehaviour(Component? behaviour, bool enabled) => EnableComponent(behaviour, enabled);

    public static void EnableBehaviour<T>(SceneObject? go, bool enabled) where T : Component =>
        EnableComponent(go?.GetComponent<T>(), enabled);

    public static void EnableChildrensBehaviour<T>(SceneObject? go, bool enabled) where T : Component =>
        EnableChildrensBehaviour<T>(go, includeInactive: true, enabled);

    public static void EnableChildrensBehaviour<T>(SceneObject? go, bool includeInactive, bool enabled) where T : Component =>
        go?.GetComponentsInChildren<T>(includeInactive).ForEach(component => EnableComponent(component, enabled));

    public static void EnableCollider(Component? collider, bool enabled) => EnableComponent(collider, enabled);

    public static void EnableCollider<T>(SceneObject? go, bool enabled) where T : Component => EnableBehaviour<T>(go, enabled);

    public static void EnableCollider<T>(Component? behaviour, bool enabled) where T : Component =>
        EnableBehaviour<T>(behaviour?.SceneObject, enabled);

    public static void EnableChildrensCollider<T>(SceneObject? go, bool enabled) where T : Component =>
        EnableChildrensBehaviour<T>(go, enabled);

    public static void EnableChildrensCollider<T>(SceneObject? go, bool includeInactive, bool enabled) where T : Component =>
        EnableChildrensBehaviour<T>(go, includeInactive, enabled);

    /// <summary>Switches only the first one on the object or below it.</summary>
    public static void EnableChildrenCollider<T>(SceneObject? go, bool enabled) where T : Component =>
        EnableChildrenCollider<T>(go, includeInactive: true, enabled);

    public static void EnableChildrenCollider<T>(SceneObject? go, bool includeInactive, bool enabled) where T : Component =>
        EnableComponent(go?.GetComponentInChildren<T>(includeInactive), enabled);
}
