using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using Generated.Tallis.Modules.Competition;

namespace com.brambleworks.pitchdesk.mvcs.livematch.model.api;

/// <summary>The staff items that clubs use in matches.</summary>
public interface IStaffUsesModel
{
    /// <summary>Stores and returns an empty use when none is known.</summary>
    StaffUse GetByMatchId(ClubVO club, string matchId);

    void Add(IEnumerable<StaffUse> uses);
}
