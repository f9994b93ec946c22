/*
 * Resolves at once with a new list on each call, holding a single enabled condition with a maximum
 * of 180 minutes in game.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Generated.Tallis.Modules.Rating;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>One fixed condition, for running without a server.</summary>
public sealed class MockAppRatingService : IAppRatingService
{
    public IPromise<List<Condition>> LoadAppRatingConditions() =>
        Promise.Resolved<List<Condition>>([new() { Enabled = true, MaxTimeInGameInMinutes = 180 }]);
}
