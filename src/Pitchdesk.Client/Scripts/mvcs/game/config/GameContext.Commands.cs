namespace com.brambleworks.pitchdesk.mvcs.game.config;

// The game scene's commands. Where the login context binds the same signal, its commands run first.
public sealed partial class GameContext
{
    private void BindCommands()
    {
    }
}
