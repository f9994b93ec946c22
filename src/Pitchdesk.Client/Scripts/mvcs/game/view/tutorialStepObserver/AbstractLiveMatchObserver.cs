/*
 * Gives observers the live match's models and finishes the step when TutorialStepReadSignal is
 * dispatched. The models come from the context of the LiveMatchBootstrap found in the scenes, and
 * the lookups give null while there is none. Boot subscribes and ShutDown unsubscribes; a subclass
 * that needs the match at once can run WaitForLiveMatchContext first.
 */
using System.Collections;
using com.brambleworks.pitchdesk.mvcs.livematch.config;
using com.brambleworks.pitchdesk.mvcs.livematch.driver;
using com.brambleworks.pitchdesk.mvcs.livematch.model.api;
using com.brambleworks.pitchdesk.mvcs.livematch.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using com.brambleworks.pitchdesk.util;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>The base of observers that watch the live match; the match's own models come from its screen's context.</summary>
public abstract class AbstractLiveMatchObserver : AbstractTutorialStepObserver
{
    private const long ContextWarningMs = 3000;

    protected TutorialStepReadSignal? readSignal;
    private ILiveMatchModel? _liveMatchModel;
    private IMatchStateLocationProvider? _locProvider;

    /// <summary>
    /// Searched again on every read; null when the bootstrap is not found and also when it has no
    /// context yet.
    /// </summary>
    public static Context? LiveMatchContext => Scenes.FindComponent<LiveMatchBootstrap>()?.Context;

    /// <summary>
    /// Only a result that is not null is kept, so a read that comes too early is simply repeated by
    /// the next one.
    /// </summary>
    public ILiveMatchModel? LiveMatchModel => _liveMatchModel ??= LiveMatchContext?.Get<ILiveMatchModel>();

    public IMatchStateLocationProvider? MatchLocationProvider =>
        _locProvider ??= LiveMatchContext?.Get<IMatchStateLocationProvider>();

    public StateLocationVO? CurrentMatchLocation => MatchLocationProvider?.Location;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        // The injector must have set injectionBinder before Boot is called.
        readSignal = injectionBinder.Get<TutorialStepReadSignal>();
        readSignal.AddListener(OnTrigger);
        base.Boot(view, step, tutorial, configuration);
    }

    public virtual void OnTrigger(TutorialStepVO step) => FinishStep();

    public override void ShutDown()
    {
        // The base clears view and step but not readSignal, so the listener can still be removed
        // afterwards.
        base.ShutDown();
        readSignal?.RemoveListener(OnTrigger);
        readSignal = null;
    }

    /// <summary>Ends in the first frame in which the live match's screen has its context.</summary>
    protected IEnumerator WaitForLiveMatchContext()
    {
        var start = GameTimer.Now;
        var warned = false;
        while (LiveMatchContext is null)
        {
            // Past 3000 ms the problem is logged once, not thrown, and the wait goes on until the
            // context appears.
            if (!warned && GameTimer.Now - start > ContextWarningMs)
            {
                warned = true;
                Log.Exception(new TutorialConfigurationException("failed to find live match context after 3 seconds"));
            }

            yield return Wait.NextFrame;
        }
    }
}
