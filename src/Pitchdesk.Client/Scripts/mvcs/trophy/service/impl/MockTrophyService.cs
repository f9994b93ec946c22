/*
 * Stands in for the trophy service without a server: each trophy load resolves at once with a new
 * empty list, whatever the player id, while loading the constants throws.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.model.vo;
using com.brambleworks.pitchdesk.mvcs.trophy.service.api;
using Pitchdesk.Mvcs;
using TrophiesConstants = Generated.Tallis.Modules.Trophies.ConstantsServerModel;

namespace com.brambleworks.pitchdesk.mvcs.trophy.service.impl;

/// <summary>Shows an empty cabinet.</summary>
public sealed class MockTrophyService : ITrophyService
{
    public IPromise<List<TrophyBaseVO>> LoadTrophiesByPlayerId(ObjectId playerId) => Promise.Resolved<List<TrophyBaseVO>>([]);

    public IPromise<TrophiesConstants> LoadConstants() => throw new NotSupportedException("Needs the server.");
}
