using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.tutorial.view.trigger;

/// <summary>Calls back with a step and its tutorial once the moment for the step has come.</summary>
public interface ITutorialStepTrigger
{
    void Boot(Action<TutorialStepVO, TutorialVO> callback, IInjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial);

    void ShutDown();
}
