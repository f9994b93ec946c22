using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.service.api;

/// <summary>Brings the squad dynamics into their model.</summary>
public interface ISquadDynamicService
{
    /// <summary>The server pushes those of the signed-in account, whichever club is asked for.</summary>
    IPromise LoadSquadDynamic(ClubVO club);
}
