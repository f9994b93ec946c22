using com.brambleworks.pitchdesk.mvcs.analytics.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.model.vo;
using com.brambleworks.pitchdesk.mvcs.player.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.common.service.api;

/// <summary>The source of the configurations that have no module on the game server.</summary>
public interface IBackendService
{
    bool Available { get; }

    string UserId { get; }

    IPromise WhenAvailable();

    IPromise Connect(Uri address);

    void Connect(Action successCallback, Action<IDictionary<string, object>> errorCallback);

    IPromise Reconnect();

    void Disconnect();

    void LoadGameConfiguration(Action<GameConfigurationVO> successCallback, Action<IDictionary<string, object>> errorCallback);

    void LoadNpcConfiguration(Action<NpcConfigurationVO> successCallback, Action<IDictionary<string, object>> errorCallback);

    void LoadAnalyticsConfiguration(
        Action<AnalyticsConfigurationVO> successCallback, Action<IDictionary<string, object>> errorCallback);

    /// <param name="successCallback">Gets the cache version and the id of the device that used the account last.</param>
    void LoadCachingInformation(Action<long, string> successCallback, Action<IDictionary<string, object>> errorCallback);
}
