/*
 * Sends a new TimeSync request on each call, caching nothing, and converts the server time in the
 * result to Unix milliseconds. Marking the request as needing no authentication lets it go out
 * before login.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using Generated.Orvex.Modules.Gateway;
using Generated.Tallis;
using Pitchdesk.Mvcs;
using Vell.Common.Service.Impl;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>Asks the gateway for the time, which it tells without a login.</summary>
public sealed class TimeService : VellService, ITimeService
{
    public IPromise<long> GetTime() =>
        SendRequest(
                ModuleType.Gateway,
                ClientRequestType.TimeSync,
                new TimeSyncRequest(),
                TimeSyncResult.Parser,
                RequestOrigin.System,
                RequestAuth.NotRequired)
            .Then(result => result.ServerTime.GetUnixMillis());
}
