using com.brambleworks.pitchdesk.mvcs.common.config;
using com.brambleworks.pitchdesk.mvcs.common.controller;
using com.brambleworks.pitchdesk.mvcs.localization.controller;
using com.brambleworks.pitchdesk.mvcs.tutorial.config;

namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The game scene's commands. Where the login context binds the same signal, its commands run first.
public sealed partial class GameContext
{
    private void BindCommands()
    {
        Commands.Bind<ToggleGyroscopeSignal>().To<ToggleGyroscopeCommand>();
        Commands.Bind<FinishTutorialStepSignal>().To<DisableInteractionCommand>().To<EnableInteractionCommand>().InSequence();
        Commands.Bind<UpdateTimeSignal>().To<SendMissingLocalizationKeysCommand>().To<UpdateServerTimeCommand>();
    }
}
