using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// Finds the observer that a step names among those the game context binds by class name, and boots it. A name that
/// is not bound, and an observer that cannot boot, leave the step to <see cref="DefaultStepObserver"/>, so that the
/// player can always close the message and go on.
/// </summary>
public static class TutorialStepObservers
{
    public const string DefaultName = nameof(DefaultStepObserver);

    /// <summary>A new observer for the name; the default one when the name is empty or unknown.</summary>
    public static ITutorialStepObserver Create(IInjectionBinder binder, string? name) =>
        binder.Get<ITutorialStepObserver>(
            !string.IsNullOrEmpty(name) && binder.IsBound<ITutorialStepObserver>(name) ? name : DefaultName);

    /// <summary>Looks up and boots the step's observer; the one returned is running.</summary>
    public static ITutorialStepObserver Boot(IInjectionBinder binder, Component view, TutorialStepVO step, TutorialVO tutorial)
    {
        var name = step.observerConfiguration?.Name;
        var observer = Create(binder, name);
        try
        {
            observer.Boot(view, step, tutorial, step.observerConfiguration?.Configuration);
            return observer;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"step {step.id} could not boot its observer {name}");
            Log.Guard(observer.ShutDown);
        }

        var fallback = binder.Get<ITutorialStepObserver>(DefaultName);
        fallback.Boot(view, step, tutorial, configuration: null);
        return fallback;
    }
}
