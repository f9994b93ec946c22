using System.Globalization;

namespace Pitchdesk.Drive;

/// <summary>
/// One frame's cost. <paramref name="Update"/> is everything but drawing, <paramref name="Layout"/> included;
/// <paramref name="UpdateProcessor"/> is the processor time that the game's thread spent on it, which a busy machine
/// disturbs less than the clock on the wall. <paramref name="Draw"/> includes <paramref name="Rendering"/> into textures;
/// <paramref name="DrawProcessor"/> is the game's thread's share of it, all of it where the software renderer draws on
/// that thread (<c>LP_NUM_THREADS=0</c>). <paramref name="Collected"/> is the oldest generation that the collector
/// collected during the frame, -1 if none, and 3 for the compaction that the game asks for (<see cref="Compaction"/>);
/// <paramref name="Paused"/> how long the collector held the game's threads in it: a slow frame may be its pause rather
/// than the game's work. <paramref name="Compiled"/> counts the methods that the JIT compiled on the game's thread in
/// the frame, which precompiled code left to it, and <paramref name="Compiling"/> the time it took.
/// </summary>
public readonly record struct FrameSample(
    TimeSpan Update, TimeSpan Layout, TimeSpan? UpdateProcessor, TimeSpan Rendering, TimeSpan Draw, long AllocatedBytes,
    TimeSpan? DrawProcessor = null, int Collected = -1, TimeSpan Paused = default, int Compiled = 0,
    TimeSpan Compiling = default);

/// <summary>What a stretch of frames cost.</summary>
public sealed record Benchmark(IReadOnlyList<FrameSample> Frames, long ResidentBytes, long ManagedBytes, long SkiaCacheBytes)
{
    /// <summary>The reference scene measured in the same run; each figure is then also given as a ratio to it.</summary>
    public Benchmark? Reference { get; init; }

    public override string ToString()
    {
        var lines = new List<string>
        {
            $"frames     {Frames.Count}",
            Line("update    ", frame => Milliseconds(frame.Update), "ms"),
            Line("layout    ", frame => Milliseconds(frame.Layout), "ms"),
        };
        if (Frames.All(frame => frame.UpdateProcessor is not null))
        {
            lines.Add(Line("processor ", frame => Milliseconds(frame.UpdateProcessor ?? TimeSpan.Zero), "ms in the update"));
        }

        if (Frames.All(frame => frame.DrawProcessor is not null))
        {
            lines.Add(Line("drawn by  ", frame => Milliseconds(frame.DrawProcessor ?? TimeSpan.Zero), "ms of the game's thread"));
        }

        lines.AddRange(
            Line("3D        ", frame => Milliseconds(frame.Rendering), "ms"),
            Line("draw      ", frame => Milliseconds(frame.Draw), "ms"),
            Line("frame     ", frame => Milliseconds(frame.Update + frame.Draw), "ms"),
            Paused(),
            Line("allocated ", frame => frame.AllocatedBytes, "bytes a frame", "0")
            + FormattableString.Invariant($", {Frames.Sum(frame => frame.AllocatedBytes) / 1024.0:0} KB over all the frames"),
            $"resident   {ResidentBytes / (1024 * 1024)} MB, of which the managed heap {ManagedBytes / (1024 * 1024)} MB"
            + $" and Skia's cache {SkiaCacheBytes / (1024 * 1024)} MB"
            + (Reference is { } reference ? $"; {Ratio(ResidentBytes, reference.ResidentBytes)} times the reference" : ""));
        if (Reference is not null)
        {
            var (median, percentile99, _) = Reference.Spread(frame => Milliseconds(frame.Update + frame.Draw));
            lines.Add(FormattableString.Invariant(
                $"reference  frame median {median:0.00}, 99th percentile {percentile99:0.00} ms, measured before the game started"));
        }

        lines.Add(Slowest());
        return string.Join(Environment.NewLine, lines);
    }

    // Where the worst frames fall and what they spent, so that a slow opening can be told from a slow frame later on;
    // the slowest is also given against the reference's 99th percentile, the measure of a screen's opening.
    private string Slowest(int count = 3)
    {
        var worst = Frames.Select((frame, index) => (frame, index)).OrderByDescending(entry => entry.frame.Update + entry.frame.Draw).Take(count);
        var line = "slowest    " + string.Join(", ", worst.Select(entry => FormattableString.Invariant(
            $"frame {entry.index} {Milliseconds(entry.frame.Update + entry.frame.Draw):0.0} (update {Milliseconds(entry.frame.Update):0.0}, 3D {Milliseconds(entry.frame.Rendering):0.0}, draw {Milliseconds(entry.frame.Draw):0.0}; processor {Milliseconds((entry.frame.UpdateProcessor ?? TimeSpan.Zero) + (entry.frame.DrawProcessor ?? TimeSpan.Zero)):0.0}{Collection(entry.frame.Collected, entry.frame.Paused)}; compiled {entry.frame.Compiled} in {Milliseconds(entry.frame.Compiling):0.0})")));
        if (Reference is not null)
        {
            var slowest = Spread(frame => Milliseconds(frame.Update + frame.Draw)).Slowest;
            line += $"; the slowest {Ratio(slowest, Reference.Spread(frame => Milliseconds(frame.Update + frame.Draw)).Percentile99)} times the reference's 99th percentile";
        }

        return line;
    }

    // What the collector cost the frames: its pauses, and the full collections among them, the game's own apart.
    private string Paused()
    {
        var collected = Frames.Where(frame => frame.Collected >= 0).ToList();
        return FormattableString.Invariant(
            $"collector  paused {Milliseconds(collected.Aggregate(TimeSpan.Zero, (sum, frame) => sum + frame.Paused)):0.0} ms in {collected.Count} frames, at most {(collected.Count == 0 ? 0 : collected.Max(frame => Milliseconds(frame.Paused))):0.0} ms; {collected.Count(frame => frame.Collected == 2)} full collections and {collected.Count(frame => frame.Collected == 3)} compactions");
    }

    private static string Collection(int generation, TimeSpan paused) => generation switch
    {
        < 0 => "",
        2 => "; a full collection",
        3 => "; the compaction",
        _ => FormattableString.Invariant($"; a collection of generation {generation}"),
    } + (generation < 0 ? "" : FormattableString.Invariant($", {Milliseconds(paused):0.0} ms paused"));

    /// <summary>The median, 99th percentile and slowest of a measure, in that order.</summary>
    public (double Median, double Percentile99, double Slowest) Spread(Func<FrameSample, double> measure)
    {
        var sorted = Frames.Select(measure).Order().ToArray();
        return (Percentile(0.5), Percentile(0.99), Percentile(1));

        double Percentile(double share) => sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
    }

    private static double Milliseconds(TimeSpan time) => time.TotalMilliseconds;

    private static string Ratio(double figure, double reference) =>
        reference > 0 ? (figure / reference).ToString("0.00", CultureInfo.InvariantCulture) : "-";

    private string Line(string name, Func<FrameSample, double> measure, string unit, string format = "0.00")
    {
        var (median, percentile99, slowest) = Spread(measure);
        var line = $"{name} median {Text(median)}, 99th percentile {Text(percentile99)}, slowest {Text(slowest)} {unit}";
        if (Reference?.Spread(measure) is { } reference)
        {
            line += $"; {Ratio(median, reference.Median)} and {Ratio(percentile99, reference.Percentile99)} times the reference";
        }

        return line;

        string Text(double figure) => figure.ToString(format, CultureInfo.InvariantCulture);
    }
}
