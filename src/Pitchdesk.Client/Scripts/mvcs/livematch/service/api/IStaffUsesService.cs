using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using Generated.Tallis.Modules.Competition;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.livematch.service.api;

/// <summary>Reads and sets the staff items that are used in a match.</summary>
public interface IStaffUsesService : IDisposable
{
    /// <summary>For the own club this yields the uses of all its matches.</summary>
    IPromise<IEnumerable<StaffUse>> LoadUses(ClubVO club, string matchId);

    IPromise SetStaffUsesByMatch(string matchId, IList<string> itemIds);
}
