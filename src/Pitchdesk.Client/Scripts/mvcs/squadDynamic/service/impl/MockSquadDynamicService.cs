/*
 * Returns a promise that is already resolved, so callers carry on at once while the model stays as
 * it is.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.vo;
using com.brambleworks.pitchdesk.mvcs.squadDynamic.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.squadDynamic.service.impl;

/// <summary>Delivers nothing, for running without a server.</summary>
public sealed class MockSquadDynamicService : ISquadDynamicService
{
    public IPromise LoadSquadDynamic(ClubVO club) => Promise.Resolved();
}
