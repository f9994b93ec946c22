using com.brambleworks.pitchdesk.mvcs.common.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

/// <summary>A task that earns season-pass points.</summary>
public sealed class SeasonPassActionVO
{
    public ObjectId? id { get; set; }

    /// <summary>The kind of task; it names its texts.</summary>
    public string key { get; set; } = "";

    /// <summary>What the task counts, such as a kind of pack.</summary>
    public string condition { get; set; } = "";

    public string conditionLocaKey { get; set; } = "";
    public long availableAt { get; set; }
    public int needed { get; set; }
    public int has { get; set; }
    public bool isCollected { get; set; }
    public int rewardPoints { get; set; }
    public int faqId { get; set; } = -1;

    public bool IsUnlocked => has >= needed;

    public bool IsCollectable => IsUnlocked && !isCollected;

    public override string ToString() =>
        $"[{id?.oid ?? "null"}] key: {key}, condition: {condition}, availableAt: {availableAt}, needed: {needed}, has: {has}, "
        + $"isCollected: {isCollected}, rewardPoints: {rewardPoints}";
}
