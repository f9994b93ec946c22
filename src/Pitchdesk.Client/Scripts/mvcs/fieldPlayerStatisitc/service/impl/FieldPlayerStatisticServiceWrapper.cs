/*
 * Lets callers use one statistics service whether or not the tutorial is running. Service, from
 * the base class, is the implementation in force, and the league call goes straight through to it.
 * The match call looks at its type first, because the tutorial's figures also need the experience
 * that TutorialMatches knows.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.model;
using com.brambleworks.pitchdesk.mvcs.fieldPlayerStatistic.service.api;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using com.brambleworks.pitchdesk.mvcs.match.service.impl;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.fieldPlayerStatisitc.service.impl;

/// <summary>Hands each call to the tutorial's or the server's statistics service.</summary>
public sealed class FieldPlayerStatisticServiceWrapper
    : FactoryServiceWrapper<IFieldPlayerStatisticService, TutorialFieldPlayerStatisticService, FieldPlayerStatisticService>,
        IFieldPlayerStatisticService
{
    // Asked for by its interface, under which the factory keeps the one that played the match.
    private TutorialMatchService TutorialMatches => (TutorialMatchService)Factory.GetTutorialService<IMatchService>();

    public IPromise<List<FieldPlayerLeagueStatisticVO>> LoadFieldPlayerStatisticsByLeague(LeagueVO league) =>
        Service.LoadFieldPlayerStatisticsByLeague(league);

    /// <summary>
    /// The tutorial's two-argument overload throws, so it is given the lookup as a third argument.
    /// TutorialMatches is fetched only in that branch.
    /// </summary>
    public IPromise<List<FieldPlayerMatchStatisticVO>> LoadFieldPlayerStatisticsByMatchId(ObjectId matchId, ObjectId clubId) =>
        Service is TutorialFieldPlayerStatisticService tutorial
            ? tutorial.LoadFieldPlayerStatisticsByMatchId(matchId, clubId, TutorialMatches.GetXpChangeByFieldPlayer)
            : Service.LoadFieldPlayerStatisticsByMatchId(matchId, clubId);
}
