namespace Generated.Tallis.Modules.Livematch;

/// <summary>One timed beat of a step, as the client plays it back. Times are Unix milliseconds.</summary>
public sealed class SubStep
{
    public SubStepType Type { get; set; }

    public long tStart { get; set; }

    public long tEnd { get; set; }

    /// <summary>What the beat shows and the replay applies. May be the step's own list rather than a copy.</summary>
    public IList<Event>? Events { get; set; }

    public Side Side { get; set; }

    public long Duration => tEnd - tStart;
}
