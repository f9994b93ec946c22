using com.brambleworks.pitchdesk.mvcs.inventory;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Pitchdesk.Mvcs;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes on a signal of the open pack-opening screen; without that screen the step cannot run.</summary>
public abstract class PackScreenObserver<TSignal> : AbstractTutorialStepObserver
    where TSignal : Signal<BoosterPackInstanceVO>
{
    private TSignal? _signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        _signal = ScreenBinder<OpenBoosterPackBootstrap>()?.Get<TSignal>()
            ?? throw new TutorialPreparationException("failed to find an open booster pack boostrap");
        _signal.AddListener(OnSignal);
    }

    public override void ShutDown()
    {
        _signal?.RemoveListener(OnSignal);
        _signal = null;
        base.ShutDown();
    }

    private void OnSignal(BoosterPackInstanceVO pack) => FinishStep();
}
