namespace com.brambleworks.pitchdesk.mvcs.deeplinking.service;

/// <summary>Uploads files to the cloud file store, where links can point at them.</summary>
public interface IRemoteStorage
{
    /// <summary>Calls exactly one of the callbacks, on the game's thread.</summary>
    void UploadBytes(byte[] customBytes, string remotePath, Action successCallback, Action<IDictionary<string, object>> errorCallback);
}
