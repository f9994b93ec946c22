namespace mvcs.academy.model;

/// <summary>How far a youth player's training has come.</summary>
public sealed class ProgressionVO
{
    public float strength { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float scouting { get; set; }

    /// <summary>In skill slots: the whole part is unlocked, the rest is the way to the next.</summary>
    public float skills { get; set; }
}
