using System.Collections.Concurrent;
using Pitchdesk.Engine;

namespace Pitchdesk.Drive;

/// <summary>Turns what the game only logs and plays past into the failure of a driven run.</summary>
internal sealed class FaultWatch
{
    private readonly ConcurrentQueue<LogEntry> _faults = [];
    private readonly List<string> _tolerated = [];
    private int _missingSeen;

    public void Tolerate(string part) => _tolerated.Add(part);

    public void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
        {
            _faults.Enqueue(entry);
        }
    }

    public void OnServerProblem(string problem) => _faults.Enqueue(new LogEntry(LogLevel.Error, $"The server reported: {problem}"));

    public void OnGameStarted() => _missingSeen = 0;

    public void Check()
    {
        while (_faults.TryDequeue(out var fault))
        {
            Raise(fault.Message, fault.Exception);
        }

        if (_missingSeen < MissingContent.Reported.Count)
        {
            var missing = MissingContent.Reported.Skip(_missingSeen).Select(item => $"Missing {item.Kind} \"{item.Name}\"").ToList();
            _missingSeen += missing.Count;
            missing.RemoveAll(IsTolerated);
            if (missing.Count > 0)
            {
                throw new DriveException(string.Join(Environment.NewLine, missing));
            }
        }
    }

    private bool IsTolerated(string message) => _tolerated.Exists(message.Contains);

    private void Raise(string message, Exception? cause)
    {
        if (!IsTolerated(message))
        {
            throw new DriveException(message, cause);
        }
    }
}
