/*
 * Forwards the calls of the reward service to Service, which comes from the base class, typed with
 * the tutorial's service and the real one. Service is read anew for each call, so nothing here
 * holds on to one of them. Where the tutorial's service throws, the exception passes through to
 * the caller.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.service.impl;

/// <summary>Keeps real rewards out of the tutorial while it plays on its own data.</summary>
public sealed class RewardServiceWrapper : FactoryServiceWrapper<IRewardService, TutorialRewardService, RewardService>, IRewardService
{
    public IPromise<List<RewardVO>> LoadRewards() => Service.LoadRewards();

    public IPromise<RewardVO> ApplyReward(RewardVO reward) => Service.ApplyReward(reward);

    public IPromise ApplyRewardByOrigin(ObjectId originId) => Service.ApplyRewardByOrigin(originId);

    public IPromise ClaimManagerTaskRewards() => Service.ClaimManagerTaskRewards();

    public IPromise<DailyRewardVO> LoadDailyReward() => Service.LoadDailyReward();

    public IPromise<long> ConsumeDailyReward() => Service.ConsumeDailyReward();
}
