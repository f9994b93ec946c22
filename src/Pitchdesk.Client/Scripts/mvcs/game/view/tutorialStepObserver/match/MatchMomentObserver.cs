/*
 * Runs a step that waits for a moment which a subclass reads from the configuration and
 * recognises. Boot starts a routine that waits for the live match context and then subscribes to
 * DriverReachedNewSubStepSignal. A matching signal leads to Reached, directly or through a second
 * routine that waits for the clock to pause. Reached finishes the step or shows the next button,
 * after which OnTrigger finishes it.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using Step = Generated.Tallis.Modules.Livematch.Step;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// Waits in the live match for a moment of the timeline; when the step holds the clock, the moment counts once the
/// match stands still. Then it finishes, or, when the script shows continue, waits for the message to close.
/// </summary>
public abstract class MatchMomentObserver : AbstractLiveMatchObserver
{
    private bool _waitForButton;
    /// <summary>
    /// Once set, it blocks later moments and lets OnTrigger finish the step.
    /// </summary>
    private bool _stepReached;
    private DriverReachedNewSubStepSignal? _signal;
    private Routine? _listen;
    private Routine? _hold;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        if (configuration is null || !ReadMoment(configuration))
        {
            // The base Boot has not run yet, so both fields are filled here before the
            // configuration error is raised.
            this.step = step;
            this.tutorial = tutorial;
            ThrowWrongConfiguration();
        }

        _waitForButton = configuration!.HasFinishOption;
        (view as ITutorialStepControls)?.ShowNextButton(false);
        // The button is hidden before and after the base Boot, so it stays hidden whatever that
        // call does; Reached brings it back.
        base.Boot(view, step, tutorial, configuration);
        (view as ITutorialStepControls)?.ShowNextButton(false);
        _listen = view.StartRoutine(Listen());
    }

    public override void OnTrigger(TutorialStepVO step)
    {
        // A trigger that comes before the moment is ignored.
        if (_stepReached)
        {
            FinishStep();
        }
    }

    public override void ShutDown()
    {
        // Stopped first, because a routine still waiting for the context would otherwise subscribe
        // after shutdown.
        _listen?.Stop();
        _hold?.Stop();
        _signal?.RemoveListener(OnSubStep);
        _signal = null;
        base.ShutDown();
    }

    /// <summary>Takes the awaited moment from the configuration; false when it names none.</summary>
    protected abstract bool ReadMoment(Configuration configuration);

    protected abstract bool IsMoment(Step step, SubStep subStep);

    private IEnumerator Listen()
    {
        yield return WaitForLiveMatchContext();
        _signal = LiveMatchContext!.Get<DriverReachedNewSubStepSignal>();
        _signal.AddListener(OnSubStep);
    }

    private void OnSubStep(Step matchStep, SubStep subStep)
    {
        // One match step can send several sub steps that all qualify; only the first may start the
        // wait or count.
        if (!IsMoment(matchStep, subStep) || _stepReached || _hold is { IsRunning: true })
        {
            return;
        }

        // Without a stop of the clock during the step there is no pause to wait for.
        if (step?.matchTimer?.Stop is null or MatchTimer.Types.Stop.NoStop or MatchTimer.Types.Stop.ObserverShutdown)
        {
            Reached();
        }
        else if (view.Exists())
        {
            _hold = view.StartRoutine(ReachedWhenHeld());
        }
    }

    private IEnumerator ReachedWhenHeld()
    {
        // A missing timer does not count as paused, so the wait goes on until one exists and
        // stands still.
        yield return Wait.Until(() => LiveMatchTimer.Instance?.IsPaused() == true);
        Reached();
    }

    private void Reached()
    {
        _stepReached = true;
        if (!_waitForButton)
        {
            FinishStep();
        }
        else
        {
            (view as ITutorialStepControls)?.ShowNextButton(true);
        }
    }
}
