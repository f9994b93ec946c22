using com.brambleworks.pitchdesk.mvcs.transfer;
using com.brambleworks.pitchdesk.mvcs.transferScouting.config;
using com.brambleworks.pitchdesk.mvcs.tutorial.model.vo;
using Pitchdesk.Engine;
using Configuration = Generated.Tallis.Modules.Tutorial.Observer.Types.Configuration;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a scouting on the transfer screen is done.</summary>
public sealed class ScoutTransferFieldPlayerCompletedObserver : AbstractTutorialStepObserver
{
    private ScoutTransferFieldPlayerCompletedSignal? _signal;

    public override void Boot(Component view, TutorialStepVO step, TutorialVO tutorial, Configuration? configuration)
    {
        base.Boot(view, step, tutorial, configuration);
        if (ScreenBinder<TransfersBootstrap>()?.Get<ScoutTransferFieldPlayerCompletedSignal>() is not { } signal)
        {
            Log.Exception(new InvalidOperationException("Could not find building context bootstrap"));
            FinishStep();
            return;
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

    private void OnSignal() => FinishStep();
}
