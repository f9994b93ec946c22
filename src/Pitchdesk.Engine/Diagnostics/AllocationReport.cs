namespace Pitchdesk.Engine;

/// <summary>
/// While it is on, counts the bytes that each component's updates and each routine allocate, and what each phase of
/// the frame allocates outside them, so that a test which finds garbage can say where it comes from.
/// </summary>
public static class AllocationReport
{
    private static Dictionary<string, long>? _bytes;

    static AllocationReport() => Statics.OnReset(() => _bytes = null);

    internal static bool IsOn => _bytes is not null;

    public static void Start() => _bytes = [];

    /// <summary>What allocated since <see cref="Start"/>, the most first, and switches the counting off.</summary>
    public static IReadOnlyList<(string Source, long Bytes)> Stop()
    {
        var bytes = _bytes ?? [];
        _bytes = null;
        return [.. bytes.OrderByDescending(entry => entry.Value).Select(entry => (entry.Key, entry.Value))];
    }

    /// <summary>The report as lines, for a test's failure message.</summary>
    public static string Describe(IReadOnlyList<(string Source, long Bytes)> report, int lines = 12) =>
        string.Join(Environment.NewLine, report.Take(lines).Select(entry => $"{entry.Bytes,10} B  {entry.Source}"));

    internal static long Mark() => GC.GetAllocatedBytesForCurrentThread();

    internal static void Add(string source, long since) => AddBytes(source, Mark() - since);

    internal static void Add(Component component, string phase, long since)
    {
        var bytes = Mark() - since;
        if (bytes > 0)
        {
            AddBytes($"{component.SceneObject.Path} ({component.GetType().Name}, {phase})", bytes);
        }
    }

    private static void AddBytes(string source, long bytes)
    {
        if (bytes > 0 && _bytes is not null)
        {
            _bytes[source] = _bytes.GetValueOrDefault(source) + bytes;
        }
    }
}
