/*
 * Serves a file from the profile folder if the date stored in the preferences equals the requested
 * one, and downloads it otherwise. A cached file reaches the callback before LoadBytes returns, a
 * downloaded one later from the Download routine, after Keep has tried to store it. A failure to
 * store is only logged, so the caller still gets the bytes.
 */
using System.Collections;
using System.Diagnostics;
using System.Globalization;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Downloads a file, or takes it from the profile folder while its last-modified date is unchanged.</summary>
public class WWWUtil : Component
{
    private static readonly HttpClient SharedClient = new();

    public HttpClient Client { get; init; } = SharedClient;

    [Conditional("DEBUG")]
    public static void DebugLog(string message) => Log.Info(message);

    /// <summary>Without a date the file is always downloaded and never kept. An HTTP error or empty content is a failure.</summary>
    public void LoadBytes(
        string fileName, string address, DateTime? lastModified, Action<byte[]> callback, Action<string>? errorCallback = null)
    {
        // Only the last part of the name is used, so "a/x.png" and "b/x.png" share one cached file
        // and one date.
        var path = Path.Combine(Application.ProfilePath, Path.GetFileName(fileName));
        // Dates are compared as text for equality, so an older date also causes a download.
        if (lastModified is { } date && Preferences.GetString(DateKey(path)) == DateText(date) && File.Exists(path))
        {
            DebugLog($"Found file {fileName} in persistent data path");
            callback(File.ReadAllBytes(path));
            return;
        }

        StartRoutine(Download(address, errorCallback ?? Log.Warning, bytes =>
        {
            DebugLog($"Loaded {fileName} from {address}");
            Keep(path, bytes, lastModified);
            callback(bytes);
        }));
    }

    private static string DateKey(string path) => path + "lastDownLoad";

    /// <summary>
    /// The round-trip format keeps full precision and the kind of the date, whatever the device's
    /// culture.
    /// </summary>
    private static string DateText(DateTime date) => date.ToString("O", CultureInfo.InvariantCulture);

    private static void Keep(string path, byte[] bytes, DateTime? lastModified)
    {
        if (lastModified is not { } date)
        {
            Log.Error($"Cannot write bytes to file {path} because lastModified doesn't have a value");
            return;
        }

        try
        {
            PrivateFiles.WriteAtomically(path, bytes);
            // Stored after the file: were the date written first and the file write then failed,
            // an old file would pass for the new one.
            Preferences.SetString(DateKey(path), DateText(date));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write bytes to file {path}. Exception: {error}");
        }
    }

    private IEnumerator Download(string address, Action<string> failed, Action<byte[]> loaded)
    {
        var download = Fetch(address);
        // Waiting here lets the callbacks run in the routine rather than on the thread that
        // completes the request.
        yield return Wait.Until(() => download.IsCompleted);
        if (download is { IsCompletedSuccessfully: true, Result: { Length: > 0 } bytes })
        {
            loaded(bytes);
        }
        else
        {
            // HttpClient reports a timeout as a cancelled task. A failed task wraps its cause in
            // an AggregateException, hence the inner one; no exception at all means the download
            // succeeded with zero bytes.
            var reason = download.IsCanceled ? "timed out" : download.Exception?.InnerException?.Message ?? "empty content";
            failed($"Cannot load from {address} error: {reason}");
        }
    }

    // Being async, this turns a malformed address into a failed task like any other failure.
    private async Task<byte[]> Fetch(string address) => await Client.GetByteArrayAsync(address).ConfigureAwait(false);
}
