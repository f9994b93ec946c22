/*
 * Loads the daily reward into the model and then signals the update. The command retains itself
 * until the answer arrives; success releases it, and an unhandled error goes to FailWithError.
 */
using com.brambleworks.pitchdesk.mvcs.reward.config;
using com.brambleworks.pitchdesk.mvcs.reward.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.reward.controller;

/// <summary>Asks the server for the daily reward and when it can be collected.</summary>
public sealed class LoadDailyRewardCommand : Command
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IRewardService RewardService { get; set; } = null!;
    [Inject] public IDailyRewardModel DailyRewardModel { get; set; } = null!;
    [Inject] public DailyRewardUpdatedSignal DailyRewardUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // With mock data the server is not asked: the model keeps what it has and no update is
        // signalled. Returning before Retain leaves nothing to release.
        if (TutorialModel.MockDataMode)
        {
            return;
        }

        Retain();
        RewardService.LoadDailyReward()
            .Then(reward =>
            {
                // Stored before the signal, so that listeners find the new reward in the model.
                DailyRewardModel.Current = reward;
                DailyRewardUpdatedSignal.Dispatch();
                Release();
            })
            .FinalizeWith(new ErrorHandler().OnUnhandledError(this.FailWithError));
    }
}
