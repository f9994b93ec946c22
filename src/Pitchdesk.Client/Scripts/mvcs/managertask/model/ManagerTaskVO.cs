using Generated.Tallis.Modules.Tracking;
using ProtoReward = Generated.Tallis.Modules.Reward.Reward;

namespace com.brambleworks.pitchdesk.mvcs.managertask.model;

/// <summary>One of the manager's assignments as it stands now. Sorts unfinished tasks first, then by priority.</summary>
public sealed class ManagerTaskVO : IComparable<ManagerTaskVO>
{
    /// <summary>The key of the short text; that of the long one ends in "_full".</summary>
    public string locaKey { get; set; } = "";

    public bool completed { get; set; }

    public bool collected { get; set; }

    public string tutorialSequenceId { get; set; } = "";

    /// <summary>The seconds before the reward's pop-up opens.</summary>
    public float rewardDelay { get; set; }

    public ManagerTasks type { get; set; }

    /// <summary>Higher comes first.</summary>
    public int priority { get; set; }

    /// <summary>The position in the model's order, in which completion plays no part.</summary>
    public int index { get; set; }

    public IList<ProtoReward> rewards { get; set; } = [];

    public int CompareTo(ManagerTaskVO? other) =>
        other is null ? 1 : (completed, other.priority, type).CompareTo((other.completed, priority, other.type));

    public override bool Equals(object? obj) => obj is ManagerTaskVO other && CompareTo(other) == 0;

    public override int GetHashCode() => type.GetHashCode();
}
