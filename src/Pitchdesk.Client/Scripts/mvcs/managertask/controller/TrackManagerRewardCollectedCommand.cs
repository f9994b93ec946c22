/*
 * Claims the final reward optimistically. A local trigger marks it as collected before the service
 * answers, and listeners are told at once. Success sends an analytics event and releases the
 * command, while failure removes the trigger, tells the listeners again and fails the command.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.reward.service.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Tracking;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.controller;

/// <summary>Claims the reward for all tasks. The programme counts as finished at once, unless the claim fails.</summary>
public sealed class TrackManagerRewardCollectedCommand : Command
{
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public IRewardService RewardService { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;
    [Inject] public TriggersUpdatedSignal TriggersUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // The trigger added below makes this true, so a second run while a claim is under way
        // stops here.
        if (ManagerTaskModel.FinalRewardCollected())
        {
            return;
        }

        // The claim finishes after Execute has returned, so the command is kept until ReleaseSafe
        // or Fail ends it.
        Retain();
        var trigger = TriggerVO.Local(ObjectId.Random(), TriggerType.ManagerTasksRewardCollected);
        TriggerModel.Add(trigger);
        TriggersUpdatedSignal.Dispatch(TriggerModel.GetAll());
        RewardService.ClaimManagerTaskRewards()
            .Then(() => AnalyticsService.TrySendDesignEvent("managertask.contractSigned"))
            .Then(this.ReleaseSafe)
            .FinalizeWith(new ErrorHandler().Always(TakeBack));

        void TakeBack()
        {
            // Removes the very trigger added above, and does so before the dispatch so that
            // listeners receive the list without it.
            TriggerModel.Remove(trigger);
            TriggersUpdatedSignal.Dispatch(TriggerModel.GetAll());
            Fail();
        }
    }
}
