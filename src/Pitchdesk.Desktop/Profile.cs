/*
 * Reserves a profile folder for one run by keeping a lock file open in it. The constructor creates
 * the folder and takes the lock, which is held until Dispose closes the stream. Failures to do so
 * reach the caller as a HostException with a message for the player.
 */
using Pitchdesk.Engine;
using Pitchdesk.Host;

namespace Pitchdesk.Desktop;

/// <summary>The folder of one saved game, held by one run at a time. The system drops the lock if that run is killed.</summary>
public sealed class Profile : IDisposable
{
    private readonly FileStream _lock;

    public Profile(string folder)
    {
        try
        {
            Folder = PrivateFiles.CreateFolder(folder);
            _lock = Lock(Folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Pitchdesk cannot use \"{folder}\" as its profile: {exception.Message}");
        }
    }

    /// <summary>
    /// Create matters: for a missing system folder GetFolderPath would otherwise return an empty
    /// string, leaving a path relative to the current directory.
    /// </summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Pitchdesk");

    public string Folder { get; }

    public string ServerFolder => Path.Combine(Folder, "server");

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            return PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Reached only if the lock file exists; other I/O failures go to the constructor's
            // general message.
            throw new HostException($"Pitchdesk is already running with the profile \"{folder}\".");
        }
    }
}
