/*
 * Adds a timer in Boot that calls FinishStep after the configured wait, beside the trigger of the
 * DefaultStepObserver base.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes by itself after the script's wait, or earlier when the message closes.</summary>
public sealed class TimeOutStepObserver : DefaultStepObserver
{
    private GameTimer.ITimer? _timer;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        if (configuration is null)
        {
            this.step = step;
            this.tutorial = tutorial;
            ThrowWrongConfiguration();
        }

        base.Boot(view, step, tutorial, configuration);
        // WaitTime is scaled by 1000 to match GameTimer.Now, so 2.5 sets the timer 2500 ahead.
        _timer = GameTimer.AddTimer(GameTimer.Now + (long)(configuration!.WaitTime * 1000), FinishStep);
    }

    public override void ShutDown()
    {
        // Otherwise the timer could still call FinishStep after the step was shut down early.
        GameTimer.RemoveTimer(_timer);
        _timer = null;
        base.ShutDown();
    }
}
