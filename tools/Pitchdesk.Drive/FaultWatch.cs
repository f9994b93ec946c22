using Pitchdesk.Engine;
using Pitchdesk.LocalServer;
using PlatformError = Generated.Orvex.Errors.Error;

namespace Pitchdesk.Drive;

/// <summary>
/// Turns what the game only logs and plays past into the failure of a driven run: a logged error or exception, a
/// problem of the server, a request that the server refused, missing content. A run that provokes one of them says so
/// with a <see cref="Tolerance"/>, which takes exactly so many of it and fails the run when they did not all come.
/// </summary>
internal sealed class FaultWatch
{
    private readonly Lock _gate = new();
    private readonly Queue<(string Message, Exception? Cause)> _faults = [];
    private readonly List<Tolerance> _tolerances = [];

    // The client's own lines about refusals that were taken: each refusal taken lets one such line through.
    private readonly List<string> _refusalLines = [];
    private int _missingSeen;

    public void Tolerate(Tolerance tolerance)
    {
        lock (_gate)
        {
            _tolerances.Add(tolerance);
        }
    }

    public void OnLogged(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
        {
            Report(entry.Message, entry.Exception, line => IsTakenRefusalLine(line) || Take(Tolerance.Kind.Logged, line));
        }
    }

    public void OnServerProblem(string problem) => Report($"The server reported: {problem}", null, _ => Take(Tolerance.Kind.Problem, problem));

    public void OnRefused(RefusedRequest refused)
    {
        var told = Tolerance.Describe(refused.Error);
        Report($"The server refused request {refused.Kind} of {refused.Module}: {told}", null, _ =>
        {
            if (!Take(Tolerance.Kind.Refusal, told, refused.Error))
            {
                return false;
            }

            _refusalLines.Add(BackendLine(refused));
            return true;
        });
    }

    public void OnGameStarted() => _missingSeen = 0;

    public void Check()
    {
        while (TryDequeue(out var fault))
        {
            throw new DriveException(fault.Message, fault.Cause);
        }

        if (_missingSeen < MissingContent.Reported.Count)
        {
            var missing = MissingContent.Reported.Skip(_missingSeen).Select(item => $"Missing {item.Kind} \"{item.Name}\"").ToList();
            _missingSeen += missing.Count;
            lock (_gate)
            {
                missing.RemoveAll(item => Take(Tolerance.Kind.Logged, item));
            }

            if (missing.Count > 0)
            {
                throw new DriveException(string.Join(Environment.NewLine, missing));
            }
        }
    }

    /// <summary>Fails the run if a tolerated fault came fewer times than it was tolerated.</summary>
    public void CheckAllCame()
    {
        Check();
        lock (_gate)
        {
            var unmet = _tolerances.Where(tolerance => !tolerance.IsMet).Select(tolerance => tolerance.ToString()).ToList();
            if (unmet.Count > 0)
            {
                throw new DriveException($"Tolerated, but not seen as often:{Environment.NewLine}{string.Join(Environment.NewLine, unmet)}");
            }
        }
    }

    // What the client's BackendException says of the error, the text that its handlers log.
    private static string BackendLine(RefusedRequest refused) => $"BE-{refused.Error.Code} FeedBack: {refused.Error.Feedback} StackTrace: ";

    private bool IsTakenRefusalLine(string line)
    {
        var index = _refusalLines.FindIndex(line.Contains);
        if (index < 0)
        {
            return false;
        }

        _refusalLines.RemoveAt(index);
        return true;
    }

    // A fault that a tolerance matches but that came once more than it allows is a fault all the same.
    private bool Take(Tolerance.Kind kind, string text, PlatformError? error = null)
    {
        var matching = _tolerances.Where(tolerance => tolerance.Matches(kind, text, error)).ToList();
        if (matching.Find(tolerance => tolerance.Seen < tolerance.Times) is { } open)
        {
            open.Seen++;
            return true;
        }

        foreach (var full in matching)
        {
            full.Seen++;
        }

        return false;
    }

    private void Report(string message, Exception? cause, Func<string, bool> isTolerated)
    {
        lock (_gate)
        {
            if (!isTolerated(message))
            {
                _faults.Enqueue((message, cause));
            }
        }
    }

    private bool TryDequeue(out (string Message, Exception? Cause) fault)
    {
        lock (_gate)
        {
            return _faults.TryDequeue(out fault);
        }
    }
}
