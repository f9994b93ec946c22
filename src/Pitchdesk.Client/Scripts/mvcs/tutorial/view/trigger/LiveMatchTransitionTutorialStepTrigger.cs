using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>When a change of screen has brought a screen up.</summary>
public sealed class LiveMatchTransitionTutorialStepTrigger : AbstractTutorialStepTrigger
{
    private MenuChangeFinishedSignal? _signal;

    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, IInjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(callback, injectionBinder, step, tutorial);
        _signal = injectionBinder.Get<MenuChangeFinishedSignal>();
        _signal.AddListener(OnMenuChanged);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnMenuChanged);
        _signal = null;
        base.ShutDown();
    }

    private void OnMenuChanged(ContentChangedData change)
    {
        if (change.menuObject is not null)
        {
            Trigger();
        }
    }
}
