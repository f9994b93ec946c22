/*
 * Holds back the club's next league match and finishes on the first MenuChangeStartedSignal.
 * MatchHold starts before the listener is added and ends at shutdown.
 */
using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using MatchType = Generated.Tallis.Modules.Competition.MatchType;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the manager moves to another screen; the next league match waits meanwhile.</summary>
public sealed class StartLeagueMatchObserver : AbstractTutorialStepObserver
{
    private const long Lead = 25000;

    private readonly MatchHold _hold = new();
    private MenuChangeStartedSignal? _signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        // Each second the start is set again to 25000 past GameTimer.Now, so the clock does not
        // catch up with it.
        _hold.Start(view, injectionBinder, MatchType.TypeLeague, Lead, everySeconds: 1);
        _signal = injectionBinder.Get<MenuChangeStartedSignal>();
        _signal.AddListener(OnMenuChange);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnMenuChange);
        _signal = null;
        // Start removed the match's timer; this call schedules it again at the moved time.
        _hold.End(injectionBinder);
        base.ShutDown();
    }

    private void OnMenuChange(ContentChangedData change) => FinishStep();
}
