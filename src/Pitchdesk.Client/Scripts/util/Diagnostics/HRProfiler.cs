/*
 * Keeps one running record per tag in static state. StartProfile stamps a tag, EndProfile adds the
 * time since that stamp and counts a call, and PrintResults logs totals and averages without
 * clearing them.
 */
using System.Text;
using Pitchdesk.Engine;

namespace com.brambleworks.pitchdesk.util;

/// <summary>Adds up the time spent between the start and the end of each tag, and writes the results to the log.</summary>
public static class HRProfiler
{
    private const string Rule = "============================";

    private static readonly Dictionary<string, ProfilePoint> profiles = [];
    private static DateTime? startTime;

    static HRProfiler() => Statics.OnReset(() =>
    {
        profiles.Clear();
        startTime = null;
    });

    /// <summary>The system's clock resolves far below a millisecond, so it needs no stopwatch to refine it.</summary>
    public static DateTime UtcNow => Time.UtcNow.UtcDateTime;

    public static void StartProfile(string tag)
    {
        // Only the first start sets this, so the total runtime also covers the gaps between tags.
        startTime ??= UtcNow;
        // A new tag begins from a zeroed record; a known one keeps its totals. Starting a tag
        // again before ending it discards the earlier stamp.
        profiles[tag] = profiles.GetValueOrDefault(tag) with { lastRecorded = UtcNow };
    }

    public static void EndProfile(string tag)
    {
        if (!profiles.TryGetValue(tag, out var point))
        {
            Log.Error($"Can only end profiling for a tag which has already been started (tag was {tag})");
            return;
        }

        // Two calls of 2 and 4 seconds give a total of 6 and an average of 3.
        profiles[tag] = point with { totalTime = point.totalTime + (UtcNow - point.lastRecorded), totalCalls = point.totalCalls + 1 };
    }

    public static void Reset()
    {
        // Forgets open tags too, so each must be started again before it is ended.
        profiles.Clear();
        startTime = UtcNow;
    }

    public static void PrintResults()
    {
        var report = new StringBuilder($"{Rule}\n\t\t\t\tProfile results:\n{Rule}\n");
        // Skips tags that were started but not yet ended, which would divide by zero below.
        foreach (var (tag, (_, totalTime, calls)) in profiles.Where(entry => entry.Value.totalCalls > 0))
        {
            report.Append($"\nProfile {tag} took {totalTime.TotalSeconds:F9} seconds to complete over {calls} iteration")
                .Append(calls == 1 ? "" : "s")
                .Append($", averaging {totalTime.TotalSeconds / calls:F9} seconds per call");
        }

        var runtime = UtcNow - (startTime ?? UtcNow);
        Log.Info($"{report}\n\n{Rule}\n\t\tTotal runtime: {runtime.TotalSeconds:F3} seconds\n{Rule}");
    }

    private readonly record struct ProfilePoint(DateTime lastRecorded, TimeSpan totalTime, int totalCalls);
}
