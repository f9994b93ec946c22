using com.brambleworks.pitchdesk.framework;
using com.brambleworks.pitchdesk.mvcs.common.config;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The long sequences of the game scene. A command that fails ends its sequence.
public sealed partial class GameContext
{
    private void BindStartUp() => Commands.Bind<InitContextSignal>()
        .InSequence();

    private void BindInitialOverlays() => Commands.Bind<CheckInitialOverlaysSignal>()
        .To<CommandSequenceLocker.Lock<CheckInitialOverlaysSignal>>()
        .To<CommandSequenceLocker.Unlock<CheckInitialOverlaysSignal>>()
        .InSequence();

    private void BindReconnect() => Commands.Bind<ReconnectSignal>()
        .To<CommandSequenceLocker.Lock<ReconnectSignal>>()
        .To<CommandSequenceLocker.Unlock<ReconnectSignal>>()
        .InSequence();

    private void BindTutorialCleanUp() => Commands.Bind<CleanupTutorialSignal>()
        .InSequence();
}
