namespace com.brambleworks.pitchdesk.mvcs.ads.model.vo;

/// <summary>The adverts watched in the current period.</summary>
public sealed class AdCounterVO
{
    public int count { get; set; }
    public long nextReset { get; set; }
}
