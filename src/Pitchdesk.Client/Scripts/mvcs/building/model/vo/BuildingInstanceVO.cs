using com.brambleworks.pitchdesk.mvcs.ads.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.util;

namespace com.brambleworks.pitchdesk.mvcs.building.model.vo;

/// <summary>The player's building of one type. Times are Unix milliseconds, 0 for none.</summary>
public sealed class BuildingInstanceVO : BaseVO
{
    /// <summary>The level reached. During a construction it is still the one before the level being built.</summary>
    public BuildingVO building { get; set; } = null!;

    public long startTime { get; set; }

    public long endTime { get; set; }

    public bool isNotificationScheduled { get; set; }

    public AdCounterVO? adCounter { get; set; }

    public ItemProductionVO? itemProduction { get; set; }

    public bool isRunning => GameTimer.Now < endTime;

    public bool productionItemReady => itemProduction is { endTime: not 0 and var end, rewards.Count: > 0 } && end < GameTimer.Now;

    public bool isProducing =>
        itemProduction is { rewards.Count: > 0 } production && production.startTime < GameTimer.Now && GameTimer.Now < production.endTime;
}
