/*
 * Fires during Boot itself, without waiting for a signal.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>The step's moment is now.</summary>
public sealed class DefaultTutorialStepTrigger : AbstractTutorialStepTrigger
{
    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, IInjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(callback, injectionBinder, step, tutorial);
        // Must follow base.Boot, because Trigger does nothing while the fields are still null.
        Trigger();
    }
}
