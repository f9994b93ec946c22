using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Xml.Linq;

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

    /// <summary>
    /// Where the resident memory lies as it stands, collecting and trimming nothing: files mapped and anonymous memory;
    /// of the C library's heaps, each one's pages taken from the system and the share of them that is free, largest
    /// first, with the large blocks that it maps one by one (what one heap holds beyond its use is what a trim could
    /// give back); and what Skia holds on the card, by kind, with its largest resources.
    /// </summary>
    public string Heaps()
    {
        var megabytes = 1024.0 * 1024;
        var resources = _display.SkiaResources();
        var kinds = resources.GroupBy(resource => resource.Kind, resource => resource.Bytes).OrderByDescending(kind => kind.Sum())
            .Select(kind => string.Create(CultureInfo.InvariantCulture, $"; Skia's {kind.Key} {kind.Sum() / megabytes:0.0} MB"));
        var largest = resources.OrderByDescending(resource => resource.Bytes).Take(8)
            .Select(resource => string.Create(CultureInfo.InvariantCulture, $" {resource.Bytes / megabytes:0.0} ({resource.Kind}{(resource.Label.Length > 0 ? ", " + resource.Label : "")})"));
        return HeapsOfTheCLibrary() + string.Concat(kinds) + (resources.Count > 0 ? $"; its largest{string.Join(',', largest)}" : "");
    }

    private static string HeapsOfTheCLibrary()
    {
        var megabytes = 1024.0 * 1024;
        var text = new StringBuilder(string.Create(CultureInfo.InvariantCulture, $"heaps      resident {Environment.WorkingSet / megabytes:0} MB"));
        if (!OperatingSystem.IsLinux())
        {
            return text.ToString();
        }

        foreach (var line in File.ReadLines("/proc/self/status").Where(line => line.StartsWith("Rss", StringComparison.Ordinal)))
        {
            if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var name, var kilobytes, ..])
            {
                text.Append(CultureInfo.InvariantCulture, $", {name} {long.Parse(kilobytes, CultureInfo.InvariantCulture) / 1024} MB");
            }
        }

        var malloc = XElement.Parse(MallocInfo());
        long Size(XElement parent, string element, string type) =>
            parent.Elements(element).Where(e => (string?)e.Attribute("type") == type).Sum(e => (long?)e.Attribute("size") ?? 0);
        var heaps = malloc.Elements("heap")
            .Select(heap => (Number: (string?)heap.Attribute("nr"), Taken: Size(heap, "system", "current"), Free: Size(heap, "total", "fast") + Size(heap, "total", "rest")))
            .OrderByDescending(heap => heap.Taken)
            .ToList();
        text.Append(CultureInfo.InvariantCulture, $"; the C library's {heaps.Count} heaps take {heaps.Sum(heap => heap.Taken) / megabytes:0} MB, {heaps.Sum(heap => heap.Free) / megabytes:0} MB of it free");
        foreach (var (number, taken, free) in heaps.Where(heap => heap.Taken >= 1 << 20))
        {
            text.Append(CultureInfo.InvariantCulture, $"; heap {number}: {taken / megabytes:0.0} MB, {free / megabytes:0.0} free");
        }

        var mapped = malloc.Elements("total").FirstOrDefault(e => (string?)e.Attribute("type") == "mmap");
        text.Append(CultureInfo.InvariantCulture, $"; large blocks {(long?)mapped?.Attribute("count") ?? 0}, {((long?)mapped?.Attribute("size") ?? 0) / megabytes:0.0} MB");
        return text.ToString();
    }

    // The C library's own account of its heaps, as XML.
    private static string MallocInfo()
    {
        var stream = OpenMemoryStream(out var buffer, out var length);
        try
        {
            _ = MallocInfo(0, stream);
        }
        finally
        {
            _ = CloseStream(stream);
        }

        try
        {
            return Marshal.PtrToStringUTF8(buffer, (int)length);
        }
        finally
        {
            Free(buffer);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    [DllImport("libc", EntryPoint = "malloc_info")]
    private static extern int MallocInfo(int options, nint stream);

    [DllImport("libc", EntryPoint = "open_memstream")]
    private static extern nint OpenMemoryStream(out nint buffer, out nuint length);

    [DllImport("libc", EntryPoint = "fclose")]
    private static extern int CloseStream(nint stream);

    [DllImport("libc", EntryPoint = "free")]
    private static extern void Free(nint block);
}
