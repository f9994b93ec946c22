/*
 * Watches the triggers that a mark on a control observes and destroys the mark's scene object when
 * they are reached. OnRegister checks once at the start and listens to TriggersUpdatedSignal only
 * if the mark stays.
 */
using com.brambleworks.pitchdesk.mvcs.tracking.config;
using com.brambleworks.pitchdesk.mvcs.tracking.model.api;
using com.brambleworks.pitchdesk.mvcs.tracking.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view;

/// <summary>Takes the mark away once its triggers are reached.</summary>
public sealed class TutorialTriggerIndicatorMediator : Mediator<TutorialTriggerIndicatorView>
{
    [Inject] public ITriggerModel TriggerModel { get; set; } = null!;
    [Inject] public TriggersUpdatedSignal TriggersUpdatedSignal { get; set; } = null!;

    private bool IsReached => View.mode == TutorialTriggerIndicatorView.Mode.And
        ? TriggerModel.All(View.observedTriggers)
        : TriggerModel.Any(View.observedTriggers);

    protected override void OnRegister()
    {
        // A mark with no triggers goes at once in either mode, without the model being asked.
        if (View.observedTriggers.Length == 0 || IsReached)
        {
            View.SceneObject.Destroy();
            return;
        }

        Listen(TriggersUpdatedSignal, OnTriggers);
    }

    private void OnTriggers(List<TriggerVO> triggers)
    {
        // The signal's list is not read: IsReached asks the model again, so the model must already
        // hold the new state when the signal is dispatched.
        if (IsReached)
        {
            View.SceneObject.Destroy();
        }
    }
}
