/*
 * Opens a reminder for the open task with the highest priority, provided that no tutorial is
 * running and the game is ready for it. If it is not ready, the command schedules its own Execute
 * again through a tagged timer. When no task is open, nothing happens and no further check is
 * planned.
 */
using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.overlay.config;
using com.brambleworks.pitchdesk.mvcs.overlay.parameter.impl;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.controller;

/// <summary>Reminds the player of the next open task, or tries again later when the moment does not suit.</summary>
public sealed class CheckForManagerTaskOverlayCommand : Command
{
    /// <summary>
    /// In milliseconds: 5 * 60,000 = 300,000.
    /// </summary>
    private const long CheckDelay = 5 * TimeSpan.MillisecondsPerMinute;
    private const float OpenDelay = 3;

    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public StartupMessageValidator StartupMessageValidator { get; set; } = null!;
    [Inject] public OpenOverlaySignal OpenOverlaySignal { get; set; } = null!;

    /// <summary>Replaces the pending check, if there is one.</summary>
    public static void SheduleCheck(Action callback)
    {
        const string Tag = nameof(CheckForManagerTaskOverlayCommand);
        // Callers share one tag, so removing its timers first leaves at most one check pending,
        // and a new call restarts the full wait.
        GameTimer.RemoveAllTimers(Tag);
        GameTimer.AddTimer(GameTimer.Now + CheckDelay, _ => callback(), Tag);
    }

    public override void Execute()
    {
        // Mock data or a running tutorial ends the check without planning another.
        if (TutorialModel.MockDataMode || TutorialModel.TutorialInstance.currentSequence is not null)
        {
            return;
        }

        if (!StartupMessageValidator.IsReadyForManagerTask())
        {
            SheduleCheck(Execute);
        }
        else if (ManagerTaskModel.GetAll().Find(task => !task.completed) is { } next)
        {
            // During the start-up overlay sequence the reminder opens without delay; otherwise it
            // waits 3 seconds.
            var delay = CommandSequenceLocker.IsLocked<CheckInitialOverlaysSignal>(InjectionBinder) ? 0 : OpenDelay;
            OpenOverlaySignal.Dispatch(new ManagerTaskOverlayParameter { OverlayDataVO = next, IsUnique = true, openDelay = delay });
        }
    }
}
