/*
 * Passes its data straight to a static list below it and builds that list's rows from one
 * template.
 */
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.util;

/// <summary>The view of a few rows side by side, without columns or recycling.</summary>
public class StaticListView<T> : View, IRenderer<List<T>>
{
    public required Template listElementPrefab { get; init; }

    public UIStaticList<T> list => field ??= GetComponentInChildren<UIStaticList<T>>(includeInactive: true)!;

    public virtual List<T>? Data
    {
        get;
        set
        {
            field = value;
            // Forwarded at once, without waiting for OnStart as ListView does.
            list?.Data = value;
        }
    }

    public virtual SceneObject CreateListElement(SceneObject parent) => listElementPrefab.Instantiate(parent);

    /// <summary>
    /// Connected at creation rather than at start, so that the factory is there for data that
    /// arrives before OnStart.
    /// </summary>
    protected override void OnCreate() => list?.createListElement = CreateListElement;

    protected override void OnStart()
    {
        if (list is null)
        {
            Log.Error($"No UIList of {typeof(T).Name} Found ");
            return;
        }

        base.OnStart();
    }
}
