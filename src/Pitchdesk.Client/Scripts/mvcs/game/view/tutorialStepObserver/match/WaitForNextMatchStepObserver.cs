/*
 * Listens to two signals of the live match's context, step updates and the match's finish, and
 * ends the step on whichever comes first. Boot needs an open live match and throws without one.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using Step = Generated.Tallis.Modules.Livematch.Step;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes at the live match's next step, or at its end.</summary>
public sealed class WaitForNextMatchStepObserver : AbstractLiveMatchObserver
{
    private StepUpdateSignal? _steps;
    private FinishMatchSignal? _end;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        // A step without a configuration gets an empty one, so the finish option can be cleared
        // and the base Boot receives an object.
        configuration ??= new Configuration();
        // Checked ahead of the base Boot, so a missing match fails before anything is set up.
        var context = LiveMatchContext ?? throw new TutorialConfigurationException("live match context was null");
        configuration.HasFinishOption = false;
        base.Boot(view, step, tutorial, configuration);
        _steps = context.Get<StepUpdateSignal>();
        _end = context.Get<FinishMatchSignal>();
        _steps.AddListener(OnStep);
        _end.AddListener(OnEnd);
    }

    public override void ShutDown()
    {
        // Both fields are null when Boot failed early, and TutorialStepObservers calls ShutDown in
        // that case too.
        _steps?.RemoveListener(OnStep);
        _end?.RemoveListener(OnEnd);
        (_steps, _end) = (null, null);
        base.ShutDown();
    }

    /// <summary>
    /// The kind of phase or step does not matter.
    /// </summary>
    private void OnStep(Phase phase, Step step, SubStep subStep, StateLocationVO location) => FinishStep();

    /// <summary>
    /// Covers a step that begins during the match's last step, when no further update may come.
    /// </summary>
    private void OnEnd(MatchVO match, StateLocationVO location) => FinishStep();
}
