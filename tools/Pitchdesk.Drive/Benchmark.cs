using System.Globalization;

namespace Pitchdesk.Drive;

/// <summary>
/// One frame's cost. <paramref name="Update"/> is everything but drawing, <paramref name="Layout"/> included;
/// <paramref name="UpdateProcessor"/> is the processor time that the game's thread spent on it, which a busy machine
/// disturbs less than the clock on the wall. <paramref name="Draw"/> includes <paramref name="Rendering"/> into textures.
/// </summary>
public readonly record struct FrameSample(
    TimeSpan Update, TimeSpan Layout, TimeSpan? UpdateProcessor, TimeSpan Rendering, TimeSpan Draw, long AllocatedBytes);

/// <summary>What a stretch of frames cost.</summary>
public sealed record Benchmark(IReadOnlyList<FrameSample> Frames, long ResidentBytes, long ManagedBytes, long SkiaCacheBytes)
{
    public override string ToString()
    {
        var lines = new List<string>
        {
            $"frames     {Frames.Count}",
            $"update     {Spread(frame => Milliseconds(frame.Update))} ms",
            $"layout     {Spread(frame => Milliseconds(frame.Layout))} ms",
        };
        if (Frames.All(frame => frame.UpdateProcessor is not null))
        {
            lines.Add($"processor  {Spread(frame => Milliseconds(frame.UpdateProcessor!.Value))} ms in the update");
        }

        lines.AddRange(
            $"3D         {Spread(frame => Milliseconds(frame.Rendering))} ms",
            $"draw       {Spread(frame => Milliseconds(frame.Draw))} ms",
            $"frame      {Spread(frame => Milliseconds(frame.Update + frame.Draw))} ms",
            $"allocated  {Spread(frame => frame.AllocatedBytes, "0")} bytes a frame",
            $"resident   {ResidentBytes / (1024 * 1024)} MB, of which the managed heap {ManagedBytes / (1024 * 1024)} MB"
            + $" and Skia's cache {SkiaCacheBytes / (1024 * 1024)} MB");
        return string.Join(Environment.NewLine, lines);
    }

    private static double Milliseconds(TimeSpan time) => time.TotalMilliseconds;

    private string Spread(Func<FrameSample, double> measure, string format = "0.00")
    {
        var sorted = Frames.Select(measure).Order().ToArray();
        return $"median {Percentile(0.5)}, 99th percentile {Percentile(0.99)}, slowest {Percentile(1)}";

        string Percentile(double share) =>
            sorted[(int)Math.Ceiling(share * sorted.Length) - 1].ToString(format, CultureInfo.InvariantCulture);
    }
}
