using com.brambleworks.pitchdesk.mvcs.reward.model.vo;

namespace com.brambleworks.pitchdesk.mvcs.seasonPass.model.vo;

/// <summary>A reward of the season pass.</summary>
public sealed class SeasonPassRewardVO : RewardVO
{
    public bool isCollected { get; set; }
}
