namespace Pitchdesk.Host;

/// <summary>Keeps the device's copies of the things drawn most recently, and frees the rest.</summary>
internal sealed class GlCache<TSource, TCopy>(int capacity, Func<TSource, TCopy> upload, Action<TCopy> free) : IDisposable
    where TSource : notnull
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastUse)> _entries = [];
    private long _uses;

    /// <summary>How many copies have been made.</summary>
    public long Made { get; private set; }

    public TCopy Get(TSource source)
    {
        if (!_entries.TryGetValue(source, out var entry))
        {
            if (_entries.Count >= capacity)
            {
                FreeOldest();
            }

            entry.Copy = upload(source);
            Made++;
        }

        _entries[source] = (entry.Copy, ++_uses);
        return entry.Copy;
    }

    /// <summary>Frees the copy drawn longest ago; false if there was none.</summary>
    public bool FreeOldest()
    {
        if (_entries.Count == 0)
        {
            return false;
        }

        var oldest = _entries.MinBy(other => other.Value.LastUse);
        _entries.Remove(oldest.Key);
        free(oldest.Value.Copy);
        return true;
    }

    public void Clear()
    {
        foreach (var (copy, _) in _entries.Values)
        {
            free(copy);
        }

        _entries.Clear();
    }

    public void Dispose() => Clear();
}
