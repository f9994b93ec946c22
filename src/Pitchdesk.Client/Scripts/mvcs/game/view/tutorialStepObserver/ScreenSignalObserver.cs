using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>
/// Listens to a signal of an open screen's own context for the duration of the step. A subclass names the screen's
/// bootstrap and the signal, and says what the signal's values do.
/// </summary>
public abstract class ScreenSignalObserver<TBootstrap, TSignal, TListener> : AbstractTutorialStepObserver
    where TBootstrap : ContextView
    where TSignal : SignalBase<TListener>
    where TListener : Delegate
{
    private TSignal? _signal;
    private TListener? _listener;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (ScreenBinder<TBootstrap>()?.Get<TSignal>() is not { } signal)
        {
            OnScreenMissing();
            return;
        }

        (_signal, _listener) = (signal, Listener());
        _signal.AddListener(_listener);
    }

    public override void ShutDown()
    {
        if (_listener is not null)
        {
            _signal?.RemoveListener(_listener);
        }

        (_signal, _listener) = (null, null);
        base.ShutDown();
    }

    /// <summary>What the signal calls; asked once a step.</summary>
    protected abstract TListener Listener();

    /// <summary>The screen is not open: reported, and the step finishes so that the player can go on.</summary>
    protected virtual void OnScreenMissing()
    {
        Log.Exception(new InvalidOperationException($"{typeof(TBootstrap).Name} is not open for step {StepId}"));
        FinishStep();
    }
}
