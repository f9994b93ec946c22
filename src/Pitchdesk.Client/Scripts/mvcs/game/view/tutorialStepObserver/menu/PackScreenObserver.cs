using com.brambleworks.pitchdesk.mvcs.inventory;
using com.brambleworks.pitchdesk.mvcs.inventory.model.vo;
using com.brambleworks.pitchdesk.mvcs.tutorial.model;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes on a signal of the open pack-opening screen; without that screen the step cannot run.</summary>
public abstract class PackScreenObserver<TSignal> : ScreenSignalObserver<OpenBoosterPackBootstrap, TSignal, Action<BoosterPackInstanceVO>>
    where TSignal : Signal<BoosterPackInstanceVO>
{
    protected override Action<BoosterPackInstanceVO> Listener() => _ => FinishStep();

    protected override void OnScreenMissing() => throw new TutorialPreparationException("failed to find an open booster pack boostrap");
}
