/*
 * Uploads in two steps, an anonymous login and then a put on a worker task, and reports through
 * Answer, which posts the chosen callback to the game's thread. The ticket is taken before the
 * login and given back once the answer is posted, whether the upload worked or not.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.api;
using com.brambleworks.pitchdesk.mvcs.login.service.api;
using Pitchdesk.Client.Device;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.deeplinking.service;

/// <summary>Signs in anonymously, then puts the bytes into the configured bucket. Every answer reaches the game's thread.</summary>
public sealed class CloudRemoteStorage : IRemoteStorage
{
    /// <summary>
    /// Filled by the first upload and kept, so a bucket configured later is not picked up.
    /// </summary>
    private string? _storageReference;

    [Inject] public IAuthProvider AuthProvider { get; set; } = null!;
    [Inject] public IConfigurationModel ConfigurationModel { get; set; } = null!;

    public void UploadBytes(byte[] customBytes, string remotePath, Action successCallback, Action<IDictionary<string, object>> errorCallback)
    {
        var bucket = _storageReference ??= ConfigurationModel.GameConfiguration.remoteUploadBucket;
        var ticket = BackgroundWork.Begin($"uploading {remotePath}");
        // A login error is passed on as it came, while a failed put is wrapped under "Error"; a
        // cancelled task has no exception, hence the fixed text.
        AuthProvider.LoginAnonymous(
            _ => Task.Run(() => CloudFiles.Put(bucket, remotePath, customBytes)).ContinueWith(
                upload => Answer(ticket, upload.IsCompletedSuccessfully
                    ? successCallback
                    : () => errorCallback(Details(upload.Exception?.GetBaseException().Message ?? "The upload was cancelled"))),
                TaskScheduler.Default),
            error => Answer(ticket, () => errorCallback(error)));
    }

    private static Dictionary<string, object> Details(string error) => new() { ["Error"] = error };

    private static void Answer(IDisposable ticket, Action answer)
    {
        MainThread.Post(answer);
        ticket.Dispose();
    }
}
