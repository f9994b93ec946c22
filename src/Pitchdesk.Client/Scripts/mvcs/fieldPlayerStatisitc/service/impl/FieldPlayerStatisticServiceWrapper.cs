using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;

/// <summary>Hands each call to the tutorial's or the server's statistics service.</summary>
public sealed class FieldPlayerStatisticServiceWrapper
    : FactoryServiceWrapper<IFieldPlayerStatisticService, TutorialFieldPlayerStatisticService, FieldPlayerStatisticService>,
        IFieldPlayerStatisticService
{
    public IPromise<List<FieldPlayerLeagueStatisticVO>> LoadFieldPlayerStatisticsByLeague(LeagueVO league) =>
        Service.LoadFieldPlayerStatisticsByLeague(league);

    public IPromise<List<FieldPlayerMatchStatisticVO>> LoadFieldPlayerStatisticsByMatchId(ObjectId matchId, ObjectId clubId) =>
        Service is TutorialFieldPlayerStatisticService tutorial
            ? tutorial.LoadFieldPlayerStatisticsByMatchId(matchId, clubId, _ => 0)
            : Service.LoadFieldPlayerStatisticsByMatchId(matchId, clubId);
}
