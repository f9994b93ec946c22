/*
 * Keeps the comparer of a table's list in a static dictionary, so it outlives the component, and
 * tables of the same name and item type share one entry. The reset of statics clears it.
 */
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Remembers a table's comparer, and with it the direction.</summary>
public abstract class AbstractListSortStateMemory<T> : Component, IListStateMemory
{
    private static readonly Dictionary<string, IComparer<T>> _memory = [];

    static AbstractListSortStateMemory() => Statics.OnReset(_memory.Clear);

    private UIList<T> List => GetComponent<ListView<T>>()!.list;

    public void Remember()
    {
        if (List.Comparer is { } comparer)
        {
            _memory[SceneObject.Name] = comparer;
        }
    }

    public void Restore()
    {
        if (_memory.TryGetValue(SceneObject.Name, out var comparer))
        {
            // Without the restore flag, a comparer that is already current would be inverted.
            List.Sort(comparer, restore: true);
        }
    }

    public void Forget() => _memory.Remove(SceneObject.Name);
}

public sealed class ListSortStateMemory<T> : AbstractListSortStateMemory<T>;
