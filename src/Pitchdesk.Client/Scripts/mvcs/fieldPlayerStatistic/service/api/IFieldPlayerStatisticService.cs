using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;

/// <summary>The figures of single players.</summary>
public interface IFieldPlayerStatisticService
{
    /// <summary>Of the own squad's players only.</summary>
    IPromise<List<FieldPlayerLeagueStatisticVO>> LoadFieldPlayerStatisticsByLeague(LeagueVO league);

    /// <summary>Of the players of both sides.</summary>
    IPromise<List<FieldPlayerMatchStatisticVO>> LoadFieldPlayerStatisticsByMatchId(ObjectId matchId, ObjectId clubId);
}
