/*
 * Pushes the club's next match back while the step is up: MatchHold does the holding, and
 * DefaultStepObserver decides when the step finishes.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the message closes; the next match waits meanwhile.</summary>
public sealed class ClosePreMatchStepObserver : DefaultStepObserver
{
    private const long Lead = 6000;

    private readonly MatchHold _hold = new();

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        // A null type takes the next match of whatever kind; zero seconds rewrites its start every
        // frame.
        _hold.Start(view, injectionBinder, type: null, Lead, everySeconds: 0);
    }

    public override void ShutDown()
    {
        _hold.End(injectionBinder);
        base.ShutDown();
    }
}
