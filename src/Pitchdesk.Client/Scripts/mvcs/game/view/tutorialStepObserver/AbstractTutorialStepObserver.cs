using com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver.util;
using com.brambleworks.pitchdesk.mvcs.livematch.util;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.api;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Pitchdesk.Widgets;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// The base of every observer. For the duration of the step it switches on the scene objects and off the components
/// that the script names, and it holds or releases the live match's clock as the step's timer asks.
/// </summary>
public abstract class AbstractTutorialStepObserver : ITutorialStepObserver
{
    protected Component? view;
    protected TutorialStepVO? step;
    protected TutorialVO? tutorial;
    protected Configuration? configuration;
    protected ColliderBlocker? blocker;
    protected bool hasFinishOption;

    private List<Component>? _disabledBehavious;
    private Dictionary<SceneObject, bool>? _touchedGO;
    private bool _needToResumeLiveMatch;
    private bool _needToStopLiveMatch;
    private bool _finished;

    [Inject]
    public IInjectionBinder injectionBinder { get; set; } = null!;

    /// <summary>The step this observer was booted for, also after it has shut down.</summary>
    protected string StepId { get; private set; } = "";

    public virtual void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        (this.view, this.step, this.tutorial, this.configuration) = (view, step, tutorial, configuration);
        StepId = step.id?.ToString() ?? "";
        hasFinishOption = configuration?.HasFinishOption ?? true;
        var timer = step.matchTimer ?? new MatchTimer();
        _needToResumeLiveMatch = timer.Resume;
        _needToStopLiveMatch = timer.Stop != MatchTimer.Types.Stop.NoStop;
        if (configuration is null)
        {
            return;
        }

        var uiRoot = default(SceneObject);
        foreach (var entry in configuration.EnabledGameObjects)
        {
            foreach (var component in FindComponents(entry, includeInactive: true, ref uiRoot))
            {
                _touchedGO ??= [];
                _touchedGO.TryAdd(component.SceneObject, component.SceneObject.ActiveSelf);
                component.SceneObject.SetActive(true);
            }
        }

        foreach (var entry in configuration.DisabledComponents)
        {
            _disabledBehavious ??= [];
            foreach (var component in FindComponents(entry, includeInactive: false, ref uiRoot))
            {
                if (!TutorialComponentTypes.IsCollider(component) && component.Enabled)
                {
                    component.Enabled = false;
                    _disabledBehavious.Add(component);
                }
            }
        }
    }

    public virtual void ShutDown()
    {
        blocker?.End();
        (view, blocker, step, tutorial) = (null, null, null, null);
    }

    public virtual bool HasFinishOption() => hasFinishOption;

    /// <summary>Ends the step once; refused while the live match's clock is not where the step wants it.</summary>
    protected void FinishStep()
    {
        if (_needToStopLiveMatch)
        {
            if (LiveMatchTimer.Instance is not { } clock)
            {
                Log.Error("cannot pause match timer: no instance found");
            }
            else
            {
                if (step?.matchTimer?.Stop == MatchTimer.Types.Stop.ObserverShutdown)
                {
                    Log.Info($"Pause match timer: reached step: '{step.locaKey}'");
                    clock.Pause();
                }

                if (!clock.IsPaused())
                {
                    (view as ITutorialStepControls)?.ResetClickedState();
                    return;
                }
            }

            _needToStopLiveMatch = false;
        }

        if (_needToResumeLiveMatch)
        {
            if (LiveMatchTimer.Instance is not { } clock)
            {
                Log.Error("cannot resume match timer: no instance found");
            }
            else if (!clock.IsPaused())
            {
                (view as ITutorialStepControls)?.ResetClickedState();
                return;
            }
            else
            {
                Log.Info($"resuming match at step '{step?.locaKey}'");
                clock.Resume();
            }

            _needToResumeLiveMatch = false;
        }

        _disabledBehavious?.Where(component => component.Exists()).ToList().ForEach(component => component.Enabled = true);
        foreach (var (touched, wasActive) in _touchedGO ?? [])
        {
            if (touched.Exists())
            {
                touched.SetActive(wasActive);
            }
        }

        if (_finished)
        {
            return;
        }

        _finished = true;
        try
        {
            injectionBinder.Get<FinishTutorialStepSignal>().Dispatch();
        }
        catch (Exception exception)
        {
            _finished = false;
            Log.Exception(exception, GetType().Name);
        }
    }

    /// <summary>Shuts the observer down and reports that the step's configuration does not suit it.</summary>
    protected void ThrowWrongConfiguration()
    {
        var (tutorialId, stepId) = (tutorial?.id?.ToString(), step?.id?.ToString() ?? StepId);
        ShutDown();
        throw new TutorialConfigurationException($"{GetType().Name} for tutorial step {tutorialId}, {stepId} is incorrectly configured");
    }

    /// <summary>The component type that the script names; only the types of the fixed table are known.</summary>
    protected Type GetClassByName(string className) =>
        TutorialComponentTypes.Find(className)
        ?? throw new TutorialConfigurationException($"could not set state of {className} objects this the type is unknown in step {StepId}");

    /// <summary>The binder of an open screen's own context; none while that screen is not open.</summary>
    protected static IInjectionBinder? ScreenBinder<TBootstrap>() where TBootstrap : ContextView =>
        Scenes.FindComponent<TBootstrap>()?.Context?.InjectionBinder;

    /// <summary>The id of the field player that the sequence's preparation tagged; none for an unknown tag.</summary>
    protected string? PreparedId(string tag) =>
        injectionBinder.Get<ITutorialModel>().TutorialInstance?.preparedTags.TryGetValue(tag, out var id) == true ? id : null;

    /// <summary>The first interface root of the scene, under which the script's empty targets search.</summary>
    protected static SceneObject? FindUiRoot() => Scenes.FindComponent<WidgetRoot>()?.SceneObject;

    private IEnumerable<Component> FindComponents(Configuration.Types.GameObjectConfig entry, bool includeInactive, ref SceneObject? uiRoot)
    {
        if (string.IsNullOrEmpty(entry.Component))
        {
            return [];
        }

        var type = GetClassByName(entry.Component);
        var under = string.IsNullOrEmpty(entry.Target) ? uiRoot ??= FindUiRoot() : Scenes.Find(entry.Target);
        return under is null
            ? []
            : under.GetComponentsInChildren<Component>(includeInactive).Where(type.IsInstanceOfType).ToList();
    }
}
