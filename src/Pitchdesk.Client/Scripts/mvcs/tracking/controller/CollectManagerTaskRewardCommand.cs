/*
 * Marks a manager task as collected before the server has confirmed it, then asks the tracking
 * service for the reward. An unknown or already collected task is logged and ends the command
 * without a request. On success the command is released, two analytics events go out and a check
 * for the task overlay is scheduled. On failure the mark is taken back and the command fails.
 */
using com.brambleworks.pitchdesk.mvcs.analytics.service.api;
using com.brambleworks.pitchdesk.mvcs.managertask.config;
using com.brambleworks.pitchdesk.mvcs.managertask.controller;
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.util;
using com.brambleworks.pitchdesk.util.errorHandling;
using Generated.Tallis.Modules.Tracking;
using Orvex.VELL.Services.Tracking;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tracking.controller;

/// <summary>Collects the reward of a completed task, and schedules the reminder of the next.</summary>
public sealed class CollectManagerTaskRewardCommand : Command
{
    [Inject] public ManagerTaskVO Task { get; set; } = null!;
    [Inject] public ITrackingService TrackingService { get; set; } = null!;
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; set; } = null!;

    public override void Execute()
    {
        if (Task.type == ManagerTasks.UnknownTask || Task.collected)
        {
            var reason = Task.type == ManagerTasks.UnknownTask ? "cannot collect reward for unknown task" : "reward already collected";
            Log.Exception(new InvalidOperationException(reason));
            return;
        }

        // Set before the request, so that a second command for the same task object stops at the
        // guard above while the first is still under way.
        Task.collected = true;
        Retain();
        TrackingService.CollectManagerTaskRewards(Task.type).Then(OnCollected).FinalizeWith(new ErrorHandler().Always(OnFailed));
    }

    private void OnCollected()
    {
        this.ReleaseSafe();
        AnalyticsService.SendDesignEvent("managertask.finished", [new("type", Task.type.ToString())]);
        AnalyticsService.SendDesignEvent("managertask.count", [new("finished", ManagerTaskModel.GetAll().FinishedCount())]);

        // The game context binds this signal, after the context that binds this command.
        CheckForManagerTaskOverlayCommand.SheduleCheck(InjectionBinder.Get<ForceManagerTaskCheckSignal>().Dispatch);
    }

    private void OnFailed()
    {
        // Undoes the early mark, so that the task gets past the guard again after a failed
        // request.
        Task.collected = false;
        Fail();
    }
}
