namespace Pitchdesk.Engine;

/// <summary>
/// The compacting collection of the whole managed heap, large objects and all, that a moment of the game calls for:
/// a scene's loading leaves the garbage of everything that led to it, much of it aged into the oldest generation, and
/// a 3D screen's meshes leave their large arrays' room committed once they go. The collector leaves such gaps where
/// they are unless asked, and asking pauses the game's thread while it marks and moves the live heap (some 30 MB: a few
/// tens of milliseconds). So an owed compaction waits for the player to have sat back (<see cref="QuietFor"/> without
/// a click, a key or a move: one who has just clicked watches the answer, and clicks again soon) before a screen that
/// stands still (<see cref="StillFor"/>, <see cref="GameLoop.SecondsStill"/>); on a screen that never stands still,
/// such as a match, it needs only the player's calm once it has waited <see cref="WaitsUpTo"/>.
/// </summary>
public static class Compaction
{
    /// <summary>How long, in seconds, nothing must have come from the player.</summary>
    public const float QuietFor = 1.5f;

    /// <summary>How long, in seconds, the screen must have stood still: less than a clock's second ticking on it.</summary>
    public const float StillFor = 0.25f;

    /// <summary>How long, in seconds, an owed compaction waits for the screen to stand still.</summary>
    public const float WaitsUpTo = 10;

    private static float _owedAt = -1;

    static Compaction() => Statics.OnReset(() => (_owedAt, Collector) = (-1, CompactHeap));

    /// <summary>Raised after a compaction, for whoever gives memory back beside it, such as the C library's heap.</summary>
    public static event Action? Compacted;

    /// <summary>What compacts; tests put in one that counts.</summary>
    public static Action Collector { get; set; } = CompactHeap;

    public static bool IsOwed => _owedAt >= 0;

    /// <summary>How many compactions have come, for measurements.</summary>
    public static int Count { get; private set; }

    /// <summary>Calls for a compaction once the screen stands still; one already owed keeps its place.</summary>
    public static void Owe()
    {
        if (_owedAt < 0)
        {
            _owedAt = Time.UnscaledElapsed;
        }
    }

    // At a frame's start, once its input is known.
    internal static void CompactIfDue()
    {
        if (_owedAt < 0 || Input.Events.Count > 0 || GameLoop.SecondsQuiet < QuietFor
            || GameLoop.SecondsStill < StillFor && Time.UnscaledElapsed - _owedAt < WaitsUpTo)
        {
            return;
        }

        _owedAt = -1;
        Count++;
        Collector();
        Log.GuardEach(Compacted);
    }

    private static void CompactHeap() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
