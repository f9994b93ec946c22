namespace Pitchdesk.Engine;

/// <summary>Appends the log to a file. A full file replaces the one before it, so at most two are ever kept.</summary>
public sealed class LogFile(string path, long maxBytes = 1024 * 1024)
{
    private readonly Lock _gate = new();

    public void Append(LogEntry entry)
    {
        lock (_gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                {
                    File.Move(path, path + ".old", overwrite: true);
                }

                using var writer = new StreamWriter(PrivateFiles.Open(path, FileMode.Append));
                writer.WriteLine($"{Time.UtcNow:u} {entry}");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and a full disk must not stop the game.
            }
        }
    }
}
