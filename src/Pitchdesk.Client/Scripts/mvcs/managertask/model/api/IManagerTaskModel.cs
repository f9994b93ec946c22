using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Generated.Tallis.Modules.Tracking;

namespace com.brambleworks.pitchdesk.mvcs.managertask.model.api;

/// <summary>The manager's tasks, worked out from their configuration, the triggers and the collected rewards.</summary>
public interface IManagerTaskModel
{
    /// <summary>New value objects of the active tasks, the highest priority first.</summary>
    List<ManagerTaskVO> GetAll();

    /// <summary>Also true when there is no active task at all.</summary>
    bool FinalRewardCollected();

    void SetConstants(IList<ManagerTaskConfig> con, IList<RewardVO> rewards);

    void SetCollectedRewards(IEnumerable<ManagerTask>? tasks);

    IList<RewardVO> GetFinalReward();
}
