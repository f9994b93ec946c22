/*
 * Keeps every known choice in one set and the unconfirmed ones also in a pending list, so a choice
 * is committed when it is in the first and not in the second. Commit therefore only has to empty
 * the pending list.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.model.impl;

/// <inheritdoc cref="ITutorialChoiceModel"/>
public sealed class TutorialChoiceModel : ITutorialChoiceModel
{
    private readonly Lock _lock = new();
    private readonly HashSet<string> _data = [];
    private readonly List<string> _pending = [];

    public bool Contains(string id)
    {
        lock (_lock)
        {
            return _data.Contains(id) && !_pending.Contains(id);
        }
    }

    public void Set(string? id, bool autoCommit)
    {
        if (string.IsNullOrEmpty(id))
        {
            return;
        }

        lock (_lock)
        {
            _data.Add(id);
            if (!autoCommit)
            {
                _pending.Add(id);
            }
        }
    }

    public void Set(IEnumerable<string>? ids, bool autoCommit)
    {
        lock (_lock)
        {
            // The filter runs lazily between the additions, so an id that occurs twice in the
            // input is added once. The inner Set takes the same lock again, which the same thread
            // may do.
            foreach (var id in (ids ?? []).Where(id => !_data.Contains(id)))
            {
                Set(id, autoCommit);
            }
        }
    }

    public void Clear()
    {
        lock (_lock)
        {
            _data.Clear();
            _pending.Clear();
        }
    }

    public void Commit()
    {
        lock (_lock)
        {
            _pending.Clear();
        }
    }

    public IReadOnlyList<string> GetPending() => _pending;
}
