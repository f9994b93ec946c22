namespace com.brambleworks.pitchdesk.mvcs.fieldPlayer.model;

/// <summary>A player's injury. Times are Unix milliseconds.</summary>
public sealed class InjuryVO
{
    public long startTime { get; set; }
    public long endTime { get; set; }
    public string injuryType { get; set; } = "";

    /// <summary>The sprite's name, if the server has one for this kind.</summary>
    public string? icon { get; set; }

    public int levelsLost { get; set; }

    public long Duration => endTime - startTime;

    public bool IsActive(long now) => now < endTime;
}
