using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.service.api;

/// <summary>Where the device's push token comes from.</summary>
public interface IRemoteNotificationProvider
{
    IPromise Init();

    IPromise<string> ObtainToken();

    IPromise RevokeToken();
}
