/*
 * Holds components until their first start, runs the two update phases over those that override
 * them, and puts destruction off to the end of the frame. GameLoop drives it: RunStarts comes
 * before the updates and again after each chance for new components to appear, and RunDestruction
 * comes after drawing. Reset empties the waiting queues only; components leave the update lists
 * through Remove.
 */
using System.Reflection;

namespace Pitchdesk.Engine;

/// <summary>Keeps the components that are waiting for a start, for updates or for destruction.</summary>
internal static class Lifecycle
{
    /// <summary>
    /// Keyed by type, so the reflection is paid once per component class; it survives Reset because
    /// the answer cannot change.
    /// </summary>
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> Overrides = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly PriorityQueue<SceneObject, (double Due, long Order)> DoomedObjects = new();
    private static readonly UpdateList Updates = new(static c => ref c.UpdateSlot, static c => c.RunUpdate(), "update");
    private static readonly UpdateList LateUpdates = new(static c => ref c.LateUpdateSlot, static c => c.RunLateUpdate(), "late update");
    /// <summary>
    /// Breaks ties between equal due times, since a PriorityQueue does not keep insertion order by
    /// itself.
    /// </summary>
    private static long _destroyOrder;

    public static void Add(Component component)
    {
        if (!component.IsStarted)
        {
            Unstarted.Enqueue(component);
        }

        var overrides = OverridesOf(component.GetType());
        if (overrides.Update)
        {
            Updates.Add(component);
        }

        if (overrides.LateUpdate)
        {
            LateUpdates.Add(component);
        }
    }

    public static void Remove(Component component)
    {
        Updates.Remove(component);
        LateUpdates.Remove(component);
    }

    public static void DestroyLater(Component component) => DoomedComponents.Enqueue(component);

    /// <summary>
    /// Scaled time moves only at a frame's start, so a delay of 0 asked for at 12.0 s is due at
    /// this frame's end, and 0.5 at the end of the first frame to reach 12.5 s.
    /// </summary>
    public static void DestroyLater(SceneObject sceneObject, float delay) =>
        DoomedObjects.Enqueue(sceneObject, (Time.ScaledSeconds + delay, _destroyOrder++));

    public static void RunStarts()
    {
        // Components queued by a start are started in this same call. One that is inactive at its
        // turn leaves the queue and needs another Add.
        while (Unstarted.TryDequeue(out var component))
        {
            if (component is { IsActiveAndEnabled: true, IsStarted: false })
            {
                StartFromTheTop(component.SceneObject.Parent);
                component.StartIfDue();
            }
        }
    }

    public static void RunUpdates() => Updates.Run();

    public static void RunLateUpdates() => LateUpdates.Run();

    public static void RunDestruction()
    {
        // Both queues are looked at afresh after each destruction, so whatever that dooms for now
        // goes in the same call, components before objects.
        while (true)
        {
            if (DoomedComponents.TryDequeue(out var component))
            {
                component.DestroyImmediate();
            }
            else if (DoomedObjects.TryPeek(out _, out var next) && next.Due <= Time.ScaledSeconds)
            {
                DoomedObjects.Dequeue().DestroyImmediate();
            }
            else
            {
                return;
            }
        }
    }

    public static void Reset()
    {
        Unstarted.Clear();
        DoomedComponents.Clear();
        DoomedObjects.Clear();
    }

    private static void StartFromTheTop(SceneObject? ancestor)
    {
        if (ancestor is null)
        {
            return;
        }

        StartFromTheTop(ancestor.Parent);
        for (var i = 0; i < ancestor.Components.Count; i++)
        {
            ancestor.Components[i].StartIfDue();
        }
    }

    private static (bool Update, bool LateUpdate) OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var overrides))
        {
            var names = Component.UpdateMethodNames;
            Overrides[type] = overrides = (IsOverridden(type, names.Update), IsOverridden(type, names.LateUpdate));
        }

        return overrides;
    }

    /// <summary>
    /// GetMethod finds the most derived version, so a declaring type other than Component means an
    /// override.
    /// </summary>
    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
