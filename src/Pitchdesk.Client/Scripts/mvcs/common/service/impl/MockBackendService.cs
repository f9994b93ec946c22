/*
 * Stands in for both the configuration source and the connection, keeping no state between calls.
 * Callbacks run before the method returns, so callers must be ready for the answer by the time
 * they ask. The error callbacks are never used, and each configuration is a new object with its
 * default values.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.api;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;
using Errors = System.Collections.Generic.IDictionary<string, object>;

namespace com.brambleworks.pitchdesk.mvcs.common.service.impl;

/// <summary>Answers at once with the compiled-in defaults; as a connection, it always stands.</summary>
public sealed class MockBackendService : IBackendService, IConnectionService
{
    public bool Available => true;

    public string UserId => "MockUserId";

    public IPromise WhenAvailable() => Promise.Resolved();

    public IPromise Connect(Uri address) => Promise.Resolved();

    /// <summary>
    /// Implemented explicitly because this interface also accepts a null address, unlike the public
    /// overload; it is reached only through IConnectionService.
    /// </summary>
    IPromise IConnectionService.Connect(Uri? uri) => Promise.Resolved();

    public void Connect(Action successCallback, Action<Errors> errorCallback) => successCallback();

    public IPromise Reconnect() => Promise.Resolved();

    public void Disconnect()
    {
        // There is no connection to close.
    }

    public void LoadGameConfiguration(Action<GameConfigurationVO> successCallback, Action<Errors> errorCallback) =>
        successCallback(new GameConfigurationVO());

    public void LoadNpcConfiguration(Action<NpcConfigurationVO> successCallback, Action<Errors> errorCallback) =>
        successCallback(new NpcConfigurationVO());

    public void LoadAnalyticsConfiguration(Action<AnalyticsConfigurationVO> successCallback, Action<Errors> errorCallback) =>
        successCallback(new AnalyticsConfigurationVO());

    /// <summary>
    /// Version 1 is the lowest that leaves a cache switched on, and this device's own id is
    /// reported as the last one to use the account.
    /// </summary>
    public void LoadCachingInformation(Action<long, string> successCallback, Action<Errors> errorCallback) =>
        successCallback(1, SystemInfoUtil.deviceUniqueIdentifier);
}
