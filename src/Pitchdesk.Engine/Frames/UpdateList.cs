namespace Pitchdesk.Engine;

/// <summary>
/// The components of one update phase in the order of their enabling. Each remembers its slot, so that leaving is
/// cheap and safe in the middle of a run.
/// </summary>
internal sealed class UpdateList(UpdateList.SlotOf slotOf, Action<Component> update, string phase)
{
    private readonly List<Component?> _slots = [];
    private bool _hasGaps;

    public delegate ref int SlotOf(Component component);

    public void Add(Component component)
    {
        slotOf(component) = _slots.Count;
        _slots.Add(component);
    }

    public void Remove(Component component)
    {
        ref var slot = ref slotOf(component);
        if (slot >= 0)
        {
            _slots[slot] = null;
            slot = -1;
            _hasGaps = true;
        }
    }

    public void Run()
    {
        CloseGaps();
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            if (_slots[i] is not { IsStarted: true } component)
            {
                continue;
            }

            if (AllocationReport.IsOn)
            {
                var before = AllocationReport.Mark();
                update(component);
                AllocationReport.Add(component, phase, before);
            }
            else
            {
                update(component);
            }
        }
    }

    private void CloseGaps()
    {
        if (!_hasGaps)
        {
            return;
        }

        _hasGaps = false;
        _slots.RemoveAll(static component => component is null);
        for (var i = 0; i < _slots.Count; i++)
        {
            slotOf(_slots[i]!) = i;
        }
    }
}
