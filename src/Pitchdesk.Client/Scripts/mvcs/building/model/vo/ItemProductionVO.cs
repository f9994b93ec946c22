namespace com.brambleworks.pitchdesk.mvcs.building.model.vo;

/// <summary>One production cycle of a building. Times are Unix milliseconds.</summary>
public sealed class ItemProductionVO
{

    public long startTime { get; set; }

    public long endTime { get; set; }
}
