using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.building.model.vo;

/// <summary>One production cycle of a building. Times are Unix milliseconds.</summary>
public sealed class ItemProductionVO
{
    public List<RewardVO>? rewards { get; set; }

    public long startTime { get; set; }

    public long endTime { get; set; }

    /// <summary>The catalogue ids of the staff employed on this run, the latest last.</summary>
    public List<string> staffItemIds { get; set; } = [];
}
