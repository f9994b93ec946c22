/*
 * Redraws a view of the manager's tasks once at registration and again whenever one of four
 * signals fires. Each redraw goes through Refresh, which reads the model afresh and hands the
 * result to the subclass's Show, so the payloads of the signals are ignored. A subclass that
 * overrides OnRegister has to call the base version, or it neither listens nor draws.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.managertask.model;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.managertask.view;

/// <summary>The base of the mediators that show the manager's tasks: it redraws on whatever can change them.</summary>
public abstract class ManagerTaskMediator<TView> : Mediator<TView>
    where TView : View
{
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public TriggersUpdatedSignal TriggersUpdatedSignal { get; set; } = null!;
    [Inject] public TrackingConfigUpdatedSignal TrackingConfigUpdatedSignal { get; set; } = null!;
    [Inject] public ManagerTaskRewardStatusUpdatedSignal ManagerTaskRewardStatusUpdatedSignal { get; set; } = null!;
    [Inject] public CleanupTutorialSignal CleanupTutorialSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(TriggersUpdatedSignal, _ => Refresh());
        Listen(TrackingConfigUpdatedSignal, _ => Refresh());
        Listen(ManagerTaskRewardStatusUpdatedSignal, _ => Refresh());
        Listen(CleanupTutorialSignal, Refresh);
        // Draws the present state at once, because the signals above only report later changes.
        Refresh();
    }

    /// <param name="tasks">Null once the final reward has been collected.</param>
    protected abstract void Show(List<ManagerTaskVO>? tasks);

    private void Refresh() => Show(ManagerTaskModel.FinalRewardCollected() ? null : ManagerTaskModel.GetAll());
}
