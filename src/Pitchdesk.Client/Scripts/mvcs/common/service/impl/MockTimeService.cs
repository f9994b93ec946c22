/*
 * Resolves at once with the UTC time of Time.Provider, converted to Unix milliseconds, without
 * sending a request.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>Takes the device's time for the server's.</summary>
public sealed class MockTimeService : ITimeService
{
    public IPromise<long> GetTime() => Promise.Resolved(Time.Provider.GetUtcNow().ToUnixTimeMilliseconds());
}
