using Generated.Tallis.Modules.Gift;

namespace com.brambleworks.pitchdesk.mvcs.reward.model.vo;

/// <summary>The next daily reward and the manager's run of days. Times are Unix milliseconds.</summary>
public sealed class DailyRewardVO
{
    /// <summary>One for each good.</summary>
    public List<RewardVO> rewards { get; set; } = [];

    public DailyRewardType rewardType { get; set; }
    public int streak { get; set; }
    public int streakBeforeReset { get; set; }
    public int highestStreak { get; set; }
    public long lastCollected { get; set; }
    public long nextCollect { get; set; }
}
