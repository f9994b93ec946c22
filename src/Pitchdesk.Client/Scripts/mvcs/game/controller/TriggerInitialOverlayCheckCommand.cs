using com.brambleworks.pitchdesk.mvcs.game.config;
using com.brambleworks.pitchdesk.mvcs.managertask.config;
using com.brambleworks.pitchdesk.mvcs.managertask.controller;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.controller;

/// <summary>Has the overlays that are due looked for, once the first screen has had a moment to appear.</summary>
public sealed class TriggerInitialOverlayCheckCommand : Command
{
    private const long Delay = 1000;

    [Inject] public CheckInitialOverlaysSignal CheckInitialOverlaysSignal { get; set; } = null!;
    [Inject] public ForceManagerTaskCheckSignal ForceManagerTaskCheckSignal { get; set; } = null!;

    public override void Execute()
    {
        GameTimer.AddTimer(GameTimer.Now + Delay, CheckInitialOverlaysSignal.Dispatch);
        CheckForManagerTaskOverlayCommand.SheduleCheck(ForceManagerTaskCheckSignal.Dispatch);
    }
}
