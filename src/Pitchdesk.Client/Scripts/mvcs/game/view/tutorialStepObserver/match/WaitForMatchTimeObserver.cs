/*
 * Counts from the live match's start time to a configured offset and then finishes the step. The
 * countdown is a routine on the view: it first waits for the live match context, then reads the
 * match from the model's snapshot.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the live match reaches the script's minute.</summary>
public sealed class WaitForMatchTimeObserver : AbstractLiveMatchObserver
{
    private Routine? _countdown;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        if (configuration is null)
        {
            // Filled by hand because the base Boot, which comes later, has not run.
            this.step = step;
            this.tutorial = tutorial;
            ThrowWrongConfiguration();
        }

        configuration!.HasFinishOption = false;
        base.Boot(view, step, tutorial, configuration);
        // A MatchTime of 90 gives an offset of 90000; the long factor keeps the product from
        // overflowing an int.
        _countdown = view.StartRoutine(CountDown(configuration.MatchTime * 1000L));
    }

    public override void ShutDown()
    {
        _countdown?.Stop();
        base.ShutDown();
    }

    private IEnumerator CountDown(long offset)
    {
        yield return WaitForLiveMatchContext();
        var model = LiveMatchModel ?? throw new NullReferenceException("failed to find live match model");
        var snapshot = model.Snapshot ?? throw new NullReferenceException("missing snapshot");
        var match = snapshot.match ?? throw new NullReferenceException("missing match");
        // Worked out once. If the deadline has already passed, the wait ends at its first check.
        var deadline = match.startTime + offset;
        yield return Wait.Until(() => GameTimer.Now >= deadline);
        FinishStep();
    }
}
