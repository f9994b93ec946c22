using System.Globalization;

namespace Pitchdesk.Drive;

/// <summary>One frame's cost: everything but drawing, drawing, and what the game's thread allocated.</summary>
public readonly record struct FrameSample(TimeSpan Update, TimeSpan Draw, long AllocatedBytes);

/// <summary>What a stretch of frames cost.</summary>
public sealed record Benchmark(IReadOnlyList<FrameSample> Frames, long ResidentBytes)
{
    public override string ToString() => FormattableString.Invariant($"""
        frames     {Frames.Count}
        update     {Spread(frame => frame.Update.TotalMilliseconds, "0.00")} ms
        draw       {Spread(frame => frame.Draw.TotalMilliseconds, "0.00")} ms
        allocated  {Spread(frame => frame.AllocatedBytes, "0")} bytes a frame
        resident   {ResidentBytes / (1024 * 1024)} MB
        """);

    private string Spread(Func<FrameSample, double> measure, string format)
    {
        var sorted = Frames.Select(measure).Order().ToArray();
        return $"median {Percentile(0.5)}, 99th percentile {Percentile(0.99)}";

        string Percentile(double share) =>
            sorted[(int)Math.Ceiling(share * sorted.Length) - 1].ToString(format, CultureInfo.InvariantCulture);
    }
}
