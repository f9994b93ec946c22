/*
 * Answers both statistics calls with a promise already resolved to an empty list. Callers go
 * through their normal success path, as they would for a league or match without entries, and need
 * no special case for a missing server.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl.mock;

/// <summary>No figures at all, for running without a server.</summary>
public sealed class FieldPlayerStatisticsMockService : IFieldPlayerStatisticService
{
    public IPromise<List<FieldPlayerLeagueStatisticVO>> LoadFieldPlayerStatisticsByLeague(LeagueVO league) =>
        Promise.Resolved<List<FieldPlayerLeagueStatisticVO>>([]);

    public IPromise<List<FieldPlayerMatchStatisticVO>> LoadFieldPlayerStatisticsByMatchId(ObjectId matchId, ObjectId clubId) =>
        Promise.Resolved<List<FieldPlayerMatchStatisticVO>>([]);
}
