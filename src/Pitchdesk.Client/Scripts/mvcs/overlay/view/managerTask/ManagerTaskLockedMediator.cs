/*
 * Keeps a cover over locked content up to date with the tutorial and the manager tasks. Signals,
 * the update step and the registration itself all lead to CheckForShutdown, which reads the
 * current state from the two models, so the signals' own data isn't needed.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.managertask.config;
using com.brambleworks.pitchdesk.mvcs.managertask.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.overlay.view.managerTask;

/// <summary>A cover for what stays locked until the manager's contract is signed.</summary>
public sealed class ManagerTaskLockedView : View;

/// <summary>Hides the cover during the tutorial, and destroys it once the final reward is collected.</summary>
public sealed class ManagerTaskLockedMediator : Mediator<ManagerTaskLockedView>
{
    [Inject] public IManagerTaskModel ManagerTaskModel { get; set; } = null!;
    [Inject] public ITutorialModel TutorialModel { get; set; } = null!;
    [Inject] public CleanupTutorialSignal CleanupTutorialSignal { get; set; } = null!;
    [Inject] public ClaimManagerTasksRewardsSignal ClaimManagerTasksRewardsSignal { get; set; } = null!;
    [Inject] public ManagerTaskRewardStatusUpdatedSignal ManagerTaskRewardStatusUpdatedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        Listen(CleanupTutorialSignal, CheckForShutdown);
        Listen(ClaimManagerTasksRewardsSignal, CheckForShutdown);
        Listen(ManagerTaskRewardStatusUpdatedSignal, _ => CheckForShutdown());
        // Covers the state found at the start, such as a reward that was collected before this
        // cover appeared.
        CheckForShutdown();
    }

    protected override void OnUpdate() => CheckForShutdown();

    private void CheckForShutdown()
    {
        // In mock data mode the cover is hidden but kept. Outside it, the cover is shown while the
        // final reward is open and destroyed once it is collected.
        SceneObject.SetActive(!TutorialModel.MockDataMode);
        if (!TutorialModel.MockDataMode && ManagerTaskModel.FinalRewardCollected())
        {
            SceneObject.Destroy();
        }
    }
}
