/*
 * Stores the events in one list and answers queries by passing it to SpecialEventsExtension. Add
 * keeps the types unique, and a refill has to call Clean first, or earlier events would stay and
 * win over later ones.
 */
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;
using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.model.impl;

/// <summary>Keeps the earliest event of each type.</summary>
public sealed class SpecialEventModel : ISpecialEventModel
{
    private readonly List<SpecialEventVO> _specialEvents = [];

    public void Add(SpecialEventVO se)
    {
        var index = _specialEvents.FindIndex(known => known.type == se.type);
        if (index < 0)
        {
            _specialEvents.Add(se);
        }
        else if (_specialEvents[index].startTime >= se.startTime)
        {
            // An equal start replaces the known event too, so the last one added wins a tie. With
            // 500 stored, a start of 400 or 500 takes the place and 600 is dropped.
            _specialEvents[index] = se;
        }
    }

    public void Add(IEnumerable<SpecialEventVO> ses)
    {
        foreach (var se in ses)
        {
            Add(se);
        }
    }

    /// <summary>
    /// The extension reads a missing time as no time filter, so the present has to be filled in
    /// here.
    /// </summary>
    public SpecialEventVO? GetActiveSpecialEvent(SpecialEventType type, long? now = null) =>
        _specialEvents.GetActiveSpecialEvent(type, now ?? GameTimer.Now);

    public List<SpecialEventVO> GetActiveSpecialEvents(SpecialEventType? typeFilter = null, long? now = null) =>
        _specialEvents.GetActiveSpecialEvents(typeFilter, now ?? GameTimer.Now);

    public List<SpecialEventVO> GetUpcomingSpecialEvents(SpecialEventType? typeFilter = null, long? now = null) =>
        _specialEvents.GetUpcomingSpecialEvents(typeFilter, now ?? GameTimer.Now);

    /// <summary>
    /// Returns the list itself, not a copy: a later Clean or Add changes what the caller holds.
    /// </summary>
    public List<SpecialEventVO> GetAll() => _specialEvents;

    public void Clean() => _specialEvents.Clear();
}
