using System.Globalization;
using System.Runtime.InteropServices;

namespace Pitchdesk.Drive;

// What the game holds in memory, measured where a script asks.
public sealed partial class Driver
{
    /// <summary>Runs and really draws frames, as a player's display would, so that what drawing builds is built.</summary>
    public void Draw(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrame(FrameTime, _display.Canvas);
            _display.Finish();
        }
    }

    /// <summary>
    /// The memory held now, after a full collection, so that what is still referenced shows and what is only waiting
    /// for the collector does not. The managed heap is what the collector keeps reserved, gaps included; the live
    /// share is what is still referenced, the figure that tells a leak from a heap that only lies fragmented.
    /// </summary>
    public string Memory()
    {
        // What the game holds: the heap compacted, as the game compacts it once its 3D rests, and the C library's free
        // pages given back, as the game gives them back after Skia's purges.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            _ = MallocTrim(0);
        }

        var live = GC.GetTotalMemory(forceFullCollection: false);
        var megabytes = 1024.0 * 1024;
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"memory     resident {process.WorkingSet64 / megabytes:0} MB, of which the managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / megabytes:0} MB"
            + $" ({live / megabytes:0} MB live)"
            + $", Skia's cache {_display.SkiaCacheBytes / megabytes:0} MB{MappedFiles()}");
    }

    // Where the system tells, the share of resident memory that is code and data mapped from files (the runtime, the
    // graphics driver, Skia), which the game cannot give back.
    private static string MappedFiles()
    {
        const string Status = "/proc/self/status";
        var line = File.Exists(Status) ? File.ReadLines(Status).FirstOrDefault(line => line.StartsWith("RssFile:", StringComparison.Ordinal)) : null;
        return line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var kilobytes, ..]
            ? string.Create(CultureInfo.InvariantCulture, $" and files mapped from disk {long.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024} MB")
            : "";
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
