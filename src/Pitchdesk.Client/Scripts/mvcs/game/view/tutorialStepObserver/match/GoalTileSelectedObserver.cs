/*
 * Ends the step from SelectGoalTileSignal, which Boot takes from the live match's own context. A
 * picked tile starts a routine on the view, and that routine calls FinishStep, at once or after
 * the match clock has paused.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the manager picks a goal tile in the live match, once the match stands still if it must.</summary>
public sealed class GoalTileSelectedObserver : AbstractLiveMatchObserver
{
    private SelectGoalTileSignal? _signal;
    private Routine? _finish;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        // TutorialStepObservers.Boot catches this exception, shuts this observer down and boots
        // the default one.
        _signal = LiveMatchContext?.Get<SelectGoalTileSignal>() ?? throw new TutorialConfigurationException("missing live match context");
        _signal.AddListener(OnTile);
    }

    public override bool HasFinishOption() => false;

    public override void ShutDown()
    {
        _finish?.Stop();
        _signal?.RemoveListener(OnTile);
        _signal = null;
        base.ShutDown();
    }

    private void OnTile(int tile, StateLocationVO location)
    {
        // Further picks are ignored while the routine still waits, so one finish is pending at a
        // time.
        if (_finish is not { IsRunning: true } && view.Exists())
        {
            _finish = view.StartRoutine(FinishWhenHeld());
        }
    }

    private IEnumerator FinishWhenHeld()
    {
        // A missing step, timer or stop value yields null and skips the wait.
        if (step?.matchTimer?.Stop is not (null or MatchTimer.Types.Stop.NoStop or MatchTimer.Types.Stop.ObserverShutdown))
        {
            // A missing timer gives null, which counts as paused here, so the wait cannot hang on
            // it.
            yield return Wait.Until(() => LiveMatchTimer.Instance?.IsPaused() != false);
        }

        FinishStep();
    }
}
