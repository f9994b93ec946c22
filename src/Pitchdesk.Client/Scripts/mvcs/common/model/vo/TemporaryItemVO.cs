using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.common.model.vo;

/// <summary>An item that works for a span of time, given in Unix milliseconds.</summary>
public sealed class TemporaryItemVO
{
    public long startTime { get; set; }
    public long endTime { get; set; }
    public InventoryItemVO? item { get; set; }

    public TemporaryItemVO Clone() => new() { startTime = startTime, endTime = endTime, item = item?.Clone() };
}
