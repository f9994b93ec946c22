namespace Pitchdesk.Engine;

/// <summary>
/// Appends the log to a file, which stays open and gets each entry at once, so that the last one before a crash is in
/// it. A full file replaces the one before it, so at most two are ever kept.
/// </summary>
public sealed class LogFile(string path, long maxBytes = 1024 * 1024) : IDisposable
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;
    private bool _isDisposed;

    public void Append(LogEntry entry)
    {
        lock (_gate)
        {
            if (_isDisposed)
            {
                return;
            }

            try
            {
                var writer = _writer ??= Open();
                if (writer.BaseStream.Length >= maxBytes)
                {
                    writer.Dispose();
                    _writer = null;
                    File.Move(path, path + ".old", overwrite: true);
                    writer = _writer = Open();
                }

                writer.WriteLine($"{Time.UtcNow:u} {entry}");
                writer.Flush();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and a full disk must not stop the game. The next entry tries anew.
                _writer?.Dispose();
                _writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            _writer?.Dispose();
            _writer = null;
        }
    }

    private StreamWriter Open() => new(PrivateFiles.Open(path, FileMode.Append));
}
