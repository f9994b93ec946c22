using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.service.api;

/// <summary>The figures of a league's clubs.</summary>
public interface IClubStatisticService
{
    /// <summary>Calls back at once with the figures that the league's table and the squads held so far give.</summary>
    void GetClubStatisticsByLeague(LeagueVO league, Action<List<ClubStatisticVO>> callback, Action<IDictionary<string, object>> errorCallback);

    /// <summary>
    /// Asks for the squads of the league's clubs that are not held yet, all together, and resolves once they are held:
    /// with true when any came, so that the figures that need them can be worked out again. It never fails.
    /// </summary>
    IPromise<bool> LoadMissingSquads(LeagueVO league);
}
