using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>
/// A list cell that tells a new entry from the same entry shown again: the list shows an entry again when it changed, so
/// that is when a cell animates what moved, where a new entry is simply drawn.
/// </summary>
public abstract class EntryCell<T> : Component, IRenderer<T>, IInjectableListElement
    where T : class
{
    public T? Data
    {
        get;
        set
        {
            var isUpdate = ReferenceEquals(field, value);
            field = value;
            Render(value, isUpdate);
        }
    }

    /// <param name="entry">The entry now shown; none for an empty row.</param>
    /// <param name="isUpdate">Whether it is the entry that was shown before.</param>
    protected abstract void Render(T? entry, bool isUpdate);
}
