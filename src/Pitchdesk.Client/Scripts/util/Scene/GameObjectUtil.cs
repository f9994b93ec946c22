/*
 * Null-tolerant helpers for switching, searching and changing scene objects: a null argument turns
 * into a no-op, an empty sequence, an empty string or null. The TrySetActive overloads for
 * components and sequences funnel into the one for a single object, which lets an
 * IAnimatedActiveState component do the switching if the object has one. The SetActive overloads
 * go through EnsureActiveState instead, which bypasses such a component.
 */
using System.Diagnostics.CodeAnalysis;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Switches, walks and searches scene objects. Everything here accepts an absent object and then does nothing.</summary>
public static partial class GameObjectUtil
{
    /// <summary>Shows or hides the object, through its own animation when it has one.</summary>
    public static void TrySetActive(this SceneObject? go, bool active)
    {
        // Must come first, so that a destroyed object is only logged and not searched for
        // components. Null does not match this pattern and ends in the last branch, where the ?.
        // drops it.
        if (go is { IsDestroyed: true })
        {
            Log.Warning($"Cannot switch {go.Name}: it has been destroyed.");
        }
        else if (go?.GetComponent<IAnimatedActiveState>() is { } animated)
        {
            animated.SetActive(active);
        }
        else
        {
            go?.SetActive(active);
        }
    }

    public static void TrySetActive(this Component? comp, bool active) => TrySetActive(comp?.SceneObject, active);

    public static void TrySetActive(this IEnumerable<SceneObject?>? gameObjects, bool active)
    {
        foreach (var go in gameObjects ?? [])
        {
            TrySetActive(go, active);
        }
    }

    /// <summary>Switches the objects without animation.</summary>
    public static void SetActive(IEnumerable<SceneObject?>? comp, bool active)
    {
        foreach (var go in comp ?? [])
        {
            EnsureActiveState(go, active);
        }
    }

    /// <summary>
    /// A null component becomes a null object in the sequence, which EnsureActiveState then passes
    /// over.
    /// </summary>
    public static void SetActive<T>(IEnumerable<T?>? comp, bool active) where T : Component =>
        SetActive(comp?.Select(component => component?.SceneObject), active);

    public static void EnsureActiveState(SceneObject? go, bool state)
    {
        // An object whose own flag already has the wanted value gets no SetActive call.
        if (go.Exists() && go.ActiveSelf != state)
        {
            go.SetActive(state);
        }
    }

    public static IEnumerable<SceneObject> GetChildren(SceneObject? t) => t?.Children ?? [];

    public static void SetLayerRecursive(SceneObject? go, int layerId)
    {
        // Covers the object itself and inactive descendants, so parts that are shown later are
        // already on the layer.
        foreach (var member in go?.SelfAndDescendants(includeInactive: true) ?? [])
        {
            member.Layer = layerId;
        }
    }

    public static string GetPath(SceneObject? transform) => transform?.Path ?? "";

    /// <summary>
    /// The type name is appended to the object's path: a Camera on an object at "A/B" gives
    /// "A/B/Camera".
    /// </summary>
    public static string GetPath(Component? component) =>
        component is null ? "" : $"{component.SceneObject.Path}/{component.GetType().Name}";

    /// <summary>The object's own component, else the nearest one above it.</summary>
    public static T? GetComponentInParents<T>(SceneObject? go, bool includeInactive = false) where T : class =>
        go?.GetComponent<T>() ?? go?.GetComponentInParent<T>(includeInactive);

    /// <summary>
    /// Assigns and tests in one step; the attribute lets callers use the component without a null
    /// check once this returned true.
    /// </summary>
    public static bool TryGetComponent<T>(this SceneObject? go, [NotNullWhen(true)] out T? component) where T : class =>
        (component = go?.GetComponent<T>()) is not null;

    public static void DestroyChildrensComponents<T>(SceneObject? go) where T : Component =>
        go?.GetComponentsInChildren<T>(includeInactive: true).ForEach(component => component.Destroy());

    public static void DestroyChildrensBehaviours<T>(SceneObject? go) where T : Component => DestroyChildrensComponents<T>(go);
}
