/*
 * Finds the tasks that are completed but not yet collected and requests one reward overlay for
 * each, in the model's priority order. Nothing is queued or retried here when a tutorial, mock
 * data or a live match prevents it, so the command has to be run again later.
 */
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.controller;

/// <summary>Queues the reward pop-up of every completed task, unless a tutorial or a match is on.</summary>
public sealed class CheckForUncollectedManagerTaskRewardsCommand : Command
{
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    public override void Execute()
    {
        if (TutorialModel.MockDataMode || TutorialModel.TutorialInstance.currentSequence is not null || IsLiveMatchShown())
        {
            return;
        }

        var isStarting = CommandSequenceLocker.IsLocked<CheckInitialOverlaysSignal>(InjectionBinder);
        foreach (var task in ManagerTaskModel.GetAll().Where(task => task is { completed: true, collected: false }))
        {
            // A task with a rewardDelay of 2 opens its pop-up after 2 seconds in normal play, but
            // with no delay while the start-up overlays are being worked through.
            var delay = isStarting ? 0 : task.rewardDelay;
            OpenOverlaySignal.Dispatch(new ManagerTaskRewardOverlayParameter { OverlayDataVO = task, IsUnique = true, openDelay = delay });
        }
    }

    /// <summary>
    /// Without a validator in the scenes there is no context to ask, and the answer is false.
    /// </summary>
    private static bool IsLiveMatchShown() => Scenes.FindComponent<StartupMessageValidator>()?.GetContext().IsLiveMatch() ?? false;
}
