using Generated.Tallis.Modules.Academy;

namespace com.brambleworks.pitchdesk.mvcs.draft.model;

/// <summary>A scouting run that takes a draft entry from one level to the next.</summary>
public sealed record ScoutingInstanceVO
{
    public long startTime { get; set; }
    public long endTime { get; set; }
    public int oldLevel { get; set; }
    public int newLevel { get; set; }

    public static ScoutingInstanceVO From(ScoutingInstance run) => new()
    {
        startTime = run.DtStart?.GetUnixMillis() ?? 0,
        endTime = run.DtEnd?.GetUnixMillis() ?? 0,
        oldLevel = run.OldValue,
        newLevel = run.NewValue,
    };

    /// <summary>A run that was finished in this very millisecond has ended.</summary>
    public bool HasEnded(long now) => endTime <= now;
}
