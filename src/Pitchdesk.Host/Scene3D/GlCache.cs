using Pitchdesk.Engine;

namespace Pitchdesk.Host;

/// <summary>Keeps the device's copies of the things drawn most recently, and frees the rest.</summary>
internal sealed class GlCache<TSource, TCopy>(int capacity, Func<TSource, TCopy> upload, Action<TCopy> free) : IDisposable
    where TSource : notnull
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastUse, int Frame)> _entries = [];
    private long _uses;

    /// <summary>How many copies have been made.</summary>
    public long Made { get; private set; }

    public int Count => _entries.Count;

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

        _entries[source] = (entry.Copy, ++_uses, Time.FrameCount);
        return entry.Copy;
    }

    /// <summary>Frees the copy drawn longest ago; false if there was none.</summary>
    public bool FreeOldest() => FreeOldestDrawnBefore(int.MaxValue);

    /// <summary>
    /// Frees the copy drawn longest ago if that was before the frame; false if there was none so old. A scene that goes
    /// on drawing keeps what it draws with, and what another scene drew with before it goes.
    /// </summary>
    public bool FreeOldestDrawnBefore(int frame)
    {
        if (_entries.Count == 0)
        {
            return false;
        }

        var oldest = _entries.MinBy(other => other.Value.LastUse);
        if (oldest.Value.Frame >= frame)
        {
            return false;
        }

        _entries.Remove(oldest.Key);
        free(oldest.Value.Copy);
        return true;
    }

    /// <summary>Frees every copy last drawn before the frame, and says how many went.</summary>
    public int FreeDrawnBefore(int frame)
    {
        var freed = 0;
        while (FreeOldestDrawnBefore(frame))
        {
            freed++;
        }

        return freed;
    }

    public void Clear()
    {
        foreach (var (copy, _, _) in _entries.Values)
        {
            free(copy);
        }

        _entries.Clear();
    }

    public void Dispose() => Clear();
}
