using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>At the end of every match.</summary>
public sealed class LiveMatchFinishedTutorialStepTrigger : AbstractTutorialStepTrigger
{
    private MatchFinishedSignal? _signal;

    public override void Boot(Action<TutorialStepVO, TutorialVO> callback, IInjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        base.Boot(callback, injectionBinder, step, tutorial);
        _signal = injectionBinder.Get<MatchFinishedSignal>();
        _signal.AddListener(OnFinished);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnFinished);
        _signal = null;
        base.ShutDown();
    }

    private void OnFinished(MatchVO match) => Trigger();
}
