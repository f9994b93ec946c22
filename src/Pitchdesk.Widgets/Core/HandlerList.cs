using System.Collections;
using Pitchdesk.Engine;

namespace Pitchdesk.Widgets;

/// <summary>
/// Callbacks in order, each at most once. A run works on a snapshot, so a handler may change the list it is called from.
/// </summary>
public sealed class HandlerList : IReadOnlyList<Action>
{
    private (Action Handler, bool Once)[] _entries = [];

    public int Count => _entries.Length;

    public Action this[int index] => _entries[index].Handler;

    public void Add(Action handler) => Insert(Count, handler);

    /// <summary>Adds a handler that is removed just before it runs.</summary>
    public void AddOnce(Action handler) => Insert(Count, handler, once: true);

    public void Insert(int index, Action handler, bool once = false)
    {
        if (!this.Contains(handler))
        {
            _entries = [.. _entries[..index], (handler, once), .. _entries[index..]];
        }
    }

    /// <summary>Replaces all handlers by one.</summary>
    public void Set(Action handler) => _entries = [(handler, false)];

    public void Remove(Action handler) => _entries = Array.FindAll(_entries, entry => entry.Handler != handler);

    public void Clear() => _entries = [];

    public void Invoke()
    {
        foreach (var (handler, once) in _entries)
        {
            if (once)
            {
                Remove(handler);
            }

            Log.Guard(handler);
        }
    }

    public IEnumerator<Action> GetEnumerator() => _entries.Select(entry => entry.Handler).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
