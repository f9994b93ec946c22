/*
 * Gives observer tests a binder, a stand-alone step view and a running count of finished steps. A
 * test describes a step by its observer's name and configuration, and Boot binds that observer
 * under the name and starts it through TutorialStepObservers. The observer reports by dispatching
 * the finish signal, which the constructor's listener turns into Finished. The signals are
 * singletons, so the tests and the observers share the same instances.
 */
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;
using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver.util;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;
using GameObjectConfig = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration.Types.GameObjectConfig;

namespace Pitchdesk.Client.Tests.Tutorial;

/// <summary>A game binder with the tutorial's step signals, a step view and a count of finished steps.</summary>
public abstract class ObserverTest : EngineTest
{
    protected ObserverTest()
    {
        // The binder binds itself, so an object it builds can ask for the binder as a dependency.
        Binder.BindValue<IInjectionBinder>(Binder);
        Binder.BindSingleton<FinishTutorialStepSignal>();
        Binder.BindSingleton<TutorialStepReadSignal>();
        // The fallback is resolved by name when the step's own observer cannot boot, so it must be
        // bound before any Boot.
        Binder.BindTransient<ITutorialStepObserver, DefaultStepObserver>(nameof(DefaultStepObserver));
        // Counts dispatches and not steps, so an observer that finishes twice shows up as 2.
        Binder.Get<FinishTutorialStepSignal>().AddListener(() => Finished++);
        View = Spawn(new StepView());
    }

    protected InjectionBinder Binder { get; } = new();

    protected StepView View { get; }

    protected int Finished { get; private set; }

    /// <summary>
    /// Stands in for the player closing the step's message, which observers hear through the read
    /// signal.
    /// </summary>
    protected void CloseMessage(TutorialStepVO step) => Binder.Get<TutorialStepReadSignal>().Dispatch(step);

    protected ITutorialStepObserver Boot(TutorialStepVO step) => TutorialStepObservers.Boot(Binder, View, step, step.tutorial);

    protected ITutorialStepObserver Boot<TObserver>(Configuration? configuration, MatchTimer.Types.Stop stop = MatchTimer.Types.Stop.NoStop)
        where TObserver : class, ITutorialStepObserver
    {
        // The binding's name and the observer's name in the step must be the same, since that is
        // how the observer is looked up.
        Binder.BindTransient<ITutorialStepObserver, TObserver>(typeof(TObserver).Name);
        var observer = Boot(Step(new Observer { Name = typeof(TObserver).Name, Configuration = configuration }, stop));
        // A failed boot gives back the default observer and does not throw, so without this check
        // a test could go on with the wrong one.
        Assert.IsType<TObserver>(observer);
        return observer;
    }

    /// <summary>
    /// A null observer gives a step without an observer configuration. The ids s1 and t1 are the
    /// same for each step made here.
    /// </summary>
    protected static TutorialStepVO Step(Observer? observer, MatchTimer.Types.Stop stop = MatchTimer.Types.Stop.NoStop, bool resume = false) =>
        new()
        {
            id = new ObjectId("s1"),
            locaKey = "tutorial_step",
            tutorial = new TutorialVO { id = new ObjectId("t1") },
            observerConfiguration = observer,
            matchTimer = new MatchTimer { Stop = stop, Resume = resume },
        };

    /// <summary>
    /// Does the least a step view can: it has no cover, ignores the next button and counts the
    /// resets for tests to read.
    /// </summary>
    protected sealed class StepView : Component, ITutorialStepControls
    {
        public int Resets { get; private set; }

        public SceneObject? Cover => null;

        public void ResetClickedState() => Resets++;

        public void ShowNextButton(bool show)
        {
        }
    }
}
