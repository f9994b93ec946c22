using com.brambleworks.pitchdesk.mvcs.specialEvent.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.specialEvent.service.api;

/// <summary>The server's calendar of special events, which it pushes again whenever one is announced or ends.</summary>
public interface ISpecialEventService
{
    /// <summary>Follows the calendar; each push refills the special-event model.</summary>
    IPromise<List<SpecialEventVO>> LoadSpecialEvents();
}
