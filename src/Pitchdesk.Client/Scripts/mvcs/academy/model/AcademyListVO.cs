namespace mvcs.academy.model;

/// <summary>The academy's current action period.</summary>
public sealed class AcademyListVO
{
    /// <summary>When the period ends and new cards are dealt, in Unix milliseconds.</summary>
    public long nextUpdateTime { get; set; }
}
