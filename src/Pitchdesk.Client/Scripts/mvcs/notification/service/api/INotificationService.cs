using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.notification.service.api;

/// <summary>Registers this device for the server's push messages.</summary>
public interface INotificationService
{
    IPromise<string> ObtainToken();

    IPromise Register();

    IPromise Unregister(bool allDevices);

    bool IsRegistered();
}
