using com.brambleworks.pitchdesk.mvcs.clubStatistic.model.impl;
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.clubStatistic.model.api;

/// <summary>The figures of clubs, by club and league.</summary>
public interface IClubStatisticModel : IModel<ClubStatisticVO>
{
    /// <summary>Stores and returns an empty entry when there is none.</summary>
    ClubStatisticVO GetByClubIdAndLeagueId(ObjectId clubId, ObjectId leagueId);

    List<ClubStatisticVO> GetByLeagueId(ObjectId leagueId);

    void InvalidateCacheByClubId(ObjectId clubId);
}
