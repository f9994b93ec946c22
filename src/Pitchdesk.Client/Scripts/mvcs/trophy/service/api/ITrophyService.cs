using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using Pitchdesk.Mvcs;
using TrophiesConstants = Generated.Tallis.Modules.Trophies.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.trophy.service.api;

/// <summary>The trophy gallery, and which results earn a trophy.</summary>
public interface ITrophyService
{
    /// <summary>The server only shows the signed-in player's gallery, whichever id is given.</summary>
    IPromise<List<TrophyBaseVO>> LoadTrophiesByPlayerId(ObjectId playerId);

    IPromise<TrophiesConstants> LoadConstants();
}
