using Pitchdesk.Client.Device;

namespace com.brambleworks.pitchdesk.mvcs.login.service.api;

/// <summary>Signs the device in with the file store that shared pictures are uploaded to.</summary>
public interface IAuthProvider
{
    /// <summary>Either callback may run on another thread.</summary>
    void LoginAnonymous(Action<CloudUser> successCallback, Action<IDictionary<string, object>>? errorCallback = null);
}
