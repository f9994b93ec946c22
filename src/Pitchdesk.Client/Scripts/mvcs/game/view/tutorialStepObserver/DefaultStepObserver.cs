/*
 * Ends the step on TutorialStepReadSignal: Boot prepares the step in the base and then subscribes,
 * and ShutDown unsubscribes before the base clears the step.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>The observer of a step that names none: the step ends when the player closes its message.</summary>
public class DefaultStepObserver : AbstractTutorialStepObserver
{
    protected TutorialStepReadSignal? readSignal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        readSignal = injectionBinder.Get<TutorialStepReadSignal>();
        readSignal.AddListener(OnTrigger);
    }

    /// <summary>
    /// The step passed in is not looked at. If FinishStep refuses because of the match clock, the
    /// next dispatch tries again.
    /// </summary>
    public virtual void OnTrigger(TutorialStepVO step) => FinishStep();

    public override void ShutDown()
    {
        readSignal?.RemoveListener(OnTrigger);
        readSignal = null;
        base.ShutDown();
    }
}
