using com.brambleworks.pitchdesk.mvcs.transfer;
using com.brambleworks.pitchdesk.mvcs.transferScouting.config;

namespace com.brambleworks.pitchdesk.mvcs.game.view.tutorialStepObserver;

/// <summary>Finishes when a scouting on the transfer screen is done.</summary>
public sealed class ScoutTransferFieldPlayerCompletedObserver
    : ScreenSignalObserver<TransfersBootstrap, ScoutTransferFieldPlayerCompletedSignal, Action>
{
    protected override Action Listener() => FinishStep;
}
