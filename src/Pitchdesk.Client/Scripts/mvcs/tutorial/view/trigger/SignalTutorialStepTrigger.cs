using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>The step's moment is a dispatch of a game signal whose value <see cref="Fires"/> accepts.</summary>
public abstract class SignalTutorialStepTrigger<TSignal, T> : AbstractTutorialStepTrigger
    where TSignal : Signal<T>
{
    private TSignal? _signal;

    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, IInjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(callback, injectionBinder, step, tutorial);
        _signal = injectionBinder.Get<TSignal>();
        _signal.AddListener(OnSignal);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnSignal);
        _signal = null;
        base.ShutDown();
    }

    /// <summary>Whether this dispatch is the step's moment; every one by default.</summary>
    protected virtual bool Fires(T value) => true;

    private void OnSignal(T value)
    {
        if (Fires(value))
        {
            Trigger();
        }
    }
}
