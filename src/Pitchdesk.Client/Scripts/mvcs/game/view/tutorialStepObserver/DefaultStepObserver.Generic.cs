/*
 * Repeats one observer for signals that carry no value, one, two or three, since a C# type
 * parameter list has a fixed length. In each, Boot fetches the signal from the binder and
 * subscribes OnTrigger, OnTrigger ends the step through FinishStep, and ShutDown unsubscribes. A
 * change to one variant usually belongs in all four.
 */
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

// Observers that end their step on a signal of the game. A subclass fixes the signal and may filter its values.

/// <summary>Finishes the step when the signal is dispatched.</summary>
public abstract class DefaultStepObserver<TSignal> : AbstractTutorialStepObserver
    where TSignal : Signal
{
    /// <summary>
    /// Null before Boot and again after ShutDown.
    /// </summary>
    protected TSignal? signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        // The base goes first, so that the step and its timer demands are known before a signal
        // can reach FinishStep.
        base.Boot(view, step, tutorial, configuration);
        signal = injectionBinder.Get<TSignal>();
        signal.AddListener(OnTrigger);
    }

    /// <summary>
    /// FinishStep may refuse while the match clock is in the wrong state; the listener stays, so a
    /// later dispatch tries again.
    /// </summary>
    public virtual void OnTrigger() => FinishStep();

    public override void ShutDown()
    {
        // The null check lets ShutDown run a second time, or before a signal was fetched.
        signal?.RemoveListener(OnTrigger);
        signal = null;
        base.ShutDown();
    }
}

/// <inheritdoc cref="DefaultStepObserver{TSignal}"/>
public abstract class DefaultStepObserver<TSignal, T1> : AbstractTutorialStepObserver
    where TSignal : Signal<T1>
{
    protected TSignal? signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        signal = injectionBinder.Get<TSignal>();
        signal.AddListener(OnTrigger);
    }

    /// <summary>
    /// The value is ignored here; an override can test it and call FinishStep only when it fits.
    /// </summary>
    public virtual void OnTrigger(T1 first) => FinishStep();

    public override void ShutDown()
    {
        signal?.RemoveListener(OnTrigger);
        signal = null;
        base.ShutDown();
    }
}

/// <inheritdoc cref="DefaultStepObserver{TSignal}"/>
public abstract class DefaultStepObserver<TSignal, T1, T2> : AbstractTutorialStepObserver
    where TSignal : Signal<T1, T2>
{
    protected TSignal? signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        signal = injectionBinder.Get<TSignal>();
        signal.AddListener(OnTrigger);
    }

    /// <summary>
    /// An override has to keep both parameters, even if it filters by one.
    /// </summary>
    public virtual void OnTrigger(T1 first, T2 second) => FinishStep();

    public override void ShutDown()
    {
        signal?.RemoveListener(OnTrigger);
        signal = null;
        base.ShutDown();
    }
}

/// <inheritdoc cref="DefaultStepObserver{TSignal}"/>
public abstract class DefaultStepObserver<TSignal, T1, T2, T3> : AbstractTutorialStepObserver
    where TSignal : Signal<T1, T2, T3>
{
    protected TSignal? signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        signal = injectionBinder.Get<TSignal>();
        signal.AddListener(OnTrigger);
    }

    public virtual void OnTrigger(T1 first, T2 second, T3 third) => FinishStep();

    public override void ShutDown()
    {
        // Unsubscribed before the base clears the step, so no dispatch reaches an observer without
        // one.
        signal?.RemoveListener(OnTrigger);
        signal = null;
        base.ShutDown();
    }
}
