/*
 * Supplies MatchMomentObserver with a step type to wait for, read from the configuration at boot.
 */
using com.brambleworks.pitchdesk.util;
using Generated.Tallis.Modules.Livematch;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using Step = Generated.Tallis.Modules.Livematch.Step;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Waits for a step of the named kind in the live match.</summary>
public sealed class WaitForMatchStepObserver : MatchMomentObserver
{
    private StepType _stepType;

    protected override bool ReadMoment(Configuration configuration)
    {
        _stepType = configuration.LiveMatchStep;
        // False makes the base Boot raise the configuration error.
        return _stepType != StepType.UnknownStep;
    }

    /// <summary>
    /// The sub step is ignored, so any beat within such a step qualifies.
    /// </summary>
    protected override bool IsMoment(Step step, SubStep subStep) => step.Type == _stepType;
}
