/*
 * Listens to MatchFinishedSignal from the game's binder and filters it down to the manager's own
 * matches. Boot subscribes, OnFinished decides, and ShutDown unsubscribes.
 */
using com.brambleworks.pitchdesk.mvcs.club.model.api;
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a match of the manager's own club has its result.</summary>
public sealed class MatchResultAvailableObserver : AbstractTutorialStepObserver
{
    private MatchFinishedSignal? _signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        _signal = injectionBinder.Get<MatchFinishedSignal>();
        _signal.AddListener(OnFinished);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnFinished);
        _signal = null;
        base.ShutDown();
    }

    private void OnFinished(MatchVO match)
    {
        // Read at each signal, so the comparison uses the club the model holds at that time.
        var myClub = injectionBinder.Get<IClubModel>().MyClub;
        // The club may be home or guest; a match between two other clubs, or one not yet marked
        // finished, leaves the step waiting.
        if (match.isFinished && (match.clubHome == myClub || match.clubGuest == myClub))
        {
            FinishStep();
        }
    }
}
