/*
 * Has the server consume the daily reward, then stores the next collection time it answers with
 * and announces the change. The command retains itself while the call runs, and ends with Release
 * on success or Fail on an error. Either way a signal tells listeners how it went.
 */
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.controller;

/// <summary>Collects the daily reward, and moves its next collection on.</summary>
public sealed class CollectDailyRewardCommand : Command
{
    [Inject] public IRewardService RewardService { get; set; } = null!;
    [Inject] public IDailyRewardModel DailyRewardModel { get; set; } = null!;
    [Inject] public DailyRewardUpdatedSignal DailyRewardUpdatedSignal { get; set; } = null!;
    [Inject] public CollectDailyRewardSuccessSignal CollectDailyRewardSuccessSignal { get; set; } = null!;
    [Inject] public CollectDailyRewardFailSignal CollectDailyRewardFailSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        RewardService.ConsumeDailyReward()
            .Then(next =>
            {
                // No reward may have been loaded yet; then there is nothing to update, but the
                // signals still go out.
                if (DailyRewardModel.Current is { } reward)
                {
                    reward.nextCollect = next;
                }

                // Comes after the new time is stored, so that listeners read the new nextCollect.
                DailyRewardUpdatedSignal.Dispatch();
                CollectDailyRewardSuccessSignal.Dispatch();
                Release();
            })
            .FinalizeWith(new ErrorHandler().OnUnhandledError(() =>
            {
                CollectDailyRewardFailSignal.Dispatch();
                Fail();
                return LogLevel.Error;
            }));
    }
}
