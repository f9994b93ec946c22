using com.brambleworks.pitchdesk.mvcs.inventory;
using com.brambleworks.pitchdesk.mvcs.inventory.config;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when the content of an opened pack is taken.</summary>
public sealed class PackAcceptedObserver : AbstractTutorialStepObserver
{
    private AcceptBoosterPackContentSignal? _signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (ScreenBinder<OpenBoosterPackBootstrap>()?.Get<AcceptBoosterPackContentSignal>() is not { } signal)
        {
            throw new TutorialPreparationException("failed to find an open booster pack boostrap");
        }

        _signal = signal;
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
