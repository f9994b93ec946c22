/*
 * Passes each call of IMatchService unchanged to Service, which the base class supplies, so
 * promises, results and rejections are those of the service behind it. Service is read anew in
 * every method, so successive calls need not reach the same implementation.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.match.service.api;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.match.service.impl;

/// <summary>Hands every call to the tutorial's match service while that runs on mock data.</summary>
public sealed class MatchServiceWrapper : FactoryServiceWrapper<IMatchService, TutorialMatchService, MatchService>, IMatchService
{
    public IPromise<MatchVO> CreateFriendlyMatch(ObjectId clubId, long forerun, bool asGuest) =>
        Service.CreateFriendlyMatch(clubId, forerun, asGuest);

    public IPromise CancelMatch(MatchVO match) => Service.CancelMatch(match);

    public IPromise<List<MatchVO>> LoadMyFriendlyMatches() => Service.LoadMyFriendlyMatches();

    public IPromise<GameCode> CollectMatchEffects(MatchVO match) => Service.CollectMatchEffects(match);
}
