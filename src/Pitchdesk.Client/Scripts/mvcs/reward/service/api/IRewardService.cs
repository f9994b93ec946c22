using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.service.api;

/// <summary>Loads and collects what the server has granted the club.</summary>
public interface IRewardService
{
    IPromise<List<RewardVO>> LoadRewards();

    /// <summary>The reward is marked as consumed by the push that follows, not by this call.</summary>
    IPromise<RewardVO> ApplyReward(RewardVO reward);

    IPromise ApplyRewardByOrigin(ObjectId originId);

    IPromise ClaimManagerTaskRewards();

    IPromise<DailyRewardVO> LoadDailyReward();

    /// <summary>Promises when the next one can be collected, in Unix milliseconds.</summary>
    IPromise<long> ConsumeDailyReward();
}
