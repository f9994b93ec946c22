using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.model.api;

/// <summary>
/// The special events, at most one of each type. The queries ask about the present unless they are given a time.
/// </summary>
public interface ISpecialEventModel
{
    /// <summary>Of two events of one type, the one that starts first is kept.</summary>
    void Add(SpecialEventVO se);

    void Add(IEnumerable<SpecialEventVO> ses);

    SpecialEventVO? GetActiveSpecialEvent(SpecialEventType type, long? now = null);

    List<SpecialEventVO> GetActiveSpecialEvents(SpecialEventType? typeFilter = null, long? now = null);

    /// <summary>Selects the running events too, not those still to come.</summary>
    List<SpecialEventVO> GetUpcomingSpecialEvents(SpecialEventType? typeFilter = null, long? now = null);

    List<SpecialEventVO> GetAll();

    void Clean();
}
