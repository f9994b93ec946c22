/*
 * Dispatches the task shown by the overlay through CollectSignal while the overlay closes, and
 * then leaves the close itself to the base class.
 */
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.managerTaskReward;

/// <summary>Collects the task's reward on the server as the overlay closes.</summary>
public sealed class ManagerTaskRewardOverlayMediator : OverlayMediator<ManagerTaskVO, ManagerTaskRewardOverlayView>
{
    [Inject] public CollectManagerTaskRewardSignal CollectSignal { get; set; } = null!;

    protected override void Close()
    {
        if (View.Parameter?.OverlayDataVO is { } task)
        {
            CollectSignal.Dispatch(task);
        }

        // Runs with or without a task, so an overlay opened without data still closes.
        base.Close();
    }
}
