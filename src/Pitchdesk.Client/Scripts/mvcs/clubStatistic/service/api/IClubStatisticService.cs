using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;

/// <summary>The figures of a league's clubs.</summary>
public interface IClubStatisticService
{
    void GetClubStatisticsByLeague(LeagueVO league, Action<List<ClubStatisticVO>> callback, Action<IDictionary<string, object>> errorCallback);
}
