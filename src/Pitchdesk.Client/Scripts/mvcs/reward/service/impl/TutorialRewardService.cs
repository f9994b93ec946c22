/*
 * Answers reward calls from local values, without a request: loading and applying resolve at once,
 * while the remaining calls throw NotSupportedException.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.model.vo;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.service.impl;

/// <summary>The tutorial has no rewards, and its daily reward is a fortnight away.</summary>
public sealed class TutorialRewardService : IRewardService
{
    public IPromise<List<RewardVO>> LoadRewards() => Promise.Resolved<List<RewardVO>>([]);

    public IPromise<RewardVO> ApplyReward(RewardVO reward) => Promise.Resolved(reward);

    /// <summary>
    /// Fourteen days are 14 × 86,400,000 = 1,209,600,000 milliseconds. They are added to the
    /// current time on each call, so a later call gives a later date.
    /// </summary>
    public IPromise<DailyRewardVO> LoadDailyReward() =>
        Promise.Resolved(new DailyRewardVO { nextCollect = GameTimer.Now + 14 * TimeSpan.MillisecondsPerDay });

    public IPromise ApplyRewardByOrigin(ObjectId originId) => throw new NotSupportedException();

    public IPromise ClaimManagerTaskRewards() => throw new NotSupportedException();

    public IPromise<long> ConsumeDailyReward() => throw new NotSupportedException();
}
