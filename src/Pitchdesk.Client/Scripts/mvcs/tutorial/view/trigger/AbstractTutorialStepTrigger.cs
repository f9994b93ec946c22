/*
 * Base for the triggers that decide when a tutorial step begins. Boot stores what the callback
 * needs, a subclass calls Trigger at the right moment, and ShutDown clears the fields.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>Keeps the step, its tutorial and the callback until shut down.</summary>
public abstract class AbstractTutorialStepTrigger : ITutorialStepTrigger
{
    protected TutorialStepVO? step;
    protected TutorialVO? tutorial;
    protected Action<TutorialStepVO, TutorialVO>? callback;

    public virtual void Boot(Action<TutorialStepVO, TutorialVO> callback, IInjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial) =>
        (this.callback, this.step, this.tutorial) = (callback, step, tutorial);

    public virtual void ShutDown() => (callback, step, tutorial) = (null, null, null);

    protected void Trigger()
    {
        // After ShutDown this does nothing. Until then each call reaches the callback, as the
        // fields are not cleared here.
        if (callback is not null && step is not null && tutorial is not null)
        {
            callback(step, tutorial);
        }
    }
}
