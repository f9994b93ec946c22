using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using Pitchdesk.Mvcs;
using GameCode = Generated.Tallis.Errors.Code;

namespace com.brambleworks.pitchdesk.mvcs.match.service.api;

/// <summary>Creates and lists friendlies, and collects what a played match did to the squad.</summary>
public interface IMatchService
{
    /// <param name="forerun">The milliseconds until kick-off.</param>
    IPromise<MatchVO> CreateFriendlyMatch(ObjectId clubId, long forerun, bool asGuest);

    IPromise CancelMatch(MatchVO match);

    IPromise<List<MatchVO>> LoadMyFriendlyMatches();

    IPromise<GameCode> CollectMatchEffects(MatchVO match);
}
