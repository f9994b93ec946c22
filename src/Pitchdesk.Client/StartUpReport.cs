using System.Diagnostics;
using System.Globalization;
using Pitchdesk.Engine;

namespace Pitchdesk.Client;

/// <summary>
/// Times the way from the start of the program to the end of loading, in real time whatever clock the game runs on,
/// and writes it to the log in one line when the login screen goes.
/// </summary>
public static class StartUpReport
{
    private const int SlowestStepsShown = 3;

    private static readonly List<(string Name, TimeSpan At)> Milestones = [];
    private static readonly List<(string Name, TimeSpan Took)> Steps = [];
    private static long _origin = Stopwatch.GetTimestamp();
    private static TimeSpan _heldBySendRate;
    private static TimeSpan _playerTook;
    private static TimeSpan? _playerSince;
    private static int _holds;
    private static bool _isFinished;
    private static TimeSpan _finishedAt;

    // With PITCHDESK_START_UP_TRACE=1 every step and every request of the start, and of home's first seconds after it,
    // is logged with its time, to see where the start waits.
    private static readonly bool IsTracing = Environment.GetEnvironmentVariable("PITCHDESK_START_UP_TRACE") == "1";
    private static readonly TimeSpan TracedAfterLoading = TimeSpan.FromSeconds(5);

    static StartUpReport() => Statics.OnReset(() => Begin(TimeSpan.Zero));

    /// <summary>The time since the start, real time.</summary>
    public static TimeSpan Elapsed => Stopwatch.GetElapsedTime(_origin);

    /// <summary>Starts again, counting from a moment that lies the given span back.</summary>
    public static void Begin(TimeSpan alreadyRunning)
    {
        _origin = Stopwatch.GetTimestamp() - (long)(alreadyRunning.TotalSeconds * Stopwatch.Frequency);
        Milestones.Clear();
        Steps.Clear();
        (_heldBySendRate, _holds, _isFinished) = (TimeSpan.Zero, 0, false);
        (_playerTook, _playerSince) = (TimeSpan.Zero, null);
    }

    public static void Mark(string milestone)
    {
        if (!_isFinished)
        {
            Milestones.Add((milestone, Elapsed));
            Trace(() => milestone);
        }
    }

    /// <summary>Records a milestone that was reached earlier, at a <see cref="Stopwatch"/> time stamp.</summary>
    public static void Mark(string milestone, long timestamp)
    {
        if (!_isFinished)
        {
            Milestones.Add((milestone, Stopwatch.GetElapsedTime(_origin, timestamp)));
        }
    }

    public static void StepTook(string step, TimeSpan duration)
    {
        if (!_isFinished)
        {
            Steps.Add((step, duration));
        }
    }

    /// <summary>Logs a moment of the start, when tracing is on.</summary>
    public static void Trace(Func<string> what)
    {
        if (IsTracing && (!_isFinished || Elapsed - _finishedAt < TracedAfterLoading))
        {
            Log.Info($"Start-up at {Seconds(Elapsed)}: {what()}");
        }
    }

    /// <summary>Counts a span in which requests that could have been sent waited for the gateway's send rate.</summary>
    public static void HeldBySendRate(TimeSpan span)
    {
        if (!_isFinished)
        {
            _heldBySendRate += span;
            _holds++;
        }
    }

    /// <summary>The loading has come to an end but for the player, who is founding a club; that time is left out.</summary>
    public static void WaitForPlayer()
    {
        if (!_isFinished && _playerSince is null)
        {
            _playerSince = Elapsed;
            Log.Info(Describe($"Loading waits for the new club after {Seconds(Elapsed)}"));
        }
    }

    public static void PlayerDone()
    {
        if (_playerSince is { } since)
        {
            _playerTook += Elapsed - since;
            _playerSince = null;
        }
    }

    /// <summary>Writes the report once; later loads in the same start (after a reconnect or a restart) write none.</summary>
    public static void Finish()
    {
        if (_isFinished)
        {
            return;
        }

        (_isFinished, _finishedAt) = (true, Elapsed);
        var headline = $"Loaded in {Seconds(Elapsed - _playerTook)} from the start of the program";
        Log.Info(Describe(_playerTook > TimeSpan.Zero ? $"{headline}, not counting {Seconds(_playerTook)} of founding the club" : headline));
    }

    private static string Describe(string headline)
    {
        var parts = new List<string> { headline };

        if (Milestones.Count > 0)
        {
            parts.Add(string.Join(", ", Milestones.Select(milestone => $"{milestone.Name} at {Seconds(milestone.At)}")));
        }

        parts.Add(_holds == 0
            ? "the send rate held nothing back"
            : $"the send rate held requests back for {Seconds(_heldBySendRate)} in {_holds} {(_holds == 1 ? "pause" : "pauses")}");
        if (Steps.Count > 0)
        {
            var slowest = Steps.OrderByDescending(step => step.Took).Take(SlowestStepsShown);
            parts.Add("slowest steps " + string.Join(", ", slowest.Select(step => $"{step.Name} {Seconds(step.Took)}")));
        }

        return string.Join("; ", parts);
    }

    private static string Seconds(TimeSpan span) => span.TotalSeconds.ToString("0.00 s", CultureInfo.InvariantCulture);
}
